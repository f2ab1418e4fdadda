namespace Orvanel.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public const int DefaultFrames = 60;

    public required string DataDirectory { get; init; }

    /// <summary>Null lets the host pick a seed from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>When set, render <see cref="Frames"/> frames, save the last as this PNG and exit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = DefaultFrames;

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool ShowHelp { get; init; }

    /// <summary>The scene to start in, by name in any case; null starts the game as a player does.</summary>
    public string? Scene { get; init; }
}
