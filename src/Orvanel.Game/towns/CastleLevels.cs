using System.Globalization;

namespace Orvanel.Game.towns;

/// <summary>The castle levels the player record keeps as one text, "key:level" pairs joined by ';'.</summary>
/// <remarks>A pair that does not parse is dropped rather than failing the load: the other castles stay held.</remarks>
public static class CastleLevels
{
    public static Dictionary<string, int> Parse(string? text)
    {
        var levels = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var pair in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var colon = pair.LastIndexOf(':');
            if (colon > 0 && int.TryParse(pair[(colon + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var lv) && lv > 0)
                levels[pair[..colon]] = lv;
        }
        return levels;
    }

    public static string Format(IReadOnlyDictionary<string, int> levels) =>
        string.Join(';', levels.Where(e => e.Value > 0).OrderBy(e => e.Key, StringComparer.Ordinal)
            .Select(e => e.Key + ":" + e.Value.ToString(CultureInfo.InvariantCulture)));
}
