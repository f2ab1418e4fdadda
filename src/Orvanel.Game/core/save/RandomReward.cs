using Orvanel.Game.cards;

namespace Orvanel.Game.core;

/// <summary>A saved counter with stored card offers: a chest tier (unopened chests and their cards) or the stat-card points.</summary>
/// <remarks>A fresh one has count 0 and no list.</remarks>
public sealed class RandomReward
{
    public int rewardCount;
    public List<CardInfo>? rewardList;
}
