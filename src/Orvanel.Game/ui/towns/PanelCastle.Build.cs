/*
 * Constructs the castle panel's widgets and stores them in the panel's fields, where the rest of
 * the class fills them for the castle picked. Build makes the frame and the card grid, BuildInfo
 * the pane at the right, and the small helpers place the pictures, labels and buttons in that
 * pane. The grid and the pane's texts start empty, as they depend on the player's castles and are
 * drawn when the panel opens.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.sounds;
using Orvanel.Game.towns;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.ui.towns;

public sealed partial class PanelCastle
{
    private const float InfoWidth = 560f;

    /// <summary>Builds the hidden castle panel on <paramref name="layer"/> over <paramref name="manager"/>'s catalogue.</summary>
    public static PanelCastle Build(RectTransform layer, CastleManager manager)
    {
        var frame = PanelFrame.Build<PanelCastle>(layer, "PanelCastle", "CastleTitle", HomePanels.CardSize);
        var panel = frame.Panel;
        (panel.castleManager, panel.nullImg) = (manager, PopupSprites.None());
        (panel.unlockSound, panel.changeSound) = (GameSounds.Find("Reward"), GameSounds.Find("LevelUp"));
        var list = RectTransform.Create("Castles", frame.Body.SceneObject);
        // The right inset of 592 is the pane's 560, its 16 from the edge and a gap of 16, which
        // keeps the list clear of the pane.
        list.Stretch(16f, 16f, InfoWidth + 32f, 16f);
        var grid = list.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (new Vector2(CastleCard.Width, CastleCard.Height), new Vector2(18f, 18f), Padding.All(12f));
        (grid.Constraint, grid.ConstraintCount) = (GridConstraint.FixedColumnCount, 4);
        // InitPanel destroys every child of this object before it draws the cards, so nothing
        // lasting may be put under it.
        panel.castlePanel = list;
        BuildInfo(panel, frame.Body);
        return panel;
    }

    private static void BuildInfo(PanelCastle panel, RectTransform body)
    {
        var pane = UiKit.Panel(body, "Info", UiTheme.Surface, UiTheme.ControlRadius);
        pane.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(InfoWidth, 640f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        var at = pane.RectTransform;
        panel.castleImage = Picture(at, "Castle", 24f, 24f, 200f);
        panel.castleName = Text(at, "Name", 244f, 40f, 290f, 56f, UiTheme.Heading, true);
        panel.castleName.AutoSize = true;
        panel.castleSkillImage = Picture(at, "SkillImage", 244f, 120f, 72f);
        panel.castleSkillName = Text(at, "SkillName", 328f, 124f, 210f, 64f, UiTheme.Body, true);
        (panel.castleSkillName.Color, panel.castleSkillName.Wrap) = (UiTheme.Accent, true);
        panel.castleDesc = Text(at, "Desc", 24f, 250f, InfoWidth - 48f, 220f, UiTheme.Body, false);
        (panel.castleDesc.Color, panel.castleDesc.Wrap) = (UiTheme.TextMuted, true);
        // The three buttons share one row: this one covers 24 to 170 and the select button 190 to
        // 536, while the unlock button spans 24 to 536 over both. OnClickBtn therefore shows
        // either the unlock button or the other two.
        panel.skillBtn = Button(at, "Skill", UiTheme.SurfaceRaised, 24f, 146f);
        // It only displays the level: OnClickBtn writes its caption and gives it no listener.
        panel.skillBtn.Interactable = false;
        panel.selectBtn = Button(at, "Select", UiTheme.Positive, 190f, InfoWidth - 214f).WithTerm("CastleSelect");
        panel.unlockBtn = Button(at, "Unlock", art.Palette.Legendary, 24f, InfoWidth - 48f).WithTerm("CastleUnlock");
        // OnClickBtn finds this label by its name "Cost", and throws if the name here no longer
        // matches.
        var cost = UiKit.Text(panel.unlockBtn.SceneObject.GetComponent<RectTransform>()!, "Cost", "", UiTheme.Body, UiTheme.Text, TextAlignment.Right, bold: true);
        cost.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(110f, 40f), new Vector2(-18f, 0f), new Vector2(1f, 0.5f));
        var point = UiKit.Panel(panel.unlockBtn.SceneObject.GetComponent<RectTransform>()!, "Point", Color.white, 0f);
        (point.Sprite, point.RaycastTarget) = (art.icons.CurrencyIcons.Get("Scroll"), false);
        point.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(36f, 36f), new Vector2(-130f, 0f), new Vector2(1f, 0.5f));
    }

    /// <summary>
    /// Returns the inner image, inset by 8 on each side (a size of 200 leaves 184), so clearing its
    /// sprite leaves the sunken well in place.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, float x, float y, float size)
    {
        var well = UiKit.Panel(parent, name + "Well", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(well.RectTransform, x, y, size, size);
        well.RaycastTarget = false;
        var image = UiKit.Panel(well.RectTransform, name, Color.white, 0f);
        image.RectTransform.Stretch(8f, 8f, 8f, 8f);
        image.RaycastTarget = false;
        return image;
    }

    private static Label Text(RectTransform parent, string name, float x, float y, float w, float h, float size, bool bold)
    {
        var label = UiKit.Text(parent, name, "", size, UiTheme.Text, bold: bold);
        Top(label.RectTransform, x, y, w, h);
        return label;
    }

    private static Button Button(RectTransform parent, string name, Color fill, float x, float width)
    {
        var button = UiKit.Button(parent, name, "", fill);
        Top(button.SceneObject.GetComponent<RectTransform>()!, x, 540f, width, UiTheme.ControlHeight);
        return button;
    }

    /// <summary>
    /// Anchor and pivot are both the top left corner and y is negated, so callers measure right and
    /// down: x 24, y 250 becomes the position (24, -250).
    /// </summary>
    private static void Top(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
