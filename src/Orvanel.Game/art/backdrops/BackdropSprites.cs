using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.battle.view;

namespace Orvanel.Game.art.backdrops;

/// <summary>The pictures of one stage look, painted once and kept in the resources under "backdrop/..." while it is shown.</summary>
public static class BackdropSprites
{
    /// <summary>Pixels per world unit of the scenery: about half the screen's, smoothed up when drawn.</summary>
    public const float PixelsPerUnit = 48f;

    /// <summary>Random variants a row picks from, so the endless fill never repeats visibly.</summary>
    public const int Variants = 3;

    public const int SkyOrder = -1000;
    public const int FarOrder = -990;
    public const int MidOrder = -980;
    public const int NearOrder = -970;

    /// <summary>The ground's draw order; the units draw above it.</summary>
    public const int GroundOrder = -960;

    private static readonly Vector2 FarSize = new(24f, 7f);
    private static readonly Vector2 MidSize = new(18f, 5.5f);
    private static readonly Vector2 NearSize = new(14f, 4.5f);
    private static readonly Vector2 GroundSize = new(12f, 10f);

    /// <summary>Lets go of a look's pictures, some megabytes each, once its stage is left; a later visit paints them again.</summary>
    public static void Forget(StageLook look) => Application.Resources.RemoveUnder(look.Path + "/");

    /// <summary>The scenery rows front to back: near, middle, far.</summary>
    public static IReadOnlyList<SceneryLayer> Layers(StageLook look)
    {
        var colours = LookColours.Of(look);
        var (far, mid, near) = BiomeScenery.Of(look.Biome);
        return
        [
            Row(look, "near", NearSize, 1.95f + NearSize.Y / 2f, NearOrder, (r, g) => near(r, colours, g)),
            Row(look, "mid", MidSize, 2f + MidSize.Y / 2f, MidOrder, (r, g) => mid(r, colours, g)),
            Row(look, "far", FarSize, 2.05f + FarSize.Y / 2f, FarOrder, (r, g) => far(r, colours, g)),
        ];
    }

    /// <summary>The sky's blend and what hangs in it, both stretched over the view.</summary>
    public static IReadOnlyList<(Sprite Sprite, int SortingOrder)> Sky(StageLook look)
    {
        var colours = LookColours.Of(look);
        var gradient = GeneratedSprites.GetOrCreate($"{look.Path}/sky", p => SkyPainter.Gradient(colours).ToSprite(p));
        var decor = GeneratedSprites.GetOrCreate($"{look.Path}/decor", p => SkyPainter.Decor(look.Mood, colours, Random(p)).ToSprite(p));
        return [(gradient, SkyOrder), (decor, SkyOrder + 1)];
    }

    /// <summary>The ground row: its top edge a little above the battle line.</summary>
    public static SceneryLayer Ground(StageLook look)
    {
        var colours = LookColours.Of(look);
        var top = GroundPainter.GroundTopHeight + GroundPainter.TopRow / PixelsPerUnit;
        return Row(look, "ground", GroundSize, top - GroundSize.Y / 2f, GroundOrder,
            (r, g) => GroundPainter.Paint(r, look.Biome, colours, g, PixelsPerUnit));
    }

    // Each row's bottom lies a little lower than the one behind it, hidden by the row in front or the ground.
    private static SceneryLayer Row(StageLook look, string name, Vector2 size, float centreY, int order, Action<Raster, IRandomSource> paint)
    {
        var sprites = new Sprite[Variants];
        for (var i = 0; i < Variants; i++)
        {
            sprites[i] = GeneratedSprites.GetOrCreate($"{look.Path}/{name}{i}", p =>
            {
                var raster = new Raster((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
                paint(raster, Random(p));
                return raster.ToSprite(p);
            });
        }
        return new SceneryLayer(sprites, size, centreY, order);
    }

    // Seeded by the path, so a look is painted the same on every start.
    private static SeededRandom Random(string path)
    {
        var hash = 2166136261u;
        foreach (var c in path)
            hash = (hash ^ c) * 16777619u;
        return new SeededRandom((int)(hash & 0x7FFFFFFF));
    }
}
