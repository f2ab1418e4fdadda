namespace Orvanel.Game.battle;

/// <summary>The family of attack clips a unit plays: the player's six weapon classes, then one per kind of enemy.</summary>
public enum ClassAttackType
{
    Sword = 0,
    Staff = 1,
    Bow = 2,
    Dagger = 3,
    Axe = 4,
    MagicSword = 5,
    Zombie = 6,
    ZombieRange = 7,
    Goblin = 8,
    GoblinRange = 9,
    Mummy = 10,
    MummyRange = 11,
    Craw = 12,
    CrawRange = 13,
    BossZombie = 14,
    BossTroll = 15,
    BossWolf = 16,
    BossHarphy = 17,
    BossGriffin = 18,
    BossGolem = 19,
    BossGoblin = 20,
    BossCycle = 21,
    BossSlayer = 22,
    BossBigorc = 23,
}
