/*
 * Reports faults in the ArenaStageReward, Daily and Mission tables to the shared Checks, whose
 * error list TableValidator returns. Check runs the three parts in turn and goes on after a fault,
 * so one pass can report several. Position matters in two of the tables: the dungeon's last row
 * has to be its final boss, and a mission's row number has to fit the save's counters.
 */
namespace Orvanel.Game.data;

/// <summary>The dungeon's boss rows, the daily cycle and the missions.</summary>
internal static class ModeRules
{
    /// <summary>The save keeps one counter per mission number, 20 of them.</summary>
    public const int MissionCounters = 20;

    public static void Check(Checks checks)
    {
        CheckDungeon(checks);
        if (checks.Tables.Daily.dataArray.Length == 0)
            checks.Error("Daily", null, null, "the daily cycle needs at least one day");
        CheckMissions(checks);
    }

    private static void CheckDungeon(Checks checks)
    {
        const string table = "ArenaStageReward";
        var rows = checks.Tables.ArenaStageReward.dataArray;
        for (var i = 0; i < rows.Length; i++)
        {
            checks.Known(table, i, "Bossvalue", rows[i].Bossvalue, Vocabulary.DungeonBosses, "a dungeon boss kind (BossNormal, BossBig, BossKing, BossFinal)");
            // The length test guards the index below: only the first card type is looked at, and
            // later entries pass unchecked.
            if (rows[i].Cardtype.Length == 0)
                checks.Error(table, i, "Cardtype", "the pick after this boss needs a card type");
            else
                checks.Known(table, i, "Cardtype", rows[i].Cardtype[0], Vocabulary.PickTypes, "a card pick type");
        }
        // An empty table stops at the first condition, so the last row is never indexed, and the
        // error then names no row. The king-boss test is reached only when the last row is
        // BossFinal.
        if (rows.Length == 0 || rows[^1].Bossvalue != "BossFinal")
            checks.Error(table, rows.Length == 0 ? null : rows.Length - 1, "Bossvalue", "the dungeon run ends with its last row, which must be BossFinal");
        // Going on after a king boss passes the next row without its boss, so the final boss would never come.
        else if (rows.Length >= 2 && rows[^2].Bossvalue == "BossKing")
            checks.Error(table, rows.Length - 2, "Bossvalue", "a BossKing row must not stand right before the BossFinal row");
    }

    private static void CheckMissions(Checks checks)
    {
        const string table = "Mission";
        var rows = checks.Tables.Mission.dataArray;
        // The error is set on the first row without a counter. With 23 rows that is row 20, and
        // the message counts 23 - 20 - 1 = 2 more after it.
        if (rows.Length > MissionCounters)
            checks.Error(table, MissionCounters, null, $"the save counts {MissionCounters} missions, rows 0 to {MissionCounters - 1}; this row and the {rows.Length - MissionCounters - 1} after it have no counter");
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Value1 of 5 with Valuemax of 0 gives 0 and is reported, so a bad cap is caught here
            // too.
            checks.Known(table, i, "Rewardtype", row.Rewardtype, Vocabulary.MissionRewards, "a mission reward");
            // The progress bar divides the count by the target.
            if (Math.Min(row.Value1, row.Valuemax) < 1)
                checks.Error(table, i, "Value1", "the first target (Value1, capped at Valuemax) must be at least 1");
            // Zero passes: the target then stays the same at every level.
            if (row.Valuelevel < 0)
                checks.Error(table, i, "Valuelevel", "a target must not fall from level to level");
        }
    }
}
