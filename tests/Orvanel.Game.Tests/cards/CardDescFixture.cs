using System.Globalization;
using System.Numerics;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>
/// Card texts over hand-made rows: every template echoes its term and the pieces it is given, so a test reads exactly
/// which pieces a rule passes. Every row has the same distinct values, so each piece shows which value it came from.
/// </summary>
internal static class CardDescFixture
{
    // V1 11, V2 22, V3 33, V4 44; Perlevel 1.5, 2.5, 0.1, 0.2; Adfactor 0.5, Apfactor 0.25.
    public static CardData Row(string name, string group, string valueway = "", string stat = "", string stat2 = "") => new()
    {
        Key = "Card_" + name, Cardname = name, Cardgroup = group, Valueway = valueway, Valuestring = stat, Valuestring2 = stat2,
        Desc = "desc of " + name,
        Value1 = 11f, Value2 = 22f, Value3 = 33f, Value4 = 44f,
        Perlevel1 = 1.5f, Perlevel2 = 2.5f, Perlevel3 = 0.1f, Perlevel4 = 0.2f, Adfactor = 0.5f, Apfactor = 0.25f,
    };

    /// <summary>Damage 1000, ability power 2000, STR 10, DEX 20, CON 30, INT 40, WIS 50, Damage upgraded 3 times, 7 gems a stage.</summary>
    public static CardDescInputs Inputs(int dungeonFactor = 1) => new(
        new BigInteger(1000), new BigInteger(2000),
        new UnitStateBase { STR = 10f, DEX = 20f, CON = 30f, INT = 40f, WIS = 50f },
        3, dungeonFactor, 7, StatsTable());

    // Damage and ManaGen are whole numbers, CriticalPer and DamageMul percentages; CriticalPer stops at 2.
    public static Stats StatsTable() => new()
    {
        dataArray =
        [
            StatRow(UnitStatsType.Damage, percent: false, upgrade: 2f),
            StatRow(UnitStatsType.ManaGen, percent: false, upgrade: 0.3f),
            StatRow(UnitStatsType.CriticalPer, percent: true, upgrade: 0.5f, max: 2f),
            StatRow(UnitStatsType.DamageMul, percent: true, upgrade: 0.5f),
        ],
    };

    public static StatsData StatRow(UnitStatsType stat, bool percent, float upgrade, float? max = null) => new()
    {
        UNITSTATSTYPE = stat, Ispercent = percent, Cardupgradevalue = upgrade, Ismax = max is not null, Maxvalue = max ?? 0f,
    };

    /// <summary>A card manager over <paramref name="rows"/>, with no scene.</summary>
    public static CardManager Manager(params CardData[] rows) => new() { cardDB = new Card { dataArray = rows } };

    public static string Describe(CardData row, int lv, int dungeonFactor = 1, ICardTexts? texts = null) =>
        Manager(row).GetCardDesc(row.Cardname, lv, Inputs(dungeonFactor), texts ?? new EchoTexts());

    public static string G(string x) => "<color=green>" + x + "</color>";

    public static string Y(string x) => "<color=yellow>" + x + "</color>";

    public static string O(string x) => "<color=orange>" + x + "</color>";
}

/// <summary>Templates that show their term and arguments, "term(a|b|c)"; the stat names are known as their terms, no card term is.</summary>
internal sealed class EchoTexts(params string[] known) : ICardTexts
{
    public string? Find(string term) =>
        term.StartsWith("Stats", StringComparison.Ordinal) || known.Contains(term) ? "[" + term + "]" : null;

    public string Fill(string term, object?[] args) =>
        term + "(" + string.Join("|", args.Select(a => string.Format(CultureInfo.InvariantCulture, "{0}", a))) + ")";
}
