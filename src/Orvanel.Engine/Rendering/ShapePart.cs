using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>One shape of a <see cref="ShapeListRenderer"/>, placed in its object's units from the object's place, y up through a camera.</summary>
/// <remarks>
/// A rectangle or ellipse is centred on <see cref="Position"/> and turned by <see cref="AngleDegrees"/> about its
/// centre; a line runs from <see cref="Position"/> to <see cref="End"/> with round caps, <see cref="Size"/>.X wide.
/// </remarks>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Figures rewrite their parts in place every frame; plain fields keep that free of copies.")]
public struct ShapePart
{
    public ShapePartKind Kind;
    public Vector2 Position;
    public Vector2 Size;
    public Vector2 End;

    /// <summary>Counter-clockwise turn, as world angles are.</summary>
    public float AngleDegrees;

    public Color Fill;
    public Color Outline;
    public float OutlineWidth;
    public float CornerRadius;

    /// <summary>Blur width of the edge, in the object's units.</summary>
    public float Softness;

    public static ShapePart Rectangle(Vector2 position, Vector2 size, Color fill, float cornerRadius = 0f, float angleDegrees = 0f) => new()
    {
        Kind = ShapePartKind.Rectangle,
        Position = position,
        Size = size,
        Fill = fill,
        CornerRadius = cornerRadius,
        AngleDegrees = angleDegrees,
    };

    public static ShapePart Ellipse(Vector2 position, Vector2 size, Color fill, float angleDegrees = 0f) => new()
    {
        Kind = ShapePartKind.Ellipse,
        Position = position,
        Size = size,
        Fill = fill,
        AngleDegrees = angleDegrees,
    };

    public static ShapePart Line(Vector2 start, Vector2 end, float width, Color fill) => new()
    {
        Kind = ShapePartKind.Line,
        Position = start,
        End = end,
        Size = new Vector2(width, width),
        Fill = fill,
    };

    /// <summary>The same shape with a soft outline of <paramref name="width"/> in <paramref name="color"/>.</summary>
    public readonly ShapePart Outlined(Color color, float width) => this with { Outline = color, OutlineWidth = width };
}
