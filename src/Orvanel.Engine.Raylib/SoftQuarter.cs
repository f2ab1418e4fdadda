using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>A quarter of a soft shape, in texels about its centre: a rounded rectangle's corner about the centre of its arc, or a quarter ellipse.</summary>
/// <remarks>
/// Opacity is full half the softness inside the outline and gone half the softness outside, falling along a
/// smoothstep between, which reads as a blur. The outline grown or shrunk by a distance is the same shape with
/// each radius grown by it, so the fall-off is as wide all round.
/// </remarks>
internal readonly record struct SoftQuarter(ShapeKind Kind, int RadiusX, int RadiusY, int Softness)
{
    public float Reach => Softness / 2f;

    /// <summary>Texels from the centre to where the fall-off ends, across and down.</summary>
    public Vector2 Extent => new(RadiusX + Reach, RadiusY + Reach);

    /// <summary>The opacity at (<paramref name="x"/>, <paramref name="y"/>) texels from the centre, 0 to 1.</summary>
    /// <remarks>A rectangle's corner is straight-edged before its arc starts (negative coordinates); an ellipse is mirrored.</remarks>
    public float Alpha(float x, float y)
    {
        var outside = Kind == ShapeKind.Ellipse
            ? EllipseOffset(MathF.Abs(x), MathF.Abs(y))
            : new Vector2(MathF.Max(x, 0f), MathF.Max(y, 0f)).Length() - RadiusX;
        var t = Math.Clamp((outside + Reach) / Softness, 0f, 1f);
        return 1f - t * t * (3f - 2f * t);
    }

    // How far the ellipse must grow (or shrink, negative) to pass through the point, within the fall-off.
    private float EllipseOffset(float x, float y)
    {
        var (low, high) = (-Reach, Reach);
        if (Inside(x, y, low))
            return low;
        if (!Inside(x, y, high))
            return high;
        for (var i = 0; i < 20; i++)
        {
            var middle = (low + high) / 2f;
            if (Inside(x, y, middle))
                high = middle;
            else
                low = middle;
        }
        return (low + high) / 2f;
    }

    private bool Inside(float x, float y, float offset) =>
        Share(x, RadiusX + offset) + Share(y, RadiusY + offset) <= 1f;

    // A radius shrunk to nothing keeps only the points on its axis.
    private static float Share(float coordinate, float radius) =>
        radius > 0f ? coordinate * coordinate / (radius * radius) : coordinate == 0f ? 0f : float.PositiveInfinity;
}
