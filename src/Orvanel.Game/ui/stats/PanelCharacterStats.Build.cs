/*
 * Lays out the stat list under a given column and wires it into the component that fills it. Build
 * makes a masked viewport around a two-column grid, then stores the grid's content in statsRoot
 * and the hidden row from Template in statsSlots. UpdateSlots returns early until both are set,
 * then clones that row under the content as lines need it. Build leaves the page active;
 * PanelStatsUpgrade.Build hides it once the whole tab is wired.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.stats;

public sealed partial class PanelCharacterStats
{
    private const float RowHeight = 50f;

    /// <summary>Builds the hidden stat list on <paramref name="column"/>: a title over a scrolling two-column list.</summary>
    public static PanelCharacterStats Build(RectTransform column)
    {
        var page = UiKit.Panel(column, "Stats", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var panel = page.SceneObject.AddComponent<PanelCharacterStats>();
        var title = UiKit.TermText(page.RectTransform, "Title", "StatsListTitle", UiTheme.Heading, UiTheme.Text, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(500f, 56f), new Vector2(24f, -12f), new Vector2(0f, 1f));
        var viewport = UiKit.Panel(page.RectTransform, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        viewport.RectTransform.Stretch(12f, 12f, 12f, 78f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        // The 24 is the viewport's inset of 12 on each side. A column without a positive
        // SizeDelta.X counts as 832, so width is 808, and a cell, less two paddings and one gap of
        // 12, is (808 - 36) / 2 = 386 wide.
        var width = (column.SizeDelta.X > 0f ? column.SizeDelta.X : 832f) - 24f;
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2((width - 3 * 12f) / 2f, RowHeight), new Vector2(12f, 8f), Padding.All(12f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 2, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        (panel.statsRoot, panel.statsSlots) = (content, Template(page.RectTransform));
        return panel;
    }

    // Label left, value right, on a quiet strip; kept hidden and cloned for each line.
    private static Engine.Scenes.SceneObject Template(RectTransform page)
    {
        // Parented to the page, not to the grid's content, so the template takes no cell. Fill
        // reads the children by index: the label must be created before the value.
        var row = UiKit.Panel(page, "StatRow", UiTheme.Surface, UiTheme.ControlRadius - 6f);
        row.RaycastTarget = false;
        var label = UiKit.Text(row.RectTransform, "Label", "", UiTheme.Small, UiTheme.Text, bold: true);
        label.RectTransform.Stretch(16f, 0f, 150f, 0f);
        (label.AutoSize, label.MinFontSize) = (true, 14f);
        var value = UiKit.Text(row.RectTransform, "Value", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Right, bold: true);
        value.RectTransform.Stretch(150f, 0f, 16f, 0f);
        (value.AutoSize, value.MinFontSize) = (true, 14f);
        row.SceneObject.SetActive(false);
        return row.SceneObject;
    }
}
