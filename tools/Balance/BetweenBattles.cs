using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Tools.Balance;

/// <summary>The headless player's turn after every battle: draw items, spend card points and chests, draw and level heroes, wear the best owned, spend the mastery points, then the gold on upgrades.</summary>
/// <remarks>
/// Draws come first so that what they give is worn before the gold left buys levels; the hero is chosen before the items, whose fit depends on it. Wearing comes before buying because
/// the recommendation recomputes the hero, and buying recomputes it again with the items on.
/// </remarks>
internal static class BetweenBattles
{
    /// <summary>Plays the turn; true when the hero's stat sheet was recomputed.</summary>
    public static bool Play()
    {
        DrawItems();
        var cards = CardPolicy.Play();
        var heroes = HeroPolicy.Play();
        var worn = WearBest();
        var mastery = MasteryPolicy.Spend() > 0;
        return SpendingPolicy.Spend() > 0 || worn || heroes || cards || mastery;
    }

    private static ButtonCost? _price;

    // Gems go on item draws as a player's would: for each drawable slot in turn, the largest draw the gems pay for.
    private static void DrawItems()
    {
        if (ItemManager.instance is not { } items || SaveManager.instance is null)
            return;
        var price = _price.IsAlive() ? _price! : (_price = items.SceneObject.Scene!.CreateObject("BalanceDrawPrice").AddComponent<ButtonCost>());
        foreach (var (slot, key) in ItemDrawPrices.Rows)
        {
            (price.info.costType, var prices) = ItemDrawPrices.Of(key);
            for (var i = Math.Min(prices.Count, ItemDrawPrices.DrawCounts.Length) - 1; i >= 0; i--)
            {
                (price.info.cost, price.info.count) = (prices[i], ItemDrawPrices.DrawCounts[i]);
                if (items.BuyRandomItems(slot, price.info.count, price) is not null)
                    break;
            }
        }
    }

    // The recommendation recomputes the hero whenever it finds an owned item to put on, even the one already worn.
    private static bool WearBest()
    {
        if (ItemManager.instance is not { } items || SaveManager.instance is not { } save)
            return false;
        items.EquipAllRecommend();
        return save.equippedInfo.equipedItemList.Count > 0;
    }
}
