using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>The outline of a rectangle, rounded rectangle or ellipse as a convex polygon about its centre.</summary>
/// <remarks>
/// An offset grows (positive) or shrinks (negative) the shape by that many pixels; contours of one shape at
/// different offsets have the same number of points, point for point, so rings can be stitched between them.
/// </remarks>
internal static class ShapeContour
{
    // No chord strays more than this many pixels from the curve it stands for, at the outermost ring drawn. A corner's
    // short arc is kept tight; an ellipse, whose curve turns slowly, takes a looser chord that no eye can tell apart
    // and a third fewer triangles, which a battle of many figures feels.
    private const float Tolerance = 0.15f;
    private const float EllipseTolerance = 0.3f;
    private const float OuterRing = 0.5f;

    public static int PointCount(ShapeKind kind, Vector2 halfSize, float radius) =>
        kind == ShapeKind.Ellipse
            ? Math.Clamp(Segments(MathF.Max(halfSize.X, halfSize.Y) + OuterRing, MathF.Tau, EllipseTolerance), 12, 180)
            : 4 * (CornerSegments(radius) + 1);

    public static void Fill(Span<Vector2> points, ShapeKind kind, Vector2 halfSize, float radius, float offset)
    {
        if (kind == ShapeKind.Ellipse)
            Ellipse(points, Vector2.Max(halfSize + new Vector2(offset), Vector2.Zero));
        else
            RoundedRectangle(points, halfSize, radius, offset);
    }

    // A sharp corner needs one: grown outwards it is cut off, a fraction of a pixel from where an arc would run.
    private static int CornerSegments(float radius) => Math.Clamp(Segments(radius + OuterRing, MathF.PI / 2f, Tolerance), 1, 24);

    private static int Segments(float radius, float turn, float tolerance) =>
        radius <= tolerance ? 1 : (int)MathF.Ceiling(turn / (2f * MathF.Acos(1f - tolerance / radius)));

    private static void Ellipse(Span<Vector2> points, Vector2 radii)
    {
        var step = MathF.Tau / points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * step);
            points[i] = new Vector2(cos * radii.X, sin * radii.Y);
        }
    }

    // Each corner is an arc about a centre that stays put as the offset changes, so a sharp corner grown
    // outwards turns round, as a stroke around it would.
    private static void RoundedRectangle(Span<Vector2> points, Vector2 halfSize, float radius, float offset)
    {
        var segments = points.Length / 4 - 1;
        var arc = MathF.Max(radius + offset, 0f);
        var half = Vector2.Max(halfSize + new Vector2(offset), Vector2.Zero);
        var centre = Vector2.Max(half - new Vector2(arc), Vector2.Zero);
        ReadOnlySpan<Vector2> corners = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];
        var index = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var start = corner * MathF.PI / 2f;
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = MathF.SinCos(start + s * (MathF.PI / 2f) / segments);
                points[index++] = corners[corner] * centre + new Vector2(cos, sin) * arc;
            }
        }
    }
}
