using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.icons;

/// <summary>A small square picture painted from shapes given as signed distances, smoothed at their edges.</summary>
/// <remarks>Coordinates run 0 to 1 across, and 0 to 1 down from the top; distances are in the same units.</remarks>
public sealed class IconCanvas
{
    /// <summary>A shape: how far a point lies outside it (negative inside).</summary>
    public delegate float Shape(Vector2 p);

    private readonly int _size;
    private readonly float[] _rgba;
    private Vector2 _origin;
    private float _scale = 1f;

    public IconCanvas(int size = 96)
    {
        _size = size;
        _rgba = new float[size * size * 4];
    }

    /// <summary>Paints the shape with the game's soft dark outline around it, the way every flat shape is drawn.</summary>
    public IconCanvas Outlined(Shape shape, Color fill, float outline = 0.045f) =>
        Fill(p => shape(p) - outline, Palette.OutlineOf(fill)).Fill(shape, fill);

    /// <summary>Draws what follows shrunk to <paramref name="scale"/> around (<paramref name="cx"/>, <paramref name="cy"/>), so a whole icon can sit in a corner of another.</summary>
    public IconCanvas Within(float cx, float cy, float scale)
    {
        (_origin, _scale) = (new Vector2(cx - 0.5f * scale, cy - 0.5f * scale), scale);
        return this;
    }

    /// <summary>Draws what follows across the whole canvas again.</summary>
    public IconCanvas Whole() => Within(0.5f, 0.5f, 1f);

    /// <summary>Paints the shape over what is there.</summary>
    /// <remarks>
    /// Every shape here is a distance that changes no faster than the point moves, so one look at a square's middle tells
    /// whether the whole square lies clear of the shape or deep inside it; only squares along an edge are split further
    /// and, at the smallest, read pixel by pixel.
    /// </remarks>
    public IconCanvas Fill(Shape shape, Color colour)
    {
        // A shrunk drawing only visits its own square, with room for outlines that reach past it.
        var (fromX, fromY) = (Math.Max(Pixel(_origin.X - 0.1f * _scale), 0), Math.Max(Pixel(_origin.Y - 0.1f * _scale), 0));
        var (toX, toY) = (Math.Min(Pixel(_origin.X + 1.1f * _scale) + 1, _size), Math.Min(Pixel(_origin.Y + 1.1f * _scale) + 1, _size));
        for (var by = fromY; by < toY; by += Block)
        {
            for (var bx = fromX; bx < toX; bx += Block)
                FillSquare(shape, colour, bx, by, Math.Min(bx + Block, toX), Math.Min(by + Block, toY));
        }
        return this;
    }

    private const int Block = 16;
    private const int Smallest = 2;

    private void FillSquare(Shape shape, Color colour, int x0, int y0, int x1, int y1)
    {
        var pixel = 1f / _size;
        if (x1 - x0 > Smallest || y1 - y0 > Smallest)
        {
            var middle = new Vector2((x0 + x1) * 0.5f * pixel, (y0 + y1) * 0.5f * pixel);
            var reach = new Vector2(x1 - x0, y1 - y0).Length() * 0.5f * pixel;
            var atMiddle = Distance(shape, middle);
            if (atMiddle - reach >= 0.5f * pixel)
                return;
            if (atMiddle + reach <= -0.5f * pixel)
            {
                for (var y = y0; y < y1; y++)
                {
                    for (var x = x0; x < x1; x++)
                        Blend((y * _size + x) * 4, colour, colour.a);
                }
                return;
            }
            var (mx, my) = ((x0 + x1) / 2, (y0 + y1) / 2);
            FillSquare(shape, colour, x0, y0, mx, my);
            FillSquare(shape, colour, mx, y0, x1, my);
            FillSquare(shape, colour, x0, my, mx, y1);
            FillSquare(shape, colour, mx, my, x1, y1);
            return;
        }
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var cover = Math.Clamp(0.5f - Distance(shape, new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel)) / pixel, 0f, 1f) * colour.a;
                if (cover > 0f)
                    Blend((y * _size + x) * 4, colour, cover);
            }
        }
    }

    private float Distance(Shape shape, Vector2 p) => shape((p - _origin) / _scale) * _scale;

    private void Blend(int i, Color colour, float cover)
    {
        _rgba[i] = colour.r * cover + _rgba[i] * (1f - cover);
        _rgba[i + 1] = colour.g * cover + _rgba[i + 1] * (1f - cover);
        _rgba[i + 2] = colour.b * cover + _rgba[i + 2] * (1f - cover);
        _rgba[i + 3] = cover + _rgba[i + 3] * (1f - cover);
    }

    private int Pixel(float at) => (int)MathF.Floor(at * _size);

    public Sprite ToSprite(string path)
    {
        var bytes = new byte[_rgba.Length];
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            // Colours were blended as if over black; dividing by the cover keeps the smoothed rims from darkening.
            var a = _rgba[i + 3];
            for (var c = 0; c < 3; c++)
                bytes[i + c] = (byte)MathF.Round(Math.Clamp(a > 0f ? _rgba[i + c] / a : 0f, 0f, 1f) * 255f);
            bytes[i + 3] = (byte)MathF.Round(Math.Clamp(a, 0f, 1f) * 255f);
        }
        return new Sprite(path, _size, _size, bytes);
    }

    public static Shape Circle(float cx, float cy, float r) => p => Vector2.Distance(p, new Vector2(cx, cy)) - r;

    public static Shape Box(float cx, float cy, float halfWidth, float halfHeight, float radius = 0f) => p =>
    {
        var q = Vector2.Abs(p - new Vector2(cx, cy)) - new Vector2(halfWidth - radius, halfHeight - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A thick line with round ends.</summary>
    public static Shape Line(float ax, float ay, float bx, float by, float halfWidth) => p =>
    {
        var (a, b) = (new Vector2(ax, ay), new Vector2(bx, by));
        var t = Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.Dot(b - a, b - a), 0f, 1f);
        return Vector2.Distance(p, a + t * (b - a)) - halfWidth;
    };

    /// <summary>A closed polygon of points given as x, y pairs.</summary>
    public static Shape Polygon(params float[] xy) => p =>
    {
        var n = xy.Length / 2;
        var nearest = float.MaxValue;
        var inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var (a, b) = (new Vector2(xy[2 * i], xy[2 * i + 1]), new Vector2(xy[2 * j], xy[2 * j + 1]));
            var t = Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.Dot(b - a, b - a), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(p, a + t * (b - a)));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside ? -nearest : nearest;
    };

    public static Shape Union(Shape a, Shape b) => p => MathF.Min(a(p), b(p));

    public static Shape Cut(Shape a, Shape b) => p => MathF.Max(a(p), -b(p));
}
