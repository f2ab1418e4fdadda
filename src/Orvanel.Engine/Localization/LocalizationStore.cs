using System.Globalization;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Localization;

/// <summary>Text of each term per language, and the language being shown.</summary>
public sealed class LocalizationStore
{
    private readonly Dictionary<string, Dictionary<string, string>> _languages = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private string _current = FallbackLanguage;

    /// <summary>The language whose text shows for a term the current language lacks.</summary>
    public const string FallbackLanguage = "English";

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

    /// <summary>Whether the term has a text to show: in the current language or in English.</summary>
    public bool HasTerm(string term) => Lookup(_current, term) is not null || Lookup(FallbackLanguage, term) is not null;

    /// <summary>
    /// The term's text in the current language; a term that language lacks shows its English text, and one English
    /// lacks too shows as its name. Each gap is reported once per language.
    /// </summary>
    public string GetText(string term)
    {
        if (Lookup(_current, term) is { } text)
            return text;
        var fallback = _current == FallbackLanguage ? null : Lookup(FallbackLanguage, term);
        if (_reportedMissing.Add(_current + "\n" + term))
        {
            Log.Warning(fallback is null
                ? $"No {_current} text for the term '{term}': it shows as its name."
                : $"No {_current} text for the term '{term}': it shows in {FallbackLanguage}.");
        }
        return fallback ?? term;
    }

    private string? Lookup(string language, string term) =>
        _languages.TryGetValue(language, out var terms) && terms.TryGetValue(term, out var text) ? text : null;

    /// <summary>The term's text with {0}, {1}… filled in.</summary>
    public string Format(string term, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetText(term), args);
}
