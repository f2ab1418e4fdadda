/*
 * Fills the gallery's first column with three cards of working controls. Build makes the cards
 * through GalleryScene.Card, and each card's method first creates a status label, which the
 * callbacks of its controls then capture and rewrite. State such as the held count lives only in
 * those closures, so nothing is kept in the class.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>Buttons (plain, locked, held), switches, a slider and a text field, each echoing what it got.</summary>
internal static class GalleryControls
{
    public static void Build(RectTransform column)
    {
        Buttons(GalleryScene.Card(column, "Buttons", 0f, 290f));
        Switches(GalleryScene.Card(column, "Switches and slider", 310f, 300f));
        Field(GalleryScene.Card(column, "Text field", 630f, 260f));
    }

    private static void Buttons(RectTransform card)
    {
        var status = Status(card, "Tap a button.", 238f);
        var row = GalleryScene.Pin(RectTransform.Create("Row", card.SceneObject).Stretch(28f, 0f, 28f, 0f), 80f, UiTheme.ControlHeight);
        var claim = UiKit.Button(row, "Claim", "Claim", Palette.Orc, () => status.Text = "<color=#8BE07A>Claimed</color> 500 gold.");
        Cell(claim.RectTransform, 0, 3);
        var upgrade = UiKit.Button(row, "Upgrade", "Upgrade", Palette.Legendary, () => status.Text = "Upgraded to <b>level 2</b>.");
        Cell(upgrade.RectTransform, 1, 3);
        // The callback is there to tell on a broken lock: if a click got through, its text would
        // replace the status.
        var locked = UiKit.Button(row, "Locked", "Locked", Palette.Normal, () => status.Text = "This never shows.");
        locked.Interactable = false;
        Cell(locked.RectTransform, 2, 3);

        // The lambda captures this local, so the count lasts as long as the listener. It is raised
        // before it is shown, so the first click reads 1.
        var held = 0;
        var hold = UiKit.Button(card, "Hold", "Hold to add", Palette.Human);
        GalleryScene.Pin(hold.RectTransform.Stretch(28f, 0f, 28f, 0f), 166f, 60f);
        hold.RepeatWhileHeld = true;
        hold.onClick.AddListener(() => status.Text = $"Held count: <b>{++held}</b>");
    }

    private static void Switches(RectTransform card)
    {
        var status = Status(card, "", 226f);
        SwitchRow(card, "Auto battle", 84f, true, on => status.Text = $"Auto battle {(on ? "<color=#8BE07A>on</color>" : "<color=#FF7A7A>off</color>")}");
        SwitchRow(card, "Skip cutscenes", 150f, false, on => status.Text = $"Skip cutscenes {(on ? "on" : "off")}");
        var slider = UiKit.Slider(card, "Volume", 0f, 100f, 70f, Palette.Elf);
        GalleryScene.Pin(slider.RectTransform.Stretch(28f, 0f, 28f, 0f), 212f, 44f);
        slider.WholeNumbers = true;
        slider.onValueChanged.AddListener(value => status.Text = $"Volume {value:0}%");
        // Written by hand because no change has been reported yet. The number must match the
        // slider's starting value of 70.
        status.Text = "Volume 70%";
        // Moves the label from the 226 given above to 254 units below the card's top. The slider
        // covers 212 to 256, so at 226 the two would lie on each other.
        status.RectTransform.AnchoredPosition = new Vector2(0f, -254f);
    }

    private static void SwitchRow(RectTransform card, string caption, float top, bool on, Action<bool> changed)
    {
        var row = GalleryScene.Pin(RectTransform.Create(caption, card.SceneObject).Stretch(28f, 0f, 28f, 0f), top, 56f);
        // The right inset of 130 leaves room for the switch, which is 112 wide, with 18 units
        // between them.
        UiKit.Text(row, "Caption", caption).RectTransform.Stretch(0f, 0f, 130f, 0f);
        var toggle = UiKit.Switch(row, "Switch", on);
        toggle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(112f, 56f), Vector2.Zero, new Vector2(1f, 0.5f));
        toggle.onValueChanged.AddListener(value => changed(value));
    }

    private static void Field(RectTransform card)
    {
        var status = Status(card, "Names are kept to 12 characters.", 184f);
        var field = UiKit.Field(card, "Name", "Hero name", characterLimit: 12);
        GalleryScene.Pin(field.RectTransform.Stretch(28f, 0f, 28f, 0f), 86f, UiTheme.ControlHeight);
        // What the player typed goes in as plain text, so tags in a name are shown as typed and
        // don't style the status.
        field.onSubmit.AddListener(text => status.SetPlainText($"Welcome, {text}!"));
    }

    private static Label Status(RectTransform card, string text, float top)
    {
        var status = UiKit.Text(card, "Status", text, UiTheme.Small, UiTheme.TextMuted);
        GalleryScene.Pin(status.RectTransform.Stretch(28f, 0f, 28f, 0f), top, 36f);
        return status;
    }

    /// <summary>
    /// Gives the rect an equal share of its parent's width through anchors, less the gap. In the
    /// 504-unit button row, index 1 of 3 spans one third to two thirds, 168 units, and ends up 154
    /// wide with 14 units to its neighbours. The float cast matters: in whole numbers 1 / 3 would
    /// be 0.
    /// </summary>
    private static void Cell(RectTransform rect, int index, int count)
    {
        const float gap = 14f;
        rect.AnchorMin = new Vector2((float)index / count, 0f);
        rect.AnchorMax = new Vector2((float)(index + 1) / count, 1f);
        rect.SizeDelta = new Vector2(-gap, 0f);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
