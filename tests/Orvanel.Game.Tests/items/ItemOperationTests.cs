/*
 * Runs a table of item operations, each row against a freshly built scene, and compares the gems,
 * the watched item, the copy total, the missions and the quest events with the row's expectation.
 * A row names its operation by a string, which the test's switch turns into the matching
 * ItemManager call. The copy total is taken between the setup and that call, so the difference
 * shows the operation alone. A new kind of operation needs both a row and a branch in the switch.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.heroes;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>What each item operation does to the gems, the item it works on, the copies held, the missions and the quest events.</summary>
public sealed class ItemOperationTests
{
    /// <summary>One operation on one item from a start state, and the state it must leave.</summary>
    public sealed record Case(
        string Name, string Op, string Key, (int Lv, int Grade, int Count, bool Equipped) Start, int StartGem,
        int Gem, (int Lv, int Grade, int Count) End, int CopiesAdded, (int Equip, int EquipMerge) Missions, string[] Events)
    {
        /// <summary>
        /// Gives a row its short name in test output, where a record's default text would list
        /// every property.
        /// </summary>
        public override string ToString() => Name;
    }

    // ITEM0 is the starter sword, which no neck draw touches; ITEM2 the starter ring; ITEM14 the one Rare2 neck (4 copies a merge); a level costs 20 + level × 6 gems, one card re-roll 150.
    public static TheoryData<Case> Cases => new()
    {
        new("level-up", "LevelUp", "ITEM2", (1, 1, 0, false), 1000, 974, (2, 1, 0), 0, (0, 0), ["Ring Level Up", "Equipment level upgrade"]),
        new("level-up of the sword", "LevelUp", "ITEM0", (1, 1, 0, false), 1000, 974, (2, 1, 0), 0, (0, 0), ["Weapon Level Up", "Equipment level upgrade"]),
        new("level-up of a neck", "LevelUp", "ITEM14", (1, 1, 0, false), 1000, 974, (2, 1, 0), 0, (0, 0), ["Neck Level Up", "Equipment level upgrade"]),
        new("level-up short of gems", "LevelUp", "ITEM2", (1, 1, 0, false), 25, 25, (1, 1, 0), 0, (0, 0), []),
        new("merge", "Merge", "ITEM14", (1, 1, 9, false), 1000, 1000, (1, 1, 5), -3, (0, 1), ["Get Neck", "Upgrade Item"]),
        new("merge short of copies", "Merge", "ITEM14", (1, 1, 3, false), 1000, 1000, (1, 1, 3), 0, (0, 0), []),
        new("star-grade raise", "GradeUp", "ITEM14", (1, 1, 5, false), 1000, 1000, (1, 2, 1), -4, (0, 1), ["Upgrade Item"]),
        new("star-grade raise short", "GradeUp", "ITEM14", (1, 1, 3, false), 1000, 1000, (1, 1, 3), 0, (0, 0), []),
        new("sell one of three", "Sell", "ITEM14", (3, 2, 3, false), 1000, 1275, (3, 2, 2), -1, (0, 0), []),
        new("sell one of two worn", "Sell", "ITEM14", (3, 2, 2, true), 1000, 1275, (3, 2, 1), -1, (0, 0), []),
        new("sell the last worn copy", "Sell", "ITEM14", (3, 2, 1, true), 1000, 1000, (3, 2, 1), 0, (0, 0), []),
        new("sell the last copy", "Sell", "ITEM14", (3, 2, 1, false), 1000, 1275, (0, 0, 0), -1, (0, 0), []),
        new("sell an item not owned", "Sell", "ITEM14", (0, 0, 0, false), 1000, 1000, (0, 0, 0), 0, (0, 0), []),
        new("re-roll one card", "ResetCardIdx", "ITEM14", (1, 1, 1, false), 1000, 850, (1, 1, 1), 0, (0, 0), []),
        new("re-roll one card short of gems", "ResetCardIdx", "ITEM14", (1, 1, 1, false), 149, 149, (1, 1, 1), 0, (0, 0), []),
        new("re-roll a card the item lacks", "ResetCardIdx99", "ITEM14", (1, 1, 1, false), 1000, 1000, (1, 1, 1), 0, (0, 0), []),
        new("re-roll the options", "ResetStats", "ITEM14", (1, 2, 1, false), 1000, 1000, (1, 2, 1), 0, (0, 0), ["Change Opt"]),
        new("first grant", "AddItem3", "ITEM14", (0, 0, 0, false), 1000, 1000, (1, 1, 3), 3, (0, 0), []),
        new("second grant", "AddItem3", "ITEM14", (4, 2, 1, false), 1000, 1000, (4, 2, 4), 3, (0, 0), []),
        new("neck draw", "DrawNeck", "ITEM0", (1, 1, 0, false), 1000, 1000, (1, 1, 0), 1, (1, 0), ["Get Neck"]),
        new("weapon draw", "DrawWeapon", "ITEM14", (1, 1, 0, false), 1000, 1000, (1, 1, 0), 1, (1, 0), ["Get Weapon"]),
        new("ring draw", "DrawRing", "ITEM14", (1, 1, 0, false), 1000, 1000, (1, 1, 0), 1, (1, 0), ["Get Ring"]),
        new("forced neck draw", "DrawNeckForced", "ITEM14", (1, 1, 0, false), 1000, 1000, (1, 1, 1), 1, (0, 0), ["Get Neck"]),
        new("paid draw of ten", "BuyTen", "ITEM0", (1, 1, 0, false), 1000, 950, (1, 1, 0), 10, (10, 0), [.. Enumerable.Repeat("Get Neck", 10)]),
        new("paid draw short of gems", "BuyTen", "ITEM0", (1, 1, 0, false), 49, 49, (1, 1, 0), 0, (0, 0), []),
    };

    /// <summary>
    /// In the merge row, nine copies less the four a merge uses leave 5, and the copy gained
    /// belongs to another item, so the total moves by 5 + 1 − 9 = −3. The level-up rows pay 20 + 1
    /// × 6 = 26 gems, which turns 1000 into 974.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AnOperationLeavesGemsCopiesAndMissionsAsItComputes(Case c)
    {
        using var scene = new ItemOperationScene(c.StartGem);
        // The scene's constructor builds the item records, so the start state can only be written
        // after it.
        scene.Set(c.Key, c.Start.Lv, c.Start.Grade, c.Start.Count, c.Start.Equipped);
        var copies = scene.Copies;
        var items = scene.Items;

        switch (c.Op)
        {
            case "LevelUp": items.LevelUpItem(c.Key); break;
            case "Merge": items.MergeItem(c.Key, true); break;
            case "GradeUp": items.GradeUpItem(c.Key, true); break;
            case "Sell": items.SellItem(c.Key); break;
            case "ResetCardIdx": items.ResetCardIdx(c.Key, 0); break;
            // The bad index has to throw before anything is paid: the row still expects all 1000
            // gems and an unchanged item.
            case "ResetCardIdx99": Assert.Throws<ArgumentOutOfRangeException>(() => items.ResetCardIdx(c.Key, 99)); break;
            case "ResetStats": items.ResetStats(c.Key); break;
            case "AddItem3": items.AddItem(c.Key, 3); break;
            // The row cannot know which neck an unforced draw brings, so it watches an item of
            // another slot, which must stay as it was, and checks the draw by the copy total and
            // the event. The weapon and ring draws do the same.
            case "DrawNeck": items.AddRandomItem(ItemSlotType.Neck, false, ItemGrade.Normal1); break;
            case "DrawWeapon": items.AddRandomItem(ItemSlotType.Weapon, false, ItemGrade.Normal1); break;
            case "DrawRing": items.AddRandomItem(ItemSlotType.Ring, false, ItemGrade.Normal1); break;
            // With a single Rare2 neck in the table the forced result is known, so the row watches
            // ITEM14 itself go from 0 to 1. A forced draw leaves the Equip mission at 0.
            case "DrawNeckForced": items.AddRandomItem(ItemSlotType.Neck, true, ItemGrade.Rare2); break;
            // The price of 50 covers the ten items together: 1000 − 50 = 950, and 49 gems buy none
            // of them.
            case "BuyTen": items.BuyRandomItems(ItemSlotType.Neck, 10, scene.Price(50)); break;
        }

        // Read after the call because an item record is a value: a copy fetched earlier would
        // still show the start state.
        var item = items.GetItem(c.Key);
        Assert.Equal(c.Gem, scene.Gem);
        Assert.Equal(c.End, (item.lv, item.grade, item.count));
        Assert.Equal(c.CopiesAdded, scene.Copies - copies);
        Assert.Equal(c.Missions, (scene.Mission(MissionNumber.Equip), scene.Mission(MissionNumber.EquipMerge)));
        // Both missions count the same draws, so they must agree in every row, also at zero.
        Assert.Equal(scene.Mission(MissionNumber.Equip), scene.Mission(MissionNumber.Equip2));
        Assert.Equal(c.Events, scene.Events);
    }
}
