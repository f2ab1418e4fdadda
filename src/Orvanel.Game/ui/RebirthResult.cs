/*
 * Builds the panel that shows what a rebirth granted, and hands its pieces to the reset manager:
 * the panel to open, the row to fill and a hidden slot to fill it with. RebirthPopup calls Build
 * once its own popup is made, on the same parent. The panel is kept and reused, since its button
 * only hides it.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The hidden panel after a rebirth, where the granted rewards appear one by one.</summary>
public static class RebirthResult
{
    private const float SlotSize = 104f;

    /// <summary>Builds the panel on <paramref name="canvas"/> with its slot row and icon template, for <paramref name="reset"/>.</summary>
    public static void Build(RectTransform canvas, ResetManager reset)
    {
        var shade = UiKit.Panel(canvas, "RebirthResult", UiTheme.Backdrop.WithAlpha(0.75f), 0f);
        shade.RectTransform.Stretch();
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(860f, 420f));
        UiKit.TermText(card.RectTransform, "Title", "HudReborn", UiTheme.Title, UiTheme.Accent, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(800f, 80f), new Vector2(0f, -20f));
        var slots = RectTransform.Create("SlotList", card.SceneObject);
        // The row is 144 tall for slots of 128. Six slots with 16 between them need 6 * 104 + 5 *
        // 16 = 704 of the 800 width; a seventh would need 824 and overrun it.
        slots.Place(new Vector2(0.5f, 0.5f), new Vector2(800f, SlotSize + 40f), new Vector2(0f, 10f));
        var row = slots.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // Closing leaves the icons in the row; they stay until the next rebirth empties it.
        UiKit.Button(card.RectTransform, "Ok", "", UiTheme.Positive, () => shade.SceneObject.SetActive(false)).WithTerm("HudOk")
            .SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(240f, UiTheme.ControlHeight), new Vector2(0f, 28f));
        // Parented to the card, not to the row, so emptying the row can't destroy the template.
        reset.rewardSlot = Slot(card.RectTransform).SceneObject;
        reset.slotList = slots.SceneObject.Transform;
        shade.SceneObject.SetActive(false);
        reset.ResetPanel = shade.SceneObject;
    }

    // Kept hidden outside the slot row: the row is emptied before every rebirth's icons.
    private static RectTransform Slot(RectTransform parent)
    {
        var slot = UiKit.Panel(parent, "RewardSlot", UiTheme.SurfaceSunken);
        slot.RectTransform.SizeDelta = new Vector2(SlotSize, SlotSize + 24f);
        var picture = UiKit.Panel(slot.RectTransform, "Icon", Palette.Glow, 12f);
        picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(64f, 64f), new Vector2(0f, -10f));
        UiKit.Text(slot.RectTransform, "Count", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize, 30f), new Vector2(0f, 26f));
        // At 4 from the bottom and 22 tall, the caption ends at 26, where the count begins. It
        // starts hidden, so a slot shows just picture and count until the caption is activated.
        var caption = UiKit.Text(slot.RectTransform, "Caption", "", UiTheme.Small * 0.75f, UiTheme.TextMuted, TextAlignment.Center);
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize, 22f), new Vector2(0f, 4f));
        caption.SceneObject.SetActive(false);
        slot.SceneObject.SetActive(false);
        return slot.RectTransform;
    }
}
