using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Tools.Balance;

/// <summary>The headless player's turn after every battle: draw items, wear the best owned, then spend the gold on upgrades.</summary>
/// <remarks>
/// Draws come first so that what they give is worn before the gold left buys levels. Wearing comes before buying because
/// the recommendation recomputes the hero, and buying recomputes it again with the items on.
/// </remarks>
internal static class BetweenBattles
{
    /// <summary>Plays the turn; true when the hero's stat sheet was recomputed.</summary>
    public static bool Play()
    {
        DrawItems();
        var worn = WearBest();
        return SpendingPolicy.Spend() > 0 || worn;
    }

    // The item draws are bought here with the currencies a battle brings, once they are for sale.
    private static void DrawItems()
    {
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
