using Orvanel.Engine.Storage;

namespace Orvanel.Game.core;

/// <summary>What the player is told when the settings file was found damaged at start-up.</summary>
public static class PreferencesNotice
{
    // Terms of the sentences.
    public const string StartFresh = "NoticeSettingsFresh";
    public const string Restored = "NoticeSettingsRestored";
    public const string SomeReset = "NoticeSettingsSomeReset";

    /// <summary>The term of the sentence for what the preferences found on opening, or null when all was well.</summary>
    public static string? For(Preferences preferences) => preferences.LoadStatus switch
    {
        LoadStatus.Damaged => StartFresh,
        LoadStatus.RestoredFromBackup => Restored,
        LoadStatus.Loaded when preferences.LoadMessage.Length > 0 => SomeReset,
        _ => null,
    };
}
