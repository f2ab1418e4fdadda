/*
 * Paints one variant of the nearest scenery row per public method, onto a raster the caller owns.
 * Each method sets a foot row, takes its places from Spread, collects shapes in one or more
 * Silhouettes and paints these from back to front. Rows count downwards, so heights are subtracted
 * from the foot. Bushes only adds to the caller's silhouette, while Rocks and Highlights paint at
 * once and so depend on when they are called.
 */
using Orvanel.Engine.Hosting;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

/// <summary>The nearest row, just behind the ground: big trees, reeds, rocks and cacti, spikes, columns, banners, crystals.</summary>
/// <remarks>Every variant leaves gaps between its pieces, so the rows behind show through.</remarks>
internal static partial class NearScenery
{
    /// <summary>
    /// Pixels by which a shape grows on each side for its outline, so a piece takes up 8 more in
    /// width and height than its body.
    /// </summary>
    private const float Outline = 4f;

    public static void RoundTrees(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.94f;
        var trunks = new Silhouette();
        var crowns = new Silhouette();
        foreach (var x in Spread(random, r.Width, 3, 90f))
        {
            var height = r.Height * random.Range(0.55f, 0.85f);
            var radius = height * random.Range(0.26f, 0.34f);
            // The trunk ends at the crown's centre, where the crown painted later hides its top.
            // With height 200 and radius 60 the centre is 140 above the foot, and the crown's top
            // is 194 above it, since the main ellipse is only 0.9 as tall as it is wide.
            trunks.Capsule(V(x, foot), V(x, foot - height + radius), 7f);
            var crown = foot - height + radius;
            crowns.Ellipse(V(x, crown), V(radius, radius * 0.9f))
                .Ellipse(V(x - radius * 0.7f, crown + radius * 0.35f), V(radius * 0.7f, radius * 0.6f))
                .Ellipse(V(x + radius * 0.7f, crown + radius * 0.3f), V(radius * 0.72f, radius * 0.62f));
        }
        // Bushes join the crowns' silhouette, so they share its fill, merge where they touch and
        // cover the trunk feet.
        Bushes(crowns, random, r, foot, 5);
        trunks.Paint(r, new Paint(Palette.UnderGround.Darken(0.45f)), Outline);
        crowns.Paint(r, c.Near, Outline);
        Highlights(r, c, random, 6);
    }

    public static void Reeds(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.96f;
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, 2, 110f))
            MidScenery.Tree(mass, random, x, foot, r.Height * random.Range(0.6f, 0.85f));
        foreach (var x in Spread(random, r.Width, 26, 12f))
        {
            var height = r.Height * random.Range(0.2f, 0.45f);
            var tip = V(x + random.Range(-10f, 10f), foot - height);
            mass.Capsule(V(x, foot), tip, 2.2f);
            // About two reeds in five get a thicker head, running from 10 to 24 below the tip so
            // that the thin stem still shows above it.
            if (random.NextFloat() < 0.4f)
                mass.Capsule(tip + V(0f, 10f), tip + V(0f, 24f), 4.5f);
        }
        mass.Paint(r, c.Near, Outline);
    }

    public static void RocksAndCacti(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.95f;
        var cacti = new Silhouette();
        foreach (var x in Spread(random, r.Width, 2, 80f))
        {
            var height = r.Height * random.Range(0.4f, 0.65f);
            cacti.Capsule(V(x, foot), V(x, foot - height), 10f);
            var arm = foot - height * random.Range(0.4f, 0.6f);
            // Each arm is two strokes that share an end point, and their round ends make the
            // elbow. The right arm goes out 26 and up 36; the left starts 18 lower, goes out 22
            // and up 28.
            cacti.Capsule(V(x, arm), V(x + 26f, arm), 7f).Capsule(V(x + 26f, arm), V(x + 26f, arm - 36f), 7f)
                .Capsule(V(x, arm + 18f), V(x - 22f, arm + 18f), 6f).Capsule(V(x - 22f, arm + 18f), V(x - 22f, arm - 10f), 6f);
        }
        cacti.Paint(r, new Paint(c.Accent, c.Accent.Darken(0.3f)), Outline);
        Rocks(r, c, random, foot, 4);
    }

    public static void IceRocks(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.95f;
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, 4, 60f))
        {
            var height = r.Height * random.Range(0.25f, 0.6f);
            var half = random.Range(30f, 56f);
            // The corners must stay convex for the raster's polygon test. The peak moves at most
            // 10 sideways, while the shoulders are at least 18 and 21 from the middle, so it stays
            // between them.
            mass.Convex(V(x - half, foot), V(x - half * 0.6f, foot - height * 0.7f), V(x + random.Range(-10f, 10f), foot - height),
                V(x + half * 0.7f, foot - height * 0.6f), V(x + half, foot));
        }
        mass.Paint(r, c.Near, Outline);
        Highlights(r, c, random, 4);
    }

    public static void Spikes(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.96f;
        var mass = new Silhouette();
        // Cracks wait until the whole mass is painted, as the spike bodies would otherwise cover
        // them.
        var cracks = new List<(float X, float Top)>();
        foreach (var x in Spread(random, r.Width, 6, 40f))
        {
            var height = r.Height * random.Range(0.3f, 0.8f);
            var half = random.Range(16f, 30f);
            mass.Convex(V(x + random.Range(-14f, 14f), foot - height), V(x + half, foot), V(x - half, foot));
            cracks.Add((x, foot - height * 0.6f));
        }
        mass.Paint(r, c.Near, Outline);
        foreach (var (x, top) in cracks)
            r.Capsule(V(x, foot - 4f), V(x + random.Range(-6f, 6f), top), 1.6f, new Paint(c.Accent.WithAlpha(0.8f)));
    }

    /// <summary>
    /// Only adds shapes; the caller must paint the mass afterwards. The raster is used for its
    /// width alone.
    /// </summary>
    private static void Bushes(Silhouette mass, IRandomSource random, Raster r, float foot, int count)
    {
        foreach (var x in Spread(random, r.Width, count, 40f))
            mass.Ellipse(V(x, foot - 8f), V(random.Range(26f, 42f), random.Range(16f, 26f)));
    }

    /// <summary>Low boulders along the foot of the row.</summary>
    private static void Rocks(Raster r, LookColours c, IRandomSource random, float foot, int count)
    {
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, count, 40f))
            mass.Ellipse(V(x, foot - 6f), V(random.Range(20f, 38f), random.Range(12f, 22f)));
        mass.Paint(r, c.Near.Lighter(0.15f), Outline);
    }

    // Light dabs on the upper side of the masses, where the sky falls on them.
    private static void Highlights(Raster r, LookColours c, IRandomSource random, int count)
    {
        var light = new Paint(Palette.HighlightOf(c.Near.Top).WithAlpha(0.25f));
        // These are tries, not dabs: a count of 4 gives 24 random points, and those that miss the
        // masses are dropped. The masses must already be on the raster, since its alpha decides.
        for (var i = 0; i < count * 6; i++)
        {
            var x = random.Range(20f, r.Width - 20f);
            var y = random.Range(r.Height * 0.15f, r.Height * 0.8f);
            // The point 14 rows higher must be opaque too, which keeps dabs off the top edges, as
            // a dab reaches up 8 at most. Rows above the picture read as clear, so they fail the
            // test.
            if (r.AlphaAt((int)x, (int)y) > 0.9f && r.AlphaAt((int)x, (int)y - 14) > 0.9f)
                r.Ellipse(V(x, y), V(random.Range(8f, 16f), random.Range(4f, 8f)), light);
        }
    }
}
