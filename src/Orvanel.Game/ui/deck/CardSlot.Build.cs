using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.deck;

public sealed partial class CardSlot
{
    /// <summary>The widget's size in canvas units.</summary>
    public static readonly Vector2 Size = new(320f, 460f);

    /// <summary>An empty widget under <paramref name="parent"/>; fill it with <see cref="SetCard"/> and <see cref="Init"/>.</summary>
    public static CardSlot Build(RectTransform parent, string name)
    {
        var back = UiKit.Panel(parent, name, UiTheme.SurfaceRaised, UiTheme.Radius);
        back.RectTransform.SizeDelta = Size;
        var slot = back.SceneObject.AddComponent<CardSlot>();
        (slot.bg, slot.button) = (back, back.SceneObject.AddComponent<Button>());
        slot.cardImage = UiKit.Panel(back.RectTransform, "Image", Color.white, 0f);
        slot.cardImage.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(200f, 200f), new Vector2(0f, -70f));
        slot.cardImage.RaycastTarget = false;
        slot.cardName = UiKit.Text(back.RectTransform, "Name", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.cardName.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 24f, 44f), new Vector2(0f, -16f));
        slot.cardLv = UiKit.Text(back.RectTransform, "Level", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.cardLv.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size.X - 24f, 30f), new Vector2(0f, -276f));
        slot.cardDesc = UiKit.Text(back.RectTransform, "Desc", "", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        slot.cardDesc.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 28f, 140f), new Vector2(0f, 14f), new Vector2(0.5f, 0f));
        slot.cardDesc.Wrap = true;
        return slot;
    }
}
