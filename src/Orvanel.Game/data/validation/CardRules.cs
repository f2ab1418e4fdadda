using System.Globalization;

namespace Orvanel.Game.data;

/// <summary>The card table: picture numbers inside their group's block, stat names where a card names a stat.</summary>
internal static class CardRules
{
    private const string Table = "Card";

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.Card.dataArray;
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (row.Cardname.Length == 0)
                checks.Error(Table, i, "Cardname", "the card has no name");
            CheckNumber(checks, i, row);
            CheckValue(checks, i, row);
        }
        CardFoldRules.Check(checks);
        CardPoolRules.Check(checks);
    }

    // A card's picture is entry (number − the group's first number) of its group's list.
    private static void CheckNumber(Checks checks, int i, CardData row)
    {
        if (Vocabulary.PicturelessGroups.Contains(row.Cardgroup))
            return;
        if (!Vocabulary.CardGroupNumbers.TryGetValue(row.Cardgroup, out var first))
        {
            checks.Error(Table, i, "Cardgroup", $"'{row.Cardgroup}' is not a card group");
            return;
        }
        var next = Vocabulary.CardGroupNumbers.Values.Where(n => n > first).DefaultIfEmpty(int.MaxValue).Min();
        var digits = row.Key.Replace("Card", "", StringComparison.Ordinal);
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            checks.Error(Table, i, "Key", $"'{row.Key}' is not \"Card\" and a number");
        else if (number < first || number >= next)
            checks.Error(Table, i, "Key", $"{row.Cardgroup} cards are numbered from {first}{(next < int.MaxValue ? $" to {next - 1}" : " up")}; '{row.Key}' is not");
    }

    private static void CheckValue(Checks checks, int i, CardData row)
    {
        switch (row.Valueway)
        {
            // A general stat card adds to the stat it is named after; the others add to the stat their Valuestring names.
            case "GeneralStats" when row.Cardgroup == "GeneralStats":
                checks.Known(Table, i, "Cardname", row.Cardname, checks.StatNames, "a stat name, so the card adds to no stat");
                break;
            case "GeneralStats" when Vocabulary.WisdomScaledGroups.Contains(row.Cardgroup) && !checks.StatNames.Contains(row.Valuestring):
                // Without a stat of its own such a card scales the stat named second with WIS.
                if (row.Valuestring2.Length == 0)
                    checks.Error(Table, i, "Valuestring", $"'{row.Valuestring}' is not a stat name, and no stat is named in Valuestring2 to scale with WIS instead");
                else
                    checks.Known(Table, i, "Valuestring2", row.Valuestring2, checks.StatNames, "a stat name, so the card adds to no stat");
                break;
            case "GeneralStats":
                checks.Known(Table, i, "Valuestring", row.Valuestring, checks.StatNames, "a stat name");
                break;
            case "GeneralStatsValue":
                checks.Known(Table, i, "Valuestring", row.Valuestring, checks.StatNames, "a stat name");
                checks.Known(Table, i, "Valuestring2", row.Valuestring2, Vocabulary.Attributes, "an attribute (STR, DEX, CON, INT, WIS)");
                CheckPictureChain(checks, i, row);
                break;
        }
    }

    // Such a card shows the picture of the card its Valuestring names; the chain has to end at another kind of card.
    private static void CheckPictureChain(Checks checks, int i, CardData row)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal) { row.Cardname };
        var current = row;
        while (current.Valueway == "GeneralStatsValue")
        {
            if (CardRows.ByName(checks.Tables.Card, current.Valuestring) is not { } next)
            {
                checks.Error(Table, i, "Valuestring", $"'{current.Valuestring}' names no card, so the card has no picture");
                return;
            }
            if (!seen.Add(next.Cardname))
            {
                checks.Error(Table, i, "Valuestring", $"the cards named by Valuestring lead back to '{next.Cardname}', so the picture is never found");
                return;
            }
            current = next;
        }
    }
}
