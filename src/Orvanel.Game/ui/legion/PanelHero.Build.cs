/*
 * Builds the legion tab as two separate pages, the selected unit's card on the left and the unit
 * list on the right, and fills the fields of the one PanelHero that drives both. Buttons and list
 * come before the tutorial, which copies the buttons' places and writes over the list. The popups
 * come last, the stat-point popup first because the unit popup takes it. Both pages are left
 * hidden for the caller to show.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.legion;

public sealed partial class PanelHero
{
    /// <summary>The page's portrait: smaller than the popup's, so the actions fit under the card.</summary>
    public const float PortraitSize = 230f;

    /// <summary>Builds the legion tab's pages: the selected unit's card on <paramref name="left"/>, the list on <paramref name="right"/>.</summary>
    /// <remarks>Its popups go on the layer that holds the panel the columns belong to, over every home panel.</remarks>
    public static (SceneObject Left, SceneObject Right) Build(RectTransform left, RectTransform right)
    {
        var page = UiKit.Panel(left, "Legion", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        // The component sits on the left page, so showing that page runs OnEnable, which also
        // fills the list on the right.
        var panel = page.SceneObject.AddComponent<PanelHero>();
        var width = items.PanelCharacterInfo.LeftWidth - 40f;
        var area = UnitLooks.At(RectTransform.Create("Detail", page.SceneObject), 20f, 16f, width, 330f);
        panel.detail = UnitDetailView.Build(area, width, null, withStats: false, portraitSize: PortraitSize);
        BuildButtons(panel, page.RectTransform, width);
        var listPage = BuildList(panel, right);
        panel.uiTutorial = LegionTutorial.Build(panel, page.RectTransform, listPage.GetComponent<RectTransform>()!);
        // Without a layer both popups stay null, and the buttons that open them do nothing.
        if (Layer(left) is { } layer)
        {
            panel.statePopup = StatePopup.Build(layer);
            panel.heroPopup = PanelHeroPopup.Build(layer, panel.statePopup);
            panel.statePopup.Closed += number =>
            {
                // Only the badge of the unit on show needs refreshing; for another unit,
                // FillButtons sets it at the next selection.
                if (panel.SceneObject.ActiveInHierarchy && number == panel.curHeroIdx)
                    panel.stateBadge.SetActive(LegionUnitActions.RemainPoints(number) > 0);
            };
        }
        page.SceneObject.SetActive(false);
        return (page.SceneObject, listPage);
    }

    private static void BuildButtons(PanelHero panel, RectTransform page, float width)
    {
        // Gaps are 16 wide: one between two halves, two between three thirds. A width of 392 gives
        // halves of 188 and thirds of 120; the thirds start at 20, 156 and 292, and both rows end
        // at 412.
        var half = (width - 16f) / 2f;
        var third = (width - 32f) / 3f;
        // Comes to 342, so the first row ends at 406 and the second, 80 further down, starts at
        // 422 after the same gap of 16.
        const float top = PortraitSize + 112f;
        (panel.btnInsert, _) = UnitLooks.CostButton(page, "Insert", "Insert", UiTheme.Positive, null, 20f, top, third, 64f);
        (panel.btnInfo, _) = UnitLooks.CostButton(page, "Info", "LegionInfo", UiTheme.SurfaceRaised, null, 36f + third, top, third, 64f);
        (panel.stateBtn, _) = UnitLooks.CostButton(page, "StatPoints", "LegionStatPoints", UiTheme.SurfaceRaised, null, 52f + 2f * third, top, third, 64f);
        (panel.lvBtn, var lv) = UnitLooks.CostButton(page, "LevelUp", "LegionLevelUp", UiTheme.Positive, "Gold", 20f, top + 80f, half, 88f);
        (panel.gradeBtn, var grade) = UnitLooks.CostButton(page, "GradeUp", "LegionGradeUp", Palette.Epic, "Ruby", 36f + half, top + 80f, half, 88f);
        panel.stateBadge = PanelHeroPopup.Badge(panel.stateBtn.RectTransform);
        (panel.unitLvCost, panel.unitGradeCost) = (lv!, grade!);
    }

    private static SceneObject BuildList(PanelHero panel, RectTransform right)
    {
        var page = UiKit.Panel(right, "LegionList", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var placed = UiKit.Text(page.RectTransform, "Placed", "", UiTheme.Heading, UiTheme.Text, bold: true);
        placed.RectTransform.Place(new Vector2(0f, 1f), new Vector2(460f, 72f), new Vector2(24f, -6f), new Vector2(0f, 1f));
        // OnEnable hands this label to LegionManager as playerRocateText, so the count is written
        // from there.
        panel.placedText = placed;
        (panel.slotBtn, var price) = UnitLooks.CostButton(page.RectTransform, "AddSlot", "LegionAddSlot", UiTheme.Accent, "Gold", 0f, 0f, 260f, 76f);
        panel.slotBtn.RectTransform.Place(new Vector2(1f, 1f), new Vector2(260f, 76f), new Vector2(-16f, -8f), new Vector2(1f, 1f));
        // Bound once here, since buying a slot does not depend on the selected unit as the card's
        // actions do.
        panel.slotBtn.onClick.AddListener(panel.OnBuySlot);
        panel.slotCost = price!;
        var viewport = UiKit.Panel(page.RectTransform, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The inset of 96 clears the header, where the slot button reaches 84 down from the top
        // edge.
        viewport.RectTransform.Stretch(12f, 12f, 12f, 96f);
        viewport.SceneObject.AddComponent<RectMask>();
        // Anchored along the viewport's top edge with its pivot there, so the height the grid fits
        // to its rows grows downward and the first row stays at the top.
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(LegionSlot.Size, LegionSlot.Size), new Vector2(14f, 14f), Padding.All(16f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 5, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        // InitPanel destroys every child of this transform on a rebuild, so only unit slots belong
        // in it; the empty note hangs on the viewport for that reason.
        panel.heroPanel = content;
        var empty = UiKit.TermText(viewport.RectTransform, "EmptyNote", "LegionEmpty", UiTheme.Body, UiTheme.TextMuted, Engine.Rendering.TextAlignment.Center);
        empty.RectTransform.Stretch();
        panel.emptyNote = empty.SceneObject;
        page.SceneObject.SetActive(false);
        return page.SceneObject;
    }

    // The layer the character panel was built on: the parent of the panel that holds these columns.
    private static RectTransform? Layer(RectTransform column)
    {
        // The search starts at the column itself and stops at the nearest PanelBase. The result is
        // null when there is none, or when its parent is missing or has no RectTransform.
        for (var o = column.SceneObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<panels.PanelBase>() is not null)
                return o.Parent?.GetComponent<RectTransform>();
        }
        return null;
    }
}
