using Orvanel.Engine.Rendering;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.settings;

/// <summary>Each language's mark, a coloured tile with a letter of its script, and the term of its name in that language.</summary>
public static class LanguageMarks
{
    // A tile in a colour of its own with a letter of the language's own script, so the five read apart at a glance
    // even where the names are in an unfamiliar script; no flag, since a language is not a country.
    private static readonly Dictionary<string, (string Colour, string Glyph)> Marks = new(StringComparer.Ordinal)
    {
        [GameLanguage.English] = ("#2F6FD6", "EN"),
        [GameLanguage.Korean] = ("#2A9D78", "한"),
        [GameLanguage.Japanese] = ("#D2364C", "あ"),
        [GameLanguage.ChineseSimplified] = ("#D9962B", "简"),
        [GameLanguage.ChineseTraditional] = ("#7B4FCB", "繁"),
    };

    /// <summary>The letter drawn on the mark of <paramref name="language"/>, in that language's own script.</summary>
    public static string Glyph(string language) => Marks[language].Glyph;

    /// <summary>The term whose text, in every language, is the name of <paramref name="language"/> as its speakers write it.</summary>
    public static string NameTerm(string language) => "Language_" + language;

    /// <summary>The tile of <paramref name="language"/>: its colour, a little lighter along the top.</summary>
    public static Sprite Mark(string language) => art.GeneratedSprites.GetOrCreate("Settings/Language/" + language, path => Paint(path, language));

    private static Sprite Paint(string path, string language)
    {
        const int width = 60, height = 36;
        var rgba = new byte[width * height * 4];
        var colour = Color.FromHex(Marks[language].Colour);
        for (var y = 0; y < height; y++)
        {
            var (r, g, b, _) = (y < height / 3 ? Color.Lerp(colour, Color.white, 0.18f) : colour).ToBytes();
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (r, g, b, 255);
            }
        }
        return new Sprite(path, width, height, rgba);
    }
}
