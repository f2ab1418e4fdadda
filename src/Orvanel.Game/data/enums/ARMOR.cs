namespace Orvanel.Game.data;

/// <summary>A unit's kind of armour.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum ARMOR
{
    L = 0,
    H = 1,
    B = 2,
}
