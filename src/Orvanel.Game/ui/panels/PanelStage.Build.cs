/*
 * Assembles the stage picker as a hidden panel whose controls are wired to the panel's own click
 * methods. Build takes the shared frame first, because the three column helpers hang their
 * controls on its card and store the ones that change later in the panel's fields. The mode list,
 * the stage grid and the reward grid are left without children here; only their layout rules are
 * set. Positions are fixed numbers in card units, so a change to one width or offset has to be
 * carried through its neighbours.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.panels;

// The panel's layout: modes on the left, the page of stages in the middle, the pick and its reward on the right.
public sealed partial class PanelStage
{
    private const float CardWidth = 1700f;
    /// <summary>
    /// The frame scales a card taller than the room between the bars, children included, so the
    /// offsets below stay in these unscaled units.
    /// </summary>
    private const float CardHeight = 900f;
    private const float SideWidth = 300f;
    /// <summary>
    /// The widths fill the card exactly: 24 + 300 + 20 + 1012 + 20 + 300 + 24 = 1700. Widening one
    /// column means taking the same amount from another.
    /// </summary>
    private const float PageWidth = 1012f;
    /// <summary>
    /// The grid is PageWidth - 40 = 972 wide; six gaps of 12 leave 900, so seven slots fit only
    /// while a slot is at most about 128 wide.
    /// </summary>
    private const int Columns = 7;

    /// <summary>Builds the hidden panel in the shared frame on <paramref name="canvas"/>, its tiles tinted round by round.</summary>
    public static PanelStage Build(RectTransform canvas, SingleMode modes)
    {
        // The frame comes back inactive, so everything below is added before the panel is first
        // shown. The title term is the prefix plus the enum name, "ShellPanelStage".
        var frame = PanelFrame.Build<PanelStage>(canvas, "PanelStage", HomePanels.TitleTerm(shell.PanelEnum.PanelStage), new Vector2(CardWidth, CardHeight));
        var (panel, card) = (frame.Panel, frame.Card);
        panel.singleMode = modes;
        panel.list_bg = [Palette.Human, Palette.Elf, Palette.Orc, Palette.UnderGround, Palette.Undead];
        panel.curStageText = UiKit.Text(frame.TitleBar, "Saved", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        panel.curStageText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(700f, 60f));
        // The columns carry their own insets.
        frame.Body.SceneObject.SetActive(false);
        BuildModes(panel, Column(card, "Modes", 24f, SideWidth));
        BuildPage(panel, Column(card, "Page", 24f + SideWidth + 20f, PageWidth));
        BuildPick(panel, Column(card, "Pick", CardWidth - 24f - SideWidth, SideWidth));
        return panel;
    }

    /// <summary>
    /// The viewport masks a content rect that hangs from its top edge and grows downwards, which
    /// gives the scroll view its range.
    /// </summary>
    private static void BuildModes(PanelStage panel, RectTransform column)
    {
        Caption(column, "Modes", "HudModes");
        var viewport = UiKit.Panel(column, "Viewport", UiTheme.SurfaceSunken);
        // The top inset of 52 clears the 40-high caption and leaves a gap of 12.
        viewport.RectTransform.Stretch(0f, 0f, 0f, 52f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // Height follows the children, while width comes from the viewport: 300 less 12 of padding
        // on both sides leaves 276 for a button.
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (layout.Padding, layout.Spacing, layout.ControlChildWidth, layout.FitContent) = (Padding.All(12f), 10f, true, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        (panel.btnPanel, panel.modeScroll) = (content, scroll);
    }

    /// <summary>
    /// Siblings draw in the order they are made, so the backdrop comes first and the stage grid
    /// last. Decorative panels stop being raycast targets to keep them from catching clicks.
    /// </summary>
    private static void BuildPage(PanelStage panel, RectTransform column)
    {
        panel.spriteBg = UiKit.Panel(column, "Backdrop", UiTheme.SurfaceSunken, UiTheme.Radius);
        panel.spriteBg.RectTransform.Stretch();
        // Clear until a colour is set, so only the backdrop shows at first. It covers all but the
        // top 110 units, which hold the mode's picture and name.
        panel.spriteBgLower = UiKit.Panel(panel.spriteBg.RectTransform, "Horizon", Color.clear, UiTheme.Radius);
        panel.spriteBgLower.RectTransform.Stretch(0f, 0f, 0f, 110f);
        panel.spriteBgLower.RaycastTarget = false;
        var inset = UiKit.Panel(column, "Inset", UiTheme.SurfaceSunken.WithAlpha(0.55f), UiTheme.ControlRadius);
        // Sits behind the grid with a margin: 988 by 500 against 972 by 480, raised 70 against 80,
        // so 8 shows at the sides and 10 above and below.
        inset.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(PageWidth - 24f, 500f), new Vector2(0f, 70f));
        inset.RaycastTarget = false;
        panel.modeImage = UiKit.Panel(column, "ModeImage", UiTheme.Accent, 0f);
        panel.modeImage.Shape = ShapeKind.Ellipse;
        panel.modeImage.OutlineWidth = 5f;
        panel.modeImage.RaycastTarget = false;
        panel.modeImage.RectTransform.Place(new Vector2(0f, 1f), new Vector2(64f, 64f), new Vector2(30f, -26f));
        panel.modeName = UiKit.Text(column, "ModeName", "", UiTheme.Heading, UiTheme.Text, bold: true);
        // Up to the page buttons; a page across two or three lands shrinks its names to stay clear of them.
        panel.modeName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(PageWidth - 112f - 322f - 16f, 64f), new Vector2(112f, -26f));
        (panel.modeName.AutoSize, panel.modeName.MinFontSize) = (true, UiTheme.Small);
        UiKit.Button(column, "Prev", "", UiTheme.SurfaceRaised, panel.Click_Prev).WithTerm("HudPrev").RectTransform
            .Place(new Vector2(1f, 1f), new Vector2(140f, 60f), new Vector2(-182f, -28f));
        UiKit.Button(column, "Next", "", UiTheme.SurfaceRaised, panel.Click_Next).WithTerm("HudNext").RectTransform
            .Place(new Vector2(1f, 1f), new Vector2(140f, 60f), new Vector2(-28f, -28f));
        var grid = RectTransform.Create("Stages", column.SceneObject);
        grid.Place(new Vector2(0.5f, 0f), new Vector2(PageWidth - 40f, 480f), new Vector2(0f, 80f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        (layout.CellSize, layout.Spacing) = (new Vector2(PanelStageSlot.Width, PanelStageSlot.Height), new Vector2(12f, 14f));
        (layout.Constraint, layout.ConstraintCount, layout.ChildAlignment) = (GridConstraint.FixedColumnCount, Columns, TextAnchor.MiddleCenter);
        panel.itemPanel = grid;
    }

    /// <summary>
    /// The texts and rewards are placed down from the column's top, the buttons up from its bottom.
    /// In a column 750 high the rewards end 298 above the bottom and the skip buttons reach 224,
    /// leaving 74 between.
    /// </summary>
    private static void BuildPick(PanelStage panel, RectTransform column)
    {
        Caption(column, "Selected", "HudSelected");
        panel.stageText = UiKit.Text(column, "StageText", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        panel.stageText.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(SideWidth, 60f), new Vector2(0f, -54f));
        panel.stageText.AutoSize = true;
        panel.stageText.MinFontSize = UiTheme.Small;
        Caption(column, "ClearReward", "HudClearReward", -132f);
        var rewards = UiKit.Panel(column, "Rewards", UiTheme.SurfaceSunken);
        rewards.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(SideWidth, 272f), new Vector2(0f, -180f));
        // Three cells share 300 - 16 = 284 with no gap across, so a reward slot wider than about
        // 94 would spill over.
        var layout = rewards.SceneObject.AddComponent<GridLayoutGroup>();
        (layout.CellSize, layout.Spacing, layout.Padding) = (new Vector2(RewardSlot.Width, RewardSlot.Height), new Vector2(0f, 14f), Padding.All(8f));
        (layout.Constraint, layout.ConstraintCount, layout.ChildAlignment) = (GridConstraint.FixedColumnCount, 3, TextAnchor.UpperCenter);
        panel.rewardTrans = rewards.RectTransform;
        // The order matters: the made buttons are handed to the 5, 10 and 50 fields by index, so
        // reordering this list alone would swap them.
        var skips = new (string Caption, Action Click)[] { ("+5", panel.ClosePanelConfirm5), ("+10", panel.ClosePanelConfirm10), ("+50", panel.ClosePanelConfirm50) };
        var made = new Button[skips.Length];
        for (var i = 0; i < skips.Length; i++)
        {
            made[i] = UiKit.Button(column, "Skip" + skips[i].Caption, skips[i].Caption, Palette.Epic, skips[i].Click);
            // Steps of 104 put the buttons at 0, 104 and 208; the last ends at 300, flush with the
            // column.
            made[i].RectTransform.Place(new Vector2(0f, 0f), new Vector2(92f, 60f), new Vector2(i * 104f, 164f));
        }
        (panel.btnStage5, panel.btnStage10, panel.btnStage50) = (made[0], made[1], made[2]);
        UiKit.Button(column, "Highest", "", UiTheme.SurfaceRaised, panel.Click_Max_Stage).WithTerm("HudHighest").RectTransform
            .Place(new Vector2(0.5f, 0f), new Vector2(SideWidth, 60f), new Vector2(0f, 90f));
        UiKit.Button(column, "Play", "", UiTheme.Positive, panel.ClosePanelConfirm).WithTerm("HudPlay").RectTransform
            .Place(new Vector2(0.5f, 0f), new Vector2(SideWidth, UiTheme.ControlHeight), new Vector2(0f, 0f));
    }

    /// <summary>
    /// Starts 18 below the title bar (118 - 100) and is 750 high, which leaves 32 under it on the
    /// card.
    /// </summary>
    private static RectTransform Column(RectTransform card, string name, float left, float width)
    {
        var rect = RectTransform.Create(name, card.SceneObject);
        rect.Place(new Vector2(0f, 1f), new Vector2(width, CardHeight - 150f), new Vector2(left, -118f));
        return rect;
    }

    /// <summary>
    /// The width is fixed at SideWidth, so it suits the two side columns; a negative top moves the
    /// caption down.
    /// </summary>
    private static void Caption(RectTransform column, string name, string term, float top = 0f) =>
        UiKit.TermText(column, name, term, UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(SideWidth, 40f), new Vector2(0f, top));
}
