using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;

namespace Orvanel.Tools.Balance;

/// <summary>What the headless player does with its card points and chests: spends every point and opens every chest as they come.</summary>
/// <remarks>
/// A stat pick takes the offer it holds fewest copies of, so the attributes grow evenly. A chest takes a weapon while
/// the worn weapon is below the chest's own grade, else gems, else the first offer.
/// </remarks>
internal static class CardPolicy
{
    /// <summary>Stat cards picked and chests opened over the run.</summary>
    public static (int Stats, int Chests) Taken { get; private set; }

    /// <summary>The owned cards with an on-hit or periodic proc and their levels, as the fights read them from the merged list.</summary>
    public static string ProcSummary()
    {
        if (CardManager.instance is not { } cards)
            return "Proc cards owned: no card manager.";
        var owned = cards.curCardDic.Values
            .Where(c => c.cardLv > 0 && cards.GetCardData(c.cardName)?.Valueway == "Proc")
            .OrderBy(c => c.cardName, StringComparer.Ordinal)
            .Select(c => $"{c.cardName} {c.cardLv}");
        var list = string.Join(", ", owned);
        return $"Proc cards owned: {(list.Length > 0 ? list : "none")}.";
    }

    /// <summary>Plays the cards' turn; true when a pick changed the hero's cards or items.</summary>
    public static bool Play()
    {
        if (CardManager.instance is not { } cards || SaveManager.instance is not { } save)
            return false;
        var changed = PickStats(cards, save);
        for (var tier = 0; tier < CardManager.ChestTiers; tier++)
            changed |= OpenChests(cards, save, tier);
        return changed;
    }

    private static bool PickStats(CardManager cards, SaveManager save)
    {
        var picked = save.equippedInfo.playerCardListPlayer;
        var before = picked.Count;
        while (picked.Count < save.userDataPlayer.curCardPoint.rewardCount)
        {
            cards.OpenCardSelect();
            var offers = save.userDataPlayer.curCardPoint.rewardList;
            if (offers is not { Count: > 0 })
                break;
            var take = offers.MinBy(o => picked.Count(p => p.cardName == o.cardName));
            cards.SelectCard(take.cardName, take.cardLv, take.id);
        }
        cards.CloseCardSelect();
        Taken = (Taken.Stats + picked.Count - before, Taken.Chests);
        return picked.Count != before;
    }

    private static bool OpenChests(CardManager cards, SaveManager save, int tier)
    {
        var chest = save.equippedInfo.chestReward[tier];
        var opened = 0;
        while (chest.rewardCount > 0)
        {
            var left = chest.rewardCount;
            cards.OpenRewardSelect(tier);
            if (chest.rewardList is not { Count: > 0 } offers)
                break;
            cards.SelectRewardCard(Choose(offers, tier), tier, save.userDataPlayer.userLv);
            // A card that pays nothing keeps its chest; trying again would only draw it again.
            if (chest.rewardCount >= left)
                break;
            opened++;
        }
        cards.CloseCardSelect();
        Taken = (Taken.Stats, Taken.Chests + opened);
        return opened > 0;
    }

    private static string Choose(List<CardInfo> offers, int tier)
    {
        var weaponWeak = WornWeaponGrade() < 2 * tier;
        string? Offer(string prefix) => offers.Select(o => o.cardName).FirstOrDefault(n => n.StartsWith(prefix, StringComparison.Ordinal));
        return (weaponWeak ? Offer("SelectWeapon_") : null) ?? Offer("SelectRuby_") ?? offers[0].cardName;
    }

    // The grade of the worn weapon, below every grade when none is worn.
    private static int WornWeaponGrade()
    {
        if (ItemManager.instance is not { } items || SaveManager.instance is not { } save)
            return -1;
        foreach (var key in save.equippedInfo.equipedItemList)
        {
            var item = items.GetItem(key);
            if (item.itemSlotType == ItemSlotType.Weapon)
                return (int)item.itemGrade;
        }
        return -1;
    }
}
