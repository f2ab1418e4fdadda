namespace Orvanel.Game.data;

/// <summary>One row per stage within a band: enemies, boss and clear rewards.</summary>
public sealed class SingleStageReward : DataTable<SingleStageRewardData>;
