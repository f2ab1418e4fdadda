using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.cards;

/// <summary>Warnings about card data and texts, each given once: card screens make their texts again every time they show.</summary>
internal static class CardWarnings
{
    private static readonly HashSet<string> _given = new(StringComparer.Ordinal);

    public static void Once(string key, string message)
    {
        bool first;
        lock (_given)
            first = _given.Add(key);
        if (first)
            Log.Warning(message);
    }
}
