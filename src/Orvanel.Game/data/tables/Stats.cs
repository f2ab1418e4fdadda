namespace Orvanel.Game.data;

/// <summary>One row per unit stat, at the position of its value.</summary>
public sealed class Stats : DataTable<StatsData>;
