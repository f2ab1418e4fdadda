namespace Orvanel.Game.battle.events;

/// <summary>What the battle tells the rest of the game: a unit fell, the stage is cleared, the hero fell, a wave began.</summary>
/// <remarks>
/// The battle raises each once; the managers that care listen while they are enabled and forget when they are
/// disabled, so a scene that goes takes its hearers with it.
/// </remarks>
public static class BattleEvents
{
    /// <summary>An enemy has fallen; its hearers act in the order of <see cref="FallHearing"/>.</summary>
    public static readonly BattleEvent<UnitFell> UnitFell = new();

    /// <summary>The fall that wins the battle has happened and every other enemy has fallen with it.</summary>
    public static readonly BattleEvent<StageCleared> StageCleared = new();

    /// <summary>The player's hero has fallen: the battle is lost.</summary>
    public static readonly BattleEvent<HeroFell> HeroFell = new();

    /// <summary>The spawner has begun a wave.</summary>
    public static readonly BattleEvent<WaveBegun> WaveBegun = new();

    /// <summary>How many hearers listen to all the battle's news; none once every scene with managers has gone.</summary>
    public static int HearerCount => UnitFell.Count + StageCleared.Count + HeroFell.Count + WaveBegun.Count;
}
