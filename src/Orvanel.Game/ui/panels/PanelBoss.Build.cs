/*
 * Assembles the mode panel's scene objects and stores them in the fields that the rest of
 * PanelBoss works on. Build takes a hidden frame from PanelFrame, sets the tints, adds the buttons
 * and then creates four inactive pages. No tile is made here: Open and OnTab lead to ShowPage,
 * which fills the selected page's slot container from the save and activates that page alone.
 * Build must therefore finish before the panel is opened, because the page and label fields start
 * as null and ShowPage uses them unchecked.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.art;
using Orvanel.Game.modes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

// The layout: a row of four tabs over the body, one page per tab below it.
public sealed partial class PanelBoss
{
    /// <summary>The terms of the tabs, by <see cref="BossPanelSelect"/>.</summary>
    public static readonly string[] TabTerms = ["ModeBoss", "ModeRaid", "ModeDungeon", "ModeGoblin"];

    /// <summary>The edge of a boss tile and of a raid tile.</summary>
    public static readonly Color BossTint = Palette.Myth;
    public static readonly Color RaidTint = Palette.Epic;
    public static readonly Color ArenaTint = UiTheme.Positive;

    /// <summary>
    /// Buttons are 6 shorter than this and start 14 down, so they end at 72; the pages begin at 64
    /// + 24 = 88, which leaves a gap of 16.
    /// </summary>
    private const float TabHeight = 64f;
    private const float TabWidth = 260f;
    private const float HeaderHeight = 56f;
    private const int DungeonColumns = 6;

    /// <summary>Builds the hidden panel on <paramref name="layer"/>, opening on the boss tab.</summary>
    public static PanelBase Build(RectTransform layer)
    {
        var frame = PanelFrame.Build<PanelBoss>(layer, PanelEnum.PanelDungeon.ToString(), HomePanels.TitleTerm(PanelEnum.PanelDungeon), HomePanels.CardSize);
        var (panel, body) = (frame.Panel, frame.Body);
        panel.spriteBg = body.SceneObject.GetComponent<Image>();
        // The same colour PanelFrame gives the body, so each tab's tint is a shift away from the
        // frame's normal look.
        var sunken = UiTheme.SurfaceSunken.WithAlpha(0.6f);
        // The order must follow BossPanelSelect, since ShowPage indexes this list with the open
        // tab. Each entry moves only 14% of the way to its tint, and both ends have alpha 0.6.
        panel.list_bg = [.. new[] { BossTint, RaidTint, Palette.UnderGround, Palette.Orc }.Select(tint => Color.Lerp(sunken, tint.WithAlpha(0.6f), 0.14f))];
        // The deeper the dungeon, the rarer its colour.
        panel.list_dungeon = [Palette.Normal, Palette.Normal, Palette.Rare, Palette.Rare, Palette.Epic, Palette.Epic, Palette.Legendary, Palette.Legendary, Palette.Myth, Palette.Myth, Palette.Myth];
        Tabs(panel, body);
        var pages = RectTransform.Create("Pages", body.SceneObject).Stretch(0f, 0f, 0f, TabHeight + 24f);
        (panel.bossPanel, panel.bossPanelTran, panel.mainText, panel.bossRefusal) = FightPage(pages, "BossPage", BossRefusedTerm);
        (panel.raidPanel, panel.raidPanelTran, _, panel.raidRefusal) = FightPage(pages, "RaidPage", RaidRefusedTerm);
        BuildDungeonPage(panel, pages);
        BuildGoblinPage(panel, pages);
        return panel;
    }

    private static void Tabs(PanelBoss panel, RectTransform body)
    {
        for (var i = 0; i < TabTerms.Length; i++)
        {
            // A fresh variable per pass gives each click handler its own tab; capturing i itself
            // would leave every handler with its final value, 4.
            var tab = (BossPanelSelect)i;
            var button = UiKit.Button(body, "Tab" + tab, "", UiTheme.SurfaceRaised, () => panel.OnTab(tab));
            // Each tab is 250 wide on a step of 260, leaving 10 between neighbours: tab 0 starts
            // at 16, tab 3 at 16 + 3 * 260 = 796.
            button.SceneObject.GetComponent<RectTransform>()!
                .Place(new Vector2(0f, 1f), new Vector2(TabWidth - 10f, TabHeight - 6f), new Vector2(16f + i * TabWidth, -14f), new Vector2(0f, 1f));
            TermCaptions.Caption(button.WithTerm(TabTerms[i])).FontSize = UiTheme.Body;
            // ShowPage lights the button whose position in this list equals the open tab's number,
            // so buttons must be added in tab order.
            panel.tabButtons.Add(button);
        }
        ArenaButton(panel, body);
    }

    // The arena is no tab of its own: it asks for its ticket in a confirmation, and the panel gives way to it.
    private static void ArenaButton(PanelBoss panel, RectTransform body)
    {
        var button = UiKit.Button(body, "Arena", "", ArenaTint, panel.OnArenaBtnClick);
        // Anchor and pivot are both the top right corner, so the negative offset measures 16
        // inwards from the right edge.
        button.SceneObject.GetComponent<RectTransform>()!
            .Place(new Vector2(1f, 1f), new Vector2(TabWidth - 10f, TabHeight - 6f), new Vector2(-16f, -14f), new Vector2(1f, 1f));
        TermCaptions.Caption(button.WithTerm("HudArena")).FontSize = UiTheme.Body;
        // Kept out of tabButtons, so ShowPage never marks it as a tab.
        panel.arenaButton = button;
    }

    // A boss or raid page: a header line, the row of tiles, and the line said when the mode cannot be offered.
    private static (Engine.Scenes.SceneObject Page, RectTransform Slots, Label Header, Label Refusal) FightPage(RectTransform pages, string name, string refusedTerm)
    {
        var page = RectTransform.Create(name, pages.SceneObject).Stretch();
        var header = UiKit.Text(page, "Header", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        header.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1200f, HeaderHeight), Vector2.Zero, new Vector2(0.5f, 1f));
        // The tiles get a container of their own because every opening clears its children; the
        // header and refusal line are its siblings and survive that.
        var slots = RectTransform.Create("Slots", page.SceneObject).Stretch(0f, 16f, 0f, HeaderHeight + 10f);
        var row = slots.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (40f, TextAnchor.MiddleCenter);
        var refusal = RefusalLine(page, refusedTerm);
        page.SceneObject.SetActive(false);
        return (page.SceneObject, slots, header, refusal);
    }

    private static void BuildDungeonPage(PanelBoss panel, RectTransform pages)
    {
        var page = RectTransform.Create("DungeonPage", pages.SceneObject).Stretch();
        panel.mainTextDungeon = UiKit.Text(page, "Header", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        panel.mainTextDungeon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1200f, HeaderHeight), Vector2.Zero, new Vector2(0.5f, 1f));
        panel.dungeonPanelTran = RectTransform.Create("Slots", page.SceneObject).Stretch(0f, 16f, 0f, HeaderHeight + 10f);
        // Tiles wrap after six: a saved dungeonStage of 7 opens levels 0 to 7, giving eight tiles
        // in rows of six and two.
        var grid = panel.dungeonPanelTran.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing) = (new Vector2(ModeSlot.DungeonWidth, ModeSlot.DungeonHeight), new Vector2(20f, 20f));
        (grid.Constraint, grid.ConstraintCount, grid.ChildAlignment) = (GridConstraint.FixedColumnCount, DungeonColumns, TextAnchor.UpperCenter);
        panel.dungeonPanel = page.SceneObject;
        page.SceneObject.SetActive(false);
    }

    // The goblins' page holds no tiles: one quiet line tells the player there is nothing to hunt yet.
    private static void BuildGoblinPage(PanelBoss panel, RectTransform pages)
    {
        var page = RectTransform.Create("GoblinPage", pages.SceneObject).Stretch();
        panel.goblinPanelTran = RectTransform.Create("Slots", page.SceneObject).Stretch();
        // Placed on the page and not in Slots, because InitGoblinPanel clears Slots each time the
        // tab opens.
        var line = UiKit.TermText(page, "Quiet", GoblinTerm, UiTheme.Heading, UiTheme.TextMuted, TextAlignment.Center);
        line.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1100f, 160f));
        (line.Wrap, line.AutoSize, line.MinFontSize) = (true, true, UiTheme.Small);
        panel.goblinPanel = page.SceneObject;
        page.SceneObject.SetActive(false);
    }

    private static Label RefusalLine(RectTransform page, string term)
    {
        var line = UiKit.TermText(page, "Refused", term, UiTheme.Body, UiTheme.Negative, TextAlignment.Center);
        line.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1100f, 120f));
        (line.Wrap, line.AutoSize, line.MinFontSize) = (true, true, UiTheme.Small);
        // Hidden until Refuse shows it; Refuse sets its state on every page build, so the line
        // disappears again once the mode can be offered.
        line.SceneObject.SetActive(false);
        return line;
    }
}
