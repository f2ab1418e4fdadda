using Orvanel.Engine.Rendering;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.settings;

/// <summary>Each language's mark, a small banner in colours of its own, and the term of its name in that language.</summary>
public static class LanguageMarks
{
    // Three bands each, top to bottom, so the five read apart at a glance even where the names are in unfamiliar script.
    private static readonly Dictionary<string, string[]> Bands = new(StringComparer.Ordinal)
    {
        [GameLanguage.English] = ["#2C4A9A", "#F2F2F2", "#C8303A"],
        [GameLanguage.Korean] = ["#F2F2F2", "#C8303A", "#2C4A9A"],
        [GameLanguage.Japanese] = ["#F2F2F2", "#D0263A", "#F2F2F2"],
        [GameLanguage.ChineseSimplified] = ["#D82A20", "#F5C242", "#D82A20"],
        [GameLanguage.ChineseTraditional] = ["#2B3F94", "#D82A20", "#D82A20"],
    };

    /// <summary>The term whose text, in every language, is the name of <paramref name="language"/> as its speakers write it.</summary>
    public static string NameTerm(string language) => "Language_" + language;

    /// <summary>The banner of <paramref name="language"/>, a sprite of three bands.</summary>
    public static Sprite Mark(string language)
    {
        // Big enough that the smoothing of the drawn texture blurs only the seams between the bands.
        const int width = 60, height = 36;
        var rgba = new byte[width * height * 4];
        var bands = Bands[language];
        for (var y = 0; y < height; y++)
        {
            var (r, g, b, _) = Color.FromHex(bands[y * bands.Length / height]).ToBytes();
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (r, g, b, 255);
            }
        }
        return new Sprite("Settings/Language/" + language, width, height, rgba);
    }
}
