/*
 * Paints the farthest scenery row into a raster whose y grows downward, so a smaller height share
 * lies higher. Landscapes are built back to front: ridges go through CrestedRidge, while solid
 * forms are gathered in a Silhouette and painted together as one mass. What is painted later
 * covers what came before. The random source is seeded per sprite, so adding, dropping or
 * reordering its draws changes the pictures.
 */
using Orvanel.Engine.Hosting;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

/// <summary>The farthest row: hills, mountains, mesas, a volcano, spires; low contrast, lit along their crests.</summary>
internal static class FarScenery
{
    private const float Outline = 2f;

    /// <summary>
    /// The front ridge lies around 68% of the height and the paler back one around 45%, rows 228
    /// and 151 of 336. The back one must be painted first, or it would cover the front.
    /// </summary>
    public static void Hills(Raster r, LookColours c, IRandomSource random)
    {
        var back = Wave(random, r.Width, r.Height * 0.45f, r.Height * 0.16f, 3);
        CrestedRidge(r, back, c.Far.Lighter(0.12f), 4f);
        CrestedRidge(r, Wave(random, r.Width, r.Height * 0.68f, r.Height * 0.1f, 5), c.Far, 4f);
    }

    public static void Mountains(Raster r, LookColours c, IRandomSource random, bool snow)
    {
        var range = Peaks(random, r.Width, r.Height, r.Height * 0.78f, 4, 0.12f, 0.4f, 0.55f, 1.1f, 3f);
        CrestedRidge(r, range, c.Far, 5f);
        if (snow)
        {
            var cap = c.Far.Lighter(0.72f);
            // Snow lies a fixed depth under the crest, so it follows every peak and breaks off on the slopes.
            var snowLine = Wave(random, r.Width, r.Height * 0.42f, 10f, 8);
            // Snow is first laid over the whole range, then rock is painted back from the lower of
            // crest and snow line. With the line at row 141, a crest at 100 keeps snow from 101 to
            // 141, while a crest at 180 gets rock from 181 and so no snow.
            r.Ridge(x => range(x) + 1f, cap);
            r.Ridge(x => MathF.Max(range(x) + 1f, snowLine(x)), c.Far);
        }
        // Painted last, so these darker foothills hide the foot of the range and stay free of
        // snow.
        CrestedRidge(r, Wave(random, r.Width, r.Height * 0.86f, r.Height * 0.05f, 6), c.Far.Darker(0.12f), 3f);
    }

    public static void Mesas(Raster r, LookColours c, IRandomSource random)
    {
        CrestedRidge(r, Wave(random, r.Width, r.Height * 0.8f, r.Height * 0.04f), c.Far.Lighter(0.1f), 3f);
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, 3, r.Width * 0.14f))
        {
            var top = r.Height * random.Range(0.3f, 0.55f);
            var half = r.Width * random.Range(0.06f, 0.11f);
            // The foot is 1.6 times as wide as the flat top, which gives the cliffs their slope.
            mass.Convex(V(x - half, top), V(x + half, top), V(x + half * 1.6f, r.Height), V(x - half * 1.6f, r.Height));
        }
        mass.Paint(r, c.Far, Outline);
        // Bands of rock across the cliffs.
        for (var band = 0; band < 3; band++)
            r.Ridge(Wave(random, r.Width, r.Height * (0.62f + band * 0.1f), 2f), new Paint(c.Far.Top.Darken(0.08f).WithAlpha(0.35f)));
    }

    public static void Volcano(Raster r, LookColours c, IRandomSource random)
    {
        var x = r.Width * random.Range(0.35f, 0.65f);
        var top = r.Height * random.Range(0.18f, 0.3f);
        var mouth = r.Width * 0.05f;
        // The low ridge joins the cone in one silhouette, so no outline parts them. It also hides
        // the cone's lower corners, which can pass the picture's edge: at x 0.35 the left one lies
        // at -0.01 of the width.
        var cone = new Silhouette()
            .Convex(V(x - mouth, top), V(x + mouth, top), V(x + r.Width * 0.36f, r.Height), V(x - r.Width * 0.36f, r.Height))
            .Ridge(Wave(random, r.Width, r.Height * 0.82f, r.Height * 0.06f));
        cone.Paint(r, c.Far, Outline);
        r.Ellipse(V(x, top - 6f), V(mouth * 2.4f, mouth * 1.2f), new Paint(c.Accent.WithAlpha(0.35f)));
        r.Ellipse(V(x, top + 2f), V(mouth * 0.9f, 5f), new Paint(c.Accent));
        for (var i = 0; i < 3; i++)
        {
            // One side value scales both ends of a lava stream, so it runs outward as it falls.
            // With side 0.5 and a mouth of 57.6 it goes from 17 to 75 pixels right of the centre.
            var side = random.Range(-1f, 1f);
            var drop = r.Height * random.Range(0.2f, 0.4f);
            r.Capsule(V(x + side * mouth * 0.6f, top + 3f), V(x + side * mouth * 2.6f, top + drop), 2.2f, new Paint(c.Accent.WithAlpha(0.85f)));
        }
    }

    /// <summary>
    /// Gives the method group the three parameters of BiomeScenery.RowPainter; an optional adrift
    /// parameter would not convert to that delegate.
    /// </summary>
    public static void Spires(Raster r, LookColours c, IRandomSource random) => Spires(r, c, random, adrift: 0);

    /// <summary>Spires over a low ridge, with <paramref name="adrift"/> rocks hanging in the sky.</summary>
    public static void Spires(Raster r, LookColours c, IRandomSource random, int adrift)
    {
        CrestedRidge(r, Wave(random, r.Width, r.Height * 0.82f, r.Height * 0.05f), c.Far, 3f);
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, 6, r.Width * 0.05f))
        {
            var half = random.Range(10f, 22f);
            mass.Convex(V(x, r.Height * random.Range(0.15f, 0.5f)), V(x + half, r.Height), V(x - half, r.Height));
        }
        // Rocks adrift in the sky, pointed underneath.
        foreach (var x in adrift > 0 ? Spread(random, r.Width, adrift, r.Width * 0.12f) : [])
        {
            var y = r.Height * random.Range(0.3f, 0.45f);
            var half = random.Range(24f, 40f);
            // A flat ellipse makes the rock's top and a triangle its underside: a half of 30 puts
            // the tip 36 pixels below and 3 to the right.
            mass.Ellipse(V(x, y), V(half, 9f)).Convex(V(x - half, y), V(x + half, y), V(x + half * 0.1f, y + half * 1.2f));
        }
        mass.Paint(r, c.Far, Outline);
    }

    public static void CastleHills(Raster r, LookColours c, IRandomSource random)
    {
        Mountains(r, c, random, snow: true);
        var x = r.Width * random.Range(0.3f, 0.7f);
        var ground = r.Height * 0.8f;
        // The keep is sized in pixels, not in shares of the raster, so another PixelsPerUnit would
        // change its size against the hills. The wall ends at 40 and the side towers begin at 48 -
        // 9 = 39, so they overlap by a pixel and leave no gap.
        var keep = new Silhouette().Rect(V(x - 40f, ground - 46f), V(x + 40f, ground));
        foreach (var dx in new[] { -48f, 0f, 48f })
        {
            var height = dx == 0f ? 96f : 68f;
            keep.Rect(V(x + dx - 9f, ground - height), V(x + dx + 9f, ground))
                .Convex(V(x + dx - 13f, ground - height), V(x + dx + 13f, ground - height), V(x + dx, ground - height - 24f));
        }
        keep.Paint(r, c.Far.Darker(0.15f), Outline);
    }

    /// <summary>A ridge with its top edge a little lighter, the house style's light edge.</summary>
    public static void CrestedRidge(Raster r, Func<float, float> top, Paint body, float crest)
    {
        // Three fills from one edge, each covering most of the last: the outline, the light tone,
        // then the body moved down by crest. With an edge at row 150 and a crest of 4, rows 150 to
        // 154 stay light. The edge function is called anew for each fill, so it must give the same
        // height for the same x.
        r.Ridge(top, body.Outline, Outline);
        r.Ridge(top, body.Lighter(0.22f));
        r.Ridge(x => top(x) + crest, body);
    }
}
