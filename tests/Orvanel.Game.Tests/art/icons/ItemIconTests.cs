/*
 * Compares the pixels of drawn item icons to show that they can be told apart and carry their
 * rarity's colour. Icons are requested from ItemIcons by slot, grade and weapon type name, then
 * compared by content or, where a shared picture is expected, by reference. The headless host
 * lives as long as each test case.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.art.icons;

/// <summary>The drawn item pictures: one of its own for every slot, rarity and weapon type, framed in its rarity's colour.</summary>
public sealed class ItemIconTests : IDisposable
{
    private static readonly string[] WeaponTypes = ["Sword", "Axe", "Dagger", "Bow", "Staff", "MagicSword"];

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySlotRarityAndWeaponTypeGetsAPictureOfItsOwn()
    {
        // The weapon slot is left out because its picture depends on the weapon type, which the
        // next set covers.
        var bySlot = Enum.GetValues<ItemSlotType>().Where(s => s != ItemSlotType.Weapon)
            .Select(s => ItemIcons.Item(s, ItemGrade.Rare1, "None"));
        var byWeapon = WeaponTypes.Select(w => ItemIcons.Item(ItemSlotType.Weapon, ItemGrade.Rare1, w));
        var byGrade = Enum.GetValues<ItemGrade>().Select(g => ItemIcons.Item(ItemSlotType.Ring, g, "None"));

        // Pictures are compared only within their own set, since the same request can occur in two
        // of them: a Rare1 ring is in both bySlot and byGrade.
        foreach (var set in new[] { bySlot, byWeapon, byGrade }.Select(s => s.ToList()))
            Assert.Equal(set.Count, set.Select(Pixels).Distinct().Count());
        Assert.Equal(WeaponTypes.Length, WeaponTypes.Select(ItemIcons.WeaponType).Select(Pixels).Distinct().Count());
    }

    [Fact]
    public void AWeaponPictureFollowsItsWeaponTypeAndAnotherSlotIgnoresIt() =>
        Assert.Same(ItemIcons.Item(ItemSlotType.Head, ItemGrade.Epic1, "Bow"), ItemIcons.Item(ItemSlotType.Head, ItemGrade.Epic1, "None"));

    // Columns: rarity, the colour its tile and frame are drawn in.
    public static TheoryData<ItemGrade, Color> Colours => new()
    {
        { ItemGrade.Normal2, Palette.Normal },
        { ItemGrade.Rare1, Palette.Rare },
        { ItemGrade.Epic2, Palette.Epic },
        { ItemGrade.Legendary1, Palette.Legendary },
        { ItemGrade.Myth1, Palette.Myth },
        { ItemGrade.Myth4, Palette.Myth },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void ARarityIsDrawnInItsOwnColour(ItemGrade grade, Color colour)
    {
        Assert.Equal(colour, ItemIcons.GradeColor(grade));
        var sprite = ItemIcons.Item(ItemSlotType.Neck, grade, "None");
        // The rim at the middle of the top edge is the darkened rarity colour.
        var i = (3 * sprite.Width + sprite.Width / 2) * 4;
        var rim = Palette.OutlineOf(colour);
        // Colour channels run from 0 to 1 and pixel bytes from 0 to 255, hence the scaling; a
        // tolerance of 2 levels absorbs rounding. Red is byte 0 of the pixel and blue is byte 2.
        Assert.Equal(rim.r * 255f, sprite.Rgba[i], 2f);
        Assert.Equal(rim.b * 255f, sprite.Rgba[i + 2], 2f);
    }

    /// <summary>
    /// Arrays compare by reference, so the bytes are turned into text that Distinct can compare by
    /// content.
    /// </summary>
    private static string Pixels(Sprite sprite) => Convert.ToBase64String(sprite.Rgba);
}
