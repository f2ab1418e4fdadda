/*
 * Pins down the value behaviour of the two record types, CardInfo and AttackInfo, without any
 * scene. The tests cover the empty card, copying out of a list, the saved JSON form and the
 * starting state of a hit. Saved data depends on the JSON member names and their order staying as
 * written here.
 */
using System.Numerics;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.cards;

[Collection(NoSharedState.Name)]
public sealed class CardRecordTests
{
    [Fact]
    public void TheEmptyCardHasNoNameNoKindAndZeroCounters()
    {
        var empty = new CardInfo();
        Assert.Equal(new CardInfo("", "", 0, 0, 0), empty);
        Assert.True(Utility.IsNullOrEmpty(empty.cardName));
    }

    [Fact]
    public void ACardTakenFromAListChangesTheListOnlyOnceStoredBack()
    {
        List<CardInfo> cards = [new("PCE3", "PlayerCard", 2, count: 1)];
        // The list indexer hands out a copy of the struct, so the raised level stays local until
        // the card is assigned back.
        var card = cards[0];
        card.cardLv++;
        Assert.Equal(2, cards[0].cardLv);
        cards[0] = card;
        Assert.Equal(3, cards[0].cardLv);
    }

    [Fact]
    public void ACardListIsSavedWithItsMembersInDeclaredOrder()
    {
        List<CardInfo> cards = [new("PCE3", "PlayerCard", 2, count: 1)];
        var json = Utility.ToJson(cards);
        Assert.Equal("""[{"cardName":"PCE3","cardType":"PlayerCard","cardLv":2,"id":0,"count":1}]""", json);
        // The type argument is the element type; the result is the whole list.
        Assert.Equal(cards, Utility.FromJson<CardInfo>(json));
    }

    [Fact]
    public void AHitStartsAsAnOnHitHitWithNoFactorsAndItsOwnTagList()
    {
        var first = new AttackInfo(100, 20, 5f, 5f, 0f, 0f);
        var second = new AttackInfo(100, 20, 5f, 5f, 1.5f, 2f);

        Assert.Equal((new BigInteger(100), new BigInteger(20), 0f, 0f), (first.damage, first.magicDamage, first.critical, first.lucky2));
        Assert.True(first.isOnHit);
        Assert.False(first.isRange || first.isSkill || first.isArea || first.isDot || first.isFinish);
        Assert.Empty(first.damageType);
        Assert.Equal((1.5f, 2f), (second.critical, second.lucky2));
        // A tag list shared between hits would show this entry in the second one.
        first.damageType.Add("Fire");
        Assert.Empty(second.damageType);
    }
}
