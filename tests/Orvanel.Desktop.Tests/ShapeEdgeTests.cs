using System.Numerics;
using Orvanel.Engine.Rendering;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Desktop.Tests;

/// <summary>How opaque shapes come out across their edges: a pixel's fade for crisp ones, a blur over the softness for soft ones.</summary>
public sealed class ShapeEdgeTests
{
    private static readonly Vector2 Centre = new(960f, 540f);

    // kind, width, height, corner radius, softness, turn (degrees), opacity tolerance; all in window pixels at scale 1
    public static TheoryData<DrawKind, float, float, float, float, float, float> Shapes => new()
    {
        { DrawKind.Rectangle, 400f, 200f, 16f, 0f, 0f, 0.15f },
        { DrawKind.Ellipse, 300f, 120f, 0f, 0f, 0f, 0.15f },
        { DrawKind.Rectangle, 400f, 200f, 16f, 22f, 0f, 0.04f },
        { DrawKind.Rectangle, 400f, 200f, 16f, 22f, 30f, 0.04f },
        { DrawKind.Rectangle, 44f, 44f, 22f, 6f, 0f, 0.04f },
        // Smaller than its own blur: it spreads into a round glow as wide as the blur.
        { DrawKind.Rectangle, 10f, 10f, 0f, 30f, 0f, 0.04f },
        // Too big for the atlas at one texel a pixel.
        { DrawKind.Rectangle, 1600f, 900f, 300f, 40f, 0f, 0.06f },
        { DrawKind.Ellipse, 100f, 100f, 0f, 20f, 0f, 0.04f },
        { DrawKind.Ellipse, 160f, 80f, 0f, 18f, 0f, 0.04f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void OpacityFallsAcrossTheOutlineFromFullToNoneOverTheSoftness(
        DrawKind kind, float width, float height, float radius, float softness, float degrees, float tolerance)
    {
        var paint = new PaintRecorder();

        var triangles = paint.Paint(Shape(kind, width, height, radius, softness, degrees));
        paint.Batch.Flush();

        var reach = MathF.Max(softness / 2f, 0.5f);
        foreach (var (point, outwards) in Outline(kind, new Vector2(width, height) / 2f, radius, softness))
        {
            foreach (var depth in new[] { -reach - 1f, -reach / 2f, 0f, reach / 2f, reach + 1f })
            {
                // Off the axis by a little, so the point is never on an edge two pieces share.
                var local = point + outwards * depth + new Vector2(-outwards.Y, outwards.X) * 0.3f;
                var alpha = paint.AlphaAt(Centre + Turn(local, degrees));
                Assert.True(MathF.Abs(alpha - Expected(depth, softness)) <= tolerance,
                    $"At {depth} px across the outline at {point}: opacity {alpha}, expected {Expected(depth, softness)}.");
            }
        }
        if (softness > 1f)
            Assert.InRange(triangles, 1, 18);
    }

    [Fact]
    public void ASoftShapeDrawnAgainReusesItsPlaceInTheAtlas()
    {
        var paint = new PaintRecorder();
        paint.Paint(Shape(DrawKind.Rectangle, 300f, 160f, 12f, 20f, 0f));
        paint.Atlas.TakeChanged();

        paint.Paint(Shape(DrawKind.Rectangle, 300f, 160f, 12f, 20f, 45f) with { Position = new Vector2(200f, 200f) });

        Assert.Equal(1, paint.Atlas.Count);
        Assert.Null(paint.Atlas.TakeChanged());
    }

    [Fact]
    public void AFullAtlasStartsAgainOnlyOnceTheShapesUsingItAreDrawn()
    {
        var paint = new PaintRecorder();
        var places = new List<(Vector2 Centre, float Half)>();
        // Each shadow blurs differently, so each takes its own place; together they need the atlas twice over.
        for (var i = 0; i < 120; i++)
        {
            var at = new Vector2(300f * (i % 12), 300f * (i / 12));
            var half = 60f + i % 10;
            paint.Paint(Shape(DrawKind.Rectangle, 2f * half, 2f * half, 30f + i % 12, 30f + i / 10, 0f) with { Position = at });
            places.Add((at, half));
        }
        paint.Batch.Flush();

        Assert.True(paint.Atlas.Count < places.Count, "The shadows all fitted: the atlas never had to start again.");
        foreach (var (centre, half) in places)
        {
            Assert.Equal(1f, paint.AlphaAt(centre + new Vector2(0.3f)), 0.02f);
            Assert.Equal(0.5f, paint.AlphaAt(centre + new Vector2(half, 0.3f)), 0.04f);
        }
    }

    private static DrawCommand Shape(DrawKind kind, float width, float height, float radius, float softness, float degrees) => new()
    {
        Kind = kind,
        Position = Centre,
        Size = new Vector2(width, height),
        CornerRadius = radius,
        Softness = softness,
        RotationDegrees = degrees,
        Fill = Color.white,
    };

    // Points on the outline with the way out there: the middles of the right and bottom sides, and for a rectangle
    // the middle of its bottom right corner. A soft corner is at least as round as its blur is wide.
    private static IEnumerable<(Vector2 Point, Vector2 Outwards)> Outline(DrawKind kind, Vector2 half, float radius, float softness)
    {
        var round = softness > 1f ? MathF.Max(radius, softness / 2f) : radius;
        var reachX = kind == DrawKind.Ellipse ? half.X : MathF.Max(half.X, round);
        var reachY = kind == DrawKind.Ellipse ? half.Y : MathF.Max(half.Y, round);
        yield return (new Vector2(reachX, 0f), Vector2.UnitX);
        yield return (new Vector2(0f, reachY), Vector2.UnitY);
        if (kind == DrawKind.Ellipse)
            yield break;
        var diagonal = Vector2.Normalize(Vector2.One);
        yield return (Vector2.Max(half - new Vector2(round), Vector2.Zero) + diagonal * round, diagonal);
    }

    // A crisp edge fades linearly over the pixel it crosses; a soft one along a smoothstep over its whole softness.
    private static float Expected(float depth, float softness)
    {
        if (softness <= 1f)
            return Math.Clamp(0.5f - depth, 0f, 1f);
        var t = Math.Clamp((depth + softness / 2f) / softness, 0f, 1f);
        return 1f - t * t * (3f - 2f * t);
    }

    // Clockwise on screen, y pointing down.
    private static Vector2 Turn(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
