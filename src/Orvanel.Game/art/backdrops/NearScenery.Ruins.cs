/*
 * Paints columns, walls with banners, or crystals onto the raster the caller passes in. Heights
 * are measured up from a foot row near the bottom, and paint order gives the depth: what is
 * painted later hides what lies under it. All chance comes from the one random source, so an added
 * or moved draw shifts those after it.
 */
using Orvanel.Engine.Hosting;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

// The built and grown things of the near row: columns, walls with banners, crystals.
internal static partial class NearScenery
{
    public static void Columns(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.95f;
        var mass = new Silhouette();
        foreach (var x in Spread(random, r.Width, 3, 70f))
        {
            var height = r.Height * random.Range(0.35f, 0.8f);
            var top = foot - height;
            // Shaft, base and cap go into one silhouette, so no outline shows where they join. The
            // shaft is 32 wide and the base 52.
            mass.Rect(V(x - 16f, top), V(x + 16f, foot)).Rect(V(x - 26f, foot - 14f), V(x + 26f, foot));
            if (random.NextFloat() < 0.5f)
                mass.Rect(V(x - 26f, top - 12f), V(x + 26f, top + 2f));
            else
                mass.Convex(V(x - 16f, top), V(x + 16f, top + 12f), V(x + 16f, top + 20f), V(x - 16f, top + 20f));
        }
        mass.Paint(r, c.Near.Lighter(0.08f), Outline);
        Rocks(r, c, random, foot, 3);
    }

    public static void Banners(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.95f;
        var wall = new Silhouette();
        foreach (var x in Spread(random, r.Width, 2, 120f))
        {
            var height = r.Height * random.Range(0.25f, 0.45f);
            wall.Convex(V(x - 70f, foot), V(x - 70f, foot - height), V(x - 20f, foot - height * 0.8f), V(x + 10f, foot - height),
                V(x + 60f, foot - height * 0.6f), V(x + 60f, foot));
        }
        wall.Paint(r, c.Near, Outline);
        var poles = new Silhouette();
        var cloth = new Silhouette();
        foreach (var x in Spread(random, r.Width, 3, 40f))
        {
            var top = foot - r.Height * random.Range(0.6f, 0.85f);
            poles.Capsule(V(x, foot), V(x, top), 3f);
            cloth.Convex(V(x + 3f, top + 6f), V(x + 44f, top + 6f), V(x + 44f, top + 70f), V(x + 23f, top + 58f), V(x + 3f, top + 70f));
        }
        poles.Paint(r, new Paint(Palette.UnderGround.Darken(0.4f)), Outline);
        // A Paint blends over the whole picture, not over one piece, so each cloth shows only the
        // slice of the blend at its own rows.
        cloth.Paint(r, new Paint(c.Accent, c.Accent.Darken(0.3f)), Outline);
    }

    public static void BigCrystals(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.97f;
        // Boulders go down first here, so the crystals stand in front of them; in Columns they
        // come last and cover the feet.
        Rocks(r, c, random, foot, 3);
        foreach (var x in Spread(random, r.Width, 4, 50f))
            MidScenery.Crystal(r, c, random, x, foot, r.Height * random.Range(0.35f, 0.75f), random.Range(16f, 28f));
    }
}
