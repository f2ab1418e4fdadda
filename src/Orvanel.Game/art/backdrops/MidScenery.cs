/*
 * Paints the middle scenery row, working from the ground up in a raster whose y grows downward.
 * Most painters collect shapes in a Silhouette and paint it once, with a second one where parts
 * need another colour; crystals paint themselves one by one, and dunes borrow
 * FarScenery.CrestedRidge. Graves builds on DeadTrees, which builds on Tree. As the random source
 * is seeded per sprite, the order of the draws is part of the picture.
 */
using Orvanel.Engine.Hosting;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

/// <summary>The middle row: tree lines, dunes, rocks, graves, castle walls, crystals.</summary>
internal static class MidScenery
{
    private const float Outline = 3f;

    public static void Pines(Raster r, LookColours c, IRandomSource random, bool snow)
    {
        var mass = new Silhouette().Ridge(Wave(random, r.Width, r.Height * 0.8f, 6f));
        var caps = new Silhouette();
        // Kept a widest tree's half clear of the edges, so no tree is cut where neighbours meet.
        foreach (var x in Spread(random, r.Width, 12, r.Height * 0.78f * 0.26f * 1.1f + Outline))
        {
            // The largest height, the largest half and the widest tier's 1.1 reappear in the
            // margin given to Spread, so they must change together. At a raster height of 264 that
            // margin is about 62 pixels, outline included.
            var height = r.Height * random.Range(0.45f, 0.78f);
            var half = height * random.Range(0.2f, 0.26f);
            var foot = r.Height * 0.86f;
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers start 22% of the height apart but are 42% tall, so each overlaps the next
                // by 20% and the tree shows no gaps between them.
                var top = foot - height + tier * height * 0.22f;
                var width = half * (0.6f + tier * 0.25f);
                mass.Convex(V(x, top), V(x + width, top + height * 0.42f), V(x - width, top + height * 0.42f));
                if (snow)
                    caps.Convex(V(x, top + 2f), V(x + width * 0.45f, top + height * 0.16f), V(x - width * 0.45f, top + height * 0.16f));
            }
        }
        mass.Paint(r, c.Mid, Outline);
        // Snow is a separate silhouette because it has its own colour, and it goes on after the
        // trees without an outline. It holds no shapes when snow is false.
        caps.Paint(r, c.Mid.Lighter(0.7f), 0f);
    }

    public static void DeadTrees(Raster r, LookColours c, IRandomSource random, int count)
    {
        // The ground's edge lies around 84% of the height and the trees' feet at 88%, so the
        // trunks start inside the ground and merge with it.
        var mass = new Silhouette().Ridge(Wave(random, r.Width, r.Height * 0.84f, 5f));
        foreach (var x in Spread(random, r.Width, count, 40f))
            Tree(mass, random, x, r.Height * 0.88f, r.Height * random.Range(0.4f, 0.7f));
        mass.Paint(r, c.Mid, Outline);
    }

    public static void Dunes(Raster r, LookColours c, IRandomSource random)
    {
        // The paler, higher dunes go first, since the nearer ones must cover their lower part.
        FarScenery.CrestedRidge(r, Wave(random, r.Width, r.Height * 0.55f, r.Height * 0.2f, 3), c.Mid.Lighter(0.1f), 6f);
        FarScenery.CrestedRidge(r, Wave(random, r.Width, r.Height * 0.75f, r.Height * 0.12f, 4), c.Mid, 6f);
    }

    public static void Crags(Raster r, LookColours c, IRandomSource random)
    {
        var mass = new Silhouette().Ridge(Wave(random, r.Width, r.Height * 0.8f, 8f));
        foreach (var x in Spread(random, r.Width, 7, 40f))
        {
            var height = r.Height * random.Range(0.3f, 0.7f);
            var half = random.Range(18f, 34f);
            // Only the tip is moved by the lean; the foot stays within 34 pixels of x, which with
            // the outline fits the margin of 40.
            var lean = random.Range(-12f, 12f);
            mass.Convex(V(x + lean, r.Height - height), V(x + half, r.Height), V(x - half, r.Height));
        }
        mass.Paint(r, c.Mid, Outline);
    }

    public static void Graves(Raster r, LookColours c, IRandomSource random)
    {
        // The two trees and their ground are painted first, so the stones stand in front of them.
        DeadTrees(r, c, random, 2);
        var stones = new Silhouette();
        var foot = r.Height * 0.9f;
        foreach (var x in Spread(random, r.Width, 9, 30f))
        {
            var height = random.Range(26f, 46f);
            if (random.NextFloat() < 0.35f)
            {
                // About a third of the graves are crosses. A height of 40 gives a post of 48 with
                // its arms at 34, reaching 12 pixels to each side.
                stones.Capsule(V(x, foot), V(x, foot - height * 1.2f), 4f).Capsule(V(x - 12f, foot - height * 0.85f), V(x + 12f, foot - height * 0.85f), 4f);
                continue;
            }
            var half = height * 0.36f;
            // A circle as wide as the slab rounds its top without adding to the height: at 40 the
            // half is 14.4, so the slab is 25.6 tall and the circle adds 14.4.
            stones.Rect(V(x - half, foot - height + half), V(x + half, foot)).Ellipse(V(x, foot - height + half), V(half, half));
        }
        stones.Paint(r, c.Mid.Lighter(0.12f), Outline);
    }

    public static void Walls(Raster r, LookColours c, IRandomSource random)
    {
        var foot = r.Height * 0.92f;
        var wallTop = r.Height * 0.62f;
        // The wall runs 4 pixels past both edges, more than the outline's 3, so no upright line
        // shows where neighbours meet.
        var mass = new Silhouette().Rect(V(-4f, wallTop), V(r.Width + 4f, r.Height));
        // Battlements across the whole width at a spacing that divides it, so neighbours line up.
        var merlons = (int)(r.Width / 36f);
        // A width of 864 gives 24 merlons 36 apart, each filling the middle 60% of its step, so
        // the half gaps at the edges join into a whole one. The width must be at least 36 for the
        // count not to be zero.
        var step = r.Width / (float)merlons;
        for (var i = 0; i < merlons; i++)
            mass.Rect(V(i * step + step * 0.2f, wallTop - 14f), V(i * step + step * 0.8f, wallTop + 1f));
        var roofs = new Silhouette();
        foreach (var x in Spread(random, r.Width, 2, 80f))
        {
            // Low enough that the roof's point stays inside the picture.
            var top = r.Height * random.Range(0.3f, 0.42f);
            mass.Rect(V(x - 30f, top), V(x + 30f, foot));
            // The roof's point is 60 pixels above the tower's top, which at the highest is row 79
            // of 264, so the point stays at row 19.
            roofs.Convex(V(x - 38f, top + 2f), V(x + 38f, top + 2f), V(x, top - 60f));
        }
        mass.Paint(r, c.Mid, Outline);
        roofs.Paint(r, new Paint(c.Accent.Darken(0.25f), c.Accent.Darken(0.45f)), Outline);
        var window = new Paint(c.Mid.Top.Darken(0.45f));
        // Every third merlon has a window below it. The spacing carries on evenly into the next
        // sprite only while the count divides by three, as 24 does.
        for (var i = 0; i < merlons; i += 3)
            r.Capsule(V(i * step + step * 0.5f, wallTop + 30f), V(i * step + step * 0.5f, wallTop + 44f), 4f, window);
    }

    public static void Crystals(Raster r, LookColours c, IRandomSource random)
    {
        var mass = new Silhouette().Ridge(Wave(random, r.Width, r.Height * 0.82f, 6f));
        // The ground is painted before the crystals because each one draws its halo and faces
        // straight into the raster, over what is already there.
        mass.Paint(r, c.Mid.Darker(0.2f), Outline);
        foreach (var x in Spread(random, r.Width, 8, 30f))
            Crystal(r, c, random, x, r.Height * 0.86f, r.Height * random.Range(0.25f, 0.6f), random.Range(10f, 20f));
    }

    /// <summary>A bare tree: a trunk and a few forked branches, as one mass.</summary>
    public static void Tree(Silhouette mass, IRandomSource random, float x, float foot, float height)
    {
        var top = foot - height;
        // Only adds to the mass; the caller paints it. The trunk's radius grows with the height:
        // 6.5 pixels for a tree of 100.
        mass.Capsule(V(x, foot), V(x + random.Range(-8f, 8f), top), height * 0.045f + 2f);
        for (var b = 0; b < 4; b++)
        {
            var at = foot - height * random.Range(0.45f, 0.9f);
            // Branches take turns to the right and left. Each rises as it goes out, and a thinner
            // twig carries on from its end by another 35% of the reach.
            var side = b % 2 == 0 ? 1f : -1f;
            var reach = height * random.Range(0.18f, 0.32f);
            var end = V(x + side * reach, at - reach * random.Range(0.4f, 0.9f));
            mass.Capsule(V(x, at), end, 2.5f).Capsule(end, V(end.X + side * reach * 0.35f, end.Y - reach * 0.3f), 1.6f);
        }
    }

    /// <summary>A glowing crystal: a lit face and a shaded face, and a halo.</summary>
    public static void Crystal(Raster r, LookColours c, IRandomSource random, float x, float foot, float height, float half)
    {
        var lean = random.Range(-0.25f, 0.25f) * height;
        var tip = V(x + lean, foot - height);
        var glow = c.Accent;
        // The halo goes first at 8% alpha, so the crystal covers its middle and only the rim
        // glows.
        r.Ellipse(V(x + lean * 0.5f, foot - height * 0.5f), V(half * 2.6f, height * 0.7f), new Paint(glow.WithAlpha(0.08f)));
        var body = new Paint(glow.Darken(0.15f), glow.Darken(0.55f));
        new Silhouette().Convex(tip, V(x + half, foot - height * 0.25f), V(x, foot), V(x - half, foot - height * 0.25f)).Paint(r, body, Outline);
        // Repaints the left half, from tip to foot to left shoulder, in a lighter tone; the right
        // half keeps the darker body and reads as the shaded face.
        r.Convex([tip, V(x, foot), V(x - half, foot - height * 0.25f)], body.Lighter(0.3f));
    }
}
