/*
 * Builds the stat-upgrade tab in code and hands its controls to the scene's UpgradeManager, which
 * must already exist. Build goes top down: the stat list on the right, then on the left the
 * header, the scrolling list of stat-point rows and the strip of worn-item cards. The rows
 * themselves come from StatsUpgradeRows; the helpers here only place the areas around them. The
 * manager and each slot are given the same PanelCharacterStats. AnyWorn serves the other half of
 * the class, which uses it to switch the empty note.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;
using Orvanel.Game.ui.shell;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.ui.stats;

public sealed partial class PanelStatsUpgrade
{
    /// <summary>Builds the tab's left page on <paramref name="left"/> and its stat list on <paramref name="right"/>, handing the slots to the upgrade manager.</summary>
    public static (SceneObject Left, SceneObject Right) Build(RectTransform left, RectTransform right)
    {
        // The managers wake when the scene starts, so the one built before the panels is found rather than reached.
        var upgrades = left.SceneObject.Scene?.FindComponent<UpgradeManager>(includeInactive: true)
            ?? throw new InvalidOperationException("The stat-upgrade tab hands its slots to the UpgradeManager; build the managers before the panels.");
        var stats = PanelCharacterStats.Build(right);
        // The manager and the slots below share this one instance, so it has to be built before
        // either is wired.
        upgrades.panelCharacterStats = stats;
        var page = UiKit.Panel(left, "StatsUpgrade", UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var tab = page.SceneObject.AddComponent<PanelStatsUpgrade>();
        Header(page.RectTransform, upgrades);
        var list = List(page.RectTransform);
        // Table order becomes both the order on screen and the order in the manager's list. Slots
        // are appended and nothing here clears the list, so Build should run once per manager.
        foreach (var (stat, minLv, statsMax) in PointSlots)
        {
            var slot = StatsUpgradeRows.Point(list, stat, minLv, statsMax);
            slot.panelCharacterStats = stats;
            upgrades.upgradePanelBtnSlotListStats.Add(slot);
        }
        var strip = Strip(page.RectTransform, tab);
        foreach (var type in EquipmentSlots)
        {
            // A third of the page less 16. At the fallback of 620 a card is about 190.7 wide, and
            // three cards with two gaps of 14 come to 600, just the strip's width of 620 - 20.
            var slot = StatsUpgradeRows.Equipment(strip, type, (left.SizeDelta.X > 0f ? left.SizeDelta.X : 620f) / 3f - 16f);
            slot.panelCharacterStats = stats;
            upgrades.upgradeWeaponPanelBtnSlotList.Add(slot);
        }
        // Both pages are handed back hidden; the caller decides which to show.
        page.SceneObject.SetActive(false);
        stats.SceneObject.SetActive(false);
        return (page.SceneObject, stats.SceneObject);
    }

    /// <summary>
    /// A card's own active flag stands for "worn". ActiveSelf ignores hidden parents, so the answer
    /// does not depend on the tab being open; an empty list gives false.
    /// </summary>
    private static bool AnyWorn(List<UpgradeWeaponSlot> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.IsAlive() && slot.SceneObject.ActiveSelf)
                return true;
        }
        return false;
    }

    private static void Header(RectTransform page, UpgradeManager upgrades)
    {
        var title = UiKit.TermText(page, "Title", "StatsPointsTitle", UiTheme.Heading, UiTheme.Text, bold: true);
        // The title ends at 20 + 250 = 270, just short of the chip at 276, so a long translation
        // has to shrink rather than widen.
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(250f, 56f), new Vector2(20f, -12f), new Vector2(0f, 1f));
        (title.AutoSize, title.MinFontSize) = (true, UiTheme.Small);
        var chip = UiKit.Panel(page, "Points", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        chip.RectTransform.Place(new Vector2(0f, 1f), new Vector2(130f, 52f), new Vector2(276f, -14f), new Vector2(0f, 1f));
        var scroll = UiKit.Panel(chip.RectTransform, "Scroll", Engine.Rendering.Color.white, 0f);
        (scroll.Sprite, scroll.RaycastTarget) = (CurrencyIcons.Get("Scroll"), false);
        scroll.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(36f, 36f), new Vector2(10f, 0f), new Vector2(0f, 0.5f));
        upgrades.scrollCount = UiKit.Text(chip.RectTransform, "Count", "0", UiTheme.Body, UiTheme.Accent, TextAlignment.Center, bold: true);
        // The left inset of 50 clears the scroll picture, which ends at 10 + 36 = 46.
        upgrades.scrollCount.RectTransform.Stretch(50f, 0f, 8f, 0f);
        upgrades.statsResetBtn = ResetButton(page, upgrades);
    }

    /// <summary>
    /// The price is only stored on the button here; ShowFooter has it redrawn through UpdateBtnInfo
    /// once the tab is open.
    /// </summary>
    private static ButtonCost ResetButton(RectTransform page, UpgradeManager upgrades)
    {
        var button = PricedButton.Build(page, "StatsReset", UiTheme.Negative, new Vector2(196f, 56f), () => upgrades.ResetStats());
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(196f, 56f), new Vector2(-14f, -12f));
        (button.info.cost, button.info.costType) = (ResetPrice, ResetCurrency);
        return button;
    }

    // The worn weapon, neck and ring stand under the list, always in view, with a note while none is worn.
    private static RectTransform Strip(RectTransform page, PanelStatsUpgrade tab)
    {
        var caption = UiKit.TermText(page, "EquipTitle", "StatsEquipTitle", UiTheme.Body, UiTheme.TextMuted, bold: true);
        caption.RectTransform.Place(Vector2.Zero, new Vector2(400f, 44f), new Vector2(20f, StatsUpgradeRows.EquipmentHeight + 12f));
        var note = UiKit.TermText(page, "EquipEmpty", "StatsEquipEmpty", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        // Same bottom offset and height as the strip, so the note fills the space the cards leave
        // while they are hidden.
        note.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(540f, StatsUpgradeRows.EquipmentHeight), new Vector2(0f, 10f));
        note.Wrap = true;
        tab.emptyNote = note.SceneObject;
        var strip = RectTransform.Create("Equipment", page.SceneObject);
        strip.Place(new Vector2(0.5f, 0f), new Vector2(0f, StatsUpgradeRows.EquipmentHeight), new Vector2(0f, 10f));
        // Place comes first and the anchors are then spread over the page's width. With spread
        // anchors the SizeDelta is relative: -20 means 20 narrower than the page, not a negative
        // width.
        strip.AnchorMin = new Vector2(0f, 0f);
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.SizeDelta = new Vector2(-20f, StatsUpgradeRows.EquipmentHeight);
        var row = strip.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (14f, TextAnchor.MiddleLeft);
        return strip;
    }

    private static RectTransform List(RectTransform page)
    {
        var viewport = RectTransform.Create("Viewport", page.SceneObject);
        // The bottom inset is 166 + 58 + 10 = 234, which keeps the rows off the strip and its
        // caption; the top inset leaves the header free.
        viewport.Stretch(10f, StripHeight + 10f, 10f, HeaderHeight);
        viewport.SceneObject.AddComponent<RectMask>();
        // Anchored and pivoted at the top, so the content grows downwards. Its height comes from
        // the layout: ten rows of 92, nine gaps of 10 and 12 of padding make 1022.
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (layout.Padding, layout.Spacing, layout.ControlChildWidth, layout.FitContent) = (Padding.All(6f), 10f, true, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport, content, false);
        return content;
    }
}
