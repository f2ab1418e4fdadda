using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.rewards;

/// <summary>What a boss or raid level pays, from its BossMode row: a start amount and a step per level for each reward key.</summary>
public static class BossRewards
{
    /// <summary>The most the stage experience is multiplied by in the boss mode.</summary>
    public const float BossExpCap = 6f;

    /// <summary>The most the stage experience is multiplied by in a raid.</summary>
    public const float RaidExpCap = 18f;

    /// <summary>trunc(count) + <paramref name="stageLv"/> × trunc(percount) of <paramref name="key"/>; 0 when the row lacks the key.</summary>
    public static int Amount(BossModeData row, string key, int stageLv)
    {
        if (Find(row, key) is not { } i)
            return 0;
        var amount = (long)Math.Truncate(row.Clearrewardlistcount[i]) + (long)stageLv * (long)Math.Truncate(row.Clearrewardlistpercount[i]);
        return (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
    }

    /// <summary>The stage experience multiplier of "Exp": count + percount × <paramref name="stageLv"/>, at most <paramref name="cap"/>.</summary>
    public static float ExpFactor(BossModeData row, int stageLv, float cap) =>
        Find(row, "Exp") is { } i ? MathF.Min(row.Clearrewardlistcount[i] + row.Clearrewardlistpercount[i] * stageLv, cap) : 0f;

    /// <summary>
    /// Fills <paramref name="bundle"/> with level <paramref name="lv"/>'s reward: its own gems, diamonds and hero experience,
    /// gold and experience as multiples of the equivalent ladder stage's full amounts, and one chest from its chest points.
    /// </summary>
    public static void Fill(ref RewardManager.RewardInfo bundle, BossModeData row, int lv, bool isRaid, StageRewards? stages, IReadOnlyList<int> chestThresholds)
    {
        var ladderStage = row.Perroundlvupcount * lv;
        bundle.gem = Amount(row, "Gem", lv);
        bundle.ruby = Amount(row, "Ruby", lv);
        bundle.heroExp = Amount(row, "HeroExp", lv);
        bundle.gold = Amount(row, "Gold", lv) * (stages?.Gold(ladderStage, true) ?? 0);
        bundle.exp = Utility.MultiWithFloat(stages?.Exp(ladderStage, true) ?? 0, ExpFactor(row, lv, isRaid ? RaidExpCap : BossExpCap));
        bundle.chest ??= [0, 0, 0, 0, 0];
        RewardManager.GetChestCount(Amount(row, "Chest", lv), bundle.chest, isRaid, chestThresholds);
    }

    // The validator makes every row list all six keys; a hand-made row without one pays nothing of it.
    private static int? Find(BossModeData row, string key)
    {
        var i = Array.IndexOf(row.Clearrewardlist, key);
        return i >= 0 && i < row.Clearrewardlistcount.Length && i < row.Clearrewardlistpercount.Length ? i : null;
    }
}
