/*
 * Checks how the card manager fills and re-rolls the random options an item carries in cardOpt.
 * AddRandomCardItem draws the missing options, the one at position i from the pool named by entry
 * i of the item's Cardtypelist, and ResetRandomCardItem redraws either the whole list or one
 * position. The tests queue positions with Random.Answer before the call that uses them, and
 * Random.Asked records the range of each draw. Both come from the one CardTestTable that also
 * supplies the manager.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.items;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerItemOptionTests : IDisposable
{
    // Slot pools of the test table: ItemCardType1 = OptAtk, OptHp, OptCrit; ItemUnique = OptGold, OptExp.
    private readonly CardTestTable _table = new();

    private CardManager Cards => _table.Cards;

    private ScriptedRandom Random => _table.Random;

    /// <summary>
    /// Without slots the types alternate, so even positions are graded ItemCardType1 slots and odd
    /// ones ItemUnique. cardOpt starts empty, which makes the first call draw the item's full
    /// number of options.
    /// </summary>
    private static ZRItem Item(int cardCount, int awakeGrade, int maxCardMax, ItemGrade itemGrade = ItemGrade.Normal1, int grade = 1,
        params string[] slots) => new()
        {
            itemKey = "ITEM0",
            itemData = new ItemData { Cardtypelist = slots.Length > 0 ? slots : ["ItemCardType1", "ItemUnique", "ItemCardType1", "ItemUnique", "ItemCardType1"] },
            cardCount = cardCount,
            awakeGrade = awakeGrade,
            maxCardMax = maxCardMax,
            itemGrade = itemGrade,
            grade = grade,
            cardOpt = [],
        };

    /// <summary>
    /// The number drawn is cardCount + awakeGrade, capped at maxCardMax: 2 + 1 gives 3 of 4, while
    /// 3 + 3 = 6 is cut to 5.
    /// </summary>
    public static TheoryData<int, int, int, int> Targets => new()
    {
        // cardCount, awakeGrade, maxCardMax, options drawn
        { 2, 0, 4, 2 },
        { 5, 0, 4, 4 },
        { 2, 1, 4, 3 },
        { 3, 3, 5, 5 },
        { 0, 0, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void AnItemHoldsItsBaseAndAwakenedSlotsUpToItsMaximum(int cardCount, int awakeGrade, int maxCardMax, int drawn)
    {
        var item = Item(cardCount, awakeGrade, maxCardMax);
        Cards.AddRandomCardItem(item);
        Assert.Equal(drawn, item.cardOpt.Count);
    }

    [Fact]
    public void AnItemThatGainsSlotsKeepsItsOptionsAndGetsNewOnesAtTheEnd()
    {
        var item = Item(2, 0, 4);
        Random.Answer(2, 1);
        Cards.AddRandomCardItem(item);
        // A copy is needed, since later calls may change the item's list in place.
        var first = item.cardOpt.ToList();
        // The target is now 5 capped to 4, so two options are missing and two answers are queued.
        item.cardCount = 5;
        Random.Answer(0, 0);
        Cards.AddRandomCardItem(item);
        Assert.Equal(4, item.cardOpt.Count);
        Assert.Equal(first, item.cardOpt.Take(2));
        // The list is already full, so a further call must add nothing.
        Cards.AddRandomCardItem(item);
        Assert.Equal(4, item.cardOpt.Count);
    }

    /// <summary>
    /// The level in an ItemCardType1 slot depends on both grades; the star grade alone lifts
    /// Normal1 from 3 at 0 to 5 at 1, the level the uniform draw test expects.
    /// </summary>
    public static TheoryData<ItemGrade, int, int, int> Levels => new()
    {
        // item grade, star grade, level in an ItemCardType1 slot, level in another slot
        { ItemGrade.Rare1, 3, 11, 1 },
        { ItemGrade.Normal1, 0, 3, 1 },
        { ItemGrade.Epic2, 1, 10, 1 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void AGradedSlotScalesWithTheItemAndOtherSlotsHoldLevelOne(ItemGrade itemGrade, int grade, int graded, int other)
    {
        var item = Item(2, 0, 2, itemGrade, grade);
        Cards.AddRandomCardItem(item);
        Assert.Equal([graded, other], item.cardOpt.Select(c => c.cardLv));
    }

    [Fact]
    public void AnOptionIsTheRowAtAUniformPositionOfItsSlotsPool()
    {
        var item = Item(3, 0, 3);
        Random.Answer(0, 1, 2);
        Cards.AddRandomCardItem(item);
        // Pool sizes asked for, max exclusive: three ItemCardType1 rows, two ItemUnique rows.
        Assert.Equal([(0, 3), (0, 2), (0, 3)], Random.Asked);
        Assert.Equal(
            [new CardInfo("OptAtk", "GeneralStats", 5), new CardInfo("OptExp", "GeneralStats", 1), new CardInfo("OptCrit", "GeneralStats", 5)],
            item.cardOpt);
    }

    [Fact]
    public void AFullResetRedrawsEveryOptionAtTheItemsNewGrade()
    {
        var item = Item(3, 0, 3, ItemGrade.Rare1, 1);
        Cards.AddRandomCardItem(item);
        var shared = item.cardOpt;
        item.grade = 3;
        Random.Answer(1, 1, 1);
        Cards.ResetRandomCardItem(item);
        // The list object stays the same and is refilled, so whoever else holds it sees the new
        // options.
        Assert.Same(shared, item.cardOpt);
        // The answer 1 picks OptHp or OptExp by slot, and level 11 is that of Rare1 at star grade
        // 3, not of the grade 1 it was first drawn at.
        Assert.Equal(
            [new CardInfo("OptHp", "GeneralStats", 11), new CardInfo("OptExp", "GeneralStats", 1), new CardInfo("OptHp", "GeneralStats", 11)],
            item.cardOpt);
    }

    [Fact]
    public void ASingleResetReplacesOnlyItsPositionWithACardOfThatSlotAtTheSlotsLevel()
    {
        // The graded slot sits in the middle, so a redraw that used another position's pool would
        // ask for (0, 2) instead of (0, 3).
        var item = Item(3, 0, 3, ItemGrade.Rare1, 3, "ItemUnique", "ItemCardType1", "ItemUnique");
        Cards.AddRandomCardItem(item);
        var before = item.cardOpt.ToList();
        Random.Answer(2);
        Cards.ResetRandomCardItem(item, 1);
        // A graded slot keeps the level its item's grade gives; a re-roll must not drop it to 1.
        Assert.Equal([before[0], new CardInfo("OptCrit", "GeneralStats", before[1].cardLv), before[2]], item.cardOpt);
        // Guards the check above: if the old level were 1, keeping it and dropping to 1 would look
        // alike.
        Assert.True(before[1].cardLv > 1);
        Assert.Equal((0, 3), Random.Asked[^1]);
        Random.Answer(1);
        Cards.ResetRandomCardItem(item, 2);
        Assert.Equal(new CardInfo("OptExp", "GeneralStats", 1), item.cardOpt[2]);
        // Three options end at position 2, so 3 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Cards.ResetRandomCardItem(item, 3));
    }

    [Fact]
    public void AnEmptyPoolOrTooShortASlotListNamesWhatIsMissing()
    {
        var empty = Assert.Throws<InvalidOperationException>(() => Cards.AddRandomCardItem(Item(1, 0, 1, slots: "NoSuchType")));
        Assert.Contains("NoSuchType", empty.Message);
        // Two options are due but only one slot type is listed; the message must name the item, as
        // there is no type to name.
        var shortList = Assert.Throws<InvalidOperationException>(() => Cards.AddRandomCardItem(Item(2, 0, 2, slots: "ItemUnique")));
        Assert.Contains("ITEM0", shortList.Message);
    }

    public void Dispose() => _table.Dispose();
}
