/*
 * Runs the shipped card table through GetCardDesc with the shipped texts and looks for gaps. One
 * test fills every card's text in each language and searches for leftover braces; the other
 * records the terms used and checks that each has a text. Both build a fresh store through Store
 * and take the same hero figures from Inputs, varying only the dungeon factor.
 */
using System.Numerics;
using Orvanel.Engine.Localization;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>The shipped card table with the shipped texts of every language: every card reads as finished text.</summary>
public sealed class CardTextsShippedTests
{
    /// <summary>
    /// Loaded once for the class, since the tests only read the tables.
    /// </summary>
    private static readonly GameTables Tables = GameData.Load().Tables;

    public static TheoryData<string> Languages => new(TranslationTests.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCardFillsItsTemplateCompletelyAtLevelsOneAndFiveInAndOutOfTheDungeon(string language)
    {
        var store = Store();
        store.CurrentLanguage = language;
        var texts = new LocalizedCardTexts(store);
        // Created without a scene; the card table is all that is set on it.
        var cards = new CardManager { cardDB = Tables.Card };

        // Failures are collected rather than asserted one by one, so a single run lists every
        // broken card.
        var broken = new List<string>();
        foreach (var m in new[] { 1, 10 })
        {
            foreach (var lv in new[] { 1, 5 })
            {
                foreach (var row in Tables.Card.dataArray)
                {
                    var text = cards.GetCardDesc(row.Cardname, lv, Inputs(m), texts);
                    // A brace left in the result marks a placeholder that was never filled.
                    if (text.Contains('{') || text.Contains('}'))
                        broken.Add($"{row.Cardname} at level {lv}, factor {m}: \"{text}\"");
                }
            }
        }

        Assert.True(broken.Count == 0, $"{language} card texts left unfilled: {string.Join("; ", broken)}");
    }

    [Fact]
    public void EveryTermACardTextReadsAndEveryCardNameHasAnEnglishText()
    {
        var store = Store();
        var texts = new TermsRead(new LocalizedCardTexts(store));
        var cards = new CardManager { cardDB = Tables.Card };
        foreach (var row in Tables.Card.dataArray)
            cards.GetCardDesc(row.Cardname, 1, Inputs(1), texts);

        // Names are added by hand because they are looked up separately from the recorded terms.
        var names = Tables.Card.dataArray.Select(r => CardTerms.Name(r.Cardname));
        var missing = texts.Filled.Concat(names).Where(term => !store.HasTerm(term)).Distinct().ToList();

        Assert.True(missing.Count == 0, "No English text for: " + string.Join(", ", missing));
    }

    private static LocalizationStore Store()
    {
        var store = new LocalizationStore();
        GameTexts.Load(store);
        return store;
    }

    private static CardDescInputs Inputs(int m) => new(
        new BigInteger(123_456_789), new BigInteger(98_765), new UnitStateBase { STR = 12f, DEX = 9f, CON = 15f, INT = 7f, WIS = 11f },
        4, m, 25, Tables.Stats);

    private sealed class TermsRead(ICardTexts inner) : ICardTexts
    {
        public List<string> Filled { get; } = [];

        /// <summary>
        /// Passed on without recording, so a term that is only looked up here and has no text is
        /// not reported as missing.
        /// </summary>
        public string? Find(string term) => inner.Find(term);

        public string Fill(string term, object?[] args)
        {
            // Recorded before the fill, so the term is kept even if filling it throws.
            Filled.Add(term);
            return inner.Fill(term, args);
        }
    }
}
