/*
 * Describe picks a route by the row's Cardgroup: a direct fill, a stat line, a rule table or the
 * fixed text. Rule tables give the pieces for a card name; ByName runs them on the scope and hands
 * the results to the template. The scope carries the row, level and hero numbers, so nothing is
 * kept between calls.
 */
using System.Globalization;
using System.Numerics;
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

/// <summary>Makes a card's text from its translated template and the numbers its group and name call for.</summary>
internal static partial class CardDescriptions
{
    /// <summary>
    /// Groups without a case, such as MythCard and BossCard, show their fixed text. A ClassCard
    /// missing from its table shows nothing instead.
    /// </summary>
    public static string Describe(CardDescScope s) => s.Row.Cardgroup switch
    {
        "Stats" => Fill(s, s.Row.Cardname, V1(s), V2(s)),
        "RandomBuff" => Fill(s, s.Row.Cardname, G0(s.Row.Value1 + s.Row.Perlevel1 * s.Lv)),
        "GeneralStats" => Fill(s, s.Row.Cardname, CardGeneralStatsValue(s.Row, s.Lv, s.Inputs.Stats)),
        "SelectCard" => Fill(s, s.Row.Cardname, "<color=yellow>" + SelectAmount(s).ToString("F0", CultureInfo.InvariantCulture) + "</color>"),
        "WeaponStart" => Fill(s, s.Row.Cardname, "<color=green>" + General(s.Inputs.Attributes.WIS * s.Row.Value3) + "</color>%"),
        "WeaponStartBase" => Fill(s, s.Row.Cardname + "Base", V4(s), Ap(s.Row.Apfactor + s.Row.Adfactor)(s)),
        "Mastery2" => StatLine(s) ?? ByName(s, CardDescRules.Mastery2),
        "WeaponMastery" => StatLine(s) ?? ByName(s, CardDescRules.WeaponMastery),
        "PlayerCard" => ByName(s, CardDescRules.PlayerCard, FallbackLine),
        "ClassCard" => ByName(s, CardDescRules.ClassCard, _ => ""),
        "WeaponBasicSelect" => ValueLine(s) ?? ByName(s, CardDescRules.WeaponBasicSelect),
        "WeaponCard" => StatLine(s) ?? ByName(s, CardDescRules.WeaponCard),
        "WeaponBasic" => StatLine(s) ?? ByName(s, CardDescRules.WeaponBasic),
        "JobCard" => Job(s),
        "Race" => ByName(s, CardDescRules.Race),
        _ => FixedText(s),
    };

    /// <summary>The card's fixed text: its own translated term when a language has one, else the row's Desc.</summary>
    /// <remarks>Desc is the designers' note with its placeholders unfilled; a translated text is what a player should read.</remarks>
    public static string FixedText(CardDescScope s) =>
        s.Texts.Find(s.Row.Cardname) is { } text ? CardTemplate.Fill(text) : s.Row.Desc;

    private static string ByName(CardDescScope s, IReadOnlyDictionary<string, CardPiece[]> rules) => ByName(s, rules, FixedText);

    /// <summary>
    /// Runs the card's pieces in table order, so argument i of the template is the result of piece
    /// i; a name without a rule goes to the given fallback.
    /// </summary>
    private static string ByName(CardDescScope s, IReadOnlyDictionary<string, CardPiece[]> rules, Func<CardDescScope, string> otherwise)
    {
        if (!rules.TryGetValue(s.Row.Cardname, out var pieces))
            return otherwise(s);
        var args = new object?[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            args[i] = pieces[i](s);
        return s.Texts.Fill(s.Row.Cardname, args);
    }

    private static string Fill(CardDescScope s, string term, params object?[] args) => s.Texts.Fill(term, args);

    /// <summary>
    /// Null means the Valueway asks for no stat line, and the caller goes on to its rule table. An
    /// empty string is an answer, as for the end marker stat, and stops there.
    /// </summary>
    private static string? StatLine(CardDescScope s) => s.Row.Valueway switch
    {
        "GeneralStats" => GeneralStats(s, 1),
        "GeneralStatsValue" => GeneralStatsValue(s),
        _ => null,
    };

    private static string? ValueLine(CardDescScope s) => s.Row.Valueway == "GeneralStatsValue" ? GeneralStatsValue(s) : null;

    /// <summary>
    /// Player cards check their table first, so a stat line shows only for a name without a rule.
    /// It passes M, so the line grows with the dungeon multiplier, where StatLine passes 1.
    /// </summary>
    private static string FallbackLine(CardDescScope s) => s.Row.Valueway == "GeneralStats" ? GeneralStats(s, s.M) : FixedText(s);

    /// <summary>
    /// Ruby cards count in stage rewards: Value1 3 with a StageRuby of 40 shows 120. Other cards
    /// show Value1 itself.
    /// </summary>
    private static float SelectAmount(CardDescScope s) =>
        s.Row.Cardname.StartsWith("SelectRuby_", StringComparison.Ordinal) ? s.Row.Value1 * s.Inputs.StageRuby : s.Row.Value1;

    private static string Job(CardDescScope s)
    {
        if (!CardDescRules.Jobs.TryGetValue(s.Row.Cardname, out var job))
            return FixedText(s);
        // The cast drops the fraction before the upgrade count multiplies: attribute 25 with
        // Value4 0.5 gives 12, not 12.5, and a product below 1 gives 0.
        var perUpgrade = new BigInteger((int)(s.Inputs.Attributes.ByName(job.attribute) * s.Row.Value4));
        return Fill(s, s.Row.Cardname,
            job.colour + "1</color>",
            "<color=green>" + General(s.Row.Value1) + "</color>",
            "<color=red>" + General(s.Row.Value2) + "</color>",
            O(s.Inputs.DamageUpgrade * perUpgrade));
    }
}
