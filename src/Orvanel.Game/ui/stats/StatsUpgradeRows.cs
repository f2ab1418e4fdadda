/*
 * Builds the two kinds of upgrade row and binds their images, labels and buttons to the slot
 * component that fills them in later. Point makes a list row paid with skill points, and Equipment
 * makes a card paid with gems; both take their icon and buy button from the same private helpers.
 * Most labels start empty and only the localized captions are set here. The slot component is
 * added before the button, because the button's click calls straight into it.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.ui.stats;

/// <summary>The rows of the stat-upgrade tab: a stat bought with stat points, and a worn item levelled with gems.</summary>
public static class StatsUpgradeRows
{
    public const float Height = 92f;
    /// <summary>
    /// PanelStatsUpgrade also derives the strip's height, its caption's position and the list's
    /// bottom inset from this, so a change here moves all of them.
    /// </summary>
    public const float EquipmentHeight = 166f;
    private const float IconSize = 68f;
    private static readonly Vector2 ButtonSize = new(176f, 66f);

    /// <summary>A stat-point row for <paramref name="stat"/>, unlocked at player level <paramref name="minLv"/> and capped at <paramref name="statsMax"/>.</summary>
    public static UpgradeSlot Point(RectTransform list, UnitStatsType stat, int minLv, float statsMax)
    {
        var row = Surface(list, "Stat" + stat);
        var slot = row.SceneObject.AddComponent<UpgradeSlot>();
        (slot.statsType, slot.rewardType, slot.minLv, slot.statsMax) = (stat, RewardType.RewardTypeSkillPoint, minLv, statsMax);
        // The icon spans 16 to 84 from the left edge, and the titles start at 102.
        slot.iconImg = Icon(row.RectTransform, StatGlyphs.Get(stat));
        (slot.names, slot.lv) = Titles(row.RectTransform);
        slot.desc1 = UiKit.Text(row.RectTransform, "Value", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Right, bold: true);
        // The offset is -176 - 30 = -206, taken from the button's width so that the value keeps
        // clear of the button if that width changes.
        slot.desc1.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(130f, 44f), new Vector2(-ButtonSize.X - 30f, 0f));
        slot.desc2 = UiKit.Text(row.RectTransform, "Next", "", UiTheme.Small, UiTheme.TextMuted);
        // Bound so that the slot has a label to write to, but kept out of sight.
        slot.desc2.SceneObject.SetActive(false);
        var buy = BuyButton(row.RectTransform, slot.OnClickBtn, out var group, out slot.costImg, out slot.cost);
        slot.upgradeBtn = buy;
        // Kept apart from the button so that the price can be hidden while the caption stays.
        slot.upgradeCostGroup = group;
        slot.upgradeCaption = UiKit.Text(buy.RectTransform, "Caption", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.upgradeCaption.RectTransform.Stretch(8f, 0f, 96f, 0f);
        Utility.SetLocalizeTerm("StatsUpgrade", slot.upgradeCaption);
        // Added after the value and the button, which it has to cover.
        slot.lockPanel = Lock(row.RectTransform, minLv);
        // Must follow the icon's creation: Icon turns the raycast target off, and the tooltip
        // turns it back on so that the picture can be hovered.
        tooltips.TooltipTargets.Stats(slot.iconImg, stat);
        return slot;
    }

    /// <summary>The card of the item worn in <paramref name="type"/>, hidden while nothing is worn there.</summary>
    public static UpgradeWeaponSlot Equipment(RectTransform strip, ItemSlotType type, float width)
    {
        var card = UiKit.Panel(strip, "Equip" + type, UiTheme.Surface, UiTheme.ControlRadius);
        (card.Outline, card.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.6f), 2f);
        // The width is the caller's share of the strip; the name, level, multiplier and button
        // below are all sized from it.
        card.RectTransform.SizeDelta = new Vector2(width, EquipmentHeight);
        var body = card.RectTransform;
        // The slot sits on the card's own object, because AnyWorn reads that object's active flag
        // to tell whether something is worn.
        var slot = card.SceneObject.AddComponent<UpgradeWeaponSlot>();
        (slot.statsType, slot.rewardType) = (type, RewardType.RewardTypeGem);
        var frame = UiKit.Panel(body, "Frame", UiTheme.SurfaceSunken, UiTheme.ControlRadius - 4f);
        (frame.Outline, frame.OutlineWidth, frame.RaycastTarget) = (UiTheme.Edge, 3f, false);
        frame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(64f, 64f), new Vector2(10f, -10f), new Vector2(0f, 1f));
        // No sprite yet, since the item is not known at this point.
        slot.iconImg = Icon(frame.RectTransform, null);
        // Overrides the row placement made by Icon: 56 centred in the frame of 64 leaves 4 on each
        // side, enough for the outline of 3.
        slot.iconImg.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(56f, 56f));
        slot.name = UiKit.Text(body, "Name", "", UiTheme.Body, UiTheme.Text, bold: true);
        // Starts 8 past the frame, at 10 + 64 + 8 = 82, and ends 8 short of the card's right edge,
        // hence width - 90.
        slot.name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 90f, 34f), new Vector2(82f, -10f), new Vector2(0f, 1f));
        slot.lv = UiKit.Text(body, "Lv", "", UiTheme.Small, UiTheme.Accent, bold: true);
        slot.lv.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 90f, 30f), new Vector2(82f, -44f), new Vector2(0f, 1f));
        // The multiplier line already says what the item raises, so the kind's name stays bound but out of sight.
        slot.desc1 = UiKit.Text(body, "Kind", "", UiTheme.Small, UiTheme.TextMuted);
        slot.desc1.SceneObject.SetActive(false);
        slot.desc2 = UiKit.Text(body, "Multiplier", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.desc2.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(width - 16f, 30f), new Vector2(0f, -80f));
        (slot.name.AutoSize, slot.name.MinFontSize, slot.desc2.AutoSize, slot.desc2.MinFontSize) = (true, 14f, true, 12f);
        // The price group is discarded, so unlike a stat row the card keeps no handle for hiding
        // it.
        slot.upgradeBtn = BuyButton(body, slot.OnClickBtn, out _, out slot.costImg, out slot.cost);
        // Replaces the right-hand placement from BuyButton with a wide button along the card's
        // bottom, so it has to come after that call.
        slot.upgradeBtn.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width - 20f, 50f), new Vector2(0f, 10f));
        var caption = UiKit.Text(slot.upgradeBtn.RectTransform, "Caption", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        caption.RectTransform.Stretch(8f, 0f, 100f, 0f);
        Utility.SetLocalizeTerm("StatsUpgrade", caption);
        // Nothing is known to be worn until the first refresh: an empty card would show a blank icon.
        card.SceneObject.SetActive(false);
        return slot;
    }

    private static Image Surface(RectTransform list, string name)
    {
        var row = UiKit.Panel(list, name, UiTheme.Surface, UiTheme.ControlRadius);
        (row.Outline, row.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.6f), 2f);
        // The width is left at zero because the list's layout controls it; only the height counts.
        row.RectTransform.SizeDelta = new Vector2(0f, Height);
        return row;
    }

    private static Image Icon(RectTransform parent, Sprite? sprite)
    {
        var icon = UiKit.Panel(parent, "Icon", Color.white, 0f);
        (icon.Sprite, icon.RaycastTarget) = (sprite, false);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(IconSize, IconSize), new Vector2(16f, 0f), new Vector2(0f, 0.5f));
        return icon;
    }

    /// <summary>
    /// The name hangs from the row's top edge and the level stands on its bottom edge, so a change
    /// of Height moves them apart or together.
    /// </summary>
    private static (Label Name, Label Level) Titles(RectTransform row)
    {
        var name = UiKit.Text(row, "Name", "", UiTheme.Body, UiTheme.Text, bold: true);
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(230f, 40f), new Vector2(102f, -10f), new Vector2(0f, 1f));
        (name.AutoSize, name.MinFontSize) = (true, UiTheme.Small - 4f);
        var level = UiKit.Text(row, "Lv", "", UiTheme.Small, UiTheme.TextMuted, bold: true);
        level.RectTransform.Place(new Vector2(0f, 0f), new Vector2(160f, 34f), new Vector2(102f, 12f), Vector2.Zero);
        return (name, level);
    }

    // The caption sits left, the price with its currency right; a capped slot hides the price group.
    private static Button BuyButton(RectTransform row, Action onClick, out SceneObject group, out Image currency, out Label price)
    {
        var buy = UiKit.Button(row, "Buy", "", UiTheme.Positive, onClick);
        buy.RectTransform.Place(new Vector2(1f, 0.5f), ButtonSize, new Vector2(-14f, 0f));
        // Picks a child by position, so it depends on the order in which UiKit.Button creates its
        // children. Both callers add a caption of their own instead.
        buy.SceneObject.Children[1].SetActive(false);
        var cost = RectTransform.Create("Cost", buy.SceneObject);
        // Pinned to the button's right edge at full height and 104 wide, so the same group fits
        // both the row's button and the card's lower, wider one.
        cost.AnchorMin = new Vector2(1f, 0f);
        cost.AnchorMax = new Vector2(1f, 1f);
        cost.Pivot = new Vector2(1f, 0.5f);
        cost.SizeDelta = new Vector2(104f, 0f);
        // Parent of both the currency picture and the price, so one switch hides the two together.
        group = cost.SceneObject;
        currency = UiKit.Panel(cost, "Currency", Color.white, 0f);
        currency.RaycastTarget = false;
        currency.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(34f, 34f), new Vector2(0f, 0f), new Vector2(0f, 0.5f));
        price = UiKit.Text(cost, "Price", "", UiTheme.Body, UiTheme.Text, TextAlignment.Left, bold: true);
        // Starts after the currency picture of 34 and leaves 104 - 40 - 8 = 56 for the number, so
        // long prices shrink to fit.
        price.RectTransform.Stretch(40f, 0f, 8f, 0f);
        (price.AutoSize, price.MinFontSize) = (true, 14f);
        return buy;
    }

    private static SceneObject Lock(RectTransform row, int minLv)
    {
        // Opaque over the value and the button, so a locked stat reads as a promise rather than a disabled control.
        var veil = UiKit.Panel(row, "Lock", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // Starts 320 in from the left, so the icon and the level label stay visible on a locked
        // row.
        veil.RectTransform.Stretch(320f, 6f, 6f, 6f);
        var text = UiKit.Text(veil.RectTransform, "Text", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Right, bold: true);
        text.RectTransform.Stretch(16f, 0f, 24f, 0f);
        // Binds the term and fills in the level at once, so the text is ready before the veil is
        // first shown.
        Utility.SetLocalizeTerm("StatsLocked", text).Show("StatsLocked", minLv);
        // Starts hidden whatever minLv is; the slot receives the veil as its lockPanel.
        veil.SceneObject.SetActive(false);
        return veil.SceneObject;
    }
}
