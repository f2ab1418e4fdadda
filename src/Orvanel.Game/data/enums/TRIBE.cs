namespace Orvanel.Game.data;

/// <summary>A unit's tribe; RaidMode, BossMode and Enemy mark the units the player cannot own.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum TRIBE
{
    None = 0,
    Human = 1,
    Orc = 2,
    Elf = 3,
    Undead = 4,
    UnderGround = 5,
    Dummy1 = 6,
    Dummy2 = 7,
    Dummy3 = 8,
    Dummy4 = 9,
    Dummy5 = 10,
    Dummy6 = 11,
    Dummy7 = 12,
    RaidMode = 13,
    BossMode = 14,
    Enemy = 15,
}
