using Orvanel.Game.modes;

namespace Orvanel.Game.battle.events;

/// <summary>A unit has fallen in a battle of <paramref name="mode"/>, by <paramref name="killer"/>'s blow (null: it fell without one).</summary>
public sealed class UnitFell(HeroStateControl fallen, HeroStateControl? killer, BattleMode mode)
{
    public HeroStateControl Fallen { get; } = fallen;

    public HeroStateControl? Killer { get; } = killer;

    /// <summary>The mode the battle is fought in, which tells the hearers what a kill is worth there.</summary>
    public BattleMode Mode { get; } = mode;

    /// <summary>Set by the clear check when this fall wins the stage, so the fallen unit ends its routine at once.</summary>
    public bool ClearedStage { get; set; }
}
