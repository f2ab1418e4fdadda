using Orvanel.Game.stats;

namespace Orvanel.Game.data;

/// <summary>The stat table: row n describes the stat whose value is n.</summary>
public static class StatsRows
{
    public static StatsData Of(Stats table, UnitStatsType type) => TableRows.At(table, (int)type);

    /// <summary>The first row whose stat, written as its name, is <paramref name="name"/> exactly; null for a name that is no stat.</summary>
    public static StatsData? ByName(Stats table, string name) =>
        TableRows.First(table, r => UnitStatsNames.All[(int)r.UNITSTATSTYPE] == name);
}
