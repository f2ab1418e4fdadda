/*
 * Checks that a chosen language is shown, written to the preferences and restored later, and that
 * an unusable one leaves English in place. The tests share no state: xUnit builds a new instance
 * for each case, so each gets its own temporary folder and preferences file. A restart is played
 * by building a fresh LocalizationStore and a fresh Preferences on the same path, so that just
 * what Apply saved can carry over.
 */
using Orvanel.Engine.Localization;
using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

public sealed class GameLanguageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-language-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PreferencesPath => Path.Combine(_folder, "preferences.json");

    /// <summary>
    /// Gives each language one "Hello" text that names it, so the text read back tells which
    /// language is on. A language left out of the list has no texts at all.
    /// </summary>
    private static LocalizationStore Texts(params string[] languages)
    {
        var texts = new LocalizationStore();
        foreach (var language in languages)
            texts.AddTerm(language, "Hello", "Hello in " + language);
        return texts;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AChosenLanguageIsShownSavedAndBackAtTheNextStart(string language)
    {
        var all = GameLanguage.All.ToArray();
        var texts = Texts(all);

        Assert.True(GameLanguage.Apply(language, texts, new Preferences(PreferencesPath)));
        Assert.Equal(language, texts.CurrentLanguage);

        // Nothing in memory is passed on from the first store, so the language can come back
        // through the file alone.
        var next = Texts(all);
        GameLanguage.Restore(next, new Preferences(PreferencesPath));
        Assert.Equal(("Hello in " + language, language), (next.GetText("Hello"), new Preferences(PreferencesPath).GetString(GameLanguage.PreferenceKey)));
    }

    public static TheoryData<string> Languages => [.. GameLanguage.All];

    // A name outside the five, or one of them without texts, changes nothing and is not kept.
    [Theory]
    [InlineData("Klingon")]
    [InlineData(GameLanguage.Japanese)]
    public void ALanguageTheGameCannotShowIsRefused(string language)
    {
        var texts = Texts(GameLanguage.English, GameLanguage.Korean);
        var preferences = new Preferences(PreferencesPath);

        Assert.False(GameLanguage.Apply(language, texts, preferences));

        // English is what the store reports with no language applied, and the missing key shows
        // that the refusal happened before anything was saved.
        Assert.Equal((GameLanguage.English, false), (texts.CurrentLanguage, preferences.HasKey(GameLanguage.PreferenceKey)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Klingon")]
    public void AStartWithNoUsableSavedLanguageStaysInEnglish(string saved)
    {
        // Restore gets the same Preferences object that was just written, so this case does not
        // depend on the file.
        var preferences = new Preferences(PreferencesPath);
        preferences.SetString(GameLanguage.PreferenceKey, saved);
        var texts = Texts([.. GameLanguage.All]);

        GameLanguage.Restore(texts, preferences);

        Assert.Equal(GameLanguage.English, texts.CurrentLanguage);
    }
}
