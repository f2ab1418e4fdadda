namespace Orvanel.Engine.Raylib;

/// <summary>Render this many frames, save the last one to the path and stop.</summary>
public sealed record ScreenshotRequest(string Path, int Frames);
