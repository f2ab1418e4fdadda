using System.Text.Json;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Localization;
using Orvanel.Game.data;

namespace Orvanel.Game;

/// <summary>The game's texts by term: content/localization/&lt;Language&gt;.json, a flat object of term → text.</summary>
public static class GameTexts
{
    public const string Folder = "localization";

    /// <summary>Adds every language file's terms; a broken file is reported and skipped, never half-read.</summary>
    public static void Load(LocalizationStore store)
    {
        if (ContentFolder.Find() is not { } content || !Directory.Exists(Path.Combine(content, Folder)))
        {
            Log.Warning($"No {Folder} folder in the content: terms show as their names.");
            return;
        }
        foreach (var path in Directory.GetFiles(Path.Combine(content, Folder), "*.json").Order(StringComparer.Ordinal))
        {
            Dictionary<string, string>? terms;
            try { terms = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)); }
            catch (JsonException e)
            {
                Log.Error($"[Texts] {Path.GetFileName(path)}: {e.Message}");
                continue;
            }
            var language = Path.GetFileNameWithoutExtension(path);
            foreach (var (term, text) in terms ?? [])
                store.AddTerm(language, term, text);
        }
    }
}
