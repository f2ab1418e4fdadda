using System.Numerics;

namespace Orvanel.Game.art.backdrops;

// Every shape takes a growth in pixels, so the same call paints its outline (grown) and then its body.
public sealed partial class Raster
{
    /// <summary>Fills everything below the curve <paramref name="top"/> (pixel rows, by column) down to the bottom.</summary>
    public void Ridge(Func<float, float> top, Paint paint, float grow = 0f)
    {
        for (var x = 0; x < Width; x++)
        {
            var edge = top(x + 0.5f) - grow;
            for (var y = Math.Max(0, (int)MathF.Floor(edge)); y < Height; y++)
                Blend(x, y, paint.At(y / (float)Height), y + 1f - edge);
        }
    }

    public void Ellipse(Vector2 centre, Vector2 radius, Paint paint, float grow = 0f)
    {
        var r = radius + new Vector2(grow);
        if (r.X <= 0f || r.Y <= 0f)
            return;
        var least = MathF.Min(r.X, r.Y);
        Area(centre - r, centre + r, paint, p =>
        {
            var d = (p - centre) / r;
            return (1f - d.Length()) * least;
        });
    }

    /// <summary>A stroke with round ends from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Capsule(Vector2 a, Vector2 b, float radius, Paint paint, float grow = 0f)
    {
        var r = radius + grow;
        var ab = b - a;
        var length = MathF.Max(ab.LengthSquared(), 1e-6f);
        Area(Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r), paint, p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f);
            return r - Vector2.Distance(p, a + ab * t);
        });
    }

    /// <summary>A convex polygon, corners in either turning order.</summary>
    public void Convex(ReadOnlySpan<Vector2> corners, Paint paint, float grow = 0f)
    {
        var points = corners.ToArray();
        var min = points[0];
        var max = points[0];
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
            var next = points[(i + 1) % points.Length];
            area += points[i].X * next.Y - next.X * points[i].Y;
        }
        var turn = MathF.Sign(area);
        Area(min - new Vector2(grow), max + new Vector2(grow), paint, p =>
        {
            var inside = float.PositiveInfinity;
            for (var i = 0; i < points.Length; i++)
            {
                var edge = points[(i + 1) % points.Length] - points[i];
                var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * turn;
                inside = MathF.Min(inside, Vector2.Dot(p - points[i], normal));
            }
            return inside + grow;
        });
    }

    public void Rect(Vector2 min, Vector2 max, Paint paint, float grow = 0f) =>
        Convex([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)], paint, grow);

    // Paints the pixels of the box by how far inside the shape their centres lie.
    private void Area(Vector2 min, Vector2 max, Paint paint, Func<Vector2, float> inside)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X) - 1);
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X) + 1);
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y) - 1);
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y) + 1);
        for (var y = y0; y <= y1; y++)
        {
            var colour = paint.At(y / (float)Height);
            for (var x = x0; x <= x1; x++)
            {
                var coverage = inside(new Vector2(x + 0.5f, y + 0.5f)) + 0.5f;
                if (coverage > 0f)
                    Blend(x, y, colour, coverage);
            }
        }
    }
}
