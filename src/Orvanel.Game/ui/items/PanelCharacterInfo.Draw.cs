using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelCharacterInfo
{
    /// <summary>Prices and binds the draw buttons of the weapon, neck and ring rows from their General rows.</summary>
    public void UpdateTapBtns()
    {
        List<ButtonCost>[] rows = [listWeapon, listNeck, listRing];
        for (var i = 0; i < rows.Length; i++)
            Bind(rows[i], ItemDrawPrices.Rows[i].Slot, ItemDrawPrices.Rows[i].GeneralKey);
    }

    /// <summary>The items drawn by one button: <paramref name="count"/> single draws of the slot type, one reward entry each.</summary>
    /// <remarks>The price is paid before anything is drawn, so a draw the purse can't cover draws nothing.</remarks>
    public static List<Rewards> Draw(ButtonCost button, ItemSlotType slot, int count) =>
        ItemManager.instance!.BuyRandomItems(slot, count, button) ?? [];

    private void Bind(List<ButtonCost> buttons, ItemSlotType slot, string generalKey)
    {
        var (currency, prices) = ItemDrawPrices.Of(generalKey);
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            // Any button past the offered sizes draws one.
            var count = i < ItemDrawPrices.DrawCounts.Length ? ItemDrawPrices.DrawCounts[i] : 1;
            (button.info.cost, button.info.count, button.info.costType) = (i < prices.Count ? prices[i] : 0, count, currency);
            button.UpdateBtnInfo(true);
            var face = button.GetComponent<Engine.UI.Widgets.Button>()!;
            face.onClick.RemoveAllListeners();
            // The item manager shows what came out in the chest list; the tab then lists it.
            face.onClick.AddListener(() =>
            {
                Draw(button, slot, count);
                UpdateInfo();
            });
        }
    }
}
