namespace Orvanel.Game.data;

/// <summary>An item's rarity, lowest first.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum ItemGrade
{
    Normal1 = 0,
    Normal2 = 1,
    Rare1 = 2,
    Rare2 = 3,
    Epic1 = 4,
    Epic2 = 5,
    Legendary1 = 6,
    Legendary2 = 7,
    Myth1 = 8,
    Myth2 = 9,
    Myth3 = 10,
    Myth4 = 11,
}
