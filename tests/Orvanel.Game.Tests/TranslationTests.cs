/*
 * Checks the shipped texts language by language: folders, terms defined twice, currency names,
 * missing translations, placeholders and glyphs. The terms are read once into a static list that
 * the tests filter by language; only the check for doubled terms opens the JSON files itself,
 * because it needs to know which file a term came from. English is the reference, so the theories
 * that compare with it run over the other languages only. Offenders are gathered before asserting,
 * so that one failure names them all.
 */
using System.Text;
using System.Text.RegularExpressions;
using Orvanel.Engine.Rendering.Fonts;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests;

/// <summary>The shipped texts of every language: all there, with their placeholders, and drawable with the shipped fonts.</summary>
[Collection(NoSharedState.Name)]
public sealed partial class TranslationTests
{
    /// <summary>
    /// These are also folder names, compared ordinally and used to build paths, so they must match
    /// exactly. English has to stay first, because OtherLanguages skips one entry.
    /// </summary>
    public static readonly string[] Languages = ["English", "Korean", "Japanese", "Chinese(CN)", "Chinese(TW)"];

    private static readonly IReadOnlyList<GameTexts.Term> Terms = GameTexts.Read();
    /// <summary>
    /// The order matters to the glyph test: regular then bold, DejaVu at 0 and 1, CJK at 2 and 3,
    /// so that weight and 2 + weight pick the two faces of one weight.
    /// </summary>
    private static readonly string[] FontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "NotoSansCJK-Regular.otf", "NotoSansCJK-Bold.otf"];

    public static TheoryData<string> OtherLanguages => new(Languages.Skip(1));

    public static TheoryData<string> AllLanguages => new(Languages);

    /// <summary>
    /// The languages found come from the terms, so a folder that yields no term counts as missing,
    /// and a language not listed above fails as well.
    /// </summary>
    [Fact]
    public void EveryLanguageHasAFolderOfTexts() =>
        Assert.Equal(Languages.Order(StringComparer.Ordinal), Terms.Select(t => t.Language).Distinct().Order(StringComparer.Ordinal));

    // Two files of one language naming the same term would show whichever loaded last, so each term has one home.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void NoTermIsDefinedByTwoFilesOfALanguage(string language)
    {
        var folder = Path.Combine(ContentFolder.Find()!, GameTexts.Folder, language);
        // Each file gives its own (term, file) pairs, so a term found in two files forms a group
        // of two and is reported with both file names.
        var homes = Directory.GetFiles(folder, "*.json")
            .SelectMany(path => System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!.Keys.Select(term => (term, file: Path.GetFileName(path))))
            .GroupBy(t => t.term, StringComparer.Ordinal)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + " in " + string.Join(" and ", g.Select(t => t.file)))
            .ToList();

        Assert.True(homes.Count == 0, string.Join("; ", homes));
    }

    // A currency is named in reward windows by its reward key and on the status bar by its own term: one name for both.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void ARewardWindowNamesACurrencyAsTheStatusBarDoes(string language)
    {
        // ToDictionary throws when a name occurs twice in the language, so a doubled term fails
        // here too.
        var texts = Terms.Where(t => t.Language == language).ToDictionary(t => t.Name, t => t.Text, StringComparer.Ordinal);
        (string Reward, string Status)[] pairs = [("Gold", "ShellGold"), ("Gem", "ShellDiamond"), ("Ruby", "ShellGem"), ("Steel", "ShellStone")];

        // The indexer throws on an absent key, so a language lacking either term of a pair fails
        // instead of being passed over.
        Assert.All(pairs, pair => Assert.Equal(texts[pair.Status], texts[pair.Reward]));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryEnglishTermIsTranslated(string language)
    {
        var translated = Terms.Where(t => t.Language == language).Select(t => t.Name).ToHashSet(StringComparer.Ordinal);

        // Works in one direction: a term that another language has and English lacks is not
        // reported.
        var missing = Terms.Where(t => t.Language == "English" && !translated.Contains(t.Name)).Select(t => t.Name).ToList();

        Assert.True(missing.Count == 0, $"{language} lacks {missing.Count} terms: {string.Join(", ", missing)}");
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void ATranslationKeepsTheEnglishPlaceholders(string language)
    {
        var english = Terms.Where(t => t.Language == "English").ToDictionary(t => t.Name, t => t.Text, StringComparer.Ordinal);

        // Compares sets of indices, so a translation may reorder or repeat placeholders: "{1} /
        // {0}" matches "{0} / {1}", but dropping {1} is reported. Terms without an English text
        // are left out.
        var broken = Terms.Where(t => t.Language == language && english.ContainsKey(t.Name)
                && !Placeholders(t.Text).SetEquals(Placeholders(english[t.Name])))
            .Select(t => $"{t.Name}: \"{t.Text}\"").ToList();

        Assert.True(broken.Count == 0, $"{language} texts whose placeholders differ from English: {string.Join("; ", broken)}");
    }

    [Fact]
    public void EveryCharacterOfEveryTextHasAGlyphInTheShippedFonts()
    {
        var faces = FontFiles.Select(Font).ToArray();
        // A text may be drawn regular or bold, so each weight must cover it: DejaVu first, the CJK face for the rest.
        bool Drawable(int c, int weight) => faces[weight].Contains(c) || faces[2 + weight].Contains(c);

        var missing = new List<string>();
        foreach (var term in Terms)
        {
            // Goes by runes, not chars, so a character stored as a surrogate pair is looked up as
            // one code point.
            foreach (var rune in term.Text.EnumerateRunes())
            {
                // Control characters such as line breaks need no glyph. The others must be covered
                // in both weights, though the two weights may find them in different families.
                if (!Rune.IsControl(rune) && !(Drawable(rune.Value, 0) && Drawable(rune.Value, 1)))
                    missing.Add($"{term.Language} {term.Name}: '{rune}' (U+{rune.Value:X4})");
            }
        }

        Assert.True(missing.Count == 0, $"Characters no shipped font draws (run tools/fonts/cut-cjk.py): {string.Join("; ", missing.Distinct())}");
    }

    private static OpenTypeFont Font(string file) =>
        OpenTypeFont.Read(File.ReadAllBytes(Path.Combine(ContentFolder.Find()!, "fonts", file)));

    /// <summary>
    /// Captures the index alone, so {0} and {0:N0} both give "0" and a language may choose its own
    /// number format.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);

    [GeneratedRegex(@"\{(\d+)[:}]")]
    private static partial Regex PlaceholderPattern();
}
