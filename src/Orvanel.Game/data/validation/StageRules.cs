/*
 * Checks the tables behind the stage ladder, the boss mode and the raid, and reports each fault
 * through the shared Checks object instead of stopping at the first. Check is the way in: it goes
 * through the stage rows, then the band rows, then tests that the first boss and raid levels land
 * on an existing band. After that come the two mode rows and the pools from which bosses and
 * random enemies are drawn. The number of stage rows doubles as the band size, so adding or
 * removing a stage row also changes which band a level falls in.
 */
namespace Orvanel.Game.data;

/// <summary>The ladder and mode tables: band and stage rows, the enemies they send, the boss and raid rows.</summary>
internal static class StageRules
{
    /// <summary>The enemy level of the first boss-mode fight and of the first raid.</summary>
    public const int FirstBossLevel = battle.EnemyLevels.FirstBossLevel;
    public const int FirstRaidLevel = battle.EnemyLevels.FirstRaidLevel;

    /// <summary>
    /// Stage rows may pay Gold and Exp on top of the shared reward keys. The spread copies the
    /// shared words into a set of its own, so the two additions do not become valid for the other
    /// tables that use Vocabulary.RewardKeys.
    /// </summary>
    private static readonly HashSet<string> StageRewardKeys = [.. Vocabulary.RewardKeys, "Gold", "Exp"];

    public static void Check(Checks checks)
    {
        var stages = checks.Tables.SingleStageReward.dataArray;
        var bands = checks.Tables.SingleMode.dataArray;
        // Stage s takes stage row s mod the band size, so a band needs at least one stage row.
        if (stages.Length == 0)
            checks.Error("SingleStageReward", null, null, "needs at least one row: one per stage of a band");
        // Every key named here is a hero key, and every hero has a template (UnitTemplateRules): the spawner finds it.
        for (var i = 0; i < stages.Length; i++)
            CheckStage(checks, i, stages[i]);
        if (bands.Length == 0)
            checks.Error("SingleMode", null, null, "needs at least one row: one per band of stages");
        for (var i = 0; i < bands.Length; i++)
        {
            // Only a short curve is a fault; a row with more than 4 coefficients passes.
            if (bands[i].Gradefactor2.Length < 4)
                checks.Error("SingleMode", i, "Gradefactor2", $"the enemy grade curve needs 4 coefficients; it has {bands[i].Gradefactor2.Length}");
        }
        // BandFor divides by the number of stage rows, so an empty stage table, already reported
        // above, must not reach it.
        if (stages.Length > 0)
        {
            BandFor(checks, FirstBossLevel, stages.Length, bands.Length, "the first boss-mode fight");
            BandFor(checks, FirstRaidLevel, stages.Length, bands.Length, "the first raid");
        }
        CheckModes(checks);
        CheckCandidates(checks);
    }

    // The spawner places these by key without a second look, so each needs a template, and every list a member.
    private static void CheckCandidates(Checks checks)
    {
        // The helpers take the whole hero table, while the BossMode test below reads its rows
        // directly. Pools and the prefixes quoted in the messages both come from SpawnCandidates,
        // so a prefix changed there needs no edit here.
        var heroes = checks.Tables.CharactorHero;
        if (battle.SpawnCandidates.StageBosses(heroes).Count == 0)
            checks.Error("CharactorHero", null, "KEY", $"the ladder's stage boss is drawn from the Enemy tribe's '{battle.SpawnCandidates.StageBossPrefix}' units, and there is none");
        if (battle.SpawnCandidates.RandomEpics(heroes).Count == 0)
            checks.Error("CharactorHero", null, "KEY", $"a wave's random epic enemy is drawn from the Enemy tribe's '{battle.SpawnCandidates.RandomEpicPrefix}' units, and there is none");
        if (!heroes.dataArray.Any(r => r.TRIBE == TRIBE.BossMode))
            checks.Error("CharactorHero", null, "TRIBE", "a wave's random boss is drawn from the BossMode tribe's units, and there is none");
    }

    private static void CheckStage(Checks checks, int i, SingleStageRewardData row)
    {
        const string table = "SingleStageReward";
        checks.AllKnown(table, i, "Clearrewardlist", row.Clearrewardlist, StageRewardKeys, "a reward key");
        checks.Parallel(table, i, "Clearrewardlist", row.Clearrewardlist.Length, "Clearrewardcount", row.Clearrewardcount.Length);
        if (row.Maxunitcount < 1)
            checks.Error(table, i, "Maxunitcount", "a wave needs at least 1 enemy");
        // The key checks further down look at the entries of a list, and an empty list has none,
        // so emptiness needs a test of its own here and for the epic list.
        if (row.Normalunitlist.Length == 0)
            checks.Error(table, i, "Normalunitlist", "a stage needs at least one normal enemy");
        if (row.Epicunitlist.Length == 0)
            checks.Error(table, i, "Epicunitlist", "every wave ends with an enemy drawn from this list, and it is empty");
        checks.AllKnown(table, i, "Normalunitlist", row.Normalunitlist, checks.HeroKeys, "a unit key of the hero table");
        checks.AllKnown(table, i, "Epicunitlist", row.Epicunitlist, checks.HeroKeys, "a unit key of the hero table");
        checks.Known(table, i, "Bossunit", row.Bossunit, checks.HeroKeys, "a unit key of the hero table");
    }

    // Boss and raid fights take their grade curve from the band of their enemy level.
    private static void BandFor(Checks checks, int level, int stagesPerBand, int bands, string what)
    {
        // Whole-number division, with bands counted from 0: with 10 stage rows, level 25 takes
        // band 2 and so needs at least 3 band rows. With no band rows at all, even band 0 is out
        // of range and is reported.
        var band = level / stagesPerBand;
        if (band >= bands)
            checks.Error("SingleMode", null, null, $"{what} runs at enemy level {level}, which takes band row {band}; there are {bands} rows");
    }

    private static void CheckModes(Checks checks)
    {
        const string table = "BossMode";
        var rows = checks.Tables.BossMode.dataArray;
        if (rows.Length < 2)
            checks.Error(table, null, null, $"needs row 0 for the boss mode and row 1 for the raid; it has {rows.Length}");
        // The smaller of the two counts keeps the loop inside a table that is too short, so a lone
        // row 0 is still checked. Rows from 2 on are not looked at.
        for (var i = 0; i < Math.Min(2, rows.Length); i++)
        {
            var row = rows[i];
            foreach (var key in Vocabulary.BossRewardKeys)
            {
                // Counting finds missing and repeated keys alike: a list with Ruby twice and no
                // Chest gives two errors, one for a count of 2 and one for a count of 0.
                var count = row.Clearrewardlist.Count(k => k == key);
                if (count != 1)
                    checks.Error(table, i, "Clearrewardlist", $"must list '{key}' exactly once; it lists it {count} times");
            }
            // The loop above cannot see a foreign word, so this looks for one. Passing both means
            // the row holds exactly the boss reward keys, in any order.
            checks.AllKnown(table, i, "Clearrewardlist", row.Clearrewardlist, Vocabulary.BossRewardKeys.ToHashSet(), "a boss reward key");
            // Both count columns are matched with the reward list by length, so a reward added to
            // a row needs an entry in each of them.
            checks.Parallel(table, i, "Clearrewardlist", row.Clearrewardlist.Length, "Clearrewardlistcount", row.Clearrewardlistcount.Length);
            checks.Parallel(table, i, "Clearrewardlist", row.Clearrewardlist.Length, "Clearrewardlistpercount", row.Clearrewardlistpercount.Length);
            if (row.Perroundlvupcount < 1)
                checks.Error(table, i, "Perroundlvupcount", "each boss level must raise the enemy level by at least 1");
            if (row.Maxunitcountstart < 1)
                checks.Error(table, i, "Maxunitcountstart", "a wave needs at least 1 enemy");
        }
    }
}
