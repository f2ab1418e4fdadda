using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

/// <summary>One reward icon: the kind's picture in a ring on a sunken tile, its amount under it.</summary>
/// <remarks>Children in order: the ring (0), the picture (1), the amount (2), so callers can reach them by place.</remarks>
public static class RewardSlot
{
    public const float Width = 96f;
    public const float Height = 112f;

    /// <summary>A hidden slot under <paramref name="root"/> showing <paramref name="sprite"/> and <paramref name="count"/>.</summary>
    public static SceneObject Create(RectTransform root, string sprite, string count)
    {
        var tile = UiKit.Panel(root, "RewardSlot", UiTheme.SurfaceSunken, UiTheme.Radius);
        tile.RaycastTarget = false;
        tile.Outline = UiTheme.Edge;
        tile.OutlineWidth = 2f;
        tile.RectTransform.SizeDelta = new Vector2(Width, Height);
        var ring = UiKit.Panel(tile.RectTransform, "Ring", Palette.Glow.WithAlpha(0.16f), 0f);
        ring.Shape = ShapeKind.Ellipse;
        ring.RaycastTarget = false;
        ring.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(66f, 66f), new Vector2(0f, -10f));
        var icon = UiKit.Panel(tile.RectTransform, "Icon", UiTheme.Accent, 0f);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(44f, 44f), new Vector2(0f, -21f));
        MessageIcons.Show(icon, sprite);
        var amount = UiKit.Text(tile.RectTransform, "Count", count, UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        amount.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Width - 8f, 30f), new Vector2(0f, 6f));
        amount.AutoSize = true;
        amount.MinFontSize = UiTheme.Small;
        tooltips.TooltipTargets.Reward(tile, sprite);
        tile.SceneObject.SetActive(false);
        return tile.SceneObject;
    }
}
