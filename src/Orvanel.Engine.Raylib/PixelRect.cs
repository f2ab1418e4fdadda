using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>A rectangle of whole window pixels from its top left, as the scissor takes it.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The canvas's place in the window, outside which the letterbox bars are.</summary>
    public static PixelRect Letterbox(CanvasFit fit)
    {
        var (x, y) = ((int)MathF.Round(fit.Offset.X), (int)MathF.Round(fit.Offset.Y));
        var (w, h) = ((int)MathF.Round(fit.Size.X), (int)MathF.Round(fit.Size.Y));
        return new PixelRect(x, y, w, h);
    }

    /// <summary>A clip area given in canvas units (y down), edges on the nearest pixel.</summary>
    public static PixelRect FromCanvas(CanvasFit fit, Vector2 min, Vector2 max)
    {
        var topLeft = fit.ToWindow(min);
        var bottomRight = fit.ToWindow(max);
        var (left, top) = ((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y));
        var (right, bottom) = ((int)MathF.Round(bottomRight.X), (int)MathF.Round(bottomRight.Y));
        return new PixelRect(left, top, right - left, bottom - top);
    }

    /// <summary>The pixels in both; empty (zero size) when they do not meet.</summary>
    public PixelRect Intersect(PixelRect other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(X + Width, other.X + other.Width);
        var bottom = Math.Min(Y + Height, other.Y + other.Height);
        return right <= left || bottom <= top ? default : new PixelRect(left, top, right - left, bottom - top);
    }
}
