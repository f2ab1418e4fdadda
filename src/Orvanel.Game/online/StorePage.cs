using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.online;

/// <summary>Opens the game's page in the platform's store.</summary>
/// <remarks>The desktop build has no store to hand the link to yet: the link is logged and kept for whoever asks.</remarks>
public static class StorePage
{
    /// <summary>The store page when no setting names another.</summary>
    public const string DefaultUrl = "https://orvanel.example/store";

    /// <summary>The last link asked for, or null.</summary>
    public static string? LastOpened { get; private set; }

    /// <summary>Where the platform opens a link; unset, the link is only logged.</summary>
    public static Action<string>? Opener { get; set; }

    public static void Open(string url)
    {
        LastOpened = url;
        if (Opener is { } open)
            open(url);
        else
            Log.Info($"Store page: {url}");
    }
}
