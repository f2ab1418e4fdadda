/*
 * Holds the Stats table to the order of the UnitStatsType values. The row count and the position
 * test work together: the right number of rows, each holding the stat of its own index, leaves no
 * room for a gap or a duplicate.
 */
using Orvanel.Game.stats;

namespace Orvanel.Game.data;

/// <summary>The stat table: exactly one row per stat, row n for the stat whose value is n.</summary>
internal static class StatsRules
{
    private const string Table = "Stats";

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.Stats.dataArray;
        if (rows.Length != UnitStatsNames.Count)
            checks.Error(Table, null, null, $"needs exactly {UnitStatsNames.Count} rows, one per stat; it has {rows.Length}");
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Leaving out row 3 shifts the rest, so row 3 holds stat 4 and each later row is
            // reported as well. The bound inside the message keeps surplus rows from indexing past
            // the stat names.
            if ((int)row.UNITSTATSTYPE != i)
                checks.Error(Table, i, "UNITSTATSTYPE", $"row {i} must describe stat {i} ({(i < UnitStatsNames.Count ? UnitStatsNames.All[i] : "none")}); it holds {(int)row.UNITSTATSTYPE} ({row.UNITSTATSTYPE})");
            // Maxvalue counts only when Ismax is set; an uncapped stat may leave it at 0.
            if (row.Ismax && row.Maxvalue <= 0)
                checks.Error(Table, i, "Maxvalue", "a capped stat needs a cap above 0");
        }
    }
}
