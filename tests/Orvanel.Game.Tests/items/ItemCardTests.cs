using Orvanel.Game.cards;
using Orvanel.Game.items;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.stats;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.items;

/// <summary>The card options the equipped items hand to the card manager, and re-rolling them.</summary>
public sealed class ItemCardTests
{
    // star grade, base card count, cap, card options held, unique option and value, expected card names handed over
    public static TheoryData<int, int, int, int, string, float, string[]> SliceCases => new()
    {
        { 2, 2, 4, 4, "None", 0f, ["C0", "C1", "C2"] },                 // grade + count − 1 = 3
        { 5, 2, 4, 4, "None", 0f, ["C0", "C1", "C2", "C3"] },           // capped at 4
        { 3, 2, 5, 2, "None", 0f, ["C0", "C1"] },                       // fewer held than open
        { 0, 1, 3, 3, "None", 0f, [] },                                 // 0 + 1 − 1: none open
        { 1, 1, 3, 3, "BossDmg", 5.9f, ["C0", "BossDmg"] },             // the unique card last
        { 0, 0, 3, 3, "LuckyPer", 2f, ["LuckyPer"] },                   // a negative count opens none, the unique still counts
    };

    [Theory]
    [MemberData(nameof(SliceCases))]
    public void AnEquippedItemHandsOverItsOpenCardOptionsThenItsUniqueCard(int grade, int cardCount, int cap, int held,
        string unique, float uniqueValue, string[] expected)
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        var options = Enumerable.Range(0, held).Select(i => new CardInfo("C" + i, "ItemCard", 3)).ToList();
        manager.SetItem(manager.GetItem("ITEM0") with
        {
            grade = grade,
            cardCount = cardCount,
            maxCardMax = cap,
            cardOpt = options,
            uniqueType = unique,
            uniqueValue = uniqueValue,
        });
        scene.Save.equippedInfo.equipedItemList = ["ITEM0"];

        var cards = manager.EquippedCards();

        Assert.Equal(expected, cards.Select(c => c.cardName));
        if (unique != "None")
            Assert.Equal(new CardInfo(unique, "GeneralStats", (int)uniqueValue), cards[^1]);
    }

    // game mode, whether the card manager gets the equipped cards (true), the dungeon run's list (false) or nothing (null)
    public static TheoryData<Mode, bool?> ModeCases => new()
    {
        { Mode.GAME_STATE_SINGLE, true },
        { Mode.GAME_STATE_RAID, true },
        { Mode.GAME_STATE_DUNGEON, false },
        { Mode.GAME_STATE_ARENA, true },
        { Mode.GAME_STATE_PVP, null },
    };

    [Theory]
    [MemberData(nameof(ModeCases))]
    public void TheItemCardsHandedOverFollowTheGameMode(Mode mode, bool? equipped)
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        scene.Save.equippedInfo.equipedItemList = ["ITEM0", "ITEM2"];
        scene.SetMode(mode);
        var before = scene.Cards.cardListItem;
        var run = DungeonModeManager.instance!.cardListItem = [new CardInfo("RunCard", "ItemCard", 1)];

        manager.UpdateCurItemCard();

        var handed = scene.Cards.cardListItem;
        if (equipped is null)
            Assert.Same(before, handed);
        else if (equipped.Value)
            Assert.Equal(manager.EquippedCards(), handed);
        else
            Assert.Same(run, handed);
    }

    // General "ItemUpgradeCost", gems charged
    [Theory]
    [InlineData(150, 150)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void ReRollingOneCardChargesTheGemPriceAndReachesTheHerosCards(int price, int charged)
    {
        using var scene = new StatScene();
        scene.SetGeneral("ItemUpgradeCost", integer: price);
        var manager = ItemManager.instance!;
        manager.InitItem();
        scene.Save.equippedInfo.equipedItemList = ["ITEM0"];
        scene.Save.userDataPlayer.gem = 1000;
        var options = manager.GetItemCard("ITEM0")!;
        var slotLevel = options[1].cardLv;
        options[1] = new CardInfo("Marker", "ItemCard", 9);

        manager.ResetCardIdx("ITEM0", 1);

        Assert.Equal(1000 - charged, scene.Save.userDataPlayer.gem);
        Assert.Same(options, manager.GetItemCard("ITEM0"));
        // The re-rolled option takes the level its slot gives at the item's grade, as the first draw did.
        Assert.Equal(slotLevel, options[1].cardLv);
        Assert.Equal(options.Take(2), scene.Cards.cardListItem);
    }

    [Fact]
    public void ReRollingEveryCardChargesNothingAndRefillsTheOptions()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        scene.Save.userDataPlayer.gem = 1000;
        var item = manager.GetItem("ITEM3");
        item.cardOpt.Clear();

        manager.ResetCard("ITEM3");

        Assert.Equal(1000, scene.Save.userDataPlayer.gem);
        Assert.Equal(Math.Min(item.cardCount + item.awakeGrade, item.maxCardMax), manager.GetItemCard("ITEM3")!.Count);
    }
}
