using Orvanel.Engine.Storage;

namespace Orvanel.Game.core;

/// <summary>What the player is told when the settings file was found damaged at start-up.</summary>
public static class PreferencesNotice
{
    public const string StartFresh = "Your settings could not be read, so they start fresh; the damaged file is kept beside the new one.";
    public const string Restored = "Your settings could not be read, so the copy before them was restored.";
    public const string SomeReset = "Some of your settings were damaged and have been reset.";

    /// <summary>The sentence for what the preferences found on opening, or null when all was well.</summary>
    public static string? For(Preferences preferences) => preferences.LoadStatus switch
    {
        LoadStatus.Damaged => StartFresh,
        LoadStatus.RestoredFromBackup => Restored,
        LoadStatus.Loaded when preferences.LoadMessage.Length > 0 => SomeReset,
        _ => null,
    };
}
