namespace Orvanel.Game.battle;

/// <summary>What kind of enemy a placed soldier is: its death pays and clears by this.</summary>
public enum EnemyType
{
    NORMAL = 0,
    EPIC = 1,
    RANDOMBOSS = 2,
    STAGEBOSS = 3,
    MONSTER = 4,
    RAIDMODE = 5,
    NOT_ENEMY = 6,
}
