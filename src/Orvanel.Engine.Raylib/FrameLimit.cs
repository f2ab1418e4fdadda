namespace Orvanel.Engine.Raylib;

/// <summary>Render this many frames and stop, saving the last one as a PNG when a path is given.</summary>
public sealed record FrameLimit(int Frames, string? ScreenshotPath = null);
