using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public const int DefaultFrames = 60;

    public required string DataDirectory { get; init; }

    /// <summary>Null lets the host pick a seed from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>When set, render the frames, save the last as this PNG and exit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to render before the screenshot, or before exiting without one; null runs until the player quits.</summary>
    /// <remarks>A screenshot without a count waits <see cref="DefaultFrames"/> frames.</remarks>
    public int? Frames { get; init; }

    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>The scene to start in, by name in any case; null starts the game as a player does.</summary>
    public string? Scene { get; init; }

    /// <summary>Where the run stops by itself, or null when only the player ends it.</summary>
    public FrameLimit? FrameLimit => ScreenshotPath is { } path
        ? new FrameLimit(Frames ?? DefaultFrames, path)
        : Frames is { } frames ? new FrameLimit(frames) : null;
}
