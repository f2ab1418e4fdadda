namespace Orvanel.Engine.Raylib;

/// <summary>Cuts a convex polygon by a straight line, keeping one side, colours and texture points blended at the cut.</summary>
public static class PolygonClipper
{
    /// <summary>Writes the part of <paramref name="polygon"/> inside <paramref name="plane"/> to <paramref name="output"/>; returns its corner count.</summary>
    /// <remarks><paramref name="output"/> needs one more slot than the polygon has corners; the winding is kept.</remarks>
    public static int Clip(ReadOnlySpan<PaintVertex> polygon, in HalfPlane plane, Span<PaintVertex> output)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            ref readonly var current = ref polygon[i];
            ref readonly var next = ref polygon[(i + 1) % polygon.Length];
            var here = plane.Signed(current.Position);
            var there = plane.Signed(next.Position);
            if (here >= 0f)
                output[count++] = current;
            if ((here >= 0f) != (there >= 0f))
                output[count++] = PaintVertex.Lerp(current, next, here / (here - there));
        }
        return count;
    }
}
