/*
 * Covers cards that are owned but have no row in the Card table, either from the start or because
 * the table was swapped after the cards were merged. The tests merge owned lists into curCardDic
 * and then check that the look-ups answer as for a card not owned, without throwing. A recording
 * sink on the shared log counts the warnings.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.cards;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards;

/// <summary>An owned card whose Card row a content update removed: "Gone" has no row in the test table.</summary>
public sealed class CardWithoutRowTests : IDisposable
{
    private readonly CardTestTable _table = new();
    private readonly RecordingLogSink _log = new();

    public CardWithoutRowTests() => Log.AddSink(_log);

    private CardManager Cards => _table.Cards;

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _table.Dispose();
    }

    // case, the source list that owns "Gone"
    public static TheoryData<string, CardInfo> Owners => new()
    {
        { "a stat pick", Card("Gone", "Stats", 1) },
        { "a skill card", Card("Gone", "PlayerCard", 3) },
        { "a mastery card", Card("Gone", "Mastery2", 2) },
    };

    [Theory]
    [MemberData(nameof(Owners))]
    public void ACardWithoutARowCountsAsNotOwnedInEveryLookUpAndIsToldOnce(string _, CardInfo gone)
    {
        // AtkPer stands beside the missing card to show that the rest of the list is still merged.
        List<CardInfo> owned = [gone, Card("AtkPer", "Stats", 1)];
        // The same list is given to three sources, so the missing card is met more than once and
        // the single warning below proves that repeats stay silent.
        Cards.cardListSkill = owned;
        Cards.SetCurCardDataMastery2(owned);
        Cards.SetCurCardDataPlayer(owned);

        Assert.Equal(["AtkPer"], Cards.curCardDic.Keys);
        Assert.Equal(new CardInfo(), Cards.GetCardInfo("Gone"));
        Assert.Equal(0f, Cards.GetCardSkillValue("Gone"));
        Assert.Equal(("", 0f), (Cards.GetEquipedCardDataByWay("Gone").row.Cardname, Cards.GetEquipedCardDataByWay("Gone").value));
        Assert.Equal((0f, 0f), Cards.GetCardPerValue("Gone"));
        var warning = Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("'Gone'", warning.Message);
        // The merge skips the card but leaves it in its owner's list, so the player's data is not
        // lost.
        Assert.Contains(gone, owned);
    }

    [Fact]
    public void ATableReplacedAfterTheMergeMakesNoLookUpThrow()
    {
        Cards.SetCurCardDataMastery([Card("PCL2", "PlayerCard", 3), Card("AtkPer", "Stats", 2)]);

        // No merge follows the swap, so the merged cards still include PCL2 while its row is gone;
        // each look-up has to cope with that by itself.
        Cards.cardDB = new() { dataArray = [Row("Card1", "AtkPer", "Stats", p1: 1.5f)] };

        Assert.Equal(0f, Cards.GetCardSkillValue("PCL2"));
        Assert.Equal(0f, Cards.GetEquipedCardDataByWay("PCL2").value);
        // AtkPer still finds its row in the new table: 1.5 * 2 = 3.
        Assert.Equal(3f, Cards.GetEquipedCardDataByWay("AtkPer").value);
        // Rebuilding the merged cards from their lists drops the card without a row.
        Cards.UpdateTotalCardList();
        Assert.Equal(["AtkPer"], Cards.curCardDic.Keys);
    }
}
