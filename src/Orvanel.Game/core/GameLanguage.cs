using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Localization;
using Orvanel.Engine.Storage;

namespace Orvanel.Game.core;

/// <summary>The languages the game is played in, by the names its texts are filed under, and the player's choice of one.</summary>
/// <remarks>The choice is kept in the preferences, so it holds from the very first label of the next start.</remarks>
public static class GameLanguage
{
    public const string English = "English";
    public const string Korean = "Korean";
    public const string Japanese = "Japanese";
    public const string ChineseSimplified = "Chinese(CN)";
    public const string ChineseTraditional = "Chinese(TW)";

    /// <summary>The preference holding the chosen language's name.</summary>
    public const string PreferenceKey = "Language";

    /// <summary>Every language in the order the settings list them.</summary>
    public static readonly IReadOnlyList<string> All = [English, Korean, Japanese, ChineseSimplified, ChineseTraditional];

    /// <summary>Shows the game in <paramref name="language"/> and remembers the choice; false, changing nothing, for a language without texts.</summary>
    public static bool Apply(string language, LocalizationStore texts, Preferences preferences)
    {
        if (!TrySwitch(language, texts))
            return false;
        preferences.SetString(PreferenceKey, language);
        preferences.Save();
        return true;
    }

    /// <summary>Switches to the language saved by <see cref="Apply"/>; English stays when none is saved or it has no texts.</summary>
    public static void Restore(LocalizationStore texts, Preferences preferences)
    {
        var saved = preferences.GetString(PreferenceKey);
        if (saved.Length > 0 && !TrySwitch(saved, texts))
            Log.Warning($"The saved language '{saved}' has no texts; the game shows {texts.CurrentLanguage}.");
    }

    // An unknown name (an edited preferences file, a language dropped) must not stop the game from starting.
    private static bool TrySwitch(string language, LocalizationStore texts)
    {
        if (!All.Contains(language) || !texts.Languages.Contains(language))
            return false;
        texts.CurrentLanguage = language;
        return true;
    }
}
