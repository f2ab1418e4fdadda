/*
 * Paints weapons and other equipment on a canvas supplied by the caller, using fixed materials
 * plus one accent colour that carries the rarity. ItemIcons chooses between Weapon and Piece by
 * slot and adds the tile, while GameIcon calls Weapon directly for its sword. Both methods paint
 * over what is already there and return the same canvas, so calls can be chained. Within a glyph
 * the order of shapes matters, because each new shape and its dark outline cover the earlier ones.
 * An unknown weapon name or a slot without its own case ends as a sword.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.data;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The shape of each kind of equipment, drawn in metal and leather with one part in the item's rarity colour.</summary>
public static class ItemGlyphs
{
    /// <summary>
    /// Stays the same at every rarity, so that the accent alone shows the grade. The helmet's dark
    /// slit is derived from it by applying OutlineOf twice, so a change here shifts the slit as
    /// well. The magic sword does not use it: its blade is a highlight of the accent.
    /// </summary>
    private static readonly Color Metal = Color.FromHex("#C9CED6");
    /// <summary>
    /// Taken from the palette entry that also colours the rock emblems in CardSymbols, so a change
    /// there recolours both those and the belt, boots, gloves, trousers and the grips of dagger and
    /// sword.
    /// </summary>
    private static readonly Color Leather = Palette.UnderGround;
    /// <summary>
    /// Used for the axe and staff shafts and the bow's limb. Outlined works out the dark rim from
    /// the fill, so the rims follow when this value changes.
    /// </summary>
    private static readonly Color Wood = Color.FromHex("#B07A45");

    /// <summary>Paints a weapon of the named type; an unknown name gets a sword.</summary>
    public static IconCanvas Weapon(IconCanvas c, string weaponType, Color accent) => weaponType switch
    {
        "Axe" => c.Outlined(Line(0.34f, 0.84f, 0.62f, 0.2f, 0.045f), Wood)
            .Outlined(Polygon(0.5f, 0.2f, 0.82f, 0.14f, 0.86f, 0.46f, 0.6f, 0.4f), Metal)
            .Fill(Line(0.8f, 0.2f, 0.82f, 0.42f, 0.02f), accent),
        "Dagger" => c.Outlined(Polygon(0.64f, 0.2f, 0.7f, 0.26f, 0.46f, 0.58f, 0.4f, 0.52f), Metal)
            .Outlined(Line(0.34f, 0.48f, 0.52f, 0.66f, 0.035f), accent)
            .Outlined(Line(0.42f, 0.6f, 0.3f, 0.72f, 0.04f), Leather),
        "Bow" => c.Outlined(Cut(Cut(Circle(0.36f, 0.5f, 0.36f), Circle(0.3f, 0.5f, 0.34f)), Box(0.16f, 0.5f, 0.2f, 0.5f)), Wood)
            .Fill(Line(0.46f, 0.16f, 0.46f, 0.84f, 0.012f), Palette.Parchment)
            .Outlined(Line(0.3f, 0.5f, 0.84f, 0.5f, 0.02f), Metal)
            .Outlined(Polygon(0.9f, 0.5f, 0.8f, 0.44f, 0.8f, 0.56f), accent),
        "Staff" => c.Outlined(Line(0.3f, 0.86f, 0.6f, 0.32f, 0.04f), Wood)
            .Outlined(Circle(0.64f, 0.24f, 0.13f), accent)
            .Fill(Circle(0.6f, 0.2f, 0.045f), Palette.HighlightOf(Palette.HighlightOf(accent))),
        "MagicSword" => Sword(c, accent, Palette.HighlightOf(accent))
            .Outlined(CurrencyIcons.Star(0.72f, 0.22f, 0.1f, 0.04f), Palette.Glow),
        _ => Sword(c, accent, Metal),
    };

    /// <summary>Paints the piece of a slot type other than the weapon.</summary>
    public static IconCanvas Piece(IconCanvas c, ItemSlotType slot, Color accent) => slot switch
    {
        ItemSlotType.Head => c.Outlined(Union(Cut(Circle(0.5f, 0.52f, 0.3f), Box(0.5f, 0.86f, 0.4f, 0.16f)), Box(0.5f, 0.7f, 0.34f, 0.05f, 0.03f)), Metal)
            .Fill(Box(0.5f, 0.56f, 0.2f, 0.04f, 0.02f), Palette.OutlineOf(Palette.OutlineOf(Metal)))
            .Outlined(Line(0.5f, 0.24f, 0.5f, 0.14f, 0.04f), accent),
        ItemSlotType.Neck => c.Outlined(Cut(Circle(0.5f, 0.38f, 0.24f), Circle(0.5f, 0.38f, 0.19f)), Palette.Legendary)
            .Outlined(Polygon(0.5f, 0.56f, 0.64f, 0.7f, 0.5f, 0.86f, 0.36f, 0.7f), accent),
        ItemSlotType.Ring => c.Outlined(Cut(Circle(0.5f, 0.58f, 0.26f), Circle(0.5f, 0.58f, 0.18f)), Palette.Legendary)
            .Outlined(Polygon(0.5f, 0.16f, 0.62f, 0.28f, 0.5f, 0.4f, 0.38f, 0.28f), accent),
        ItemSlotType.Shoulder => c.Outlined(Cut(Circle(0.5f, 0.62f, 0.34f), Box(0.5f, 0.86f, 0.4f, 0.2f)), Metal)
            .Outlined(Box(0.5f, 0.46f, 0.08f, 0.12f, 0.04f), accent),
        ItemSlotType.Chest => c.Outlined(Polygon(0.26f, 0.2f, 0.4f, 0.16f, 0.5f, 0.26f, 0.6f, 0.16f, 0.74f, 0.2f, 0.8f, 0.42f, 0.7f, 0.44f, 0.7f, 0.84f, 0.3f, 0.84f, 0.3f, 0.44f, 0.2f, 0.42f), Metal)
            .Outlined(Polygon(0.5f, 0.36f, 0.6f, 0.48f, 0.5f, 0.62f, 0.4f, 0.48f), accent),
        ItemSlotType.Belt => c.Outlined(Box(0.5f, 0.5f, 0.4f, 0.09f, 0.03f), Leather)
            .Outlined(Cut(Box(0.5f, 0.5f, 0.13f, 0.14f, 0.03f), Box(0.5f, 0.5f, 0.07f, 0.08f)), accent),
        ItemSlotType.Boots => c.Outlined(Polygon(0.34f, 0.16f, 0.56f, 0.16f, 0.56f, 0.62f, 0.82f, 0.7f, 0.82f, 0.84f, 0.3f, 0.84f), Leather)
            .Outlined(Box(0.45f, 0.24f, 0.13f, 0.05f, 0.02f), accent),
        ItemSlotType.Hand => c.Outlined(Union(Box(0.48f, 0.56f, 0.2f, 0.22f, 0.08f), Line(0.26f, 0.54f, 0.2f, 0.38f, 0.06f)), Leather)
            .Outlined(Box(0.48f, 0.82f, 0.2f, 0.06f, 0.02f), accent),
        ItemSlotType.Pant => c.Outlined(Polygon(0.3f, 0.16f, 0.7f, 0.16f, 0.76f, 0.86f, 0.56f, 0.86f, 0.5f, 0.42f, 0.44f, 0.86f, 0.24f, 0.86f), Leather)
            .Outlined(Box(0.5f, 0.2f, 0.2f, 0.04f, 0.02f), accent),
        ItemSlotType.Back => c.Outlined(Polygon(0.34f, 0.18f, 0.66f, 0.18f, 0.82f, 0.86f, 0.5f, 0.78f, 0.18f, 0.86f), accent)
            .Outlined(Circle(0.5f, 0.2f, 0.06f), Palette.Legendary),
        ItemSlotType.Subweapon => c.Outlined(Polygon(0.22f, 0.2f, 0.78f, 0.2f, 0.74f, 0.56f, 0.5f, 0.86f, 0.26f, 0.56f), Metal)
            .Outlined(Polygon(0.5f, 0.3f, 0.64f, 0.42f, 0.5f, 0.66f, 0.36f, 0.42f), accent),
        ItemSlotType.Arm => c.Outlined(Box(0.5f, 0.5f, 0.18f, 0.32f, 0.06f), Metal)
            .Outlined(Box(0.5f, 0.5f, 0.2f, 0.05f, 0.02f), accent),
        ItemSlotType.Trinket2 => c.Outlined(Polygon(0.5f, 0.14f, 0.8f, 0.5f, 0.5f, 0.86f, 0.2f, 0.5f), accent)
            .Fill(Polygon(0.5f, 0.24f, 0.66f, 0.5f, 0.5f, 0.5f), Palette.HighlightOf(accent)),
        ItemSlotType.Trinket1 => c.Outlined(Circle(0.5f, 0.5f, 0.3f), accent)
            .Outlined(CurrencyIcons.Star(0.5f, 0.52f, 0.18f, 0.08f), Palette.Glow),
        _ => Weapon(c, "Sword", accent),
    };

    /// <summary>
    /// The blade colour is a separate argument so that the plain sword can pass Metal and the magic
    /// sword a highlight of its accent. Parts go from blade to pommel, each hiding a joint: the
    /// guard crosses the blade's lower end near (0.41, 0.57), the grip starts at the guard's middle
    /// (0.4, 0.58), and the pommel at (0.22, 0.78) covers the grip's far end at (0.24, 0.76). When
    /// one part is moved, its neighbours have to move with it or gaps appear. Returning the canvas
    /// lets the magic sword add its star on top.
    /// </summary>
    private static IconCanvas Sword(IconCanvas c, Color accent, Color blade) =>
        c.Outlined(Polygon(0.72f, 0.16f, 0.8f, 0.2f, 0.44f, 0.6f, 0.38f, 0.54f), blade)
            .Outlined(Line(0.3f, 0.48f, 0.5f, 0.68f, 0.04f), accent)
            .Outlined(Line(0.4f, 0.58f, 0.24f, 0.76f, 0.04f), Leather)
            .Outlined(Circle(0.22f, 0.78f, 0.05f), accent);
}
