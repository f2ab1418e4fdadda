/*
 * Assembles the card widget in code, with no card data on it yet. Build works from the root
 * inwards (rim, face, picture, badges, level pill, description) and stores the parts in the fields
 * that Init later writes to. Labels start empty and the picture's images plain white, so a card
 * appears only once SetCard has stored its key and levels and Init has then read them. Still takes
 * pointer hits off the inner panels, leaving them to the Button on the root.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.deck;

public sealed partial class CardSlot
{
    /// <summary>The widget's size in canvas units.</summary>
    public static readonly Vector2 Size = new(320f, 460f);

    /// <summary>
    /// Width of the back panel left showing round the face. The face's corner radius is smaller by
    /// the same amount, which keeps the inner and outer corners concentric.
    /// </summary>
    private const float Rim = 6f;
    private const float FrameSize = 232f;
    private const float FrameTop = 60f;
    private const float BadgeSize = 62f;

    /// <summary>An empty widget under <paramref name="parent"/>; fill it with <see cref="SetCard"/> and <see cref="Init"/>.</summary>
    /// <remarks>The background is the card's rim in its grade colour; the face, picture and texts lie on it.</remarks>
    public static CardSlot Build(RectTransform parent, string name)
    {
        // Edge is only the starting colour; Init replaces it with the card's grade colour.
        var back = UiKit.Panel(parent, name, UiTheme.Edge, UiTheme.Radius);
        back.RectTransform.SizeDelta = Size;
        (back.ShadowColor, back.ShadowOffset, back.ShadowSoftness) = (UiTheme.Shadow, new Vector2(0f, -8f), 20f);
        var slot = back.SceneObject.AddComponent<CardSlot>();
        (slot.bg, slot.button) = (back, back.SceneObject.AddComponent<Button>());
        var face = Still(UiKit.Panel(back.RectTransform, "Face", UiTheme.Surface, UiTheme.Radius - Rim));
        face.RectTransform.Stretch(Rim, Rim, Rim, Rim);
        var sheen = Still(UiKit.Panel(face.RectTransform, "Sheen", Color.white, UiTheme.Radius - Rim));
        sheen.Sprite = GeneratedSprites.GetOrCreate("Sprite/CardSheen", path => GeneratedSprites.VerticalGradient(path, UiTheme.SurfaceRaised, UiTheme.Surface));
        // As wide as the face, 320 - 12 = 308, and 60 + 116 = 176 high, so it stops about halfway
        // down the picture. One of its two colours is the face's own Surface, which lets it blend
        // in.
        sheen.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 2f * Rim, FrameTop + FrameSize / 2f), Vector2.Zero);

        slot.cardName = UiKit.Text(face.RectTransform, "Name", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        // Takes the strip from 8 to 8 + 46 = 54 below the face's top, right down to the picture.
        slot.cardName.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 36f, 46f), new Vector2(0f, -8f));
        (slot.cardName.AutoSize, slot.cardName.MinFontSize) = (true, 17f);

        var picture = RectTransform.Create("Picture", face.SceneObject);
        // The face already starts Rim below the card's top, so Rim is added back to keep FrameTop
        // measured from the card: -60 + 6 = -54.
        picture.Place(new Vector2(0.5f, 1f), new Vector2(FrameSize, FrameSize), new Vector2(0f, -FrameTop + Rim));
        // These three are stacked by creation order: backing, picture, frame. Init tints the
        // backing by grade and gives the other two their sprites.
        slot.cardTypeImagebg = Still(UiKit.Panel(picture, "FrameBg", Color.white, 26f));
        slot.cardTypeImagebg.RectTransform.Stretch();
        slot.cardImage = Still(UiKit.Panel(picture, "Image", Color.white, 0f));
        slot.cardImage.RectTransform.Stretch(14f, 14f, 14f, 14f);
        slot.cardTypeImage = Still(UiKit.Panel(picture, "Frame", Color.white, 0f));
        slot.cardTypeImage.RectTransform.Stretch();

        slot.cardGroupImage = Still(UiKit.Panel(picture, "Group", Color.white, 0f));
        slot.cardGroupImage.RectTransform.Place(new Vector2(0f, 1f), new Vector2(BadgeSize, BadgeSize), new Vector2(-14f, 14f), new Vector2(0f, 1f));
        var school = RectTransform.Create("School", picture.SceneObject);
        // Low on the right, clear of the mark a picture carries in its own top right corner.
        school.Place(new Vector2(1f, 0f), new Vector2(BadgeSize, BadgeSize), new Vector2(14f, -14f), new Vector2(1f, 0f));
        // Init looks for the icon as the holder's first child, so nothing may be created under
        // School before it.
        Still(UiKit.Panel(school, "Icon", Color.white, 0f)).RectTransform.Stretch();
        slot.cardTypeEle = school.SceneObject;

        var pill = Still(UiKit.Panel(picture, "LevelPill", UiTheme.SurfaceSunken, 20f));
        pill.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(108f, 40f), new Vector2(0f, -18f), new Vector2(0.5f, 0f));
        (pill.Outline, pill.OutlineWidth) = (UiTheme.Edge, 2f);
        slot.cardLv = UiKit.Text(pill.RectTransform, "Level", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.cardLv.RectTransform.Stretch();

        slot.cardDesc = UiKit.Text(face.RectTransform, "Desc", "", UiTheme.Small + 3f, UiTheme.TextMuted, TextAlignment.Center);
        // Insets run left, bottom, right, top. The top one is 60 + 232 + 30 = 322, which clears
        // the level pill hanging 18 below the picture and leaves 448 - 322 - 12 = 114 for the
        // text.
        slot.cardDesc.RectTransform.Stretch(16f, 12f, 16f, FrameTop + FrameSize + 30f);
        (slot.cardDesc.Wrap, slot.cardDesc.AutoSize, slot.cardDesc.MinFontSize) = (true, true, 16f);
        return slot;
    }

    // Only the root takes the tap, so the whole card is one button.
    private static Image Still(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
