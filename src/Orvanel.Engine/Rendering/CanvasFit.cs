using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>How the 1920×1080 canvas sits in a window: one uniform scale, centred, bars on the spare sides.</summary>
/// <remarks>The backend draws with it and the UI maps the pointer back with it, so both agree to the pixel.</remarks>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    public static CanvasFit ForWindow(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return new CanvasFit(1f, Vector2.Zero);
        var scale = MathF.Min(width / CanvasWidth, height / CanvasHeight);
        return new CanvasFit(scale, new Vector2((width - CanvasWidth * scale) / 2f, (height - CanvasHeight * scale) / 2f));
    }

    /// <summary>The canvas area in window pixels.</summary>
    public Vector2 Size => new(CanvasWidth * Scale, CanvasHeight * Scale);

    public Vector2 ToWindow(Vector2 canvas) => Offset + canvas * Scale;

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;
}
