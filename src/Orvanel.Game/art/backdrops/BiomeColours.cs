/*
 * Keeps the daylight colours of eight lands in one static table, made from hex strings and a few
 * palette colours. LookColours.Of looks a land up here, tints its colours for the mood and builds
 * from them the paints that the scenery and ground painters get.
 */
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.backdrops;

/// <summary>The colours of one land by day: sky, the three scenery rows from far to near, and the ground.</summary>
public sealed record BiomeColours(
    Color SkyTop, Color SkyBottom, Color Far, Color Mid, Color Near, Color Accent,
    Color GroundTop, Color GroundBody, Color GroundDetail)
{
    /// <summary>
    /// The nine arguments go by position in the record's order and share one type, so two swapped
    /// colours still compile and show only in the picture. Where a Palette colour stands, changing
    /// it there repaints the land too.
    /// </summary>
    private static readonly Dictionary<Biome, BiomeColours> Table = new()
    {
        [Biome.Forest] = new(C("#3F76B8"), C("#B9DCE6"), C("#6F9FAE"), C("#3F7A55"), C("#2E6A3A"), C("#F3D36B"),
            Palette.Orc, C("#6E4A30"), C("#4F3422")),
        [Biome.Swamp] = new(C("#4E6E7E"), C("#B4C4A0"), C("#6E8A7A"), C("#4C6350"), C("#3A5440"), C("#C8D86A"),
            C("#5E7A3A"), C("#4A4030"), C("#6E8C8A")),
        [Biome.Desert] = new(C("#3F80C8"), C("#F0D6A0"), C("#C98E5A"), C("#D9A662"), C("#A8744A"), C("#5E8A45"),
            C("#EBC67E"), C("#D2A35E"), C("#B8864A")),
        [Biome.Tundra] = new(C("#5C86BC"), C("#DCE8F2"), C("#8FA6C8"), C("#4E6E86"), C("#9CB9D0"), C("#F4F8FC"),
            C("#F2F6FA"), C("#C2D3E4"), C("#93AAC2")),
        [Biome.Volcano] = new(C("#45262C"), C("#C8603A"), C("#5E3C3A"), C("#43302E"), C("#2F2424"), C("#FF8A2A"),
            C("#4E3E3A"), C("#2E2422"), C("#F08A2A")),
        [Biome.Crypt] = new(C("#363C62"), C("#9E94B4"), C("#5E5A7A"), C("#4A4664"), C("#6A6478"), Palette.Undead,
            C("#6A6856"), C("#4A4640"), C("#34322E")),
        [Biome.Castle] = new(C("#4472B2"), C("#D4E0EA"), C("#7C8EAE"), C("#6C7894"), C("#8A8070"), Palette.Human,
            C("#7C8E4A"), C("#8A8378"), C("#66605A")),
        [Biome.Abyss] = new(C("#120C28"), C("#5A2E7A"), C("#3A2A5E"), C("#4E3480"), C("#2A1E44"), C("#C08CFF"),
            C("#3E2C58"), C("#241A36"), Palette.Undead),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a land without an entry, so a new land needs colours here as
    /// well as painters in BiomeScenery.Of.
    /// </summary>
    public static BiomeColours Of(Biome biome) => Table[biome];

    private static Color C(string hex) => Color.FromHex(hex);
}
