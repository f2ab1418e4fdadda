using System.Text.Json;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Localization;
using Orvanel.Game.data;

namespace Orvanel.Game;

/// <summary>The game's texts by term: content/localization/&lt;Language&gt;/*.json, each a flat object of term → text.</summary>
/// <remarks>A language is split into files by the part of the game they serve, so each language keeps the same files.</remarks>
public static class GameTexts
{
    public const string Folder = "localization";

    /// <summary>One text of one language.</summary>
    public sealed record Term(string Language, string Name, string Text);

    /// <summary>Adds every language file's terms; a broken file is reported and skipped, never half-read.</summary>
    public static void Load(LocalizationStore store) => Add(store, Read());

    /// <summary>Every language file's terms, files in name order; touches no store, so it may run on any thread.</summary>
    public static IReadOnlyList<Term> Read()
    {
        var terms = new List<Term>();
        if (ContentFolder.Find() is not { } content || !Directory.Exists(Path.Combine(content, Folder)))
        {
            Log.Warning($"No {Folder} folder in the content: terms show as their names.");
            return terms;
        }
        foreach (var folder in Directory.GetDirectories(Path.Combine(content, Folder)).Order(StringComparer.Ordinal))
            ReadLanguage(folder, terms);
        return terms;
    }

    private static void ReadLanguage(string folder, List<Term> terms)
    {
        var language = Path.GetFileName(folder);
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            Dictionary<string, string>? file;
            try { file = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)); }
            catch (JsonException e)
            {
                Log.Error($"[Texts] {language}/{Path.GetFileName(path)}: {e.Message}");
                continue;
            }
            foreach (var (term, text) in file ?? [])
                terms.Add(new Term(language, term, text));
        }
    }

    public static void Add(LocalizationStore store, IEnumerable<Term> terms)
    {
        foreach (var term in terms)
            store.AddTerm(term.Language, term.Name, term.Text);
    }
}
