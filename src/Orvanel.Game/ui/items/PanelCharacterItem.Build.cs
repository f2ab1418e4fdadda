/*
 * Lays out the equipment tab: Build puts the hero line, the slot grid and two foot buttons on the
 * left page, and BuildList puts the caption, the draw button and the scrolling list on the right
 * one. The component sits on the left page, so it reaches the right-hand parts through the fields
 * set here, such as itemRoot, which InitItemSlots fills with tiles. No item is read during
 * building; Refresh does that later. The draw button finds its popup by walking up the parents
 * when pressed.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelCharacterItem
{
    public const float SlotTileSize = 104f;
    /// <summary>
    /// Sets both the column width of the owned list and the size InitItemSlots builds its tiles at,
    /// so the two stay in step.
    /// </summary>
    public const float ListTileSize = 118f;

    /// <summary>Builds the tab: the equipped slots on <paramref name="left"/>, the owned list on <paramref name="right"/>, whose page is returned.</summary>
    public static PanelCharacterItem Build(RectTransform left, RectTransform right, PopupItem popup, out SceneObject listPage)
    {
        var page = RectTransform.Create("Equipment", left.SceneObject).Stretch();
        var tab = page.SceneObject.AddComponent<PanelCharacterItem>();
        tab.popupItem = popup;
        var well = UiKit.Panel(page, "Well", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        // Keeps 96 units free at the bottom for the two foot buttons.
        well.RectTransform.Stretch(0f, 96f, 0f, 0f);
        tab.textName = UiKit.Text(well.RectTransform, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true);
        tab.textName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(380f, 56f), new Vector2(22f, -10f), new Vector2(0f, 1f));
        tab.textLv = UiKit.Text(well.RectTransform, "Lv", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Right, bold: true);
        tab.textLv.RectTransform.Place(new Vector2(1f, 1f), new Vector2(180f, 56f), new Vector2(-22f, -10f), new Vector2(1f, 1f));
        var grid = RectTransform.Create("Slots", well.SceneObject);
        // Sized for five columns and three rows with 14 between them: 5 × 104 + 4 × 14 = 576 wide,
        // 3 × 104 + 2 × 14 = 340 high. A sixteenth slot type would need a fourth row and overflow
        // this height.
        grid.Place(new Vector2(0.5f, 1f), new Vector2(5 * SlotTileSize + 4 * 14f, 3 * SlotTileSize + 2 * 14f), new Vector2(0f, -82f), new Vector2(0.5f, 1f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        (layout.CellSize, layout.Spacing) = (new Vector2(SlotTileSize, SlotTileSize), new Vector2(14f, 14f));
        (layout.Constraint, layout.ConstraintCount) = (GridConstraint.FixedColumnCount, 5);
        // The order matters: MakeItemDic casts a tile's index back to its slot type, so the enum
        // values must run from 0 without gaps for each tile to stand for its own type.
        foreach (var type in Enum.GetValues<ItemSlotType>())
            tab.listItemSlot.Add(ItemTile.Build(grid, type.ToString(), SlotTileSize, withCopies: false));
        Foot(page, "Recommend", "ItemRecommend", UiTheme.Positive, 0f, tab.RecommendEquip);
        // Starts at 320 because the first button is 300 wide, which leaves a gap of 20.
        Foot(page, "MergeAll", "ItemMergeAll", art.Palette.Epic, 320f, tab.MergeAll);
        listPage = BuildList(tab, right);
        return tab;
    }

    /// <summary>
    /// Builds the right page and hands its parts to the tab; itemRoot has to be set before
    /// InitItemSlots runs, as that method uses it without a null check.
    /// </summary>
    private static SceneObject BuildList(PanelCharacterItem tab, RectTransform right)
    {
        var page = UiKit.Panel(right, "Owned", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        tab.groupName = UiKit.Text(page.RectTransform, "Group", "", UiTheme.Heading, UiTheme.Text, bold: true);
        tab.groupName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(420f, 72f), new Vector2(24f, -6f), new Vector2(0f, 1f));
        var draw = UiKit.Button(page.RectTransform, "Draw", "", UiTheme.Accent, OpenDraw(tab));
        draw.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(240f, 60f), new Vector2(-16f, -12f), new Vector2(1f, 1f));
        draw.WithTerm("ItemDraw");
        // Kept so that InitItemSlots can hide the button for slot types outside DrawnSlots.
        tab.drawButton = draw.SceneObject;
        var viewport = UiKit.Panel(page.RectTransform, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The top inset of 84 clears the caption, which ends 78 below the page's top edge, and the
        // button, which ends at 72.
        viewport.RectTransform.Stretch(12f, 12f, 12f, 84f);
        viewport.SceneObject.AddComponent<RectMask>();
        // Anchored along the viewport's top edge with no extra width, so it is as wide as the
        // viewport and grows downwards from its top pivot as rows are added.
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // Cells are 30 taller than the tiles, since the tiles here are built with copies. The
        // vertical fit makes the content follow its rows, which gives the scroll view its range.
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(ListTileSize, ListTileSize + 30f), new Vector2(12f, 14f), Padding.All(14f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 6, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        tab.itemRoot = content;
        // Parented to the viewport and not to the content, because InitItemSlots destroys every
        // child of the content on each rebuild.
        var empty = UiKit.TermText(viewport.RectTransform, "EmptyNote", "ItemOwnedEmpty", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        empty.RectTransform.Stretch();
        tab.emptyNote = empty.SceneObject;
        return page.SceneObject;
    }

    // The draw popup belongs to the character panel, found when first pressed since it is built after this tab.
    private static Action OpenDraw(PanelCharacterItem tab) => () => FindPanel(tab.SceneObject)?.OpenEquipPopup();

    /// <summary>
    /// Checks the starting object first, then each parent up to the root; with no panel found it
    /// gives null and the press does nothing.
    /// </summary>
    private static PanelCharacterInfo? FindPanel(SceneObject from)
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            if (o.GetComponent<PanelCharacterInfo>() is { } panel)
                return panel;
        }
        return null;
    }

    /// <summary>
    /// Adds a button at the page's bottom left, x units in from the left edge and 10 up.
    /// </summary>
    private static void Foot(RectTransform page, string name, string term, Engine.Rendering.Color fill, float x, Action onClick)
    {
        var button = UiKit.Button(page, name, "", fill, onClick);
        button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(x, 10f), Vector2.Zero);
        button.WithTerm(term);
    }
}
