/*
 * Builds one round skill button as a small tree of panels and labels under the bar's row.
 * MakeButton returns two results that share the same parts: the slot record, which Build stores on
 * the ActiveManager, and the SkillButton component, which reads that record each frame and redraws
 * the sweep, ring and seconds. Round makes the concentric discs, LockVeil and Chip add the lock
 * and the captions, and AddAutoChip runs only for a slot that has a toggle. Parts that must lie on
 * top are created after the ones they cover.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.skills;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.ui.skillbar;

public sealed partial class SkillBar
{
    /// <summary>The breadth of one round button.</summary>
    public const float Diameter = 88f;

    /// <summary>
    /// How far the face is set in on each side: 88 less 2 × 6 leaves a face 76 wide, so 6 units of
    /// the ring stay visible around it.
    /// </summary>
    private const float Rim = 6f;

    // One round button: a ring in the slot's colour round a raised face with the card's picture, a sweep over it, the
    // key below on the left, a count on the right, the "Auto" chip above and a lock veil over all.
    private static (ActiveManager.ActiveSkillInfo Info, SkillButton View) MakeButton(
        RectTransform row, string name, float x, Color rim, SkillButton.Kind kind, string key, Toggle? auto)
    {
        var root = RectTransform.Create(name, row.SceneObject);
        // Build passes 0 for every button, so they all start at the same spot until
        // SkillBar.LayOut spreads them along the row.
        root.Place(Vector2.Zero, new Vector2(Diameter, Diameter), new Vector2(x, 0f), Vector2.Zero);
        var track = Round(root, "Track", UiTheme.SurfaceSunken, 0f);
        (track.Outline, track.OutlineWidth) = (UiTheme.Edge, 2f);
        (track.ShadowColor, track.ShadowOffset, track.ShadowSoftness) = (UiTheme.Shadow, new Vector2(0f, -5f), 12f);
        // A whole disc, not a hollow ring: the face covers its middle, so filling it radially
        // looks like a band filling up.
        var ring = Round(root, "Ring", rim, 0f);
        ring.FillMethod = FillMethod.Radial360;
        // Round turns pointer hits off; the face turns them back on below because the button and
        // the tooltip both sit on it.
        var face = Round(root, "Face", UiTheme.SurfaceRaised, Rim);
        (face.Outline, face.OutlineWidth, face.RaycastTarget) = (Palette.OutlineOf(UiTheme.SurfaceRaised), 2f, true);
        var icon = UiKit.Panel(face.RectTransform, "Icon", Color.white, 10f);
        // 14 off each side of the 76 wide face leaves a 48 square, whose diagonal of about 68
        // still fits inside the circle.
        icon.RectTransform.Stretch(14f, 14f, 14f, 14f);
        icon.RaycastTarget = false;
        var sweep = Round(face.RectTransform, "Sweep", UiTheme.Backdrop.WithAlpha(0.78f), 0f);
        sweep.FillMethod = FillMethod.Radial360;
        // Starts empty; SkillButton remembers -1 as its last drawn share, so its first update
        // writes the real value whatever it is.
        sweep.FillAmount = 0f;
        var seconds = UiKit.Text(face.RectTransform, "Seconds", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        seconds.RectTransform.Stretch();
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var tooltip = face.SceneObject.AddComponent<UITooltipSlotCharacter>();
        tooltip.type = TooltipKind.Skill;
        var (veil, lockLabel) = LockVeil(root);
        // The record refers to the live parts, so a change made through it shows at once;
        // SkillBar.Update also presses activeBtn from here when the slot's key goes down.
        var info = new ActiveManager.ActiveSkillInfo
        {
            activeBtn = button, panel = root.SceneObject, icon = icon, tooltip = tooltip, lockObject = veil.SceneObject, lockLabel = lockLabel,
            cost = Chip(root, "Count", new Vector2(1f, 0f), new Vector2(56f, 28f), UiTheme.Text),
        };
        // Hides the label only. SkillButton.Update hides the plate to match, and Build shows the
        // potion's count again through potionText.
        info.cost!.SceneObject.SetActive(false);
        Chip(root, "Key", Vector2.Zero, new Vector2(34f, 28f), Palette.Glow).Text = key;
        // Build has four slot toggles, so a fifth active slot would get null here and no chip.
        if (auto is not null)
            AddAutoChip(root, auto);
        // Placed on the root rather than the face, because SkillBar takes the RectTransform beside
        // this component to move and hide the whole button.
        var view = root.SceneObject.AddComponent<SkillButton>();
        (view.slot, view.kind, view.sweep, view.ring, view.seconds) = (info, kind, sweep, ring, seconds);
        // The label's parent is the plate Chip made; without this link a hidden count would leave
        // its empty plate on screen.
        view.countPlate = info.cost.SceneObject.Parent;
        return (info, view);
    }

    private static Image Round(RectTransform parent, string name, Color fill, float inset)
    {
        // Half the size as corner radius turns the square into a circle: inset 0 gives 88 and 44,
        // inset 6 gives 76 and 38.
        var size = Diameter - 2f * inset;
        var image = UiKit.Panel(parent, name, fill, size / 2f);
        image.RectTransform.Stretch(inset, inset, inset, inset);
        image.RaycastTarget = false;
        return image;
    }

    // A dark round veil with a small padlock and the level that opens the slot.
    private static (Image Veil, Label Level) LockVeil(RectTransform root)
    {
        var veil = Round(root, "Lock", UiTheme.Backdrop.WithAlpha(0.82f), 0f);
        var shackle = UiKit.Panel(veil.RectTransform, "Shackle", Color.clear, 9f);
        (shackle.Outline, shackle.OutlineWidth, shackle.RaycastTarget) = (Palette.Normal, 4f, false);
        shackle.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(24f, 26f), new Vector2(0f, 18f));
        // Created after the shackle so that it covers the lower part of that outline and leaves
        // only the arch showing.
        var body = UiKit.Panel(veil.RectTransform, "Padlock", Palette.Normal, 4f);
        (body.Outline, body.OutlineWidth, body.RaycastTarget) = (Palette.OutlineOf(Palette.Normal), 2f, false);
        body.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(34f, 24f), new Vector2(0f, 6f));
        var level = UiKit.Text(veil.RectTransform, "Level", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Diameter, 30f), new Vector2(0f, 12f), new Vector2(0.5f, 0f));
        // Stays hidden until the slot's lockObject is switched on; the level text is likewise
        // filled in through lockLabel.
        veil.SceneObject.SetActive(false);
        return (veil, level);
    }

    // A small dark plate on the button's edge with a bold caption.
    private static Label Chip(RectTransform root, string name, Vector2 corner, Vector2 size, Color ink)
    {
        var plate = UiKit.Panel(root, name, UiTheme.Backdrop.WithAlpha(0.92f), 10f);
        (plate.Outline, plate.OutlineWidth, plate.RaycastTarget) = (UiTheme.Edge, 2f, false);
        // Pushes the plate outwards from its corner, which serves as both anchor and pivot. The
        // key plate spans -8 to 26 and the count plate 40 to 96, so the two don't touch.
        var offset = new Vector2(corner.X > 0f ? 8f : -8f, -6f);
        plate.RectTransform.Place(corner, size, offset, corner);
        var caption = UiKit.Text(plate.RectTransform, "Caption", "", 17f, ink, TextAlignment.Center, bold: true);
        caption.RectTransform.Stretch();
        return caption;
    }

    // The pill above the button's right shoulder that lights while its auto-battle toggle is on.
    private static void AddAutoChip(RectTransform root, Toggle target)
    {
        var pill = UiKit.Panel(root, "Auto", UiTheme.SurfaceSunken, 12f);
        (pill.Outline, pill.OutlineWidth) = (UiTheme.Edge, 2f);
        pill.RectTransform.Place(Vector2.One, new Vector2(52f, 24f), new Vector2(10f, 8f), Vector2.One);
        var lit = UiKit.Panel(pill.RectTransform, "On", UiTheme.Positive, 12f);
        lit.RectTransform.Stretch();
        lit.RaycastTarget = false;
        UiKit.TermText(pill.RectTransform, "Caption", AutoPanel.ChipTerm, 15f, UiTheme.Text, TextAlignment.Center, bold: true)
            .RectTransform.Stretch();
        var chip = pill.SceneObject.AddComponent<Toggle>();
        chip.Graphic = lit;
        // Copies the starting state without raising the change event, so building the bar doesn't
        // count as the player flipping the switch.
        chip.SetIsOnWithoutNotify(target.IsOn);
        var mirror = pill.SceneObject.AddComponent<AutoChip>();
        (mirror.target, mirror.chip) = (target, chip);
    }
}
