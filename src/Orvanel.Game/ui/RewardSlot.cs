using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

/// <summary>One reward icon: the kind's picture in a ring on a sunken tile, its amount under it.</summary>
/// <remarks>
/// Children in order, so callers can reach them by place: the ring (0), the picture (1), the amount (2), the grade
/// band (3), the skill-grade marker (4) and the grade label (5), the last two hidden until a grade is shown,
/// each with its text as first child.
/// </remarks>
public static class RewardSlot
{
    public const float Width = 96f;
    public const float Height = 112f;

    public const int IconChild = 1;
    public const int CountChild = 2;
    public const int BandChild = 3;
    public const int SkillGradeChild = 4;
    public const int GradeLabelChild = 5;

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
        var band = UiKit.Panel(tile.RectTransform, "GradeBand", Color.white.WithAlpha(0f), 0f);
        band.RaycastTarget = false;
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 12f, 6f), new Vector2(0f, -3f));
        Badge(tile.RectTransform, "SkillGrade", new Vector2(0f, 1f), new Vector2(40f, 30f), new Vector2(4f, -4f));
        Badge(tile.RectTransform, "GradeLabel", new Vector2(0.5f, 0f), new Vector2(Width - 8f, 28f), new Vector2(0f, 6f));
        tooltips.TooltipTargets.Reward(tile, sprite);
        tile.SceneObject.SetActive(false);
        return tile.SceneObject;
    }

    /// <summary>The text of the skill-grade marker or of the grade label.</summary>
    public static Label BadgeText(SceneObject slot, int child) => slot.GetChild(child).GetChild(0).GetComponent<Label>()!;

    /// <summary>Tints the tile after a grade: its back leans to <paramref name="colour"/>, its band takes it at half strength.</summary>
    public static void TintByGrade(SceneObject slot, Color colour)
    {
        var tile = slot.GetComponent<Image>()!;
        tile.Color = Color.Lerp(UiTheme.SurfaceSunken, colour, 0.28f);
        tile.Outline = colour;
        slot.GetChild(BandChild).GetComponent<Image>()!.Color = colour.WithAlpha(0.5f);
    }

    // A small dark plate with a bold text on it, hidden until the slot shows a grade.
    private static void Badge(RectTransform tile, string name, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var plate = UiKit.Panel(tile, name, UiTheme.Backdrop.WithAlpha(0.75f), UiTheme.ControlRadius);
        plate.RaycastTarget = false;
        plate.RectTransform.Place(anchor, size, offset, anchor);
        var text = UiKit.Text(plate.RectTransform, "Text", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        text.AutoSize = true;
        text.MinFontSize = 12f;
        plate.SceneObject.SetActive(false);
    }
}
