namespace Orvanel.Game.cards;

/// <summary>Builds a rule table: rows of card names, separated by spaces, that share one list of text pieces.</summary>
internal static class CardRuleTable
{
    public static IReadOnlyDictionary<string, CardPiece[]> Of(params (string names, CardPiece[] pieces)[] rows)
    {
        var table = new Dictionary<string, CardPiece[]>(StringComparer.Ordinal);
        foreach (var (names, pieces) in rows)
        {
            foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                table.Add(name, pieces);
        }
        return table;
    }
}
