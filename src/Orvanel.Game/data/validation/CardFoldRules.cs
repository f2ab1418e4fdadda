namespace Orvanel.Game.data;

/// <summary>The cards that the stat folding and the buff ability read by name: their names must be ones they know.</summary>
internal static class CardFoldRules
{
    private const string Table = "Card";

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.Card.dataArray;
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (row.Cardgroup == "Stats" && !Vocabulary.AttributeCards.Contains(row.Cardname))
                checks.Error(Table, i, "Cardname", $"'{row.Cardname}' is no attribute card ({string.Join(", ", Vocabulary.AttributeCards)}), so picking it changes no attribute");
            if (row.Cardgroup == "JobCard" && !Vocabulary.Classes.Contains(row.Cardname))
                checks.Error(Table, i, "Cardname", $"'{row.Cardname}' is no class ({string.Join(", ", Vocabulary.Classes)}), so the job card changes no attribute");
            if (row.Valueway == "TimeBuff")
                CheckTimeBuff(checks, i, row);
        }
    }

    private static void CheckTimeBuff(Checks checks, int i, CardData row)
    {
        if (!Vocabulary.TimeBuffCards.Contains(row.Cardname))
            checks.Error(Table, i, "Cardname", $"'{row.Cardname}' has no timed buff ({string.Join(", ", Vocabulary.TimeBuffCards)}), so the card never acts");
        // Value1 is the buff's period in seconds; a period of 0 would fire on every frame.
        if (row.Value1 <= 0)
            checks.Error(Table, i, "Value1", $"a timed buff's period (Value1) must be above 0 seconds; it is {row.Value1}");
    }
}
