using Orvanel.Game.data;

namespace Orvanel.Game.stats;

/// <summary>The stat table's rows by stat name, the first in table order winning, built once per loaded table.</summary>
/// <remarks>PERF: the pipeline matches stat names on every card of every recomputation; a scan per match was most of its time.</remarks>
internal static class StatsRowIndex
{
    private static StatsData[]? _rows;
    private static Dictionary<string, StatsData> _byName = new(StringComparer.Ordinal);

    /// <summary>The index of <paramref name="table"/>; rebuilt when the table's rows are replaced.</summary>
    public static Dictionary<string, StatsData> For(Stats table)
    {
        var rows = table.dataArray;
        if (!ReferenceEquals(rows, _rows))
        {
            var byName = new Dictionary<string, StatsData>(rows.Length, StringComparer.Ordinal);
            foreach (var row in rows)
                byName.TryAdd(UnitStatsNames.All[(int)row.UNITSTATSTYPE], row);
            _byName = byName;
            _rows = rows;
        }
        return _byName;
    }

    /// <summary>The value capped by the row's maximum when the row has one.</summary>
    public static float Cap(StatsData row, float value) => row.Ismax ? MathF.Min(value, row.Maxvalue) : value;
}
