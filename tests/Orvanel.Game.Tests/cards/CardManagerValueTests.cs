/*
 * Checks the numbers the card manager derives from a card's table row, its level, its kind and the
 * game mode, along with the look-ups by name and by group. Owned cards are handed over through
 * SetCurCardDataMastery, and the value methods then find them by name. A card that is missing or
 * at level 0 counts as not owned and gives zeros. The small table comes from CardTestTable, and
 * some tests alter or replace it.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.cards;
using static Orvanel.Game.Tests.cards.CardTestTable;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerValueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so rows changed by one test do
    /// not reach another.
    /// </summary>
    private readonly CardTestTable _table = new();

    private CardManager Cards => _table.Cards;

    // PCL2: Value1 10, Perlevel1 0.25, Perlevel2 0.5, Perlevel3 0.1, Perlevel4 0.2, Adfactor 1.2, Apfactor 0.8.
    public static TheoryData<Mode, CardInfo, float, float> OwnedValues => new()
    {
        // mode, owned card, by-way value, skill value
        { Mode.GAME_STATE_SINGLE, Card("PCL2", "PlayerCard", 1), 10f, 0.25f },
        { Mode.GAME_STATE_DUNGEON, Card("PCL2", "PlayerCard", 1), 10f, 0.25f },
        { Mode.GAME_STATE_SINGLE, Card("PCL2", "PlayerCard", 3), 10.5f, 1.25f },
        { Mode.GAME_STATE_DUNGEON, Card("PCL2", "PlayerCard", 3), 15f, 10.25f },
        { Mode.GAME_STATE_SINGLE, Card("AtkPer", "Stats", 3), 4.5f, 1.5f },
        { Mode.GAME_STATE_DUNGEON, Card("AtkPer", "Stats", 3), 4.5f, 1.5f },
        // A skill card held under another kind grows without the dungeon factor.
        { Mode.GAME_STATE_DUNGEON, Card("PCL2", "Stats", 3), 0.75f, 1.25f },
    };

    /// <summary>
    /// For PCL2 as a PlayerCard, growth counts the levels above 1: at level 3 the by-way value is
    /// 10 + 0.25 × 2 = 10.5, and in the dungeon 10 + 0.25 × 2 × 10 = 15. The skill value is 0.25 +
    /// 0.5 × 2 = 1.25, or 10.25 in the dungeon. Under the kind Stats the by-way value is 0.25 × 3 =
    /// 0.75 instead, so the owned card's kind decides, not the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnedValues))]
    public void APlayerCardGrowsTenTimesFasterInTheDungeonAndOtherCardsAsPerlevelTimesLevel(Mode mode, CardInfo card, float byWay, float skill)
    {
        _table.Mode = mode;
        Cards.SetCurCardDataMastery([card]);
        var (row, value) = Cards.GetEquipedCardDataByWay(card.cardName);
        Assert.Same(Cards.cardDB.dataArray.First(r => r.Cardname == card.cardName), row);
        Assert.Equal(byWay, value);
        Assert.Equal(skill, Cards.GetCardSkillValue(card.cardName));
    }

    public static TheoryData<Mode, int, float, float> PerValues => new()
    {
        // mode, level of PCL2, attack-damage factor, ability-power factor (single precision throughout)
        { Mode.GAME_STATE_SINGLE, 1, 1.2f, 0.8f },
        { Mode.GAME_STATE_DUNGEON, 1, 1.2f, 0.8f },
        { Mode.GAME_STATE_SINGLE, 3, 1.2f + 0.2f, 0.8f + 0.4f },
        { Mode.GAME_STATE_DUNGEON, 3, 3.2f, 4.8f },
        // The level is not checked: level 0 lies one step below the row's factors.
        { Mode.GAME_STATE_SINGLE, 0, 1.1f, 0.6f },
    };

    /// <summary>
    /// Each factor adds its per-level step for the levels above 1: at level 3 in the dungeon, 1.2 +
    /// 0.1 × 2 × 10 = 3.2 and 0.8 + 0.2 × 2 × 10 = 4.8. At level 0 the count is -1, giving 1.1 and
    /// 0.6.
    /// </summary>
    [Theory]
    [MemberData(nameof(PerValues))]
    public void ThePerLevelFactorsStartAtTheRowsFactorsAndTakeTheDungeonFactorForEveryKind(Mode mode, int level, float ad, float ap)
    {
        _table.Mode = mode;
        // The kind is Mastery2, not PlayerCard, yet the dungeon factor applies here, unlike in the
        // by-way and skill values.
        Cards.SetCurCardDataMastery([Card("PCL2", "Mastery2", level)]);
        Assert.Equal((ad, ap), Cards.GetCardPerValue("PCL2"));
    }

    [Fact]
    public void ACardNotOwnedHasNoValueButItsRowValues()
    {
        // Two ways of not owning a card: AtkPer is listed at level 0, PCL2 is not listed at all.
        Cards.SetCurCardDataMastery([Card("AtkPer", "Stats", 0)]);
        foreach (var name in new[] { "PCL2", "AtkPer" })
        {
            var (row, value) = Cards.GetEquipedCardDataByWay(name);
            Assert.Equal(("", 0f, 0f), (row.Cardname, row.Value1, row.Perlevel1));
            Assert.Equal(0f, value);
            Assert.Equal(0f, Cards.GetCardSkillValue(name));
        }
        Assert.Equal((0f, 0f), Cards.GetCardPerValue("PCL2"));
        // GetCardValue reads the table row alone, so it answers for a card that is not owned.
        Assert.Equal((10f, 11f, 12f, 13f, 1.2f, 0.8f), Cards.GetCardValue("PCL2"));
        Assert.Equal(default, Cards.GetCardValue("NoSuchCard"));
        // Here an unknown name gives a null row, where GetEquipedCardDataByWay gives a blank one,
        // so callers must check for null.
        Assert.Equal((null, new CardInfo()), Cards.GetEquipedSkillCardData("NoSuchCard"));
    }

    /// <summary>
    /// The same name asked twice must also give two objects; a shared blank row would carry one
    /// caller's writes into later answers.
    /// </summary>
    [Theory]
    [InlineData("PCL2", "AtkPer")]
    [InlineData("PCL2", "PCL2")]
    public void EachAnswerForACardNotOwnedIsABlankRowOfItsOwn(string first, string second)
    {
        Cards.SetCurCardDataMastery([Card("AtkPer", "Stats", 0)]);
        var (one, _) = Cards.GetEquipedCardDataByWay(first);
        var (other, _) = Cards.GetEquipedCardDataByWay(second);
        Assert.NotSame(one, other);
        (one.Cardname, one.Value1, one.Perlevel1) = ("Written", 7f, 3f);
        Assert.Equal(("", 0f, 0f), (other.Cardname, other.Value1, other.Perlevel1));
        var again = Cards.GetEquipedCardDataByWay(first).row;
        Assert.Equal(("", 0f, 0f), (again.Cardname, again.Value1, again.Perlevel1));
    }

    [Fact]
    public void AnEmptyNameAskedForItsFactorsLogsOneErrorLine()
    {
        var log = new RecordingLogSink();
        // Sinks are registered on the static Log, so the finally block must remove this one or it
        // would go on recording other tests' lines.
        Log.AddSink(log);
        try
        {
            Assert.Equal((0f, 0f), Cards.GetCardPerValue(""));
            Assert.Equal((0f, 0f), Cards.GetCardPerValue(null!));
            // PCL2 is not owned and also gives zeros, but logs nothing: only the empty and the
            // null name account for the two expected lines.
            Assert.Equal((0f, 0f), Cards.GetCardPerValue("PCL2"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
        Assert.Equal(["key is null or empty", "key is null or empty"], log.Errors);
    }

    [Fact]
    public void TwoRowsOfOneNameAnswerWithTheFirstInTableOrder()
    {
        Cards.SetCurCardDataMastery([Card("Twin", "Stats", 2)]);
        var first = Cards.cardDB.dataArray[4];
        Assert.Same(first, Cards.GetCardData("Twin"));
        // The value is the row's Perlevel1 times level 2, so the second Twin row plays no part.
        Assert.Equal((first, 2f), Cards.GetEquipedCardDataByWay("Twin"));
        Assert.Equal(1f, Cards.GetCardValue("Twin").value1);
    }

    [Fact]
    public void TheNameLookUpFollowsAReplacedTable()
    {
        Assert.NotNull(Cards.GetCardData("AtkPer"));
        // The table is exchanged in two ways, first as a whole object and then, below, only its
        // array. An index by name kept from before either change would still find the old rows.
        Cards.cardDB = new() { dataArray = [Row("Card1", "Fresh", "Stats")] };
        Assert.Null(Cards.GetCardData("AtkPer"));
        Assert.Equal("Card1", Cards.GetCardData("Fresh")!.Key);
        Cards.cardDB.dataArray = [Row("Card2", "AtkPer", "Stats")];
        Assert.Equal("Card2", Cards.GetCardData("AtkPer")!.Key);
        // A null name finds nothing and does not throw.
        Assert.Null(Cards.GetCardData(null!));
    }

    [Fact]
    public void TheListQueriesFilterByGroupGradeAndSubGroupInTableOrder()
    {
        // Gives one Stats row grade 2, so that the grade filter has exactly one match.
        Cards.cardDB.dataArray[1].Cardgrade = 2;
        Assert.Equal(["AtkPer", "HolyMagicDmg", "Twin"], Cards.GetCardDataList("Stats").Select(r => r.Cardname));
        Assert.Equal(["HolyMagicDmg"], Cards.GetCardDataList("Stats", 2).Select(r => r.Cardname));
        Assert.Equal(["OptGold", "OptExp"], Cards.GetCardDataListGroup2("ItemUnique").Select(r => r.Cardname));
        // Each call builds its own list, so a caller may change the result without affecting the
        // next query.
        Assert.NotSame(Cards.GetCardDataList("Stats"), Cards.GetCardDataList("Stats"));
    }

    public void Dispose() => _table.Dispose();
}
