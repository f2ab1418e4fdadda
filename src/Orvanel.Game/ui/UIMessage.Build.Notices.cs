/*
 * Builds two of the message layer's notices as hidden object trees: the big centre notice with its
 * reward slot, and the info panel. Build calls both while the layer is still inactive and keeps
 * the returned objects in fields. The notice routines later write texts and sprites into them,
 * show them and fade them out. MainTextRoutine finds its parts by child index, so the order in
 * which the big notice's children are created must stay.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    // The card (0), the message row (1, its text child 0) and the reward slot (2: a ring, the icon, the count).
    private static (SceneObject Notice, SceneObject Slot) BuildBigNotice(RectTransform layer)
    {
        var root = RectTransform.Create("MainText", layer.SceneObject);
        root.Place(new Vector2(0.5f, 0.5f), new Vector2(720f, 280f), new Vector2(0f, -30f));
        var card = UiKit.Card(root, "Card", UiTheme.SurfaceRaised.WithAlpha(0.96f));
        card.RectTransform.Stretch();
        card.Outline = UiTheme.Accent;
        card.OutlineWidth = 3f;
        card.RaycastTarget = false;
        var row = UiKit.Row(root, "Message", 18f, 72f, 24f, 24f);
        var text = UiKit.Text(row, "Text", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        text.AutoSize = true;
        text.MinFontSize = UiTheme.Body;

        var slot = UiKit.Panel(root, "RewardSlot", UiTheme.SurfaceSunken, UiTheme.Radius);
        slot.RaycastTarget = false;
        slot.Outline = UiTheme.Edge;
        slot.OutlineWidth = 2f;
        slot.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(168f, 168f), new Vector2(0f, 20f));
        var ring = UiKit.Panel(slot.RectTransform, "Ring", Palette.Glow.WithAlpha(0.18f), 0f);
        ring.Shape = ShapeKind.Ellipse;
        ring.RaycastTarget = false;
        ring.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(112f, 112f), new Vector2(0f, 22f));
        var icon = UiKit.Panel(slot.RectTransform, "Icon", UiTheme.Accent, 0f);
        icon.RaycastTarget = false;
        // Same centre offset as the ring, so the 80-wide icon sits inside the 112-wide ring with
        // 16 to spare on each side.
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), new Vector2(0f, 22f));
        var count = UiKit.Text(slot.RectTransform, "Count", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(160f, 36f), new Vector2(0f, 4f));
        root.SceneObject.SetActive(false);
        // The slot is a child of the root, so hiding or fading the root takes the slot along.
        return (root.SceneObject, slot.SceneObject);
    }

    // A card at the bottom with a picture at its left and a name over a description.
    private static (SceneObject, Image, Label, Label) InfoPanel(RectTransform layer)
    {
        var card = UiKit.Card(layer, "InfoPanel", UiTheme.Surface.WithAlpha(0.95f));
        card.RaycastTarget = false;
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(760f, 170f), new Vector2(0f, 120f));
        // PanelRoutine fades the whole card through this group, while the big notice is faded
        // graphic by graphic.
        var group = card.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var picture = UiKit.Panel(card.RectTransform, "Picture", Color.white, UiTheme.ControlRadius);
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(130f, 130f), new Vector2(20f, 0f));
        var name = UiKit.Text(card.RectTransform, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true);
        // 170 is the picture's inset of 20, its width of 130 and a gap of 20; with 570 more the
        // text ends at 740 of the card's 760.
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(570f, 56f), new Vector2(170f, -16f));
        var desc = UiKit.Text(card.RectTransform, "Description", "", UiTheme.Body, UiTheme.TextMuted);
        desc.RectTransform.Place(new Vector2(0f, 0f), new Vector2(570f, 80f), new Vector2(170f, 16f));
        desc.Wrap = true;
        card.SceneObject.SetActive(false);
        // Name and description are both labels, so swapping them here would still compile but put
        // each text in the other's place.
        return (card.SceneObject, picture, name, desc);
    }
}
