namespace Orvanel.Game.battle.view;

/// <summary>Where the battle camera looks along the battle line.</summary>
public static class CameraAim
{
    /// <summary>How far the camera may fall behind the hero's farthest advance.</summary>
    public const float MaxLag = 50f;

    /// <summary>Share of the hero's attack range the camera looks ahead by.</summary>
    public const float RangeLead = 0.4f;

    /// <summary>The most the camera looks ahead of the hero for its range.</summary>
    /// <remarks>
    /// With the start position's own 3 the hero stays about a third of the view in from its left edge, clear of the
    /// Damage and Health cards and the hero's bars there; a ranged hero's full lead put it behind them.
    /// </remarks>
    public const float MaxLead = 3f;

    /// <summary>The aimed x: the base, plus the hero and a lead of its range (at most <see cref="MaxLead"/>), never further back than its best advance allows.</summary>
    /// <param name="baseX">The camera's x at creation.</param>
    /// <param name="targetX">The hero's x, or null without a hero.</param>
    /// <param name="range">The hero's attack range, or null when it has no stat sheet.</param>
    /// <param name="farthestReached">The hero's farthest x this battle.</param>
    public static float X(float baseX, float? targetX, float? range, float farthestReached)
    {
        if (targetX is not { } x)
            return baseX;
        if (range is not { } r)
            return baseX + x;
        return MathF.Max(baseX + x + MathF.Min(RangeLead * r, MaxLead), farthestReached - MaxLag);
    }
}
