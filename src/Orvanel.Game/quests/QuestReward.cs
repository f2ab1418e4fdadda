using System.Numerics;
using Orvanel.Game.data;

namespace Orvanel.Game.quests;

/// <summary>The currency a quest pays.</summary>
public enum QuestRewardKind
{
    None,
    Gold,
    Ruby,
    Dia,
}

/// <summary>What a quest row pays: one currency and its amount.</summary>
/// <remarks>
/// The popup shows it and the claim pays it, so the two cannot disagree. A polled row names its gems first, then
/// diamonds, then gold; an event row gold first, then gems, then diamonds.
/// </remarks>
public readonly record struct QuestReward(QuestRewardKind Kind, BigInteger Amount)
{
    public static readonly QuestReward None = new(QuestRewardKind.None, BigInteger.Zero);

    /// <summary>The reward of <paramref name="row"/> at the record stage, whose full rewards are <paramref name="stageGold"/> and <paramref name="stageRuby"/>.</summary>
    public static QuestReward Of(QuestRow row, BigInteger stageGold, int stageRuby)
    {
        var gold = new QuestReward(QuestRewardKind.Gold, core.Utility.MultiWithFloat(stageGold, row.Rewardgold));
        var ruby = new QuestReward(QuestRewardKind.Ruby, new BigInteger((int)(row.Rewardruby * stageRuby)));
        var dia = new QuestReward(QuestRewardKind.Dia, new BigInteger((int)row.Rewarddia));
        if (PolledQuest.IsPolled(row))
            return row.Rewardruby > 0f ? ruby : row.Rewarddia > 0f ? dia : row.Rewardgold > 0f ? gold : None;
        return row.Rewardgold > 0f ? gold : row.Rewardruby > 0f ? ruby : row.Rewarddia > 0f ? dia : None;
    }
}
