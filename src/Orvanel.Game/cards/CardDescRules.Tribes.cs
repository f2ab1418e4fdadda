/*
 * Holds the texts' pieces for Race cards and the attribute and colour for job cards.
 * CardDescriptions looks both up by exact card name and falls back to the card's fixed text when a
 * name is absent.
 */
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

internal static partial class CardDescRules
{
    private static readonly CardPiece TribeLevelShare = s => Plain(s.Row.Perlevel1 * s.Lv);
    /// <summary>
    /// Level 1 shows Value2 alone, and level 0 shows one step less, since Above is then -1.
    /// </summary>
    private static readonly CardPiece TribeFromV2 = s => Plain(s.Row.Value2 + s.Row.Perlevel1 * s.Above);
    /// <summary>
    /// Ignores the level shown: the number follows the owned copy, and is Value2 alone when none is
    /// owned.
    /// </summary>
    private static readonly CardPiece TribeOwned = s => Plain(s.Row.Value2 + s.Own);
    /// <summary>
    /// Value2 150 with an owned value of 50 gives 200 * 0.01 = 2.
    /// </summary>
    private static readonly CardPiece TribeOwnedShare = s => Plain((s.Row.Value2 + s.Own) * 0.01f);

    public static readonly IReadOnlyDictionary<string, CardPiece[]> Race = CardRuleTable.Of(
        ("RAU2 RAU1 RAO1 RAO2 RAE1 RAE4 RAH1 RAH4", [TribeLevelShare]),
        ("RAU3 RAU4 RAO3 RAO4 RAE2 RAE3 RAH2 RAH3", [TribeFromV2]),
        ("RAO0 RAH0", [V1, TribeOwned, V4]),
        ("RAU0", [V1, TribeOwnedShare, V4]),
        ("RAE0", [TribeOwned, V4]));

    /// <summary>The job cards: the attribute each grows with and the colour that attribute is shown in.</summary>
    public static readonly IReadOnlyDictionary<string, (string attribute, string colour)> Jobs = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        // The colour is an opening tag only; Job adds the closing one.
        ["Warrior"] = ("CON", "<color=red>"),
        ["Rogue"] = ("DEX", "<color=yellow>"),
        ["Mage"] = ("INT", "<color=blue>"),
    };
}
