/*
 * Builds one castle's card for a list and keeps references to the parts its owner fills in. Build
 * makes the frame, which carries both the Button and this component, then lays the picture,
 * padlock, labels and mark inside it. It sets no castle: the texts start empty, and neither the
 * lock nor the mark is hidden, so the owner must set them for the castle's state.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.towns;

/// <summary>One castle of the castle panel's list: its picture, name, level or lock, and a mark on the castle held now.</summary>
public sealed class CastleCard : Component
{
    public const float Width = 200f;
    public const float Height = 250f;

    /// <summary>
    /// Build assigns these parts; a card added as a bare component has them null despite their
    /// types.
    /// </summary>
    public Image frame = null!;
    public Image image = null!;
    public Image mark = null!;
    public Image lockMark = null!;
    public Label castleName = null!;
    public Label level = null!;
    public Button button = null!;

    public static CastleCard Build(RectTransform parent, string name)
    {
        var frame = UiKit.Panel(parent, name, UiTheme.SurfaceRaised, UiTheme.ControlRadius);
        // Only the size is set here; where the card stands is left to its parent or caller.
        frame.RectTransform.SizeDelta = new Vector2(Width, Height);
        (frame.Outline, frame.OutlineWidth) = (UiTheme.Edge, 3f);
        var card = frame.SceneObject.AddComponent<CastleCard>();
        (card.frame, card.button) = (frame, frame.SceneObject.AddComponent<Button>());
        card.image = UiKit.Panel(frame.RectTransform, "Image", Color.white, 0f);
        card.image.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(150f, 150f), new Vector2(0f, -12f), new Vector2(0.5f, 1f));
        // The picture, lock and mark let the pointer through, so a click on them reaches the
        // frame's button.
        card.image.RaycastTarget = false;
        // The lock is a child of the picture, so it moves, scales and hides with it.
        card.lockMark = LockMark(card.image.RectTransform);
        card.castleName = UiKit.Text(frame.RectTransform, "Name", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        card.castleName.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Width - 16f, 40f), new Vector2(0f, 52f), new Vector2(0.5f, 0f));
        card.castleName.AutoSize = true;
        card.level = UiKit.Text(frame.RectTransform, "Lv", "", UiTheme.Small, UiTheme.Accent, TextAlignment.Center, bold: true);
        // The level fills 14 to 48 above the lower edge, leaving 4 below the name, which starts at
        // 52.
        card.level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Width - 16f, 34f), new Vector2(0f, 14f), new Vector2(0.5f, 0f));
        // A radius of 14 on a 28 square makes a disc. It overlaps the picture's upper right
        // corner, so it is created after the picture to draw over it.
        card.mark = UiKit.Panel(frame.RectTransform, "Current", UiTheme.Positive, 14f);
        card.mark.RectTransform.Place(new Vector2(1f, 1f), new Vector2(28f, 28f), new Vector2(-10f, -10f), new Vector2(1f, 1f));
        (card.mark.Outline, card.mark.OutlineWidth, card.mark.RaycastTarget) = (UiTheme.Text, 3f, false);
        return card;
    }

    // A padlock over the picture: the shackle's arch behind its body.
    private static Image LockMark(RectTransform image)
    {
        // The clear root only groups the parts, so the returned image stands for the whole
        // padlock.
        var root = UiKit.Panel(image, "Lock", Color.clear, 0f);
        root.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(64f, 84f), new Vector2(0f, -6f));
        root.RaycastTarget = false;
        // A clear fill leaves only the outline, and a radius of 19, half the width of 38, rounds
        // the top into an arch.
        var shackle = UiKit.Panel(root.RectTransform, "Shackle", Color.clear, 19f);
        shackle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(38f, 52f), Vector2.Zero, new Vector2(0.5f, 1f));
        (shackle.Outline, shackle.OutlineWidth, shackle.RaycastTarget) = (UiTheme.Text, 6f, false);
        // Shackle and body are 52 and 48 high in a root of 84, so they overlap by 16; the body
        // comes later and covers the shackle's lower end.
        var body = UiKit.Panel(root.RectTransform, "Body", UiTheme.Text, 8f);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(64f, 48f), Vector2.Zero, new Vector2(0.5f, 0f));
        (body.Outline, body.OutlineWidth, body.RaycastTarget) = (UiTheme.SurfaceSunken, 3f, false);
        var hole = UiKit.Panel(body.RectTransform, "Keyhole", UiTheme.SurfaceSunken, 6f);
        hole.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(12f, 20f), Vector2.Zero);
        hole.RaycastTarget = false;
        return root;
    }
}
