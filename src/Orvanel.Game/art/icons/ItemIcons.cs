using Orvanel.Engine.Rendering;
using Orvanel.Game.data;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The pictures of the equipment: each item on a tile of its rarity colour, and the plain slot, weapon type and star marks.</summary>
/// <remarks>Drawn once on first use and kept under "Sprite/Item…" paths, like every other icon of the shell.</remarks>
public static class ItemIcons
{
    public const string Prefix = "Sprite/Item";

    /// <summary>The rarity a grade is a step of: 0 Normal, 1 Rare, 2 Epic, 3 Legendary, 4 Myth.</summary>
    public static int Rarity(ItemGrade grade) => Math.Min((int)grade / 2, 4);

    /// <summary>The colour of a rarity: the two or four steps of a rarity share its colour.</summary>
    public static Color GradeColor(ItemGrade grade) =>
        ((Color[])[Palette.Normal, Palette.Rare, Palette.Epic, Palette.Legendary, Palette.Myth])[Math.Max(0, Rarity(grade))];

    /// <summary>An item's picture: its piece, or its weapon type for a weapon, on a tile of its rarity.</summary>
    /// <remarks>The second step of a rarity gets a brighter rim, so Rare1 and Rare2 differ at a glance.</remarks>
    public static Sprite Item(ItemSlotType slot, ItemGrade grade, string weaponType)
    {
        var kind = slot == ItemSlotType.Weapon ? weaponType : slot.ToString();
        return GeneratedSprites.GetOrCreate(Prefix + kind + (int)grade, path =>
        {
            var colour = GradeColor(grade);
            var c = new IconCanvas();
            var step = Step(grade);
            c.Fill(Box(0.5f, 0.5f, 0.47f, 0.47f, 0.14f), Palette.OutlineOf(colour))
                .Fill(Box(0.5f, 0.5f, 0.47f - 0.03f - 0.012f * step, 0.47f - 0.03f - 0.012f * step, 0.12f), colour.WithAlpha(0.35f + 0.1f * step));
            Glyph(c, slot, weaponType, Palette.HighlightOf(colour));
            return c.ToSprite(path);
        });
    }

    /// <summary>The plain mark of a slot type, without a tile.</summary>
    public static Sprite Slot(ItemSlotType slot) => GeneratedSprites.GetOrCreate(Prefix + "Slot" + slot, path =>
        Glyph(new IconCanvas(), slot, "Sword", Palette.Normal).ToSprite(path));

    /// <summary>The plain mark of a weapon type, without a tile.</summary>
    public static Sprite WeaponType(string weaponType) => GeneratedSprites.GetOrCreate(Prefix + "Weapon" + weaponType, path =>
        ItemGlyphs.Weapon(new IconCanvas(), weaponType, Palette.Normal).ToSprite(path));

    /// <summary>One star of the star grade.</summary>
    public static Sprite Star() => GeneratedSprites.GetOrCreate(Prefix + "Star", path =>
        new IconCanvas(48).Outlined(CurrencyIcons.Star(0.5f, 0.54f, 0.44f, 0.2f), Palette.Glow, 0.07f).ToSprite(path));

    // 0 for the first step of a rarity, up to 3 for Myth4.
    private static int Step(ItemGrade grade) => (int)grade >= 8 ? (int)grade - 8 : (int)grade % 2;

    private static IconCanvas Glyph(IconCanvas c, ItemSlotType slot, string weaponType, Color accent) =>
        slot == ItemSlotType.Weapon ? ItemGlyphs.Weapon(c, weaponType, accent) : ItemGlyphs.Piece(c, slot, accent);
}
