/*
 * Builds the grade popup as a hidden tree: a shade holding one card, with the item to be raised at
 * the top left, the chosen slots at the top right, a scrolling grid of candidates below and the
 * raise button at the foot. Build hands the parts that change to the popup's fields but leaves the
 * name, slots and grid empty; InitForgePanel and UpdateAddedList fill them at each opening. The
 * close button gets its handler here, while the raise button gets its own from UpdateAddedList.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelGradePopup
{
    private static readonly Vector2 CardSize = new(1100f, 740f);

    /// <summary>Builds the hidden grade popup on <paramref name="layer"/>.</summary>
    public static PanelGradePopup Build(RectTransform layer)
    {
        var shade = PanelFrame.Shade(layer, "PanelGradePopup");
        var popup = shade.SceneObject.AddComponent<PanelGradePopup>();
        var card = PanelFrame.RoomCard(shade, CardSize);
        // Scaling the card scales its children too, so the offsets below stay in unscaled card
        // units.
        var fit = PanelFrame.FitScale(CardSize.Y);
        card.SceneObject.Transform.LocalScale = new Vector3(fit, fit, 1f);
        PanelFrame.CloseButton(Top(Engine.UI.RectTransform.Create("CloseBar", card.SceneObject), CardSize.X - 120f, 16f, 110f, 90f), popup.ClosePanel);
        var title = UiKit.TermText(card, "Title", "GradeTitle", UiTheme.Heading, UiTheme.Accent, bold: true);
        Top(title.RectTransform, 40f, 30f, 700f, 60f);
        popup.img = ItemTile.Build(card, "Item", 150f, withCopies: false);
        Top(popup.img.frame.RectTransform, 40f, 110f, 150f, 150f);
        popup.img.button.Interactable = false;
        popup.infoName = UiKit.Text(card, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true);
        Top(popup.infoName.RectTransform, 220f, 120f, 420f, 56f);
        popup.infoGrade = UiKit.Text(card, "Grade", "", UiTheme.Body, UiTheme.Text, bold: true);
        Top(popup.infoGrade.RectTransform, 220f, 180f, 420f, 44f);
        var chosen = UiKit.Panel(card, "Chosen", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(chosen.RectTransform, 660f, 110f, 400f, 150f);
        // Sized for three chosen tiles: 372 less two gaps of 16 leaves 340, so they fit while
        // ListTile is at most about 113.
        popup.addedSlot = Top(Engine.UI.RectTransform.Create("Slots", chosen.SceneObject), 14f, 19f, 372f, 112f);
        var row = popup.addedSlot.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (16f, TextAnchor.MiddleCenter);
        var viewport = UiKit.Panel(card, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(viewport.RectTransform, 40f, 290f, CardSize.X - 80f, 310f);
        viewport.SceneObject.AddComponent<RectMask>();
        // Stretched along the viewport's top edge with its pivot there, so added rows extend it
        // downward and the first row stays at the top.
        var content = Engine.UI.RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // The viewport is 1020 wide; less 28 of padding and seven gaps of 12 that leaves 908, so
        // eight columns fit while ListTile is at most 113.5.
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(PanelForge.ListTile, PanelForge.ListTile), new Vector2(12f, 12f), Padding.All(14f));
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, 8, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        popup.itemPanel = content;
        popup.gradeBtn = UiKit.Button(card, "Raise", "", art.Palette.Epic);
        popup.gradeBtn.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(360f, 84f), new Vector2(0f, 36f));
        popup.gradeBtn.WithTerm("UpgradeItem");
        shade.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Returns the placed rect, so a newly created one can be stored or passed on in the same
    /// expression.
    /// </summary>
    private static Engine.UI.RectTransform Top(Engine.UI.RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
