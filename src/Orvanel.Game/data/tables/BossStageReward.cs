namespace Orvanel.Game.data;

/// <summary>Old boss stage rewards; kept with the data set, read by nothing.</summary>
public sealed class BossStageReward : DataTable<BossStageRewardData>;
