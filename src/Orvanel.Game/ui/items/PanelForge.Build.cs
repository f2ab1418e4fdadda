/*
 * Builds the forge as a framed panel with a scrolling item list on the left and an info pane for
 * the picked item on the right. Build makes the frame, the list and the grade popup, and BuildInfo
 * makes the pane, both storing the parts in the forge's fields. Everything starts without item
 * data: InitForgePanel fills the list when the forge opens, and OnItemBtnClick fills the pane and
 * has UpdateBtns bind its buttons.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelForge
{
    /// <summary>
    /// Used for the grid cells here and for the tiles InitForgePanel builds, so the two must stay
    /// equal.
    /// </summary>
    public const float ListTile = 112f;

    /// <summary>Builds the hidden forge on <paramref name="layer"/>, as the items panel of the menu.</summary>
    public static PanelBase Build(RectTransform layer)
    {
        var frame = PanelFrame.Build<PanelForge>(layer, PanelEnum.PanelItem.ToString(), HomePanels.TitleTerm(PanelEnum.PanelItem), HomePanels.CardSize);
        var forge = frame.Panel;
        var viewport = UiKit.Panel(frame.Body, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The right inset of 560 makes room for the info pane, which takes 520 plus its margin of
        // 16 and so leaves a gap of 24.
        viewport.RectTransform.Stretch(16f, 16f, 560f, 16f);
        viewport.SceneObject.AddComponent<RectMask>();
        // Hangs from the viewport's top edge at full width, so added rows extend it downwards and
        // the list begins at its first row.
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(ListTile, ListTile), new Vector2(12f, 12f), Padding.All(14f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 7, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        // InitForgePanel destroys all children of this object before refilling it, so nothing
        // lasting may be parented here.
        forge.itemPanel = content;
        BuildInfo(forge, frame.Body);
        // Built on the layer and not in the forge's body, so the forge's frame doesn't contain it.
        forge.popup = PanelGradePopup.Build(layer);
        forge.popups.Add(forge.popup.SceneObject);
        return forge;
    }

    /// <summary>
    /// Lays the pane out by hand, with positions measured from its top left corner. The 520 width
    /// less a margin of 24 on each side gives the 472 used by the full-width parts.
    /// </summary>
    private static void BuildInfo(PanelForge forge, RectTransform body)
    {
        var pane = UiKit.Panel(body, "Info", UiTheme.Surface, UiTheme.ControlRadius);
        pane.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(520f, 616f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        forge.info = pane.SceneObject;
        var at = pane.RectTransform;
        forge.img = ItemTile.Build(at, "Item", 180f, withCopies: false);
        Top(forge.img.frame.RectTransform, 24f, 24f, 180f, 180f);
        // The large tile only shows the picked item; picking is done in the list.
        forge.img.button.Interactable = false;
        forge.infoName = Label(at, "Name", 224f, 30f, 280f, 56f, UiTheme.Heading, true);
        forge.infoGrade = Label(at, "Grade", 224f, 92f, 280f, 40f, UiTheme.Body, true);
        forge.infoLv = Label(at, "Lv", 224f, 140f, 280f, 40f, UiTheme.Body, true);
        // The level colour is fixed here, while the grade's colour is set with each picked item.
        forge.infoLv.Color = UiTheme.Accent;
        forge.infoDesc = StatList.Build(at, "Desc", UiTheme.Body, UiTheme.Text, UiTheme.Surface);
        Top(forge.infoDesc.Box, 24f, 226f, 472f, 176f);
        // The three buttons get no handler here, because UpdateBtns clears and rebinds them for
        // the item picked.
        forge.enhanceBtn = Button(at, "Enhance", "ItemLevelUp", UiTheme.Positive, 24f, 420f, 472f);
        // The icon takes no raycasts, so a tap on it still reaches the button beneath.
        var gem = UiKit.Panel(forge.enhanceBtn.RectTransform, "Gem", Color.white, 0f);
        (gem.Sprite, gem.RaycastTarget) = (CurrencyIcons.Get("Ruby"), false);
        // The cost label reaches 10 + 96 = 106 in from the button's right edge, so the gem at 110
        // stands just left of it.
        gem.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(36f, 36f), new Vector2(-110f, 0f), new Vector2(1f, 0.5f));
        forge.enhanceCost = UiKit.Text(forge.enhanceBtn.RectTransform, "Cost", "", UiTheme.Body, UiTheme.Text, TextAlignment.Left, bold: true);
        forge.enhanceCost.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(96f, 40f), new Vector2(-10f, 0f), new Vector2(1f, 0.5f));
        forge.gradeBtn = Button(at, "Grade", "ForgeGrade", art.Palette.Epic, 24f, 510f, 226f);
        // Shares the row with the grade button: 24 + 226 ends at 250, and after a gap of 20 this
        // one runs from 270 to 496.
        forge.sellBtn = Button(at, "Sell", "ForgeSell", UiTheme.SurfaceRaised, 270f, 510f, 226f);
        forge.unitSellCost = UiKit.Text(forge.sellBtn.RectTransform, "Value", "", UiTheme.Small, UiTheme.Accent, TextAlignment.Right, bold: true);
        forge.unitSellCost.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(90f, 40f), new Vector2(-10f, 0f), new Vector2(1f, 0.5f));
        // Hidden until an item is picked; UpdateInfoPanel shows the pane once curSelectItem is not
        // empty.
        pane.SceneObject.SetActive(false);
    }

    private static Button Button(RectTransform parent, string name, string term, Color fill, float x, float y, float width)
    {
        var button = UiKit.Button(parent, name, "", fill);
        Top(button.RectTransform, x, y, width, UiTheme.ControlHeight);
        button.WithTerm(term);
        return button;
    }

    private static Label Label(RectTransform parent, string name, float x, float y, float w, float h, float size, bool bold)
    {
        var label = UiKit.Text(parent, name, "", size, UiTheme.Text, bold: bold);
        Top(label.RectTransform, x, y, w, h);
        return label;
    }

    /// <summary>
    /// Places a rectangle by its top left corner with y counted downwards. The layout's own y runs
    /// upwards, hence the sign change: y = 226 becomes an offset of -226 from the parent's top.
    /// </summary>
    private static void Top(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
