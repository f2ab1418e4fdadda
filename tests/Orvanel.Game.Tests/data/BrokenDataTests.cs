/*
 * Checks that faults in the game data are reported by table, row and column, that a missing file
 * counts once, and that loading a folder logs each fault. TableLoader.Load turns text into tables
 * and notes cells that do not parse; GameData.Check then adds the rules between and within tables.
 * The tests feed it from sheets in memory, from a copy of the content with one file deleted, and
 * from an empty tables folder.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>A data set written out as a few sheets, faulty in its cells and in its rules, as the start-up check sees it.</summary>
public sealed class BrokenDataTests
{
    /// <summary>
    /// Holds one bad cell, the "one" in Daily, and rule faults in the second rows of Quest and
    /// Mission. There is no General sheet, which is a fault too.
    /// </summary>
    private static readonly Dictionary<string, string> Sheets = new()
    {
        ["Daily"] = """
            Daycount,Dailyrewardtype,Rewardcount
            1,Legiondary,1
            2,Legiondary,one
            """,
        ["Quest"] = """
            Questname,Questdesc,Questtype,Arrowidx,Repeat,Value,Count,Rewardruby,Rewardgold,Rewarddia,Prerewardtype,Prereward,Rewardrubyorign,Rewardgoldorign,Rewarddiaorign
            Quest1,Kill Enemy,Event,,0,0,10,0,3,0,None,0,0,3,0
            Quest2,Stage Clear,Value,,1,0,0,2,0,0,None,0,2,0,0
            """,
        ["Mission"] = """
            Name,Rewardtype,Reward,Desc,Value1,Valuelevel,Valuemax
            MissionKillEnemy,Ruby,2,,50,25,500
            MissionEquip,Gold,10,,10,5,100
            """,
    };

    [Fact]
    public void TheCheckNamesTheBadCellAndEveryBrokenRuleByTableRowAndColumn()
    {
        var result = GameData.Check(TableLoader.Load(Sheets));
        var faults = result.Errors.Select(e => (e.Table, e.Row, e.Column)).ToList();

        Assert.False(result.IsValid);
        // The cell that does not parse is listed ahead of the broken rules.
        Assert.Equal(("Daily", 1, "Rewardcount"), faults[0]);
        Assert.Contains("'one' is not a whole number", result.Errors[0].Message);
        Assert.Contains(("Quest", 1, "Value"), faults);
        Assert.Contains(("Mission", 1, "Rewardtype"), faults);
        // The row is null because no row of the absent General table can be named.
        Assert.Contains(("General", null, "Name"), faults);
        Assert.Equal("Quest row 1 (line 3), column Value: a value quest's target must be at least 1", result.Errors.Single(e => e.Table == "Quest").ToString());
    }

    [Fact]
    public void AMissingFileIsTheOneFaultOfTheWholeCheck()
    {
        using var content = new ContentCopy();
        File.Delete(content.PathOf("Card"));

        // Single shows that rules which would need the Card table add no faults of their own.
        var error = Assert.Single(GameData.Check(TableLoader.Load(content.Folder)).Errors);

        Assert.Equal("Card", error.Table);
        Assert.Contains("Card.csv is missing", error.Message);
    }

    [Fact]
    public void LoadingAFolderWritesEveryFaultToTheLog()
    {
        // Created before the load, so that its log receives the errors.
        using var host = new HeadlessHost();
        var folder = Directory.CreateTempSubdirectory("orvanel-content-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, TableLoader.TablesFolder));

            var result = GameData.Load(folder.FullName);

            Assert.NotEmpty(result.Errors);
            // The log must hold the same faults in the same order, each with the prefix, and
            // nothing else.
            Assert.Equal(result.Errors.Select(e => "[Data] " + e), host.Logged.Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
