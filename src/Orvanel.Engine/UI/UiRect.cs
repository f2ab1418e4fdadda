using System.Numerics;

namespace Orvanel.Engine.UI;

/// <summary>A rectangle in canvas units, y up: (X, Y) is the bottom-left corner.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>The part both rectangles cover; empty (zero size) when they do not meet.</summary>
    public UiRect Intersect(in UiRect other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        var width = MathF.Min(XMax, other.XMax) - x;
        var height = MathF.Min(YMax, other.YMax) - y;
        return width <= 0f || height <= 0f ? new UiRect(x, y, 0f, 0f) : new UiRect(x, y, width, height);
    }
}
