namespace Orvanel.Game.data;

/// <summary>A hero's grade; it indexes grade colours and frames.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum UnitGradeType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Myth = 4,
}
