using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>Hands the equipped items' card options (or the dungeon run's item cards) to the card manager.</summary>
    /// <remarks>In the arena and the other modes nothing is handed over and the card manager keeps its list.</remarks>
    public void UpdateCurItemCard()
    {
        var lists = CurrentCardLists.Now;
        if (lists.IsSavedProgress)
            Cards().SetCurCardDataItem(EquippedCards());
        else if (lists.IsDungeonRun)
            Cards().SetCurCardDataItem(lists.cardListItem);
    }

    /// <summary>The cards the equipped items grant: each item's open card options, then its unique card when it has one.</summary>
    public List<CardInfo> EquippedCards()
    {
        var cards = new List<CardInfo>();
        foreach (var key in Equipped)
        {
            var item = GetItem(key);
            var open = OpenCardCount(item);
            if (item.cardOpt is { } options && open > 0)
                cards.AddRange(options.Take(open));
            if (item.uniqueType != "None")
                cards.Add(new CardInfo(item.uniqueType, "GeneralStats", (int)item.uniqueValue));
        }
        return cards;
    }

    /// <summary>How many of an item's card options take effect: one per star grade above its base count, up to its cap.</summary>
    public static int OpenCardCount(ZRItem item) => Math.Min(item.grade + item.cardCount - 1, item.maxCardMax);

    /// <summary>Redraws every card option of an item and refolds the equipped items; the price is paid beforehand.</summary>
    public void ResetCard(string key)
    {
        var item = GetItem(key);
        Cards().ResetRandomCardItem(item);
        SetItem(item);
        RefoldPlayer();
    }

    /// <summary>Pays the re-roll price, redraws one card option of an item in its place and refolds the equipped items.</summary>
    /// <returns>False, spending nothing, when the player's gems fall short of the price.</returns>
    public bool ResetCardIdx(string key, int idx)
    {
        var item = GetItem(key);
        // A position the item lacks is refused before anything is paid.
        if ((uint)idx >= (uint)(item.cardOpt?.Count ?? 0))
            throw new ArgumentOutOfRangeException(nameof(idx), idx, "The item '" + key + "' has " + (item.cardOpt?.Count ?? 0) + " card options.");
        var cost = GetItemResetCost(key);
        if (Saved().userDataPlayer.gem < cost)
            return false;
        Saved().UseGem(cost);
        Cards().ResetRandomCardItem(item, idx);
        SetItem(item);
        RefoldPlayer();
        return true;
    }

    /// <summary>The gem price of re-rolling one card option of an item; every item costs the same, and a negative setting nothing.</summary>
    public int GetItemResetCost(string key) => Math.Max(0, Data().GetGeneralValue<int>("ItemUpgradeCost"));

    private static CardManager Cards() => CardManager.instance.IsAlive() ? CardManager.instance!
        : throw new InvalidOperationException("An item's card options are drawn and merged by the CardManager, and the scene has none.");
}
