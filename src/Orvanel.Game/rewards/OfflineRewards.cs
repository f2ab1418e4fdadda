using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.rewards;

/// <summary>What a time away pays: a saturating curve of the seconds away, priced by the record stage.</summary>
public static class OfflineRewards
{
    /// <summary>The least the curve pays, however short the absence.</summary>
    public const float Floor = 0.1f;

    /// <summary>The curve's value after <paramref name="seconds"/> away: rises towards <paramref name="max"/> and never pays less than <see cref="Floor"/>.</summary>
    /// <remarks>Taken in 32-bit floats, so the amounts a player sees are the same on every device.</remarks>
    public static float Curve(float seconds, float factor, float max)
    {
        var rise = 1f - MathF.Exp(-seconds * factor);
        return MathF.Max(rise * max, Floor);
    }

    /// <summary>The stage whose full gems price the offline gems: the last stage of the block of five before the record's.</summary>
    /// <remarks>Below stage 5 that stage is negative and pays no gems.</remarks>
    public static int GemStage(int maxStage)
    {
        var s = Math.Max(maxStage, 0);
        return s - (s % 5) - 1;
    }

    /// <summary>Replaces <paramref name="bundle"/> with the offline reward of curve value <paramref name="v"/>.</summary>
    /// <param name="log">The multipliers of the gold, gems and diamonds.</param>
    public static void Fill(ref RewardManager.RewardInfo bundle, float v, BigInteger baseGold, int baseGems, IReadOnlyList<float> log)
    {
        bundle.Clear();
        bundle.gold = Utility.MultiWithFloat(baseGold, v * log[0]);
        bundle.ruby = (int)Math.Truncate((double)v * log[1] * baseGems);
        bundle.gem = (int)Math.Truncate((double)v * log[2] * 10d);
    }
}
