namespace Orvanel.Game.data;

/// <summary>A column of the General table that some reader takes a key from.</summary>
internal enum GeneralColumn
{
    Int,
    Float,
    Text,
    IntList,
    FloatList,
}
