/*
 * Pins down how CSV text becomes typed table rows and how faults are reported. Most tests pass
 * TableLoader.Load a dictionary from table name to sheet text, which keeps the input beside the
 * assertion; one writes a real folder to cover missing files. Loading does not stop at a fault:
 * the result carries both the errors and the tables that could be read, so the tests look at both
 * sides. Rows in errors are counted from 0 and leave out the header.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class TableLoaderTests
{
    /// <summary>
    /// The 24 columns of the Item table in the order the test rows follow. A row must have as many
    /// cells as the header, so a new column here needs a new cell in each row passed to LoadItem.
    /// </summary>
    private const string ItemHeader =
        "Key,Name,ITEMGRADE,Statscount,Cardcount,Maxcardcount,Cardtypelist,ITEMSLOTTYPE,Weapontype,Haveoption,Haveoptionvalue,Upgradetype,Upgradevalue,"
        + "Uniqueopt,Uniquevalue,STR,DEX,CON,INTE,WIS,Upgradecoststart,Upgradecostmax,Model,Weight";

    [Fact]
    public void AnEnumerationCellHoldsTheNumberItIsStoredAs()
    {
        // The third cell, 4, is the grade and the eighth, 6, the slot; both are written as
        // numbers, not as member names.
        var item = LoadItem("ITEM0,Item_Epic1Sword,4,2,2,4,WeaponSkillSword;ItemCardType1,6,Sword,CriticalDmg,1,DamageMul,1,None,0,10,0,0,0,0,50,5000,Sword4,10");

        Assert.Equal(ItemGrade.Epic1, item.ITEMGRADE);
        Assert.Equal(4, (int)item.ITEMGRADE);
        Assert.Equal(ItemSlotType.Weapon, item.ITEMSLOTTYPE);
        // A semicolon parts the entries within one cell, because the comma already parts the
        // cells.
        Assert.Equal(["WeaponSkillSword", "ItemCardType1"], item.Cardtypelist);
    }

    [Fact]
    public void EmptyCellsGiveEmptyArraysAndTextsAndZeros()
    {
        // The key is filled because a row with nothing but empty cells would be skipped as blank,
        // and LoadItem would then find no row.
        var item = LoadItem("ITEM0,,,,,,,,,,,,,,,,,,,,,,,");

        Assert.Empty(item.Cardtypelist);
        Assert.Equal("", item.Name);
        Assert.Equal(0f, item.STR);
        // An empty enumeration cell reads as Normal1 and is no fault.
        Assert.Equal(ItemGrade.Normal1, item.ITEMGRADE);
    }

    [Fact]
    public void AFileWithOnlyItsHeaderGivesAnEmptyTableAndBlankRowsAreSkipped()
    {
        // Daily has both kinds of blank row between its two real ones: one of bare commas and one
        // empty line.
        var result = TableLoader.Load(new Dictionary<string, string>
        {
            ["Synergy"] = "Name,Desc,Effect,TRIBE,Count1,Count2,Count3,Value1,Value2,Value3\n",
            ["Daily"] = "Daycount,Dailyrewardtype,Rewardcount\n1,Legiondary,1\n,,\n\n2,Myth,1\n",
        });

        Assert.Empty(result.Errors);
        Assert.Empty(result.Tables.Synergy.dataArray);
        Assert.Equal(["Legiondary", "Myth"], result.Tables.Daily.dataArray.Select(d => d.Dailyrewardtype));
        // Card was not among the texts, yet it comes back as an empty table without an error. Only
        // loading from a folder reports a table that is absent.
        Assert.Empty(result.Tables.Card.dataArray);
    }

    [Fact]
    public void ListEntriesAreTrimmedAndOneSeparatorAtTheEndAddsNothing()
    {
        // The space before 2 and before 40 tests the trimming; the semicolon after 40 must not add
        // a third entry, such as a 0.
        var result = TableLoader.Load(new Dictionary<string, string>
        {
            ["General"] = "Name,Desc,Value_Float,Value_Int,Value_String,Value_Float_List,Value_Int_List\nChestCount,,,,,\"1.5; 2\",\"10; 40;\"\n",
        });

        var row = Assert.Single(result.Tables.General.dataArray);
        Assert.Equal([1.5f, 2f], row.Value_Float_List);
        Assert.Equal([10, 40], row.Value_Int_List);
    }

    [Fact]
    public void AHeaderThatMissesOrMisspellsAColumnIsReportedAndTheOtherColumnsStillRead()
    {
        var result = TableLoader.Load(new Dictionary<string, string> { ["Daily"] = "Daycount,DailyRewardType,Rewardcount\n1,Myth,2\n" });

        // One wrong capital gives two faults, the unknown name first and then the column nobody
        // supplied, because names are matched by exact case. Row is null since the header is not a
        // data row.
        Assert.Equal(
            [("Daily", (int?)null, "DailyRewardType", "the header names a column that the table does not have"),
             ("Daily", null, "Dailyrewardtype", "the column is missing from the header")],
            result.Errors.Select(e => (e.Table, e.Row, e.Column, e.Message)));
        Assert.Equal(2, result.Tables.Daily.dataArray[0].Rewardcount);
    }

    [Fact]
    public void ARowWithTooFewCellsOrBrokenQuotesIsAFaultOfThatRow()
    {
        var result = TableLoader.Load(new Dictionary<string, string> { ["Daily"] = "Daycount,Dailyrewardtype,Rewardcount\n1,Myth\n2,\"Leg\"x,1\n" });

        // Assert.Collection also checks the count and the order: the short row 0 comes first, then
        // row 1, where an x follows the closing quote.
        Assert.Collection(result.Errors,
            e => Assert.Equal(((int?)0, "the row has 2 cells, the header 3"), (e.Row, e.Message)),
            e =>
            {
                Assert.Equal(1, e.Row);
                Assert.Contains("quotes of the row are broken", e.Message);
            });
    }

    [Fact]
    public void AMissingFileIsAFaultOfItsTableAndTheOthersAreStillRead()
    {
        var folder = Directory.CreateTempSubdirectory("orvanel-tables-");
        try
        {
            // The loader looks for the sheets in this subfolder of the content folder, so the test
            // file has to be written there.
            var tables = Directory.CreateDirectory(Path.Combine(folder.FullName, TableLoader.TablesFolder));
            File.WriteAllText(Path.Combine(tables.FullName, "Daily.csv"), "Daycount,Dailyrewardtype,Rewardcount\n1,Myth,1\n");

            var result = TableLoader.Load(folder.FullName);

            // Each table but Daily lacks its file and adds one error, so the number follows
            // TableNames when tables are added.
            Assert.Equal(TableLoader.TableNames.Count - 1, result.Errors.Count);
            Assert.DoesNotContain(result.Errors, e => e.Table == "Daily");
            Assert.Contains(result.Errors, e => e.Table == "Card" && e.Message.Contains("Card.csv is missing"));
            Assert.Single(result.Tables.Daily.dataArray);
        }
        finally
        {
            // The folder goes even when an assertion throws, so failed runs leave nothing behind
            // in the temp directory.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnUnknownTableNameAmongTheTextsIsReported()
    {
        // Single also shows that the tables left out of the dictionary add no errors of their own.
        var error = Assert.Single(TableLoader.Load(new Dictionary<string, string> { ["Cards"] = "Key\n" }).Errors);

        Assert.Equal(("Cards", "there is no table of that name"), (error.Table, error.Message));
    }

    private const string QuestHeader =
        "Questname,Questdesc,Questtype,Arrowidx,Repeat,Value,Count,Rewardruby,Rewardgold,Rewarddia,Prerewardtype,Prereward,Rewardrubyorign,Rewardgoldorign,Rewarddiaorign";

    // Both chains read through the columns their rows share: every column must still land in its own field.
    public static TheoryData<string, Func<GameTables, QuestRow[]>> QuestChains => new()
    {
        { "Quest", tables => tables.Quest.dataArray },
        { "GuideQuest", tables => tables.GuideQuest.dataArray },
    };

    [Theory]
    [MemberData(nameof(QuestChains))]
    public void EachQuestChainReadsEveryColumnOfItsRow(string table, Func<GameTables, QuestRow[]> rows)
    {
        // The numbers all differ, so two swapped columns of the same type would fail an assertion:
        // Rewardruby is 1.5 while Rewardrubyorign is 5.5.
        var result = TableLoader.Load(new Dictionary<string, string>
        {
            [table] = QuestHeader + "\nQuest7,Kill Enemy,Value,2;5,1,40,3,1.5,2.5,3.5,Item,4,5.5,6.5,7.5\n",
        });

        Assert.Empty(result.Errors);
        var row = Assert.Single(rows(result.Tables));
        Assert.Equal(("Quest7", "Kill Enemy", "Value"), (row.Questname, row.Questdesc, row.Questtype));
        Assert.Equal([2, 5], row.Arrowidx);
        Assert.Equal((1, 40, 3), (row.Repeat, row.Value, row.Count));
        Assert.Equal((1.5f, 2.5f, 3.5f), (row.Rewardruby, row.Rewardgold, row.Rewarddia));
        Assert.Equal(("Item", 4), (row.Prerewardtype, row.Prereward));
        Assert.Equal((5.5f, 6.5f, 7.5f), (row.Rewardrubyorign, row.Rewardgoldorign, row.Rewarddiaorign));
    }

    /// <summary>
    /// Loads one Item row under ItemHeader and insists on a load without errors, so a test that
    /// miscounts its cells fails here and not on a puzzling field value.
    /// </summary>
    private static ItemData LoadItem(string row)
    {
        var result = TableLoader.Load(new Dictionary<string, string> { ["Item"] = ItemHeader + "\n" + row + "\n" });
        Assert.Empty(result.Errors);
        return Assert.Single(result.Tables.Item.dataArray);
    }
}
