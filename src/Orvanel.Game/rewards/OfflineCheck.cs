namespace Orvanel.Game.rewards;

/// <summary>What the offline check offers after a time away.</summary>
public enum OfflineCheck
{
    Nothing,
    RankPopup,
    OfflineReward,
}
