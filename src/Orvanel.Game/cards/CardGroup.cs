namespace Orvanel.Game.cards;

/// <summary>The groups a card row belongs to, by the row's group name; the number picks the group's icon.</summary>
/// <remarks>
/// RandomBuff and BossCard come last: the table holds cards of both, and a card whose group did not parse would stop
/// every card screen that shows it.
/// </remarks>
public enum CardGroup
{
    Stats = 0,
    GeneralStats = 1,
    Race = 2,
    PlayerCardSelect = 3,
    WeaponStart = 4,
    ClassCard = 5,
    WeaponBasic = 6,
    WeaponBasicSelect = 7,
    WeaponCard = 8,
    PlayerCard = 9,
    MythCard = 10,
    WeaponStartBase = 11,
    WeaponMastery = 12,
    JobCard = 13,
    SelectCard = 14,
    Mastery2 = 15,
    RandomBuff = 16,
    BossCard = 17,
}
