/*
 * Follows the item records through their whole life: InitItem builds them from the content table
 * and merges the saved entries in, SetItem changes them, and a save writes them back. Tests that
 * need a special start state change the save or the content tables first and call InitItem
 * afterwards, since that is when both are read. Entry and SetGradeWeights prepare those inputs.
 * The option tests also cover how names and roll factors are drawn, with a seeded or scripted
 * random source where the outcome matters.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.items;

/// <summary>Building the item records from the table, merging the saved items into them and writing them back.</summary>
public sealed class ItemRecordTests
{
    /// <summary>
    /// InitItem is run without saved items being set up, so the records follow from the table rows
    /// alone.
    /// </summary>
    [Fact]
    public void AFreshStartOwnsOnlyThePlainestWeaponNeckAndRingAndRollsEveryItemsCards()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;

        manager.InitItem();

        var rows = manager.itemDB.dataArray;
        // A key is the row's position in the table, so the dictionary must list the items in row
        // order. The pairing by Zip below depends on it.
        Assert.Equal(rows.Select((_, k) => "ITEM" + k), manager.dicItem.Keys);
        foreach (var (item, row) in manager.dicItem.Values.Zip(rows))
        {
            // The or patterns belong to the slot test, so the Normal1 condition applies to all
            // three slots.
            var starter = row.ITEMGRADE == ItemGrade.Normal1 && row.ITEMSLOTTYPE is ItemSlotType.Weapon or ItemSlotType.Neck or ItemSlotType.Ring;
            // A starter is owned at level 1 and star grade 1 but with 0 copies to spare; the other
            // items stand at zero throughout.
            Assert.Equal(starter ? (1, 1, 0) : (0, 0, 0), (item.lv, item.grade, item.count));
            Assert.Equal(Math.Min(row.Cardcount, row.Maxcardcount), item.cardOpt.Count);
            Assert.Equal(Math.Min(row.Statscount, 5), item.optList.Count);
        }
        // InitItem fills the save as well, with one entry per row in the same order, which is why
        // index 5 below is ITEM5.
        var saved = scene.Save.itemSaveDB;
        Assert.Equal(rows.Length, saved.Count);
        Assert.All(saved, e => Assert.Equal(0, e.star));
        // The save entry and the record share one card list, so a change through either shows in
        // both.
        Assert.Same(manager.dicItem["ITEM5"].cardOpt, saved[5].cardList);
    }

    [Fact]
    public void NoItemRollsOneStatTwiceAmongItsOptionsFreshOrRerolledAtTheTopStarGrade()
    {
        // This scene seeds the random source, so a failing roll can be repeated.
        using var scene = new ItemOperationScene();
        var manager = scene.Items;

        Assert.All(manager.dicItem.Values, i => Assert.Equal(i.optList.Count, i.optList.Distinct().Count()));
        // The keys are copied first because the loop stores records while it runs.
        foreach (var key in manager.dicItem.Keys.ToList())
        {
            // Star grade 9 asks for the most options an item can hold.
            scene.Set(key, 1, 9, 0);
            manager.ResetStats(key);
            var options = manager.GetItem(key).optList;
            Assert.Equal(options.Count, options.Distinct().Count());
        }
    }

    /// <summary>
    /// Each rarity gets copies × weight entries, rounded up: 1 × 2.5 = 2.5 gives three Normal1, 2 ×
    /// 1.5 = 3 gives three Normal2, and 5 × 0 gives none. Myth3 and Myth4 would come to 4 × 9 = 36
    /// each and still stay out.
    /// </summary>
    [Fact]
    public void TheRarityDrawHoldsEachRarityOncePerStartedChance()
    {
        using var scene = new StatScene();
        // copies × weight: 1 × 2.5, 2 × 1.5, 5 × 0, then nothing; Myth3 and Myth4 are never drawn whatever they hold
        SetGradeWeights(scene, [1, 2, 5, 0, 0, 0, 0, 0, 0, 0, 4, 4], [2.5f, 1.5f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 9f, 9f]);
        var manager = ItemManager.instance!;

        // Builds the draw table from the weights, so they have to be in place by now.
        manager.InitItem();

        Assert.Equal([ItemGrade.Normal1, ItemGrade.Normal1, ItemGrade.Normal1, ItemGrade.Normal2, ItemGrade.Normal2, ItemGrade.Normal2],
            manager.itemGradeTable);
    }

    // saved option names (null: none saved), saved rolls, saved star grade, expected option count, whether the saved names stay in front
    public static TheoryData<string[]?, float[], int, int, bool> OptionCases => new()
    {
        { ["CriticalPer"], [0.5f], 3, 3, true },                                                 // short for grade 3: topped up to 1 + 2
        { ["CriticalPer", "HpPer", "Armor", "Dodge", "Block"], [1f, 1f, 1f, 1f, 1f], 1, 5, true }, // longer than grade 1 needs: kept
        { null, [9f, 9f], 2, 2, false },                                                         // none saved: a fresh list, fresh rolls
    };

    /// <summary>
    /// A saved item needs at least the options its star grade calls for. With one saved name at
    /// grade 3 two are added behind it; five names at grade 1 stay, as a surplus is not cut.
    /// Without saved names the saved rolls are dropped too.
    /// </summary>
    [Theory]
    [MemberData(nameof(OptionCases))]
    public void ASavedItemKeepsItsOptionsAndGainsTheOnesItsStarGradeAdds(string[]? names, float[] rolls, int grade, int count, bool kept)
    {
        using var scene = new StatScene();
        var cards = new List<CardInfo> { new("SavedCard", "ItemCard", 4) };
        // The spreads hand the save its own lists, so topping them up cannot alter the names array
        // the test compares with later.
        scene.Save.itemSaveDB = [Entry("ITEM3", grade, names is null ? null : [.. names], [.. rolls], cards)];
        var manager = ItemManager.instance!;

        manager.InitItem();

        var item = manager.GetItem("ITEM3");
        // Names and roll factors belong together by index, so both lists must have the same
        // length.
        Assert.Equal((count, count), (item.optList.Count, item.optRandomList.Count));
        if (kept)
            Assert.Equal(names, item.optList.Take(names!.Length));
        else
            Assert.DoesNotContain(9f, item.optRandomList);
        // Level 4, 2 copies and the worn mark are the fixed values from Entry.
        Assert.Equal((grade, 4, 2, true), (item.grade, item.lv, item.count, item.isEquiped));
        Assert.Same(cards, item.cardOpt);
    }

    [Fact]
    public void ASavedItemWithoutCardsHasThemRolledAndAnUnknownKeyIsDropped()
    {
        using var scene = new StatScene();
        // One entry has an empty card list for a known item, the other a key that no table row
        // has.
        scene.Save.itemSaveDB = [Entry("ITEM3", 1, ["Armor"], [1f], []), Entry("ITEM999", 1, ["Armor"], [1f], null)];
        var manager = ItemManager.instance!;

        manager.InitItem();

        var item = manager.GetItem("ITEM3");
        // Awakening raises the number of cards, up to the item's maximum.
        Assert.Equal(Math.Min(item.cardCount + item.awakeGrade, item.maxCardMax), item.cardOpt.Count);
        Assert.False(manager.dicItem.ContainsKey("ITEM999"));
        // The two lookups differ on an unknown key: GetItem throws, while GetItemCard answers
        // null.
        Assert.Throws<KeyNotFoundException>(() => manager.GetItem("ITEM999"));
        Assert.Null(manager.GetItemCard("ITEM999"));
        Assert.Null(manager.GetItemCard(""));
    }

    [Fact]
    public void SavingWritesEveryRecordOwnedOrNotAndAStoredRecordKeepsItsPlace()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        // ITEM1 is the second row, so its entry is expected at index 1 of the save. The record's
        // awakeGrade is stored there as awakeLv.
        manager.SetItem(manager.GetItem("ITEM1") with { lv = 7, awakeGrade = 2 });

        Assert.True(manager.SaveItemDB());

        var saved = scene.Save.itemSaveDB;
        Assert.Equal(manager.dicItem.Keys, saved.Select(e => e.itemKey));
        Assert.Equal((7, 2), (saved[1].lv, saved[1].awakeLv));
        // Star grade 0 marks an item not owned; such records are saved too.
        Assert.Contains(saved, e => e.grade == 0);
    }

    [Fact]
    public void ASaveOfTheItemsWritesTheRecordsAsTheyStandAndALoadRestoresThem()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.SetItem(manager.GetItem("ITEM7") with { lv = 4, grade = 2, count = 3 });

        // The test does not call SaveItemDB itself, so this save has to write the changed records
        // on its own.
        scene.Save.SaveServer(scene.Save.SAVEAFTERITEM);

        var stored = scene.Game.StoredRecords().itemSaveDB.Single(e => e.itemKey == "ITEM7");
        Assert.Equal((4, 2, 3), (stored.lv, stored.grade, stored.count));
        scene.Save.itemSaveDB = scene.Game.StoredRecords().itemSaveDB;
        // Emptied so that the values checked below can only come from the loaded entries.
        manager.dicItem.Clear();
        scene.Save.AfterLoad();
        Assert.Equal((4, 2, 3), (manager.GetItem("ITEM7").lv, manager.GetItem("ITEM7").grade, manager.GetItem("ITEM7").count));
    }

    // scripted draw, weapon option expected, roll factor expected
    [Theory]
    [InlineData(0, "CriticalPer", 0.5f)]
    [InlineData(6, "BossDmg", 1.5f)]
    public void OptionDrawsReachTheFirstAndSeventhOptionAndEveryRollFactor(int draw, string option, float roll)
    {
        using var scene = new StatScene();
        var random = new ScriptedRandom();
        var manager = ItemManager.instance!;
        manager.random = random;
        // Two answers are queued, the first for the option name and the second for the roll
        // factor.
        random.Answer(draw, draw);

        Assert.Equal(option, manager.GetRandomOpt(ItemSlotType.Weapon));
        Assert.Equal(roll, manager.GetStatsRandomValue(ItemSlotType.Weapon));
        // Both methods ask for the same range, and the scripted 0 and 6 reach its first and
        // seventh choice.
        Assert.Equal([(0, 7), (0, 7)], random.Asked);
    }

    /// <summary>
    /// Builds a saved, worn entry with fixed level and copies. Names and cards may be null, which
    /// stands for a save without those lists.
    /// </summary>
    private static ItemSaveStruct Entry(string key, int grade, List<string>? names, List<float> rolls, List<CardInfo>? cards) => new()
    {
        itemKey = key, itemSlotType = ItemSlotType.Weapon, lv = 4, grade = grade, count = 2, isEquiped = true,
        statsList = names!, statsRandomList = rolls, cardList = cards!,
    };

    /// <summary>
    /// Swaps in a new ItemUpgradeCount row and a new table around it instead of writing into the
    /// loaded row; the other rows are reused. Both arrays hold one value per rarity, from Normal1
    /// to Myth4.
    /// </summary>
    private static void SetGradeWeights(StatScene scene, int[] copies, float[] weights)
    {
        var rows = scene.Data.general.dataArray.Select(r => r.Name != "ItemUpgradeCount" ? r : new GeneralData
        {
            Name = r.Name, Value_Int_List = copies, Value_Float_List = weights,
        }).ToArray();
        scene.Data.general = new General { dataArray = rows };
    }
}
