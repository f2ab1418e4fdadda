using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.ui.buffs;

/// <summary>One buff's icon in a buff row: its picture, a hover target naming the buff, and a count badge.</summary>
/// <remarks>The template's second child is the badge; the badge's first child holds the number.</remarks>
public sealed class BuffIcon : Component
{
    /// <summary>The resource every buff icon is cloned from.</summary>
    public const string TemplatePath = "BuffIcon";

    /// <summary>The lighter icon of the rows over enemies' bars.</summary>
    public const string SmallTemplatePath = "BuffIconSmall";

    /// <summary>The buff the icon stands for.</summary>
    public string key = "";

    public Image? image;
    public UITooltipSlotSkill? tooltip;
    public SceneObject? badge;
    public Label? countText;

    protected override void Awake()
    {
        image ??= GetComponent<Image>();
        tooltip ??= GetComponent<UITooltipSlotSkill>();
        if (badge is null && SceneObject.ChildCount > 1)
            badge = SceneObject.GetChild(1);
        if (countText is null && badge is { ChildCount: > 0 })
            countText = badge.GetChild(0).GetComponent<Label>();
    }

    /// <summary>Shows <paramref name="sprite"/> for the buff <paramref name="key"/>, whose tooltip the icon opens.</summary>
    /// <remarks>A buff without a picture of its own (a stat debuff) gets one drawn from its name, never a blank tile.</remarks>
    public void Show(string key, Sprite? sprite)
    {
        this.key = key;
        sprite ??= art.icons.StatusIcons.Fallback(key);
        if (image is not null)
            image.Sprite = sprite;
        if (tooltip is not null)
            (tooltip.key, tooltip.icon) = (key, sprite?.Path);
    }

    /// <summary>Shows the badge with <paramref name="count"/>.</summary>
    public void ShowCount(int count)
    {
        badge?.SetActive(true);
        if (countText is not null)
            countText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the number without showing a hidden badge.</summary>
    public void SetCount(int count)
    {
        if (countText is not null)
            countText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void HideCount() => badge?.SetActive(false);
}
