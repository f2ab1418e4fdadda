namespace Orvanel.Game.battle.events;

/// <summary>The order in which the hearers of a fall act.</summary>
/// <remarks>
/// The kill is paid before the boss gauge moves, and the clear check comes last: the enemies that fall with the
/// boss roll their drops and are paid after the boss, so seeded battles and the balance figures depend on it.
/// </remarks>
public enum FallHearing
{
    /// <summary>The reward manager pays the kill.</summary>
    Pay,

    /// <summary>The stage manager moves the boss gauge.</summary>
    BossPoint,

    /// <summary>The dungeon run counts the kill.</summary>
    RunRecord,

    /// <summary>The save counts the kill missions.</summary>
    Missions,

    /// <summary>The quest chain hears "Kill Enemy".</summary>
    Quest,

    /// <summary>The stage manager checks whether the fall clears the stage.</summary>
    ClearCheck,
}
