using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.ui.buffs;

/// <summary>The "BuffIcon" template: the buff's card picture on a tile, a soft frame over it and a count badge in its corner.</summary>
/// <remarks>
/// Drawn at one size; a row that wants smaller icons scales itself, as the rows set each icon's own scale back to 1.
/// Children in order: the frame, then the badge (the icon component reads the badge as child 1 and its number as the badge's child 0).
/// </remarks>
public static class BuffIconTemplate
{
    /// <summary>Side of an icon in canvas units, before any scale of its row.</summary>
    public const float Size = 56f;

    private const float BadgeSize = 26f;

    /// <summary>Builds the template once into the store; a store that has it already is left as it is.</summary>
    public static void Register(ResourceStore resources)
    {
        if (!resources.Contains(BuffIcon.TemplatePath))
            resources.Register(BuffIcon.TemplatePath, Build());
        if (!resources.Contains(BuffIcon.SmallTemplatePath))
            resources.Register(BuffIcon.SmallTemplatePath, BuildSmall());
    }

    /// <summary>The icon over an enemy's bar: the picture in its frame, nothing more.</summary>
    /// <remarks>
    /// A crowd carries hundreds of these, and they are too small to read a count on or to hover (the overlay lets the
    /// pointer through): one element each keeps the battle's frame cheap.
    /// </remarks>
    public static SceneObject BuildSmall()
    {
        var root = SceneObject.CreateTemplate(BuffIcon.SmallTemplatePath);
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(Size, Size);
        var picture = root.AddComponent<Image>();
        picture.CornerRadius = 9f;
        (picture.Outline, picture.OutlineWidth, picture.RaycastTarget) = (Palette.Parchment.WithAlpha(0.8f), 3f, false);
        root.AddComponent<BuffIcon>();
        return root;
    }

    public static SceneObject Build()
    {
        var root = SceneObject.CreateTemplate(BuffIcon.TemplatePath);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(Size, Size);
        var picture = root.AddComponent<Image>();
        picture.CornerRadius = 8f;
        picture.ShadowColor = UiTheme.Shadow;
        picture.ShadowOffset = new Vector2(0f, -3f);
        picture.ShadowSoftness = 6f;
        // The picture catches the pointer, so hovering anywhere on the icon names the buff.
        picture.RaycastTarget = true;
        var frame = UiKit.Panel(rect, "Frame", Color.clear, 9f);
        frame.RectTransform.Stretch(-2f, -2f, -2f, -2f);
        (frame.Outline, frame.OutlineWidth, frame.RaycastTarget) = (Palette.Parchment.WithAlpha(0.7f), 2.5f, false);
        var badge = UiKit.Panel(rect, "Badge", UiTheme.Backdrop.WithAlpha(0.92f), BadgeSize / 2f);
        badge.RectTransform.Place(new Vector2(1f, 0f), new Vector2(BadgeSize, BadgeSize), new Vector2(5f, -5f), new Vector2(1f, 0f));
        (badge.Outline, badge.OutlineWidth, badge.RaycastTarget) = (UiTheme.Accent, 2f, false);
        var count = UiKit.Text(badge.RectTransform, "Count", "", 18f, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Stretch();
        count.AutoSize = true;
        count.MinFontSize = 11f;
        root.AddComponent<UITooltipSlotSkill>();
        root.AddComponent<BuffIcon>();
        return root;
    }
}
