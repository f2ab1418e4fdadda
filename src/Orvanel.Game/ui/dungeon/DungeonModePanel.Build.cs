/*
 * Assembles a four-tab panel in code: a tab row on top and, beneath it, three scrolling grids and
 * one stats sheet that all fill the same area. Build adds the component first and then stores each
 * finished part in its fields, which the rest of the class works through. The pages are created
 * hidden and Build opens none itself, so a tab has to be selected before a page shows. Clicks come
 * back through SelectPanel with the tab's index and through OnStatsDetail.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.ui.dungeon;

public sealed partial class DungeonModePanel
{
    /// <summary>The terms of the four tabs, in their order.</summary>
    public static readonly string[] TabTerms = ["DungeonTabCards", "DungeonTabOrigin", "DungeonTabItems", "DungeonTabStats"];

    /// <summary>
    /// Side of the square tile; with the grade line below it, a cell is 92 wide and 92 + 26 = 118
    /// high.
    /// </summary>
    public const float ItemSize = 92f;
    private const float GradeLine = 26f;

    /// <summary>An item's cell: its tile, and its grade's line under it.</summary>
    public static readonly Vector2 ItemCell = new(ItemSize, ItemSize + GradeLine);
    private const float StarSize = 26f;
    private const float TabHeight = 52f;
    private const float PortraitSize = 104f;
    /// <summary>
    /// Strip at a block's right edge that the names leave free; it has to hold the widest number.
    /// </summary>
    private const float ValueWidth = 84f;
    private const float ButtonHeight = 48f;

    /// <summary>Builds the tabs and their pages into <paramref name="area"/>, which the caller has placed; the first tab row on top.</summary>
    public static DungeonModePanel Build(RectTransform area, PopupItem? popupItem)
    {
        var panel = area.SceneObject.AddComponent<DungeonModePanel>();
        panel.popupItem = popupItem;
        var tabs = UiKit.Row(area, "Tabs", 0f, TabHeight);
        // Each tab's share of the row as an anchor fraction: four terms give 0.25, so tab 2 spans
        // 0.5 to 0.75 at any panel width.
        var width = 1f / TabTerms.Length;
        for (var i = 0; i < TabTerms.Length; i++)
        {
            // The lambda needs its own copy: a for loop has a single i, so without it each click
            // would pass the final value, 4.
            var index = i;
            var tab = UiKit.Button(tabs, TabTerms[i], "", UiTheme.SurfaceRaised, () => panel.SelectPanel(index)).WithTerm(TabTerms[i]);
            // Stretch comes before the anchors are narrowed; its 3-unit side insets then apply
            // within the tab's own share, leaving 6 units between neighbours.
            tab.RectTransform.Stretch(3f, 0f, 3f, 0f);
            (tab.RectTransform.AnchorMin, tab.RectTransform.AnchorMax) = (new Vector2(i * width, 0f), new Vector2((i + 1) * width, 1f));
            var caption = TermCaptions.Caption(tab);
            (caption.FontSize, caption.AutoSize, caption.MinFontSize) = (UiTheme.Small, true, 14f);
            caption.RectTransform.Stretch(4f, 0f, 4f, 0f);
            // Added in TabTerms order, so a button's place in the list equals the index its click
            // passes.
            panel.tabButtons.Add(tab);
        }
        (panel.CardPanel, panel.CardPanelTrans, panel.emptyCards) = GridPage(area, "CardPanel", SkillSlot.Size, "DungeonNoCards");
        (panel.CardOriginPanel, panel.CardOriginPanelTrans, panel.emptyOrigin) = GridPage(area, "CardOriginPanel", SkillSlot.Size, "DungeonNoCards");
        (panel.InvenPanel, panel.InvenPanelTrans, panel.emptyInven) = GridPage(area, "InvenPanel", ItemCell, "DungeonNoItems");
        panel.StatsPanel = BuildStatsPage(area, panel);
        return panel;
    }

    private static RectTransform Page(RectTransform area, string name)
    {
        var page = RectTransform.Create(name, area.SceneObject);
        // Keeps 62 units free at the top: 52 for the tab row and a gap of 10.
        page.Stretch(0f, 0f, 0f, TabHeight + 10f);
        page.SceneObject.SetActive(false);
        return page;
    }

    // Three cells to a row, scrolled once they outgrow the page; a word says so when the run has none.
    private static (Engine.Scenes.SceneObject, RectTransform, Label) GridPage(RectTransform area, string name, Vector2 cell, string emptyTerm)
    {
        var page = Page(area, name);
        var (viewport, content) = UiKit.ScrollGrid(page, cell, new Vector2(10f, 10f), 3);
        viewport.RectTransform.Stretch();
        // A child of the page and not of the scrolled content, so clearing the cells leaves it in
        // place.
        var empty = UiKit.TermText(page, "Empty", emptyTerm, UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        empty.RectTransform.Stretch(20f, 20f, 20f, 20f);
        // The label lies over the grid and would otherwise catch the pointer meant for it.
        empty.RaycastTarget = false;
        return (page.SceneObject, content, empty);
    }

    // The hero's portrait and stars on the left; on the right the short view (key stats over attributes) or every stat.
    private static Engine.Scenes.SceneObject BuildStatsPage(RectTransform area, DungeonModePanel panel)
    {
        var page = Page(area, "StatsPanel");
        var well = UiKit.Panel(page, "Sheet", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // Leaves 56 units at the bottom: the 48-high toggle button and a gap of 8.
        well.RectTransform.Stretch(0f, ButtonHeight + 8f, 0f, 0f);
        var left = RectTransform.Create("Hero", well.SceneObject);
        // The holder is 50 units taller than the portrait, which makes room for the 26-high star
        // row set 6 above its bottom edge.
        left.Place(new Vector2(0f, 1f), new Vector2(PortraitSize + 20f, PortraitSize + 50f), Vector2.Zero, new Vector2(0f, 1f));
        panel.heroImg = heroes.HeroPortrait.Build(left, "Portrait", PortraitSize);
        panel.heroImg.well.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PortraitSize, PortraitSize), new Vector2(0f, -10f));
        panel.heroGradeStar = RectTransform.Create("Stars", left.SceneObject);
        panel.heroGradeStar.Place(new Vector2(0.5f, 0f), new Vector2(PortraitSize + 10f, StarSize), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        var row = panel.heroGradeStar.SceneObject.AddComponent<Engine.UI.Layout.HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (-4f, Engine.UI.Layout.TextAnchor.MiddleCenter);

        // Comes to 128, just past the hero holder's 124, so the stat column starts 4 units to its
        // right.
        const float columnLeft = PortraitSize + 24f;
        var keyStats = Block(well.RectTransform, "KeyStats", columnLeft, 12f, 96f, UiTheme.Small + 1f);
        (panel.statsObj1, panel.keyStatNames, panel.keyStatValues) = keyStats;
        // Starts at 118 because the key stats end at 12 + 96 = 108; changing that block's top or
        // height means moving this one too.
        var attributes = Block(well.RectTransform, "Attributes", columnLeft, 118f, 150f, UiTheme.Small);
        (panel.statsObj2, panel.attributeNames, panel.attributeValues) = attributes;
        panel.attributeNames.Color = stats.PanelCharacterStats.AttributeColor;

        panel.detailList = StatList.Build(well.RectTransform, "Detail", UiTheme.Small, UiTheme.Text, UiTheme.SurfaceSunken);
        // Covers the same column as the two short blocks, so the views have to take turns.
        panel.detailList.Box.Stretch(columnLeft, 10f, 12f, 10f);
        panel.statsObj3 = panel.detailList.SceneObject;

        var toggle = UiKit.Button(page, "Detail", "", UiTheme.SurfaceRaised, panel.OnStatsDetail).WithTerm(DetailTerm);
        // Stretch sets full anchors first; pulling the top anchor down to 0 then pins the button
        // to the page's bottom edge, at full width and 48 high.
        toggle.RectTransform.Stretch();
        (toggle.RectTransform.AnchorMax, toggle.RectTransform.SizeDelta) = (new Vector2(1f, 0f), new Vector2(0f, ButtonHeight));
        // With the pivot at the bottom the height grows upward, into the strip the sheet leaves
        // free.
        toggle.RectTransform.Pivot = new Vector2(0.5f, 0f);
        panel.detailCaption = TermCaptions.Caption(toggle);
        panel.detailCaption.FontSize = UiTheme.Small;
        return page.SceneObject;
    }

    // A block of names on the left and their values on the right, one a line.
    private static (Engine.Scenes.SceneObject, Label, Label) Block(RectTransform well, string name, float left, float top, float height, float size)
    {
        var block = UiKit.Row(well, name, top, height, left, 12f);
        var names = UiKit.Text(block, "Names", "", size, UiTheme.TextMuted, TextAlignment.Left);
        var values = UiKit.Text(block, "Values", "", size, UiTheme.Text, TextAlignment.Right, bold: true);
        // The names keep clear of the values' column, so a long name never runs under a number.
        names.RectTransform.Stretch(0f, 0f, ValueWidth, 0f);
        values.RectTransform.Stretch();
        // Names and values pair up only by line number, so both start at the top and neither
        // wraps: one wrapped name would push the names below it out of step with their values.
        foreach (var label in new[] { names, values })
            (label.VerticalAlignment, label.RaycastTarget, label.Wrap) = (VerticalAlignment.Top, false, false);
        return (block.SceneObject, names, values);
    }
}
