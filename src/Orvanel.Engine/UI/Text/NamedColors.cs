/*
 * Resolves a colour word to a colour through one fixed table built when the type is initialised
 * and only read afterwards. Callers pass a slice of characters, which a span view over the same
 * table matches without first making a string.
 */
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI.Text;

/// <summary>The colour names colour tags accept, in any letter case.</summary>
public static class NamedColors
{
    // The usual web values, which is what writers of <color=…> expect to get.
    private static readonly Dictionary<string, Color> Colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.FromHex("#FF0000"),
        ["green"] = Color.FromHex("#008000"),
        ["lime"] = Color.FromHex("#00FF00"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["lightblue"] = Color.FromHex("#ADD8E6"),
        ["darkblue"] = Color.FromHex("#0000A0"),
        ["navy"] = Color.FromHex("#000080"),
        ["yellow"] = Color.FromHex("#FFFF00"),
        ["orange"] = Color.FromHex("#FFA500"),
        ["gold"] = Color.FromHex("#FFD700"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["black"] = Color.FromHex("#000000"),
        ["grey"] = Color.FromHex("#808080"),
        ["gray"] = Color.FromHex("#808080"),
        ["silver"] = Color.FromHex("#C0C0C0"),
        ["purple"] = Color.FromHex("#800080"),
        ["cyan"] = Color.FromHex("#00FFFF"),
        ["aqua"] = Color.FromHex("#00FFFF"),
        ["teal"] = Color.FromHex("#008080"),
        ["magenta"] = Color.FromHex("#FF00FF"),
        ["fuchsia"] = Color.FromHex("#FF00FF"),
        ["pink"] = Color.FromHex("#FFC0CB"),
        ["brown"] = Color.FromHex("#A52A2A"),
        ["maroon"] = Color.FromHex("#800000"),
        ["olive"] = Color.FromHex("#808000"),
    };

    /// <summary>
    /// Must stay below Colors: static initialisers run in textual order, so above it this would
    /// call into null. It also needs a comparer that can match spans, as OrdinalIgnoreCase can;
    /// otherwise GetAlternateLookup throws.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> ByName =
        Colors.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// The whole span must match a key: "RED" finds red, but " red" or "#FF0000" returns false and
    /// leaves the default colour in the out parameter.
    /// </summary>
    public static bool TryGet(ReadOnlySpan<char> name, out Color color) => ByName.TryGetValue(name, out color);
}
