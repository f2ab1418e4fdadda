/*
 * Checks how item rows become weapon templates in a resource store: one per distinct model name,
 * under "Weapon/" plus that name, with a WeaponLook holding shape and trim. One test registers a
 * small hand-made table whose result can be counted, one registers the real item table and looks
 * up every model in it, and the theory builds templates directly to check the colour of each
 * grade.
 */
using Orvanel.Engine.Content;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.weapons;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.art.weapons;

[Collection(NoSharedState.Name)]
public sealed class WeaponModelsTests
{
    // item grade, the trim it shows
    public static TheoryData<ItemGrade, string> Grades => new()
    {
        { ItemGrade.Normal1, "Normal" },
        { ItemGrade.Normal2, "Normal" },
        { ItemGrade.Rare1, "Rare" },
        { ItemGrade.Epic2, "Epic" },
        { ItemGrade.Legendary1, "Legendary" },
        { ItemGrade.Myth1, "Myth" },
        { ItemGrade.Myth4, "Myth" },
    };

    [Fact]
    public void EveryModelOfTheItemsGetsOneTemplateWithItsShapeAndRowsWithoutAModelGetNone()
    {
        var resources = new ResourceStore();
        ItemData[] items =
        [
            Item("WeaponSword0", "Sword", ItemGrade.Normal1),
            Item("", "None", ItemGrade.Normal1),
            Item("WeaponBow4", "Bow", ItemGrade.Epic1),
            Item("WeaponBow4", "Bow", ItemGrade.Myth2),
            Item("WeaponMagicSword9", "MagicSword", ItemGrade.Myth3),
        ];

        // Of the five rows one has an empty model and two share WeaponBow4, which leaves three
        // templates.
        Assert.Equal(3, WeaponModels.Register(resources, items));

        Assert.Equal(3, resources.Count);
        var bow = resources.Load<SceneObject>("Weapon/WeaponBow4")!.GetComponent<WeaponLook>()!;
        Assert.Equal(WeaponShape.Bow, bow.Shape);
        // The bow's rows are Epic1 and then Myth2, so this shows that the first row of a model
        // decides its trim.
        Assert.Equal(Palette.Epic, bow.Trim);
        Assert.Equal(WeaponShape.MagicSword, resources.Load<SceneObject>("Weapon/WeaponMagicSword9")!.GetComponent<WeaponLook>()!.Shape);
    }

    [Fact]
    public void EveryModelOfTheItemTableIsRegisteredAsAWeaponItCanDraw()
    {
        var items = GameData.Load().Tables.Item.dataArray;
        var resources = new ResourceStore();
        WeaponModels.Register(resources, items);

        var models = items.Where(i => i.Model.Length > 0).ToList();
        // Assert.All passes on an empty list, so without this a table with no models would go
        // unnoticed.
        Assert.NotEmpty(models);
        Assert.All(models, item =>
        {
            // The ?. turns an unregistered model into null, so it fails the NotNull check below.
            var look = resources.Load<SceneObject>("Weapon/" + item.Model)?.GetComponent<WeaponLook>();
            Assert.NotNull(look);
            Assert.NotEqual(WeaponShape.None, look.Shape);
        });
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void TheTrimTakesTheItemGradesColour(ItemGrade grade, string colour)
    {
        var look = WeaponModels.Template("Weapon", WeaponShape.Axe, grade).GetComponent<WeaponLook>()!;

        // Finds the colour by reflection, so the strings in Grades must be the exact names of
        // public static fields of Palette.
        Assert.Equal(typeof(Palette).GetField(colour)!.GetValue(null), look.Trim);
    }

    private static ItemData Item(string model, string weapon, ItemGrade grade) => new() { Model = model, Weapontype = weapon, ITEMGRADE = grade };
}
