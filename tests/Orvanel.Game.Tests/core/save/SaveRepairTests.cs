/*
 * Checks how SaveRepair brings loaded records back within what the game's tables and the scene
 * allow. Each test loads defaults from an empty folder, plants bad values directly in the records,
 * runs the repair and looks at the records, which are changed in place, and often at the returned
 * lines describing the repairs. The Repair helper runs without scene limits; the test for field
 * slots and towns calls SaveRepair.Run itself to pass some.
 */
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.core.save;

/// <summary>The repair of loaded records on its own: plain records and the game's tables, no scene.</summary>
public sealed class SaveRepairTests : IDisposable
{
    /// <summary>
    /// Loaded once and shared by the tests of this class, so a test must only read the tables.
    /// </summary>
    private static readonly GameTables Tables = GameData.Load().Tables;
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static IReadOnlyList<string> Repair(SaveRecords records) =>
        SaveRepair.Run(records, Tables, SaveFolder.Now, SaveRepair.SceneLimits.None);

    [Fact]
    public void TheDefaultsOfAnEmptySaveNeedNoRepair()
    {
        var (_, records) = _folder.Load();

        Assert.Empty(Repair(records));
        // This default lies below zero and has to survive, so the rule that lifts negative amounts
        // to zero must not reach it.
        Assert.Equal(-1, records.userDataPlayer.chatLadder);
    }

    [Fact]
    public void UnknownKeysAreDroppedAndTheKnownOnesKeepTheirOrder()
    {
        var records = _folder.Load().Records;
        // The unknown key sits between two known ones, and those are not in alphabetical order, so
        // both a cut-off list and a sorted one would fail.
        records.equippedInfo.equipedItemList = ["ITEM1", "RetiredItem", "ITEM0"];
        records.equippedInfo.equipedActiveList = ["RetiredSkill"];

        var repairs = Repair(records);

        Assert.Equal(["ITEM1", "ITEM0"], records.equippedInfo.equipedItemList);
        Assert.Empty(records.equippedInfo.equipedActiveList);
        Assert.Equal(
        [
            "Save repaired: equipedItemList named 'RetiredItem', which the Item table lacks; dropped.",
            "Save repaired: equipedActiveList named 'RetiredSkill', which the Card table lacks; dropped.",
        ], repairs);
    }

    [Fact]
    public void LevelsAreBroughtToTheEndsTheTablesSetAndStagesStayOnTheEndlessLadder()
    {
        var records = _folder.Load().Records;
        // The cap is read from the table, so the test follows a change of the game's data.
        var maxLevel = GeneralValues.Find(Tables.General, "MaxLevel")!.Value_Int;
        records.userDataPlayer.userLv = int.MaxValue;
        records.userDataPlayer.maxStage = int.MaxValue;
        records.userDataPlayer.curStage = -3;
        // The ladder goes on past its last band, so a stage there is a real player's.
        var pastTheTables = Tables.SingleMode.dataArray.Length * Tables.SingleStageReward.dataArray.Length + 100;
        // A position 100 beyond the product of the two table lengths, which must come through
        // unchanged, unlike maxStage, which is cut to LastStage.
        records.userDataPlayer.ladderStage = pastTheTables;

        Repair(records);

        Assert.Equal(maxLevel, records.userDataPlayer.userLv);
        // The cap must itself be a valid index into the level table, so its length has to be
        // greater than the cap and not merely equal.
        Assert.True(maxLevel < Tables.PlayerCardType.dataArray.Length, "the level table has no row for the cap");
        Assert.Equal(SaveRepair.LastStage, records.userDataPlayer.maxStage);
        Assert.Equal(0, records.userDataPlayer.curStage);
        Assert.Equal(pastTheTables, records.userDataPlayer.ladderStage);
    }

    [Fact]
    public void EveryAmountBelowZeroBecomesZeroAndTheRestStand()
    {
        var records = _folder.Load().Records;
        var p = records.userDataPlayer;
        (p.gold, p.diamond, p.gem, p.stone, p.heroExp, p.userExp) = (-1, -2, 7, -4, 5, -6);

        var repairs = Repair(records);

        Assert.Equal((0, 0, 7, 0, 5, 0), ((int)p.gold, p.diamond, p.gem, p.stone, p.heroExp, (int)p.userExp));
        // One line for each changed amount: gold, diamond, stone and userExp. The gem count of 7
        // and hero experience of 5 are left alone and add none.
        Assert.Equal(4, repairs.Count);
        Assert.Contains("Save repaired: stone was -4, now 0.", repairs);
    }

    [Fact]
    public void AnItemTakesTheSlotItsRowNamesAndLosesTheCardsTheTableLacks()
    {
        var records = _folder.Load().Records;
        var row = ItemRows.ByKey(Tables.Item, "ITEM0")!;
        // The slot number is replaced by the one in the item's row. The item itself stays with its
        // level, and only the card that the table lacks is removed.
        records.itemSaveDB = [new ItemSaveStruct
        {
            itemKey = "ITEM0", itemSlotType = (ItemSlotType)99, lv = 2,
            cardList = [new("RetiredCard", "Stats", 1), new("CardSTR", "Stats", 2)],
        }];

        Repair(records);

        var item = Assert.Single(records.itemSaveDB);
        Assert.Equal(row.ITEMSLOTTYPE, item.itemSlotType);
        Assert.Equal(2, item.lv);
        Assert.Equal(["CardSTR"], item.cardList.Select(card => card.cardName));
    }

    [Fact]
    public void TheFieldSlotsAndTownsKeepToWhatTheSceneAllows()
    {
        var records = _folder.Load().Records;
        var p = records.userDataPlayer;
        (p.unitCount, p.curTownOpenIdx, p.curTown) = (12, 5, 4);

        SaveRepair.Run(records, Tables, SaveFolder.Now, new SaveRepair.SceneLimits(MaxUnitCount: 8, MaxTownIndex: 2));

        // With limits of 8 units and town index 2, 12 becomes 8, and the towns 5 and 4 both become
        // 2.
        Assert.Equal((8, 2, 2), (p.unitCount, p.curTownOpenIdx, p.curTown));
    }

    // Columns: the saved boss roster, whether the load keeps it (else it is emptied, to be drawn afresh).
    public static TheoryData<string[], bool> Rosters => new()
    {
        { ["BossMode2", "BossMode5"], true },
        { ["BossMode2", "BossMode2"], false },
        { ["BossMode2", "BossMode99"], false },
        { ["BossMode31", "BossMode2"], false },
        { ["BossMode2"], false },
        { ["BossMode1", "BossMode2", "BossMode3"], false },
    };

    [Theory]
    [MemberData(nameof(Rosters))]
    public void ABossRosterThatIsNotTwoDifferentBossesOfTheTableIsEmptiedAndTheBossLevelsStay(string[] roster, bool kept)
    {
        var records = _folder.Load().Records;
        var p = records.userDataPlayer;
        // The roster is copied into the records, so emptying it there cannot touch the array used
        // as the expected value below.
        p.curBossModeList = [.. roster];
        // The levels are stored apart from the roster, so this 4 must remain even when the roster
        // is emptied.
        p.curBossModeListLv[1] = 4;

        var repairs = Repair(records);

        Assert.Equal(kept ? roster : [], p.curBossModeList);
        // The text also matches curBossModeListLv, so a repair line about the levels would raise
        // the count and fail the case.
        Assert.Equal(kept ? 0 : 1, repairs.Count(line => line.Contains("curBossModeList", StringComparison.Ordinal)));
        Assert.Equal(4, p.curBossModeListLv[1]);
    }
}
