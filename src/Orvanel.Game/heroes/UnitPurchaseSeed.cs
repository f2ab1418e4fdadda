namespace Orvanel.Game.heroes;

/// <summary>The summon pools by tribe pair; RandomAll holds every playable unit.</summary>
public enum UnitPurchaseSeed
{
    HumanAndDragon = 0,
    OrcAndOger = 1,
    ElfAndGolem = 2,
    UndeadAndDarkElf = 3,
    RandomAll = 4,
}

/// <summary>The summon pools by fighting role; All holds every playable unit.</summary>
public enum UnitPurchaseSeedType
{
    All = 0,
    BufferSlayer = 1,
    ShieldWarrior = 2,
    FireFrostMage = 3,
    HammerKnight = 4,
    ArcherMachine = 5,
}
