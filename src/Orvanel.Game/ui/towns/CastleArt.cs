/*
 * Draws castle pictures and skill banners in code, coloured by the tribe in the castle's key.
 * Castle and Skill each build a sprite path from the key and hand GeneratedSprites a drawing to
 * make for it. Shapes are placed in fractions of the canvas with y running down, and later fills
 * cover earlier ones, so the order of the calls matters.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.ui.towns;

/// <summary>The castles' pictures: one keep in its tribe's colour per castle, and a banner for its skill.</summary>
public static class CastleArt
{
    /// <summary>The tribe colour a castle key names, grey for a key of no tribe.</summary>
    public static Color ColourOf(string castleKey) => castleKey switch
    {
        "CastleHuman" => Palette.Human,
        "CastleOrc" => Palette.Orc,
        "CastleElf" => Palette.Elf,
        "CastleUndead" => Palette.Undead,
        "CastleUnderGround" => Palette.UnderGround,
        _ => Palette.Normal,
    };

    /// <summary>
    /// The key is appended whole, so "CastleHuman" gives "Sprite/CastleCastleHuman"; a key of no
    /// tribe still has its own path, with a grey picture.
    /// </summary>
    public static Sprite Castle(string key) =>
        GeneratedSprites.GetOrCreate("Sprite/Castle" + key, path => Keep(ColourOf(key)).ToSprite(path));

    public static Sprite Skill(string key) =>
        GeneratedSprites.GetOrCreate("Sprite/CastleSkill" + key, path => Banner(ColourOf(key)).ToSprite(path));

    private static IconCanvas Keep(Color colour)
    {
        // A quarter of the way to parchment, so the full-colour roofs stand out from the stone.
        var stone = Color.Lerp(colour, Palette.Parchment, 0.25f);
        var walls = Union(Box(0.5f, 0.66f, 0.3f, 0.2f, 0.02f), Union(Tower(0.2f), Tower(0.8f)));
        var keep = Union(Box(0.5f, 0.42f, 0.13f, 0.22f, 0.02f), Polygon(0.34f, 0.22f, 0.5f, 0.06f, 0.66f, 0.22f));
        // The circle is centred on the box's top edge at 0.7 with the same half-width, 0.08, which
        // rounds the gate into an arch.
        var gate = Union(Box(0.5f, 0.78f, 0.08f, 0.08f), Circle(0.5f, 0.7f, 0.08f));
        return new IconCanvas(128)
            .Outlined(Union(walls, keep), stone)
            .Fill(Polygon(0.06f, 0.36f, 0.2f, 0.2f, 0.34f, 0.36f), colour)
            .Fill(Polygon(0.66f, 0.36f, 0.8f, 0.2f, 0.94f, 0.36f), colour)
            .Fill(gate, Palette.OutlineOf(Palette.OutlineOf(colour)))
            .Fill(Box(0.5f, 0.4f, 0.04f, 0.06f, 0.02f), Palette.Glow);
    }

    /// <summary>
    /// Centre and half-sizes: the tower spans 0.34 to 0.86 in height, ending level with the walls,
    /// and its roof's base at 0.36 overlaps the top.
    /// </summary>
    private static Shape Tower(float x) => Box(x, 0.6f, 0.12f, 0.26f, 0.02f);

    /// <summary>
    /// The cloth's point at (0.7, 0.36) cuts the swallowtail; the star, centred at 0.55 and
    /// reaching 0.13, ends at 0.68, short of it.
    /// </summary>
    private static IconCanvas Banner(Color colour) =>
        new IconCanvas(96)
            .Outlined(Line(0.3f, 0.1f, 0.3f, 0.92f, 0.03f), Palette.Parchment)
            .Outlined(Polygon(0.33f, 0.14f, 0.82f, 0.14f, 0.7f, 0.36f, 0.82f, 0.58f, 0.33f, 0.58f), colour)
            .Fill(CurrencyIcons.Star(0.55f, 0.36f, 0.13f, 0.06f), Palette.Glow);
}
