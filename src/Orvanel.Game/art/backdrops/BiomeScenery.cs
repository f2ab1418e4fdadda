/*
 * Maps a land to the painters of its three scenery rows. BackdropSprites.Layers asks for them and
 * runs each on a fresh raster per variant, with a random source seeded by the sprite's path.
 */
using Orvanel.Engine.Hosting;

namespace Orvanel.Game.art.backdrops;

/// <summary>Which painter draws each scenery row of a land, far to near.</summary>
internal static class BiomeScenery
{
    public delegate void RowPainter(Raster raster, LookColours colours, IRandomSource random);

    /// <summary>
    /// The three share one type, so only their place in the tuple tells far from near. A painter
    /// with more parameters than the delegate is wrapped in a lambda that fixes the extra one. An
    /// unlisted land throws.
    /// </summary>
    public static (RowPainter Far, RowPainter Mid, RowPainter Near) Of(Biome biome) => biome switch
    {
        Biome.Forest => (FarScenery.Hills, (r, c, g) => MidScenery.Pines(r, c, g, snow: false), NearScenery.RoundTrees),
        Biome.Swamp => (FarScenery.Hills, (r, c, g) => MidScenery.DeadTrees(r, c, g, 5), NearScenery.Reeds),
        Biome.Desert => (FarScenery.Mesas, MidScenery.Dunes, NearScenery.RocksAndCacti),
        Biome.Tundra => ((r, c, g) => FarScenery.Mountains(r, c, g, snow: true), (r, c, g) => MidScenery.Pines(r, c, g, snow: true), NearScenery.IceRocks),
        Biome.Volcano => (FarScenery.Volcano, MidScenery.Crags, NearScenery.Spikes),
        Biome.Crypt => (FarScenery.Spires, MidScenery.Graves, NearScenery.Columns),
        Biome.Castle => (FarScenery.CastleHills, MidScenery.Walls, NearScenery.Banners),
        Biome.Abyss => ((r, c, g) => FarScenery.Spires(r, c, g, adrift: 2), MidScenery.Crystals, NearScenery.BigCrystals),
        _ => throw new ArgumentOutOfRangeException(nameof(biome), biome, "No scenery is drawn for this land."),
    };
}
