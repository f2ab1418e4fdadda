using System.Globalization;
using System.Numerics;

namespace Orvanel.Game.data;

/// <summary>The player-level table: a row at every level up to the cap and for every level of the three passes.</summary>
internal static class LevelRules
{
    private const string Table = "PlayerCardType";

    /// <summary>The level pass shows three passes of 50 levels each, one row per level.</summary>
    public const int PassLevels = 150;

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.PlayerCardType.dataArray;
        var maxLevel = checks.General("MaxLevel")?.Value_Int ?? 0;
        var needed = Math.Max(maxLevel + 1, PassLevels);
        if (rows.Length < needed)
            checks.Error(Table, null, null, $"needs {needed} rows (levels 0 to {needed - 1}: every level up to MaxLevel {maxLevel} and the {PassLevels} pass levels); it has {rows.Length}");
        for (var level = 0; level < rows.Length; level++)
            CheckRow(checks, level, rows[level], maxLevel);
    }

    private static void CheckRow(Checks checks, int level, PlayerCardTypeData row, int maxLevel)
    {
        if (row.Lv != level)
            checks.Error(Table, level, "Lv", $"the row at position {level} says level {row.Lv}; rows are taken by position, so they must stay in level order");
        // The experience bar divides by the need of the current level, the cap's row included.
        if (level >= 1 && level <= maxLevel)
        {
            if (!BigInteger.TryParse(row.Exp, NumberStyles.None, CultureInfo.InvariantCulture, out var need))
                checks.Error(Table, level, "Exp", $"'{row.Exp}' is not a whole number of experience");
            else if (need <= 0)
                checks.Error(Table, level, "Exp", "the experience to pass a level must be above 0");
        }
        if (!Vocabulary.LevelCardTypes.Contains(row.Cardtype))
            checks.Error(Table, level, "Cardtype", $"'{row.Cardtype}' is none of the level rewards {string.Join(", ", Vocabulary.LevelCardTypes.Where(t => t.Length > 0))}");
        checks.AllKnown(Table, level, "Valuestringlist", row.Valuestringlist, Vocabulary.RewardKeys, "a reward key");
        checks.Parallel(Table, level, "Valuestringlist", row.Valuestringlist.Length, "Valueintlist", row.Valueintlist.Length);
        checks.AllKnown(Table, level, "Passvaluestringlist", row.Passvaluestringlist, Vocabulary.RewardKeys, "a reward key");
        checks.Parallel(Table, level, "Passvaluestringlist", row.Passvaluestringlist.Length, "Passvalueintlist", row.Passvalueintlist.Length);
    }
}
