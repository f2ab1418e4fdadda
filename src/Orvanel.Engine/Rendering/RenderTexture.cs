namespace Orvanel.Engine.Rendering;

/// <summary>An off-screen picture of the size asked for, drawn into each frame by a <see cref="TextureCamera"/> and shown by a <see cref="UI.RawImage"/>.</summary>
/// <remarks>
/// Its contents are a draw list in the texture's own pixels (origin top left, y down), rebuilt by the engine every
/// frame its camera is on; the backend keeps the matching GPU texture and lets it go once the texture stops being drawn.
/// </remarks>
public sealed class RenderTexture
{
    public RenderTexture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Render texture '{name}' needs a positive size, got {width}×{height}.");
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the texture is cleared to before its camera's view is drawn; clear by default, so the view floats on its panel.</summary>
    public Color Background { get; set; } = Color.clear;

    /// <summary>The frame's commands, in texture pixels; filled by the engine, read by the backend.</summary>
    public DrawList Contents { get; } = new();

    /// <summary>Frames in which a camera drew into this texture.</summary>
    public long FramesDrawn { get; internal set; }
}
