using System.Numerics;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>A corner of a drawn triangle: where it is (pixels about the shape's centre), its colour and texture point.</summary>
public readonly record struct PaintVertex(Vector2 Position, Color Color, Vector2 Uv = default)
{
    public static PaintVertex Lerp(in PaintVertex from, in PaintVertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t), Color.Lerp(from.Color, to.Color, t), Vector2.Lerp(from.Uv, to.Uv, t));
}
