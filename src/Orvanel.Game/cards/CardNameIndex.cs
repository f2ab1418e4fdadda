using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>The card table's rows by name, where the first row in table order holds a shared name, as a first-match search would.</summary>
/// <remarks>Rebuilt whenever it is asked about a different row array, so a replaced table or a reloaded one is never read stale.</remarks>
internal sealed class CardNameIndex
{
    private readonly Dictionary<string, CardData> _byName = new(StringComparer.Ordinal);
    private CardData[]? _rows;

    /// <summary>The first row of <paramref name="rows"/> whose Cardname is <paramref name="name"/>, or null.</summary>
    public CardData? Find(CardData[] rows, string? name)
    {
        if (name is null)
            return null;
        if (!ReferenceEquals(rows, _rows))
            Build(rows);
        return _byName.GetValueOrDefault(name);
    }

    private void Build(CardData[] rows)
    {
        _byName.Clear();
        foreach (var row in rows)
        {
            if (row.Cardname is not null)
                _byName.TryAdd(row.Cardname, row);
        }
        _rows = rows;
    }
}
