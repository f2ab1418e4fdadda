/*
 * Builds the item popup as a hidden tree and stores the parts that change in the popup's fields.
 * Build makes the shade and the card, then four steps fill it from top to bottom: the header with
 * picture and names, the copies bar with the upgrade and level-up buttons, the stats and card
 * wells, and the foot with the re-rolls and the equip choice. Positions are fixed numbers measured
 * from the parent's top-left corner through At, so moving or resizing one part means checking its
 * neighbours by hand. Apart from closing, no button gets a click handler here; methods such as
 * FillEquip and OnClickCardIcon bind theirs for the item on show.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

public sealed partial class PopupItem
{
    /// <summary>
    /// The steps below place parts by numbers that assume this size: the right-hand parts end at
    /// 1200, keeping the same margin of 40 as on the left.
    /// </summary>
    private static readonly Vector2 CardSize = new(1240f, 790f);

    /// <summary>The gem price of re-rolling an item's options alone, which leaves its card options: what the cheapest full re-roll costs.</summary>
    public const int ResetStatsCost = 50;

    /// <summary>Builds the hidden popup on <paramref name="layer"/>, over the home panels.</summary>
    public static PopupItem Build(RectTransform layer)
    {
        // The popup component sits on the shade, so switching its object off hides the backdrop
        // and the card together.
        var shade = PanelFrame.Shade(layer, "PopupItem");
        var popup = shade.SceneObject.AddComponent<PopupItem>();
        // Between the status bar and the menu bar, as every home panel sits.
        var card = PanelFrame.RoomCard(shade, CardSize);
        popup.panel = card;
        // The scale is stored rather than set on the card here, and the offsets below are in
        // unscaled card units.
        popup.fit = PanelFrame.FitScale(CardSize.Y);
        PanelFrame.CloseButton(At(RectTransform.Create("CloseBar", card.SceneObject), CardSize.X - 120f, 16f, 110f, 90f), popup.ClosePanel);
        BuildHeader(popup, card);
        BuildProgress(popup, card);
        BuildBody(popup, card);
        BuildFoot(popup, card);
        shade.SceneObject.SetActive(false);
        return popup;
    }

    private static void BuildHeader(PopupItem popup, RectTransform card)
    {
        popup.img = ItemTile.Build(card, "Item", 220f, withCopies: false);
        At(popup.img.frame.RectTransform, 40f, 40f, 220f, 220f);
        popup.img.button.Interactable = false;
        // The tile's own stars are hidden because the popup has a separate star row under the
        // picture, which OnGradeUp reveals star by star.
        popup.img.stars.SceneObject.SetActive(false);
        popup.starGradeTransform = At(RectTransform.Create("Stars", card.SceneObject), 40f, 268f, 220f, 44f);
        // The negative spacing lets neighbouring stars overlap by 6, so a long row takes less of
        // the 220 available.
        var row = popup.starGradeTransform.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (-6f, TextAnchor.MiddleCenter);
        popup.infoName = Text(card, "Name", 290f, 40f, 560f, 60f, UiTheme.Heading + 4f, UiTheme.Text, true);
        popup.infoGrade = Text(card, "Grade", 290f, 100f, 300f, 40f, UiTheme.Body, UiTheme.Text, true);
        popup.infoLv = Text(card, "Lv", 600f, 100f, 240f, 40f, UiTheme.Body, UiTheme.Accent, true);
        popup.itemTypeIcon = Icon(card, "SlotIcon", 290f, 150f);
        popup.itemTypeText = Text(card, "SlotType", 340f, 150f, 200f, 44f, UiTheme.Body, UiTheme.TextMuted, false);
        popup.weaponTypeIcon = Icon(card, "WeaponIcon", 540f, 150f);
        popup.weaponTypeText = Text(card, "WeaponType", 590f, 150f, 220f, 44f, UiTheme.Body, UiTheme.TextMuted, false);
    }

    // Copies against the merge threshold, the merge or star-raise button, and the level-up with its gem price.
    private static void BuildProgress(PopupItem popup, RectTransform card)
    {
        var track = UiKit.Panel(card, "Copies", UiTheme.SurfaceSunken, 12f);
        At(track.RectTransform, 290f, 214f, 340f, 34f);
        // Fill and count share the track's whole area; the count is created second, as the later
        // sibling.
        popup.countFill = UiKit.Panel(track.RectTransform, "Fill", Palette.Orc, 12f);
        popup.countFill.RectTransform.Stretch();
        popup.countText = UiKit.Text(track.RectTransform, "Count", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        popup.countText.RectTransform.Stretch();
        // One button serves both the merge and the star raise, so its caption is left empty here.
        popup.upgradeBtn = UiKit.Button(card, "Upgrade", "", Palette.Epic);
        At(popup.upgradeBtn.RectTransform, 650f, 200f, 240f, 62f);
        popup.lvUpBtn = UiKit.Button(card, "LevelUp", "", UiTheme.Positive);
        // Starts at 110, just under the close button, which ends at 16 + 90 = 106.
        At(popup.lvUpBtn.RectTransform, 910f, 110f, 290f, 90f);
        var caption = TermCaptions.Caption(popup.lvUpBtn);
        core.Utility.SetLocalizeTerm("ItemLevelUp", caption);
        // Pinned to the top edge, so it covers 4 to 48 of the button's 90 and leaves the lower
        // part to the gem and its price.
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(270f, 44f), new Vector2(0f, -4f), new Vector2(0.5f, 1f));
        // Icon makes a 44 square; it is then cut to 34 from its top-left corner, so it ends at 124
        // and the price can start at 128.
        var gem = Icon(popup.lvUpBtn.RectTransform, "Gem", 90f, 48f);
        (gem.Sprite, gem.RectTransform.SizeDelta) = (CurrencyIcons.Get("Ruby"), new Vector2(34f, 34f));
        popup.infoLvcost = Text(popup.lvUpBtn.RectTransform, "Cost", 128f, 46f, 120f, 38f, UiTheme.Body, UiTheme.Text, true);
    }

    private static void BuildBody(PopupItem popup, RectTransform card)
    {
        var stats = UiKit.Panel(card, "Stats", UiTheme.SurfaceSunken.WithAlpha(0.7f), UiTheme.ControlRadius);
        // What the well looks like over the card, for the fade of its stat lines.
        var well = Color.Lerp(UiTheme.Surface, UiTheme.SurfaceSunken, 0.7f);
        // The two wells share one row: stats from 40 to 600, cards from 630 to 1200, both ending
        // at 660, above the foot.
        At(stats.RectTransform, 40f, 330f, 560f, 330f);
        At(UiKit.TermText(stats.RectTransform, "Title", "ItemStats", UiTheme.Body, UiTheme.TextMuted, bold: true).RectTransform, 20f, 12f, 400f, 44f);
        // The stat lines scroll in their own box above the owned bonus, however many an item has.
        popup.infoDesc = StatList.Build(stats.RectTransform, "Desc", UiTheme.Body, UiTheme.Text, well);
        // Ends at 60 + 164 = 224, which leaves 10 before the owned bonus title at 234.
        At(popup.infoDesc.Box, 20f, 60f, 520f, 164f);
        At(UiKit.TermText(stats.RectTransform, "HaveTitle", "ItemOwnBonus", UiTheme.Small, UiTheme.TextMuted, bold: true).RectTransform, 20f, 234f, 400f, 34f);
        popup.infoHaveDesc = Text(stats.RectTransform, "HaveDesc", 20f, 270f, 520f, 50f, UiTheme.Body, UiTheme.Text, false);
        popup.infoHaveDesc.Wrap = true;
        var cards = UiKit.Panel(card, "Cards", UiTheme.SurfaceSunken.WithAlpha(0.7f), UiTheme.ControlRadius);
        At(cards.RectTransform, 630f, 330f, 570f, 330f);
        var title = UiKit.TermText(cards.RectTransform, "Title", "ItemCardOptions", UiTheme.Body, UiTheme.TextMuted, bold: true);
        At(title.RectTransform, 20f, 12f, 400f, 44f);
        popup.cardSlotRoot = At(RectTransform.Create("Slots", cards.SceneObject), 20f, 66f, 530f, 100f);
        var row = popup.cardSlotRoot.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (12f, TextAnchor.MiddleLeft);
        // A single button serves all the card options: OnClickCardIcon shows it, prices it and
        // rebinds it to the option that was clicked.
        popup.resetBtn = UiKit.Button(cards.RectTransform, "RerollOne", "", UiTheme.Accent);
        At(popup.resetBtn.RectTransform, 20f, 246f, 340f, UiTheme.ControlHeight);
        BuildUnique(popup, cards.RectTransform);
    }

    // The item's own card: a gilded tile with its star, beside the re-roll of the drawn ones.
    private static void BuildUnique(PopupItem popup, RectTransform cards)
    {
        // The parts stack without overlap in the height of 116: star 6 to 50, name 50 to 86, level
        // 86 to 112. The star is centred, with 63 on each side of its 44.
        popup.uniqueBtn = UiKit.Button(cards, "Unique", "", Palette.Legendary.WithAlpha(0.3f));
        At(popup.uniqueBtn.RectTransform, 380f, 200f, 170f, 116f);
        var star = Icon(popup.uniqueBtn.RectTransform, "Star", 63f, 6f);
        star.Sprite = ItemIcons.Star();
        popup.uniqueName = Text(popup.uniqueBtn.RectTransform, "Name", 6f, 50f, 158f, 36f, UiTheme.Small * 0.8f, UiTheme.Text, true);
        popup.uniqueName.Alignment = TextAlignment.Center;
        popup.uniqueLv = TermCaptions.Caption(popup.uniqueBtn);
        (popup.uniqueLv.FontSize, popup.uniqueLv.Color) = (UiTheme.Small * 0.8f, UiTheme.TextMuted);
        popup.uniqueLv.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(160f, 26f), new Vector2(0f, 4f), new Vector2(0.5f, 0f));
    }

    /// <summary>
    /// The left side holds the re-rolls, 40 to 350 and 360 to 670. The right side holds the equip
    /// button, the remove button and the notice in the same place, and FillEquip shows exactly one:
    /// remove if worn, equip if it fits, otherwise the notice.
    /// </summary>
    private static void BuildFoot(PopupItem popup, RectTransform card)
    {
        // The options' re-roll stands first, as every item has it; the full one only from Rare1 up.
        popup.resetStats = Reroll(card, "RerollStats", "ItemRerollStats", 40f);
        popup.resetCard = Reroll(card, "Reroll", "ItemReroll", 360f);
        // Only this price is fixed at build time; the full re-roll gets none here.
        popup.resetStats.info.cost = ResetStatsCost;
        popup.equipBtn = Foot(card, "Equip", "ItemEquip", UiTheme.Positive);
        popup.removeBtn = Foot(card, "Remove", "ItemRemove", UiTheme.Negative);
        var notice = UiKit.Panel(card, "NonEquip", UiTheme.Negative.WithAlpha(0.25f), UiTheme.ControlRadius);
        At(notice.RectTransform, 700f, 690f, 500f, 100f);
        popup.nonEquipText = notice.SceneObject;
        popup.nonEquipText2 = Text(notice.RectTransform, "Text", 16f, 6f, 468f, 88f, UiTheme.Small, UiTheme.Text, false);
        popup.nonEquipText2.Wrap = true;
    }

    // A paid re-roll: its caption, then the gem price its cost record keeps.
    private static ButtonCost Reroll(RectTransform card, string name, string term, float x)
    {
        var reroll = UiKit.Button(card, name, "", UiTheme.SurfaceRaised);
        At(reroll.RectTransform, x, 700f, 310f, 84f);
        core.Utility.SetLocalizeTerm(term, Place(TermCaptions.Caption(reroll), 16f, 200f));
        var gem = Icon(reroll.RectTransform, "Gem", 214f, 24f);
        var price = Text(reroll.RectTransform, "Price", 252f, 22f, 56f, 40f, UiTheme.Body, UiTheme.Text, true);
        // The click methods ask this component to take the price and stop when UseCost returns
        // false, so the gem and price label are handed to its record instead of to the popup.
        var cost = reroll.SceneObject.AddComponent<ButtonCost>();
        (cost.info.costType, cost.info.costImg, cost.info.costText) = ("Ruby", gem, price);
        cost.info.interactiveObj.Add(gem.SceneObject);
        return cost;
    }

    /// <summary>
    /// Equip and remove come out at the same spot, so they must not be shown together.
    /// </summary>
    private static Button Foot(RectTransform card, string name, string term, Color fill)
    {
        var button = UiKit.Button(card, name, "", fill);
        At(button.RectTransform, 880f, 700f, 320f, 84f);
        button.WithTerm(term);
        return button;
    }

    /// <summary>
    /// Anchored to the middle of the left edge, so the label stays vertically centred whatever the
    /// button's height; it is returned so that the term can be set on it in the same call.
    /// </summary>
    private static Label Place(Label label, float x, float width)
    {
        label.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, 60f), new Vector2(x, 0f), new Vector2(0f, 0.5f));
        return label;
    }

    /// <summary>
    /// Starts empty; the text is filled in once an item is shown.
    /// </summary>
    private static Label Text(RectTransform parent, string name, float x, float y, float w, float h, float size, Color colour, bool bold)
    {
        var label = UiKit.Text(parent, name, "", size, colour, bold: bold);
        At(label.RectTransform, x, y, w, h);
        return label;
    }

    private static Image Icon(RectTransform parent, string name, float x, float y)
    {
        var icon = UiKit.Panel(parent, name, Color.white, 0f);
        At(icon.RectTransform, x, y, 44f, 44f);
        // Several icons lie on buttons, such as the gem and the star, and must let the click
        // through to the button beneath.
        icon.RaycastTarget = false;
        return icon;
    }

    // Placed from the parent's top-left corner, y running down.
    private static RectTransform At(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
