/*
 * Creates the hero tab as two separate trees: the selected hero's card and action buttons on the
 * left, the draws and the roster on the right. The PanelCharacterSkin component sits on the left
 * page but holds the parts of both, and its OnEnable runs Open, which fills the roster, prices and
 * card. Apart from the merge of all, the tab's action and draw buttons get no click handler here;
 * UpdateTapBtns and UpdateChangeBtn bind them on each refresh.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.heroes;

public sealed partial class PanelCharacterSkin
{
    /// <summary>
    /// Strip kept free at the bottom of both pages; the action buttons are 74 high, which leaves 10
    /// units below the card.
    /// </summary>
    private const float FootHeight = 84f;

    /// <summary>Builds the tab: the card and the hero's actions on <paramref name="left"/>, the draws and the roster on <paramref name="right"/>.</summary>
    public static (SceneObject Left, SceneObject Right) Build(RectTransform left, RectTransform right)
    {
        var page = RectTransform.Create("Heroes", left.SceneObject).Stretch();
        var panel = page.SceneObject.AddComponent<PanelCharacterSkin>();
        var layer = LayerOf(left);
        // The upgrade panel has to exist before the card, which is built with a reference to it.
        var upgrades = HeroUpgradePanel.Build(layer);
        HeroRewardPopup.Build(layer);
        var infoRoot = RectTransform.Create("InfoRoot", page.SceneObject).Stretch(0f, FootHeight, 0f, 0f);
        panel.newSlot = CharactorInfoSlot.Build(infoRoot, upgrades);
        panel.lvUpBtn = CostFace(page, "LevelUp", "HeroLevelUp", UiTheme.Positive, new Vector2(0f, 0f), new Vector2(220f, 74f));
        // Merge and grade-up share one place because LookFor never shows both: below Legendary it
        // allows only the merge, from Legendary on only the grade-up.
        panel.mergeBtn = Action(page, "Merge", "HeroMerge", art.Palette.Epic, 230f);
        panel.upgradBtn = Action(page, "GradeUp", "HeroGradeUp", art.Palette.Legendary, 230f);
        panel.changeBtn = Action(page, "Change", "HeroChange", UiTheme.SurfaceRaised, 430f);
        var roster = BuildRoster(panel, right);
        // Each page hangs under its own column, so the caller has to show and hide the two
        // together.
        page.SceneObject.SetActive(false);
        roster.SetActive(false);
        return (page.SceneObject, roster);
    }

    private static SceneObject BuildRoster(PanelCharacterSkin panel, RectTransform right)
    {
        var page = UiKit.Panel(right, "HeroRoster", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var title = UiKit.TermText(page.RectTransform, "Title", "HeroRoster", UiTheme.Heading, UiTheme.Text, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(300f, 96f), new Vector2(24f, -6f), new Vector2(0f, 1f));
        title.AutoSize = true;
        for (var i = 0; i < LegionManager.DrawCounts.Length; i++)
        {
            // Counts back from the right edge so that the last draw sits at -16: with three draws
            // the offsets are -336, -176 and -16, and a width of 150 leaves gaps of 10.
            var x = -16f - (LegionManager.DrawCounts.Length - 1 - i) * 160f;
            var draw = CostFace(page.RectTransform, "Draw" + LegionManager.DrawCounts[i], "", UiTheme.Accent, new Vector2(1f, 1f), new Vector2(150f, 90f), new Vector2(x, -10f));
            TermCaptions.Caption(draw.GetComponent<Button>()!).Text = "×" + LegionManager.DrawCounts[i].ToString(CultureInfo.InvariantCulture);
            // The order must follow DrawCounts, since UpdateTapBtns looks up count and price by
            // the index in this list.
            panel.drawButtons.Add(draw);
        }
        var viewport = UiKit.Panel(page.RectTransform, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        viewport.RectTransform.Stretch(12f, FootHeight, 12f, 110f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // Six fixed columns with the height fitted to the rows: 13 heroes take three rows.
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(HeroSlot.Size, HeroSlot.Size + 30f), new Vector2(12f, 14f), Padding.All(14f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 6, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        // InitSlots destroys all children of this object on each rebuild, so it may hold nothing
        // but hero slots.
        panel.heroPanelRoot = content;
        // Bound once here because MergeAll needs no hero key; UpdateChangeBtn only switches
        // whether the button can be pressed.
        var mergeAll = UiKit.Button(page.RectTransform, "MergeAll", "", art.Palette.Epic, panel.MergeAll).WithTerm("HeroMergeAll");
        panel.mergeAllBtn = mergeAll;
        mergeAll.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(-12f, 8f), new Vector2(1f, 0f));
        return page.SceneObject;
    }

    private static Button Action(RectTransform page, string name, string term, Color fill, float x)
    {
        var button = UiKit.Button(page, name, "", fill).WithTerm(term);
        button.SceneObject.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(190f, 74f), new Vector2(x, 0f), Vector2.Zero);
        TermCaptions.Caption(button).AutoSize = true;
        return button;
    }

    // Caption above, price with its currency below; the price parts are what the cost record fills and dims.
    private static ButtonCost CostFace(RectTransform parent, string name, string term, Color fill, Vector2 anchor, Vector2 size, Vector2? at = null)
    {
        var face = UiKit.Button(parent, name, "", fill);
        var rect = face.SceneObject.GetComponent<RectTransform>()!;
        // The anchor is also the pivot, so the button lies inside the corner it is anchored to,
        // and flush with it when no offset is given.
        rect.Place(anchor, size, at ?? Vector2.Zero, anchor);
        // With an empty term the caption stays unset, and the caller writes it, as the draw
        // buttons do with their counts.
        var caption = TermCaptions.Caption(term.Length > 0 ? face.WithTerm(term) : face);
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(size.X - 16f, size.Y * 0.5f), new Vector2(0f, -4f), new Vector2(0.5f, 1f));
        caption.AutoSize = true;
        var currency = UiKit.Panel(rect, "Currency", Color.white, 0f);
        currency.RectTransform.Place(Vector2.Zero, new Vector2(32f, 32f), new Vector2(12f, 8f), Vector2.Zero);
        // The icon lies over the button and must not catch the pointer in its place.
        currency.RaycastTarget = false;
        var price = UiKit.Text(rect, "Price", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
        // The 56 units taken off are the icon's 12 + 32 on the left and a margin of 12 on the
        // right, so a 150 wide button has 94 for its price.
        price.RectTransform.Place(new Vector2(1f, 0f), new Vector2(size.X - 56f, 32f), new Vector2(-12f, 8f), new Vector2(1f, 0f));
        var cost = face.SceneObject.AddComponent<ButtonCost>();
        (cost.info.costImg, cost.info.costText) = (currency, price);
        cost.info.interactiveObj.Add(currency.SceneObject);
        return cost;
    }

    // The popups go on the layer the character panel sits on, over everything of the home screen.
    private static RectTransform LayerOf(RectTransform column)
    {
        // The search starts at the column itself and passes over a panel whose parent has no
        // RectTransform.
        for (var o = column.SceneObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<PanelBase>() is not null && o.Parent?.GetComponent<RectTransform>() is { } layer)
                return layer;
        }
        // Without an enclosing panel the popups are built on the column.
        return column;
    }
}
