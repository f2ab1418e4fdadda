namespace Orvanel.Game.data;

/// <summary>One row per day of the daily-reward cycle.</summary>
public sealed class Daily : DataTable<DailyData>;
