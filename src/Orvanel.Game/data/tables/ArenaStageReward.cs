namespace Orvanel.Game.data;

/// <summary>The dungeon run: one row per boss, in order.</summary>
public sealed class ArenaStageReward : DataTable<ArenaStageRewardData>;
