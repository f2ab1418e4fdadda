using Orvanel.Engine.Content;
using Orvanel.Engine.Localization;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Hosting;

/// <summary>The running application: its services, and quitting that a component may refuse.</summary>
public static class Application
{
    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Asked in order when the application is about to quit; any handler answering false cancels it.</summary>
    public static event Func<bool>? wantsToQuit
    {
        add => Host.AddQuitHandler(value);
        remove => Host.RemoveQuitHandler(value);
    }

    public static string version => Host.Options.Version;

    /// <summary>The folder that holds saves and preferences.</summary>
    public static string persistentDataPath => Host.Options.DataDirectory;

    /// <summary>The exit code the process ends with; the game sets a non-zero one when the quit loses something.</summary>
    public static int exitCode
    {
        get => Host.ExitCode;
        set => Host.ExitCode = value;
    }

    public static bool isPlaying => GameHost.Current is { HasQuit: false };

    public static Preferences Preferences => Host.Preferences;

    public static ResourceStore Resources => Host.Resources;

    public static LocalizationStore Localization => Host.Localization;

    public static IRandomSource Random => Host.Random;

    public static IClock Clock => Host.Clock;

    /// <summary>Asks to quit: the wantsToQuit handlers may refuse, else the application ends after this frame.</summary>
    public static void Quit() => Host.RequestQuit();
}
