/*
 * Pairs a drawing action with a name built from a kind letter, the symbol or type and mostly a
 * colour, so a picture's cache key can be put together before anything is drawn; the action runs
 * only once a canvas is handed to it.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.data;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.art.icons;

/// <summary>One symbol of a card picture and the ink it is drawn in; <see cref="Name"/> tells two emblems apart and keys the cache.</summary>
public sealed record CardEmblem(string Name, Action<IconCanvas> Paint)
{
    /// <summary>
    /// The leading letter differs in each factory, so equal symbol names from two sets still give
    /// different emblem names.
    /// </summary>
    public static CardEmblem Of(CardGlyphs.Symbol symbol, Color ink) => new("G" + symbol + Hex(ink), c => CardGlyphs.Paint(c, symbol, ink));

    public static CardEmblem Of(StatGlyphs.Symbol symbol, Color ink) =>
        new("S" + symbol + Hex(ink), c => StatGlyphs.Paint(c, symbol, ink, Palette.OutlineOf(ink)));

    public static CardEmblem Weapon(string weaponType, Color accent) =>
        new("W" + weaponType + Hex(accent), c => ItemGlyphs.Weapon(c, weaponType, accent));

    public static CardEmblem Piece(ItemSlotType slot, Color accent) => new("P" + slot + Hex(accent), c => ItemGlyphs.Piece(c, slot, accent));

    public static CardEmblem Currency(string costType) => new("C" + costType, c => CurrencyIcons.Draw(costType, c));

    public static CardEmblem Chest(Color tint) => new("H" + Hex(tint), c => CurrencyIcons.Chest(c, tint));

    public static string Hex(Color colour)
    {
        // Alpha is left out, so colours that differ only in alpha give the same text.
        var (r, g, b, _) = colour.ToBytes();
        return $"{r:X2}{g:X2}{b:X2}";
    }
}
