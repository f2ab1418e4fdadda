/*
 * Checks how ItemManager picks a random item and what a grant does to its record, its missions and
 * the popups. Random draws filter the table by slot, grade and weight, then grant the pick. A
 * first grant sets up level, grade and cards, while later ones only raise the count. Buying adds
 * payment in front and a popup at the end.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>Which item a draw picks, and what a first and a later grant give.</summary>
public sealed class ItemDrawTests
{
    // ITEM3 (Axe) and ITEM4 (Dagger) are the two Normal2 weapons: the pick counts in table order over the admitted rows
    [Theory]
    [InlineData(10, 0, "ITEM3")]
    [InlineData(10, 1, "ITEM4")]
    [InlineData(0, 0, "ITEM4")]
    public void ADrawPicksEvenlyInTableOrderAmongTheItemsWithAWeight(int axeWeight, int pick, string drawn)
    {
        using var scene = new ItemOperationScene();
        scene.SetWeight("ITEM3", axeWeight);
        var rolls = new ScriptedRandom();
        rolls.Answer(pick);
        scene.Items.random = rolls;

        Assert.Equal(drawn, scene.Items.AddRandomItem(ItemSlotType.Weapon, true, ItemGrade.Normal2));
        // The roll's range is the number of admitted rows, not the sum of their weights: weight 10
        // still asks for 0 to 2. With the axe at weight 0 only the dagger is left, so pick 0 lands
        // on ITEM4.
        Assert.Equal((0, axeWeight > 0 ? 2 : 1), rolls.Asked[0]);
    }

    [Fact]
    public void TheFirstGrantRollsTheCardsAndASecondOnlyAddsCopies()
    {
        using var scene = new ItemOperationScene();
        var cards = scene.Items.GetItemCard("ITEM14")!;
        // Emptied first, so any cards found after the grant must have been rolled by it.
        cards.Clear();

        scene.Items.AddItem("ITEM14", 2);
        var first = scene.Items.GetItem("ITEM14");
        // Copied, so a later change to the item's own card list could not alter what is compared.
        var drawn = first.cardOpt.ToList();
        scene.Items.AddItem("ITEM14", 1);

        var second = scene.Items.GetItem("ITEM14");
        // The first record still says 2 copies after the second grant made it 3, so a record from
        // GetItem is a snapshot and must be fetched again to see changes.
        Assert.Equal((1, 1, 2), (first.lv, first.grade, first.count));
        Assert.NotEmpty(drawn);
        Assert.Equal((1, 1, 3), (second.lv, second.grade, second.count));
        Assert.Equal(drawn, second.cardOpt);
    }

    [Fact]
    public void GrantingAKeyWithNoItemReturnsFalseAndChangesNothing()
    {
        using var scene = new ItemOperationScene();
        var copies = scene.Copies;

        Assert.False(scene.Items.AddItem("ITEM9999", 3));
        Assert.Equal(copies, scene.Copies);
    }

    [Fact]
    public void ADrawOverSeveralSlotsCountsItsMissionsEvenForcedAndFillsTheEmptySlot()
    {
        using var scene = new ItemOperationScene();
        // With nothing worn the ring slot is free, which is what makes the draw put the ring on
        // and send "Weapon Change" after "Get Ring".
        scene.Scene.Save.equippedInfo.equipedItemList = [];

        var key = scene.Items.AddRandomItem([ItemSlotType.Ring], 3, true, ItemGrade.Rare1);

        Assert.Equal("ITEM11", key);
        Assert.Equal(3, scene.Items.GetItem(key).count);
        // One call that grants three copies counts as a single step for each mission.
        Assert.Equal((1, 1), (scene.Mission(MissionNumber.Equip), scene.Mission(MissionNumber.Equip2)));
        Assert.Equal("ITEM11", scene.Items.GetCurItemSlot(ItemSlotType.Ring));
        Assert.Equal(["Get Ring", "Weapon Change"], scene.Events);
    }

    [Fact]
    public void APaidDrawShowsEveryDrawnItemInOnePopupAfterPaying()
    {
        using var scene = new ItemOperationScene(gem: 460);

        var rewards = scene.Items.BuyRandomItems(ItemSlotType.Ring, 10, scene.Price(450));

        Assert.Equal(10, rewards!.Count);
        Assert.Equal(10, Assert.Single(scene.Popups).Length);
        // The price covers the whole batch: 460 − 450 leaves 10. The second purchase can't be
        // paid, so it returns null and shows no further popup.
        Assert.Equal(10, scene.Gem);
        Assert.Null(scene.Items.BuyRandomItems(ItemSlotType.Ring, 10, scene.Price(450)));
        Assert.Single(scene.Popups);
    }
}
