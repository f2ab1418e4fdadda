using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>Draws the offers of a choice among cards from a pool in which a card stands once per unit of weight.</summary>
// Every offer and chest draw must go through Draw: a loop of its own hangs on a pool of fewer names than offers.
public static class OfferDraw
{
    /// <summary>Up to <paramref name="offers"/> rows of distinct names, each taken at a uniform position of <paramref name="pool"/>.</summary>
    /// <remarks>
    /// A name already offered is drawn again, so one offer never shows a name twice. The draw stops at the number of
    /// distinct names in the pool: a pool with fewer names than offers would otherwise redraw for ever.
    /// </remarks>
    public static List<CardData> Draw(IReadOnlyList<CardData> pool, int offers, IRandomSource random)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in pool)
            names.Add(row.Cardname);
        var total = Math.Min(offers, names.Count);
        var offered = new List<CardData>(Math.Max(total, 0));
        names.Clear();
        while (offered.Count < total)
        {
            var row = pool[random.Range(0, pool.Count)];
            if (names.Add(row.Cardname))
                offered.Add(row);
        }
        return offered;
    }
}
