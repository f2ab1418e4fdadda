using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.core;

public sealed partial class PlayerInfoUpdater
{
    /// <summary>Shows the weapon's active skill on the mana bar: its icon, the mana text and the weapon's mana colour.</summary>
    /// <remarks>
    /// Without a skill the icon and the bar's fill go clear and the mana text hides. The bar's child 0 is its fill and
    /// child 1 the skill's icon, which shows the skill card's picture.
    /// </remarks>
    public void SetWeaponType(string weaponType, string? skillName)
    {
        _curWeaponType = weaponType;
        _curSkillName = skillName ?? "";
        var fill = BarPart(0);
        var icon = BarPart(1);
        if (string.IsNullOrEmpty(skillName))
        {
            if (icon is not null)
            {
                icon.Sprite = null;
                icon.Alpha = 0f;
            }
            if (fill is not null)
                fill.Alpha = 0f;
            playerManaText?.SceneObject.SetActive(false);
            return;
        }
        if (icon is not null)
        {
            icon.Sprite = cards.CardManager.instance.IsAlive() ? cards.CardManager.instance!.GetImage(skillName) : null;
            icon.Color = Color.white;
        }
        playerManaText?.SceneObject.SetActive(true);
        // Another weapon kind keeps the fill's colour, but a fill cleared by a skill-less weapon must show again.
        if (fill is not null)
            fill.Color = ManaColor(weaponType) ?? fill.Color.WithAlpha(1f);
    }

    // The mana fill's colour for a weapon type, or null for a type without its own.
    private Color? ManaColor(string weaponType) => weaponType switch
    {
        "Sword" or "Axe" => manaColorSword,
        "Dagger" or "Bow" => manaColorDagger,
        "MagicSword" or "Staff" => manaColorStaff,
        _ => null,
    };

    private Image? BarPart(int index) =>
        playerMPSlider is { } bar && bar.SceneObject.Children.Count > index ? bar.SceneObject.Children[index].GetComponent<Image>() : null;
}
