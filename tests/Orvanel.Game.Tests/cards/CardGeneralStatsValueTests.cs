/*
 * Tests the stat pieces of card texts by calling CardDescriptions directly, past the choice of
 * rule by group or name. Rows, inputs and the stats table come from CardDescFixture, so the
 * expected numbers follow from its values.
 */
using Orvanel.Game.cards;
using static Orvanel.Game.Tests.cards.CardDescFixture;

namespace Orvanel.Game.Tests.cards;

public sealed class CardGeneralStatsValueTests
{
    /// <summary>
    /// Each value is the stat's upgrade × level: Damage 2 × 3 = 6, ManaGen 0.3 × 5 = 1.5 shown as
    /// 2, CriticalPer 0.5 × 10 = 5 cut to 2. Armor has no row in the table, so its piece is empty.
    /// </summary>
    public static TheoryData<string, int, string> Values => new()
    {
        // card (named after its stat), level, value piece
        { "DamageMul", 3, G("1.5%") },
        { "CriticalPer", 3, G("1.5%") },
        // CriticalPer stops at 2.
        { "CriticalPer", 10, G("2%") },
        // Not a percentage: a whole number, rounded.
        { "Damage", 3, G("6") },
        { "ManaGen", 5, G("2") },
        { "Armor", 3, "" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void TheValueIsTheStatsCardGrowthTimesTheLevelCappedAndShownAsItsStatIs(string card, int lv, string text) =>
        Assert.Equal(text, CardDescriptions.CardGeneralStatsValue(Row(card, "GeneralStats"), lv, StatsTable()));

    [Fact]
    public void APlayerCardStatLineGrowsWithTheFactorOverTheLevelsAboveTheFirst()
    {
        var row = Row("PCL5", "PlayerCard", "GeneralStats", "CriticalPer");
        var scope = new CardDescScope(row, 3, Inputs(), new EchoTexts());

        // Perlevel1 1.5 + Perlevel2 2.5 × 2 levels × factor.
        Assert.Equal("[Stats5] +" + G("6.5") + "%", CardDescriptions.GeneralStats(scope, 1));
        // Only the growth takes the factor, 1.5 + 2.5 × 2 × 10, and the table's limit of 2 for
        // CriticalPer does not apply to this line.
        Assert.Equal("[Stats5] +" + G("51.5") + "%", CardDescriptions.GeneralStats(scope, 10));
    }

    [Fact]
    public void TheStatLinesAnswerOnlyTheirOwnValueway()
    {
        // Both stats are named, so the empty answers come from the Valueway "Proc" alone.
        var scope = new CardDescScope(Row("PCE1", "PlayerCard", "Proc", "CriticalPer", "STR"), 2, Inputs(), new EchoTexts());

        Assert.Equal("", CardDescriptions.GeneralStats(scope, 1));
        Assert.Equal("", CardDescriptions.GeneralStatsValue(scope));
    }

    [Fact]
    public void DoubledBracesInAStatNameBecomeSingle()
    {
        var scope = new CardDescScope(Row("PHI2_1", "Mastery2", "GeneralStats", "Damage"), 1, Inputs(), new BracedStatTexts());

        Assert.Equal("{Might} +" + G("1.5"), CardDescriptions.GeneralStats(scope, 1));
    }

    private sealed class BracedStatTexts : ICardTexts
    {
        /// <summary>
        /// Answers every term with the braces doubled, as a format template escapes them.
        /// </summary>
        public string? Find(string term) => "{{Might}}";

        public string Fill(string term, object?[] args) => term;
    }
}
