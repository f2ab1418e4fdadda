using Orvanel.Engine.Content;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.figures;
using Orvanel.Game.data;

namespace Orvanel.Game.art.weapons;

/// <summary>The weapon model templates of the item table, at "Weapon/" + the item's model, coloured by the item's grade.</summary>
public static class WeaponModels
{
    public const string PathPrefix = "Weapon/";

    /// <summary>Registers one template per distinct model of the rows; rows without a model are skipped.</summary>
    /// <remarks>A model shared by items of several grades keeps the first row's grade.</remarks>
    public static int Register(ResourceStore resources, IEnumerable<ItemData> items)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(items);
        var registered = 0;
        foreach (var item in items)
        {
            if (string.IsNullOrEmpty(item.Model) || resources.Contains(PathPrefix + item.Model))
                continue;
            resources.Register(PathPrefix + item.Model, Template(item.Model, WeaponDrawing.Parse(item.Weapontype), item.ITEMGRADE));
            registered++;
        }
        return registered;
    }

    /// <summary>An inactive-scene template carrying the weapon's look, to be cloned under a figure's "WeaponPoint".</summary>
    public static SceneObject Template(string model, WeaponShape shape, ItemGrade grade)
    {
        var template = SceneObject.CreateTemplate(model);
        var look = template.AddComponent<WeaponLook>();
        look.Shape = shape;
        look.Trim = FigurePalettes.Trim(GradeOf(grade));
        return template;
    }

    /// <summary>Two item grades to a unit grade; every myth step stays myth red.</summary>
    public static UnitGradeType GradeOf(ItemGrade grade) => (UnitGradeType)Math.Clamp((int)grade / 2, 0, (int)UnitGradeType.Myth);
}
