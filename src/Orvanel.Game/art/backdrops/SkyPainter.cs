/*
 * Makes two separate pictures for the sky: Gradient gives a small strip of pure colour blend, and
 * Decor gives a clear picture with the things that hang in it. Decor paints from far to near,
 * stars, then the orb with its halos, then clouds, then embers, each layer over the last. The mood
 * decides which layers appear, and all of them draw from the same random source in that order.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.backdrops.Shapes;

namespace Orvanel.Game.art.backdrops;

/// <summary>The sky stretched over the view: its blend, and the sun or moon, stars, clouds or embers of its light.</summary>
internal static class SkyPainter
{
    /// <summary>Share of the view's height, from the top, where the sky reaches the horizon's colour.</summary>
    public const float HorizonShare = 0.58f;

    public static Raster Gradient(LookColours c)
    {
        // The colour changes only from row to row, so four columns are enough for a picture that
        // gets stretched.
        var r = new Raster(4, 256);
        for (var y = 0; y < r.Height; y++)
        {
            var t = MathF.Min(1f, y / (r.Height * HorizonShare));
            // Mixes 35% of an S-shaped ease with 65% of a straight blend. The weights add up to 1,
            // so the ends stay at 0 and 1; a quarter of the way down, 0.25 becomes about 0.22.
            var colour = c.Sky.At(t * t * (3f - 2f * t) * 0.35f + t * 0.65f);
            for (var x = 0; x < r.Width; x++)
                r.Blend(x, y, colour, 1f);
        }
        return r;
    }

    /// <summary>What hangs in the sky, on a clear picture of the canvas's shape.</summary>
    public static Raster Decor(Mood mood, LookColours c, IRandomSource random)
    {
        var r = new Raster(480, 270);
        var night = mood is Mood.Night or Mood.HellNight;
        if (night)
            Stars(r, random, mood == Mood.HellNight ? 40 : 90);
        var (orb, size, glow) = mood switch
        {
            Mood.Day => (Palette.Glow, 16f, 0.35f),
            Mood.Night => (Palette.Parchment, 12f, 0.18f),
            Mood.Hell => (Color.FromHex("#FF9A4A"), 26f, 0.4f),
            Mood.HellNight => (Palette.Myth, 18f, 0.3f),
            _ => (Palette.Parchment, 0f, 0f),
        };
        // A storm has size 0 and so no orb, and it also skips the two draws for its place.
        if (size > 0f)
        {
            var at = V(r.Width * random.Range(0.62f, 0.82f), r.Height * random.Range(0.14f, 0.24f));
            // Two wider, fainter discs make the glow, largest first so the solid orb ends on top.
            // By day the radii are 64, 32 and 16; parts beyond the picture are clipped.
            r.Ellipse(at, V(size * 4f), new Paint(orb.WithAlpha(glow * 0.35f)));
            r.Ellipse(at, V(size * 2f), new Paint(orb.WithAlpha(glow)));
            r.Ellipse(at, V(size), new Paint(orb));
        }
        var clouds = mood switch
        {
            Mood.Storm => 9,
            Mood.Day => 4,
            _ => 3,
        };
        var cloud = mood == Mood.Storm ? c.Sky.Top.Darken(0.25f).WithAlpha(0.75f) : Color.Lerp(c.Horizon, Color.white, 0.5f).WithAlpha(night ? 0.12f : 0.4f);
        for (var i = 0; i < clouds; i++)
            Cloud(r, random, V(random.Range(0f, r.Width), random.Range(r.Height * 0.06f, r.Height * 0.4f)), random.Range(0.7f, 1.5f), cloud);
        if (mood is Mood.Hell or Mood.HellNight)
            Embers(r, random, c.Horizon);
        return r;
    }

    private static void Stars(Raster r, IRandomSource random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The power crowds stars towards the top: a draw of 0.5 becomes about 0.33, which is
            // row 49 of 270 instead of 74.
            var at = V(random.Range(0f, r.Width), MathF.Pow(random.NextFloat(), 1.6f) * r.Height * 0.55f);
            r.Ellipse(at, V(random.Range(0.5f, 1.3f)), new Paint(Palette.Parchment.WithAlpha(random.Range(0.4f, 0.95f))));
        }
    }

    private static void Cloud(Raster r, IRandomSource random, System.Numerics.Vector2 at, float scale, Color colour)
    {
        // Puffs painted into one mass first, so overlapping puffs do not darken where they meet.
        var half = V(48f, 26f) * scale;
        // The puffs fit this box: at scale 1 they reach 44 sideways of 48, and 21 up and 13 down
        // of 26.
        var mass = new Raster((int)MathF.Ceiling(half.X * 2f), (int)MathF.Ceiling(half.Y * 2f));
        var puff = new Paint(colour.WithAlpha(1f));
        for (var i = 0; i < 5; i++)
            mass.Ellipse(half + V((i - 2) * 14f * scale, random.Range(-5f, 3f) * scale - (i is 1 or 2 or 3 ? 6f * scale : 0f)), V(16f, 10f) * scale, puff);
        var (left, top) = ((int)(at.X - half.X), (int)(at.Y - half.Y));
        for (var y = 0; y < mass.Height; y++)
        {
            for (var x = 0; x < mass.Width; x++)
            {
                var a = mass.AlphaAt(x, y);
                // The mass supplies only coverage; the see-through colour is laid on once per
                // pixel here, and pixels outside the picture are ignored.
                if (a > 0f)
                    r.Blend(left + x, top + y, colour, a);
            }
        }
    }

    private static void Embers(Raster r, IRandomSource random, Color horizon)
    {
        var ember = Color.Lerp(horizon, Palette.Legendary, 0.6f);
        // Embers keep to rows 54 to 162 of 270, a band that reaches just below the horizon share.
        for (var i = 0; i < 40; i++)
            r.Ellipse(V(random.Range(0f, r.Width), random.Range(r.Height * 0.2f, r.Height * 0.6f)), V(random.Range(0.6f, 1.4f)),
                new Paint(ember.WithAlpha(random.Range(0.4f, 0.9f))));
    }
}
