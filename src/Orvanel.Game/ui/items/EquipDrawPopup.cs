/*
 * Builds the popup that sells equipment draws and closes it back onto the character panel. Build
 * lays out one row per slot type; each row creates one button per entry of
 * ItemDrawPrices.DrawCounts and appends its ButtonCost to a list held by the owner. No price or
 * click action is set here: the owner's OpenEquipPopup runs UpdateTapBtns, which fills both in
 * through those lists, before it opens the popup.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

/// <summary>The equipment draw popup: a row of priced draw buttons for each of the weapon, the neck and the ring.</summary>
/// <remarks>Closing it goes back to the character panel, not to the game view as a home panel's closing does.</remarks>
public sealed class EquipDrawPopup : PanelBase
{
    public PanelCharacterInfo? owner;

    /// <summary>
    /// The owner's three lists must be empty when this runs: the rows append to them, and the owner
    /// later takes a button's position in its list as the index of its price and draw count.
    /// </summary>
    public static EquipDrawPopup Build(RectTransform layer, PanelCharacterInfo owner)
    {
        var frame = PanelFrame.Build<EquipDrawPopup>(layer, "EquipDraw", "ItemDrawTitle", new Vector2(1320f, 660f));
        var popup = frame.Panel;
        popup.owner = owner;
        Row(frame.Body, 0, ItemSlotType.Weapon, owner.listWeapon);
        Row(frame.Body, 1, ItemSlotType.Neck, owner.listNeck);
        Row(frame.Body, 2, ItemSlotType.Ring, owner.listRing);
        return popup;
    }

    /// <summary>
    /// Hides only this popup, then has the owner show its current tab again and reread the worn and
    /// owned items.
    /// </summary>
    public override void Close()
    {
        SceneObject.SetActive(false);
        owner?.UpdateInfo();
    }

    private static void Row(RectTransform body, int index, ItemSlotType slot, List<ButtonCost> buttons)
    {
        var row = UiKit.Panel(body, slot.ToString(), UiTheme.Surface, UiTheme.ControlRadius);
        // Rows hang from the top in steps of 164, which leaves 16 between cards 148 high: index 2
        // sits at -20 - 328 = -348.
        row.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1220f, 148f), new Vector2(0f, -20f - index * 164f), new Vector2(0.5f, 1f));
        var icon = UiKit.Panel(row.RectTransform, "Icon", Engine.Rendering.Color.white, 0f);
        (icon.Sprite, icon.RaycastTarget) = (ItemIcons.Item(slot, ItemGrade.Epic1, "Sword"), false);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(104f, 104f), new Vector2(20f, 0f), new Vector2(0f, 0.5f));
        var name = UiKit.TermText(row.RectTransform, "Name", slot.ToString(), UiTheme.Heading, UiTheme.Text, bold: true);
        name.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(190f, 60f), new Vector2(138f, 0f), new Vector2(0f, 0.5f));
        for (var i = 0; i < ItemDrawPrices.DrawCounts.Length; i++)
            buttons.Add(CostButton(row.RectTransform, i));
    }

    // Count above, price with its currency below; the price parts are what the cost record fills and dims.
    private static ButtonCost CostButton(RectTransform row, int i)
    {
        var face = UiKit.Button(row, "Draw" + ItemDrawPrices.DrawCounts[i], "", UiTheme.SurfaceRaised);
        // Buttons start at 340, clear of the name, which ends at 138 + 190 = 328, and follow in
        // steps of 176. Five fit the row's width of 1220, as i = 4 ends at 340 + 704 + 166 = 1210;
        // a wider choice of draw counts needs a new layout.
        face.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(166f, 116f), new Vector2(340f + i * 176f, 0f), new Vector2(0f, 0.5f));
        var caption = TermCaptions.Caption(face);
        caption.Text = "×" + NumberText.Amount((BigInteger)ItemDrawPrices.DrawCounts[i]);
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(150f, 50f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
        var currency = UiKit.Panel(face.SceneObject.GetComponent<RectTransform>()!, "Currency", Engine.Rendering.Color.white, 0f);
        currency.RectTransform.Place(new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(12f, 12f), Vector2.Zero);
        currency.RaycastTarget = false;
        var price = UiKit.Text(face.SceneObject.GetComponent<RectTransform>()!, "Price", "", UiTheme.Body, UiTheme.Text, TextAlignment.Right, bold: true);
        price.RectTransform.Place(new Vector2(1f, 0f), new Vector2(106f, 40f), new Vector2(-12f, 12f), new Vector2(1f, 0f));
        var cost = face.SceneObject.AddComponent<ButtonCost>();
        (cost.info.costImg, cost.info.costText) = (currency, price);
        cost.info.interactiveObj.Add(currency.SceneObject);
        return cost;
    }
}
