/*
 * Builds the hidden row that PanelMeter copies for each unit group in its list. The copies are
 * filled by child index, not by name, so the order in which parts are created here is a contract
 * with PanelMeter and MeterPortrait. The row starts out empty, and the name, face, bar value and
 * figures are set on each copy.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Game.ui.meter;

public static partial class MeterPanels
{
    public const float RowHeight = 58f;

    // Children in the order the panel reads them: 0 portrait, 1 name, 2 the bar group (0 bar, 1 to 3 quarter ticks, 4 figures).
    private static SceneObject RowTemplate(RectTransform parent, Color accent)
    {
        var row = UiKit.Panel(parent, "DamageSlot", UiTheme.Surface, 10f);
        row.RectTransform.SizeDelta = new Vector2(0f, RowHeight);
        row.RaycastTarget = false;
        var portrait = UiKit.Panel(row.RectTransform, "Portrait", UiTheme.SurfaceRaised, 12f);
        portrait.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(44f, 44f), new Vector2(6f, 0f));
        portrait.OutlineWidth = 2f;
        portrait.RaycastTarget = false;
        // Has to stay the portrait's first child, because MeterPortrait takes child 0 as the head
        // to tint, and hides it when the group has a picture.
        var head = UiKit.Panel(portrait.RectTransform, "Head", Color.white, 11f);
        head.Shape = ShapeKind.Ellipse;
        head.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(24f, 24f), new Vector2(0f, 3f));
        head.RaycastTarget = false;
        var name = UiKit.Text(row.RectTransform, "Name", "", 19f, UiTheme.Text, bold: true);
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(180f, 24f), new Vector2(56f, -3f));
        var group = RectTransform.Create("Share", row.SceneObject);
        // Leaves 58 - 24 - 4 = 30 units of height: the figures take the upper 18 and the bar the
        // lower 12.
        group.Stretch(56f, 4f, 8f, 24f);
        var bar = UiKit.Slider(group, "Bar", 0f, 1f, 0f, accent);
        bar.RectTransform.Stretch(-14f, 0f, -14f, 18f);
        if (bar.FillRect?.SceneObject.Parent?.GetComponent<RectTransform>() is { } track)
            track.SizeDelta = new Vector2(track.SizeDelta.X, 10f);
        // Display only: the value is the group's share of its side's damage, from 0 to 1.
        bar.Interactable = false;
        bar.HandleRect?.SceneObject.SetActive(false);
        foreach (var quarter in new[] { 0.25f, 0.5f, 0.75f })
        {
            var tick = UiKit.Panel(group, "Tick", UiTheme.Edge.WithAlpha(0.8f), 0f);
            tick.RectTransform.Place(new Vector2(quarter, 0f), new Vector2(2f, 8f), new Vector2(0f, 1f), new Vector2(0.5f, 0f));
            tick.RaycastTarget = false;
        }
        var figures = UiKit.Text(group, "Figures", "", 17f, UiTheme.TextMuted, bold: true);
        figures.RectTransform.Stretch(0f, 12f, 0f, 0f);
        row.SceneObject.SetActive(false);
        return row.SceneObject;
    }
}
