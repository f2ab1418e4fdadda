/*
 * Builds the row of nine buttons that the rest of the class shows, hides and counts. Build makes
 * the row, adds the menu component to it, then calls Notifier once per button and stores each
 * result in the field that InitMenu reads. Every button starts hidden with an empty count.
 * CheckAndSetButton later fills in the count and shows the button when it is above zero.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;

namespace Orvanel.Game.ui.shell;

public sealed partial class PointMenu
{
    public const float ButtonSize = 84f;
    private const float Gap = 12f;

    /// <summary>Builds the row of notifiers on <paramref name="parent"/> at <paramref name="topLeft"/>, the buttons in one line left to right.</summary>
    public static PointMenu Build(RectTransform parent, Vector2 topLeft)
    {
        var row = RectTransform.Create("PointMenu", parent.SceneObject);
        // Nine slots of 84 + 12 give a width of 864; the buttons and their eight gaps take 852.
        row.Place(new Vector2(0f, 1f), new Vector2(9 * (ButtonSize + Gap), ButtonSize), topLeft, new Vector2(0f, 1f));
        var layout = row.SceneObject.AddComponent<Engine.UI.Layout.HorizontalLayoutGroup>();
        layout.Spacing = Gap;
        // Added before the buttons because their click handlers are methods of this instance.
        var menu = row.SceneObject.AddComponent<PointMenu>();
        menu.masteryBtn = Notifier(row, "Mastery", CurrencyIcons.Mastery(1), menu.OnMastery);
        menu.mastery2Btn = Notifier(row, "Mastery2", CurrencyIcons.Mastery(2), menu.OnMastery2);
        // Counts card picks still to be made, and a press opens the card selection rather than a
        // panel.
        menu.statsBtn = Notifier(row, "Stats", PanelIcons.Get(PanelEnum.PanelCollection), menu.OnCard);
        menu.scrollBtn = Notifier(row, "Scroll", CurrencyIcons.Get("Scroll"), menu.OnScroll);
        // Order matters: index 2 gets the name and picture of chest 3, and its handler opens
        // reward tier 2, the tier InitMenu counts for chest3Btn.
        Action[] chests = [menu.OnChest1, menu.OnChest2, menu.OnChest3, menu.OnChest4, menu.OnChest5];
        var made = new SceneObject[chests.Length];
        for (var i = 0; i < chests.Length; i++)
            made[i] = Notifier(row, "Chest" + (i + 1), CurrencyIcons.Chest(i + 1), chests[i]);
        (menu.chest1Btn, menu.chest2Btn, menu.chest3Btn, menu.chest4Btn, menu.chest5Btn) = (made[0], made[1], made[2], made[3], made[4]);
        return menu;
    }

    // A round button with its picture (child 0) and a red count badge at its corner (child 1).
    private static SceneObject Notifier(RectTransform row, string name, Sprite sprite, Action onClick)
    {
        var face = UiKit.Panel(row, name, UiTheme.Surface.WithAlpha(0.94f), ButtonSize / 2f);
        (face.Outline, face.OutlineWidth) = (UiTheme.Edge, 3f);
        (face.ShadowColor, face.ShadowOffset, face.ShadowSoftness) = (UiTheme.Shadow, new Vector2(0f, -4f), 8f);
        face.RectTransform.SizeDelta = new Vector2(ButtonSize, ButtonSize);
        var button = face.SceneObject.AddComponent<Engine.UI.Widgets.Button>();
        button.onClick.AddListener(onClick);
        // Must be created before the badge, since CheckAndSetButton looks for the count label
        // under the second child.
        var icon = RectTransform.Create("Icon", button.SceneObject).SceneObject.AddComponent<Image>();
        (icon.Sprite, icon.RaycastTarget) = (sprite, false);
        icon.RectTransform.Stretch(10f, 10f, 10f, 10f);
        var badge = UiKit.Panel(button.RectTransform, "Count", UiTheme.Negative, 17f);
        (badge.Outline, badge.OutlineWidth, badge.RaycastTarget) = (Palette.Glow, 2f, false);
        // Pinned to the top right corner and pushed 6 units out both ways, so it overhangs the
        // face.
        badge.RectTransform.Place(new Vector2(1f, 1f), new Vector2(40f, 34f), new Vector2(6f, 6f), new Vector2(1f, 1f));
        var count = UiKit.Text(badge.RectTransform, "Text", "", UiTheme.Small * 0.9f, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Stretch(2f, 0f, 2f, 0f);
        // Long counts shrink from 0.9 down to 0.6 of the small text size to fit the badge.
        count.AutoSize = true;
        count.MinFontSize = UiTheme.Small * 0.6f;
        // Shown only while a point or a chest waits, and popping every few seconds to draw the eye to it.
        button.SceneObject.AddComponent<motion.ScaleEnable>();
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }
}
