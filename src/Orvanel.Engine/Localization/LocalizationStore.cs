using System.Globalization;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Localization;

/// <summary>Text of each term per language, and the language being shown.</summary>
public sealed class LocalizationStore
{
    private readonly Dictionary<string, Dictionary<string, string>> _languages = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private string _current = "English";

    public event Action? LanguageChanged;

    public string CurrentLanguage
    {
        get => _current;
        set
        {
            if (_current == value)
                return;
            if (!_languages.ContainsKey(value))
                throw new ArgumentException($"No texts for the language '{value}'.", nameof(value));
            _current = value;
            LanguageChanged?.Invoke();
        }
    }

    public IEnumerable<string> Languages => _languages.Keys;

    public void AddTerm(string language, string term, string text)
    {
        if (!_languages.TryGetValue(language, out var terms))
            _languages[language] = terms = new Dictionary<string, string>(StringComparer.Ordinal);
        terms[term] = text;
    }

    public bool HasTerm(string term) => _languages.TryGetValue(_current, out var terms) && terms.ContainsKey(term);

    /// <summary>The term's text in the current language; a missing term shows as itself, reported once.</summary>
    public string GetText(string term)
    {
        if (_languages.TryGetValue(_current, out var terms) && terms.TryGetValue(term, out var text))
            return text;
        if (_reportedMissing.Add(term))
            Log.Warning($"No {_current} text for the term '{term}'.");
        return term;
    }

    /// <summary>The term's text with {0}, {1}… filled in.</summary>
    public string Format(string term, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetText(term), args);
}
