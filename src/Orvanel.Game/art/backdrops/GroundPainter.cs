/*
 * Paints the ground strip from the top edge down, then the land's details over it. One wave serves
 * as the top edge for the outline, the light rim and the soil, and is handed to Details so that
 * tufts and snow drifts sit on the same line. BackdropSprites.Ground places the sprite by TopRow
 * and GroundTopHeight, the same constants that fix the battle line here, so picture and world move
 * together when either changes.
 */
using Orvanel.Engine.Hosting;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

/// <summary>The ground strip: a lit top edge, a worn band where the units walk, layers of soil and the land's details.</summary>
internal static class GroundPainter
{
    /// <summary>Rows above the ground's top edge, left for tufts and drifts.</summary>
    public const float TopRow = 12f;

    /// <summary>
    /// At 48 pixels per unit the battle line falls on row 12 + 2.2 * 48 = 117.6. The sprite's top
    /// is placed at world height 2.2 + 12 / 48 = 2.45, which is 117.6 pixels above zero, so the
    /// line meets height 0. That holds only if pixelsPerUnit is the scale the raster was sized
    /// with.
    /// </summary>
    public static void Paint(Raster r, Biome biome, LookColours c, IRandomSource random, float pixelsPerUnit)
    {
        var top = Wave(random, r.Width, TopRow + 4f, 3f, 6);
        var band = Wave(random, r.Width, TopRow + 34f, 6f, 5);
        var topColour = new Paint(c.GroundTop, c.GroundTop.Darken(0.15f));
        r.Ridge(top, topColour.Outline, 3f);
        r.Ridge(top, topColour.Lighter(0.25f));
        r.Ridge(x => top(x) + 5f, topColour);
        // Covers the top colour from around row 46 down, leaving a strip of some 30 rows under the
        // edge. On a raster 480 high the four soil layers follow 86.4 rows apart, from around row
        // 132.
        r.Ridge(band, c.Ground);
        // Soil in bands, darker with depth, each edge a seamless wave.
        for (var layer = 1; layer <= 4; layer++)
            r.Ridge(Wave(random, r.Width, TopRow + 34f + layer * r.Height * 0.18f, 5f, 4), new Paint(c.Ground.Bottom.Darken(0.08f * layer).WithAlpha(0.35f)));
        // The battle line at world height 0, worn lighter by marching feet.
        var line = TopRow + (GroundTopHeight - 0f) * pixelsPerUnit;
        var worn = c.Ground.Lighter(0.1f);
        // A ridge fills everything below its edge, so the worn tint starts 33.6 rows above the
        // battle line and runs on to the bottom. The next ridge, as far below the line, lays the
        // ground's colour over it at 28%, which mutes the tint rather than ending it sharply.
        r.Ridge(Wave(random, r.Width, line - pixelsPerUnit * 0.7f, 3f), new Paint(worn.Top.WithAlpha(0.28f)));
        r.Ridge(Wave(random, r.Width, line + pixelsPerUnit * 0.7f, 3f), new Paint(c.Ground.Top.WithAlpha(0.28f)));
        Details(r, biome, c, random, top);
    }

    /// <summary>World height of the ground's top edge: above the battle line, so the back rows stand on ground too.</summary>
    public const float GroundTopHeight = 2.2f;

    /// <summary>
    /// A land can pass through several steps: the swamp gets tufts and pools, the castle tufts and
    /// cobbles. Pebbles come last, for every land.
    /// </summary>
    private static void Details(Raster r, Biome biome, LookColours c, IRandomSource random, Func<float, float> top)
    {
        var detail = new Paint(c.GroundDetail, c.GroundDetail.Darken(0.2f));
        switch (biome)
        {
            case Biome.Forest or Biome.Swamp or Biome.Castle:
                Tufts(r, c, random, top, 38);
                break;
            case Biome.Tundra:
                // Each drift is centred 3 rows below the edge with a half height of 7, so it rises
                // 4 rows above it.
                foreach (var x in Spread(random, r.Width, 6, 40f))
                    r.Ellipse(V(x, top(x) + 3f), V(random.Range(26f, 50f), 7f), new Paint(c.GroundTop.Lighten(0.4f)));
                break;
        }
        if (biome == Biome.Swamp)
        {
            foreach (var x in Spread(random, r.Width, 3, 80f))
            {
                var y = random.Range(r.Height * 0.4f, r.Height * 0.8f);
                var size = V(random.Range(40f, 70f), random.Range(8f, 14f));
                // The inner ellipse is smaller by 4 and 3 and sits a row lower, so the rim is 4
                // pixels at the top and sides but 2 at the bottom.
                r.Ellipse(V(x, y), size, detail.Outline);
                r.Ellipse(V(x, y + 1f), size - V(4f, 3f), detail.Lighter(0.15f));
            }
        }
        if (biome is Biome.Volcano or Biome.Abyss)
        {
            var glow = new Paint(c.GroundDetail);
            foreach (var x in Spread(random, r.Width, 4, 50f))
            {
                var y = random.Range(r.Height * 0.35f, r.Height * 0.85f);
                var a = V(x - random.Range(20f, 40f), y);
                var b = V(x + random.Range(0f, 20f), y + random.Range(-16f, 16f));
                // A wide, faint stroke under the thin bright one makes the crack glow; the branch
                // from its end has no such halo.
                r.Capsule(a, b, 5f, new Paint(c.GroundDetail.WithAlpha(0.25f)));
                r.Capsule(a, b, 1.8f, glow);
                r.Capsule(b, b + V(random.Range(10f, 30f), random.Range(-10f, 10f)), 1.4f, glow);
            }
        }
        if (biome == Biome.Castle)
            Cobbles(r, c, random);
        Pebbles(r, detail, random, biome == Biome.Desert ? 10 : 18);
    }

    private static void Tufts(Raster r, LookColours c, IRandomSource random, Func<float, float> top, int count)
    {
        var grass = new Paint(c.GroundTop.Lighten(0.12f), c.GroundTop);
        foreach (var x in Spread(random, r.Width, count, 10f))
        {
            // Blades root 4 rows below the edge and are 8 to 15 tall, so they stand 4 to 11 rows
            // above it, within the space TopRow leaves. The outer two lean outward by 2 pixels.
            var y = top(x) + 4f;
            for (var blade = -1; blade <= 1; blade++)
                r.Convex([V(x + blade * 5f - 3f, y), V(x + blade * 7f, y - random.Range(8f, 15f)), V(x + blade * 5f + 3f, y)], grass);
        }
    }

    private static void Cobbles(Raster r, LookColours c, IRandomSource random)
    {
        var stone = new Paint(c.Ground.Top.Lighten(0.12f));
        // Rounding the count down and stretching the step fits whole stones to the width: 576
        // gives 13 stones, 44.3 apart. The width must be at least 44, or the count is zero and the
        // step has no finite value.
        var count = (int)(r.Width / 44f);
        var step = r.Width / (float)count;
        for (var row = 0; row < 3; row++)
        {
            var y = TopRow + 70f + row * 26f;
            var shifted = row % 2 == 1;
            // Shifted rows put a stone on each edge, cut in half; every variant cuts it the same, so neighbours make it whole.
            for (var i = 0; i <= (shifted ? count : count - 1); i++)
            {
                var x = shifted ? i * step : (i + 0.5f) * step;
                // The two halves of an edge stone come from neighbouring sprites with different
                // seeds, so their height is fixed and not drawn from random.
                var onEdge = shifted && (i == 0 || i == count);
                r.Ellipse(V(x, y), V(step * 0.42f, onEdge ? 10f : 10f + random.Range(-2f, 2f)), stone);
            }
        }
    }

    private static void Pebbles(Raster r, Paint detail, IRandomSource random, int count)
    {
        foreach (var x in Spread(random, r.Width, count, 12f))
        {
            var y = random.Range(r.Height * 0.3f, r.Height * 0.95f);
            var size = V(random.Range(4f, 10f), random.Range(3f, 6f));
            r.Ellipse(V(x, y), size, detail);
            // The light spot stays inside the pebble: at a half height of 6 it is centred 2.4 rows
            // up and reaches 2.7 further, to 5.1.
            r.Ellipse(V(x - 1f, y - size.Y * 0.4f), size * 0.45f, detail.Lighter(0.35f));
        }
    }
}
