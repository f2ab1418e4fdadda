using System.Globalization;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using static Orvanel.Game.cards.CardPieces;

namespace Orvanel.Game.cards;

internal static partial class CardDescriptions
{
    // The last stat is the enumeration's end marker, which no card may show.
    private static readonly int EndMarker = UnitStatsNames.Count - 1;

    /// <summary>The green value of a general stat card named after its stat: the stat's card growth times the level, capped.</summary>
    public static string CardGeneralStatsValue(CardData row, int lv, Stats stats)
    {
        if (!StatsRowIndex.For(stats).TryGetValue(row.Cardname, out var statRow))
            return "";
        var v = StatsRowIndex.Cap(statRow, statRow.Cardupgradevalue * lv);
        var shown = statRow.Ispercent ? NumberText.Percent(v) : NumberText.Amount(v);
        return "<color=green>" + shown + "</color>";
    }

    /// <summary>"Stat name +value" for a card whose Valueway is "GeneralStats"; player cards grow by <paramref name="factor"/> per level above the first.</summary>
    public static string GeneralStats(CardDescScope s, int factor)
    {
        var row = s.Row;
        if (row.Valueway != "GeneralStats")
            return "";
        var value = row.Cardgroup == "PlayerCard" ? row.Perlevel1 + row.Perlevel2 * s.Above * factor : row.Perlevel1 * s.Lv;
        if (!TryStat(row.Valuestring, out var stat))
        {
            // A card whose first stat is an attribute adds that attribute's share to its second stat, as the stat pipeline does.
            if (!TryStat(row.Valuestring2, out stat))
                return Unreadable(row);
            value *= s.Inputs.Attributes.ByName(row.Valuestring);
        }
        if (stat == EndMarker)
            return "";
        var term = "Stats" + stat.ToString(CultureInfo.InvariantCulture);
        var text = (s.Texts.Find(term) ?? term) + " +<color=green>" + General(value) + Close(s.Inputs.Stats, stat);
        return CardTemplate.Fill(text);
    }

    /// <summary>The card's template with its level value, then the share of the attribute it scales with, for a "GeneralStatsValue" card.</summary>
    public static string GeneralStatsValue(CardDescScope s)
    {
        var row = s.Row;
        if (row.Valueway != "GeneralStatsValue")
            return "";
        if (!TryStat(row.Valuestring, out var stat))
            stat = 0;
        if (stat == EndMarker)
            return "";
        var level = row.Perlevel1 * s.Lv;
        var share = s.Inputs.Attributes.ByName(row.Valuestring2) * level * 0.01f;
        return s.Texts.Fill(row.Cardname, ["<color=green>" + General(level) + "</color>"])
            + "+<color=green>" + General(share) + Close(s.Inputs.Stats, stat);
    }

    private static string Close(Stats stats, int stat) =>
        StatsRowIndex.For(stats).TryGetValue(UnitStatsNames.All[stat], out var statRow) && statRow.Ispercent ? "</color>%" : "</color>";

    private static bool TryStat(string text, out int stat) =>
        UnitStatsNames.TryGetValue(text, out stat)
        || (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out stat) && stat < UnitStatsNames.Count);

    private static string Unreadable(CardData row)
    {
        CardWarnings.Once("stat\n" + row.Cardname, $"The card {row.Cardname} names no stat in Valuestring ('{row.Valuestring}') or Valuestring2 ('{row.Valuestring2}'); it shows no stat line.");
        return "";
    }
}
