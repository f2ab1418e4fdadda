/*
 * Plays through spending card points on a real pick panel, using a PickScene that saves to its own
 * folder. Earn sets the points, OpenCardSelect draws the offers or restores them, and Tap takes
 * one. The tests then compare three things that must agree: the names on the panel, the offers
 * stored in the save and the picks the player holds. Points must be set before the panel is
 * opened, because they decide whether a pick is free and which number it gets.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>Spending earned card points on the pick panel: the offers kept in the save, the pick numbers and the next point.</summary>
public sealed class StatPickTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the tests with a special stat pool put their own scene here; Dispose
    /// releases whichever scene the field holds at the end.
    /// </summary>
    private PickScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Looked up on each use, because Restart builds a new host and a list kept from before it
    /// would belong to the old save.
    /// </summary>
    private List<CardInfo> Picked => _scene.Save.equippedInfo.playerCardListPlayer;

    private List<CardInfo> Stored => _scene.Save.userDataPlayer.curCardPoint.rewardList!;

    /// <summary>
    /// Sets the total earned so far and does not add to it; picks already held count against this
    /// total.
    /// </summary>
    private void Earn(int points) => _scene.Save.userDataPlayer.curCardPoint.rewardCount = points;

    [Fact]
    public void WithFivePointsAndPicksNumberedZeroOneAndThreeTheNextPickIsNumberTwo()
    {
        Earn(5);
        // The last argument is the pick number. Numbers 0, 1 and 3 are taken, so the smallest free
        // one below 5 is 2.
        Picked.AddRange([Card("AtkPer", "Stats", 0, 0), Card("AtkPer", "Stats", 0, 1), Card("AtkPer", "Stats", 0, 3)]);

        _scene.Cards.OpenCardSelect();

        Assert.True(_scene.PanelShown);
        Assert.Equal(3, _scene.Cards.OfferSlots.Count);
        // For a stat pick the slot's userLv carries the pick number, not a card level.
        Assert.All(_scene.Cards.OfferSlots, slot => Assert.Equal(2, slot.userLv));
        Assert.All(Stored, offer => Assert.Equal(("", 0, 2, 0), (offer.cardType, offer.cardLv, offer.id, offer.count)));
        Assert.Equal(_scene.Offered, Stored.Select(o => o.cardName));
    }

    [Fact]
    public void TheSameOffersComeBackAfterARestartAndAPickDrawsAfresh()
    {
        Earn(2);
        _scene.Cards.OpenCardSelect();
        var first = _scene.Offered;

        // The random source lives on through the restart and continues its sequence, so equal
        // names point to offers read from the save, not to a repeated draw.
        _scene.Restart();
        _scene.Cards.OpenCardSelect();
        Assert.Equal(first, _scene.Offered);

        _scene.Tap(1);
        Assert.Equal([new CardInfo(first[1], "Stats", 0, 0)], Picked);
        Assert.True(_scene.PanelShown);
        Assert.Equal(3, Stored.Count);
        // Pick 0 is now taken and two points were earned, so the new offers carry number 1.
        Assert.All(Stored, offer => Assert.Equal(1, offer.id));
        Assert.Equal(_scene.Offered, Stored.Select(o => o.cardName));
    }

    [Fact]
    public void TheLastPointsPickClosesThePanelAndEmptiesTheStoredOffers()
    {
        Earn(1);
        _scene.Cards.OpenCardSelect();

        _scene.Tap(0);

        Assert.False(_scene.PanelShown);
        Assert.Empty(Stored);
        Assert.Single(Picked);
        Assert.Contains(Picked[0].cardName, _scene.Cards.curCardDic.Keys);
        _scene.Cards.OpenCardSelect();
        Assert.False(_scene.PanelShown);
        Assert.Empty(Stored);
    }

    [Fact]
    public void APoolOfTwoNamesOffersBothOnceEachWithoutHanging()
    {
        // Released by hand, since the field is about to be overwritten and Dispose would no longer
        // reach this scene.
        _scene.Dispose();
        // AtkPer stands on two rows, so three rows yield two distinct names, fewer than the usual
        // three slots.
        _scene = new PickScene(PickScene.Replacing("Stats", Row("Card1", "AtkPer", "Stats"), Row("Card2", "HpPer", "Stats"), Row("Card3", "AtkPer", "Stats")));
        Earn(1);

        _scene.Cards.OpenCardSelect();

        Assert.Equal(["AtkPer", "HpPer"], _scene.Offered.Order());
        Assert.Equal(2, Stored.Count);
    }

    [Fact]
    public void AnEmptyStatPoolTellsThePlayerAndShowsNoPanel()
    {
        _scene.Dispose();
        _scene = new PickScene(PickScene.Replacing("Stats"));
        var told = new List<string>();
        _scene.Cards.pickUnavailable += told.Add;
        Earn(1);

        _scene.Cards.OpenCardSelect();

        Assert.False(_scene.PanelShown);
        Assert.Equal(["PickNothingOffered"], told);
        // Take(1) checks the first reported pool only and leaves open whether others follow.
        Assert.Equal(["Stats"], _scene.Cards.EmptyPickPools().Take(1));
    }
}
