using System.Numerics;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The gem price of the item's next level: "ItemLevelUpCost" entry 0 + level × entry 1.</summary>
    public BigInteger GetLevelUpCost(string key)
    {
        var costs = Data().GetGeneralValue<List<int>>("ItemLevelUpCost");
        return costs[0] + (BigInteger)GetItem(key).lv * costs[1];
    }

    /// <summary>Pays the level-up price in gems and raises the item one level; there is no level cap.</summary>
    /// <returns>False, spending nothing, when the player's gems fall short of the price.</returns>
    public bool LevelUpItem(string itemIdx)
    {
        var cost = GetLevelUpCost(itemIdx);
        if (cost > Save().userDataPlayer.gem)
            return false;
        var messages = Messages();
        messages?.CasheOriginStats();
        Save().UseGem((int)cost);
        var item = GetItem(itemIdx);
        if (LevelEvent(item.itemSlotType) is { } quest)
            QuestManager.Send(quest);
        AudioManager.OnUpgradeComplete();
        item.lv++;
        item.SetItemLvStat();
        SetItem(item);
        RefoldPlayer();
        QuestManager.Send(QuestKeys.EquipmentLevelUpgrade);
        messages?.DisplayStatMessage();
        return true;
    }

    /// <summary>The gems one copy of the item sells for: (level + 4 × star grade) × 25, at least 1.</summary>
    public int GetSellCost(string key)
    {
        var item = GetItem(key);
        return Math.Max(1, (int)((item.lv + 4 * item.grade) * 25.0f));
    }

    /// <summary>Sells one copy of an owned item for gems; selling the last copy gives the item up.</summary>
    /// <returns>False, changing nothing, for an item not owned or the last copy of an equipped one.</returns>
    public bool SellItem(string key)
    {
        var item = GetItem(key);
        // The copy being worn is never sold from under the hero; the player takes it off first.
        if (item.grade <= 0 || (item.count <= 1 && item.isEquiped))
            return false;
        var value = GetSellCost(key);
        if (item.count > 1)
        {
            item.count--;
            SetItem(item);
        }
        else
        {
            GiveUp(key);
        }
        Save().UseGem(-value);
        return true;
    }

    /// <summary>Gives up every copy of the item (the grade popup consumes items so); an equipped item is taken off first.</summary>
    /// <remarks>The record stays, not owned, so the equipped list and the panels that still name the key keep working.</remarks>
    public void RemoveItem(string key)
    {
        if (GetItem(key).isEquiped)
            UnEquipItem(key, true);
        GiveUp(key);
    }

    /// <summary>Rolls every random option of the item again, as many as its star grade opens.</summary>
    public void ResetStats(string itemIdx)
    {
        QuestManager.Send(QuestKeys.ChangeOption);
        var item = GetItem(itemIdx);
        (item.optList, item.optRandomList) = ([], []);
        RollOptions(item.optList, item.optRandomList, item.itemData, OptionCount(item.itemData, item.grade));
        SetItem(item);
        RefoldPlayer();
    }

    // Back to not owned; the options and cards rolled for it stay, as they do before a first grant.
    private void GiveUp(string key)
    {
        var item = GetItem(key);
        (item.lv, item.grade, item.count, item.isEquiped) = (0, 0, 0, false);
        item.SetItemLvStat();
        SetItem(item);
    }

    private static string? LevelEvent(ItemSlotType slot) => slot switch
    {
        ItemSlotType.Neck => QuestKeys.NeckLevelUp,
        ItemSlotType.Ring => QuestKeys.RingLevelUp,
        ItemSlotType.Weapon => QuestKeys.WeaponLevelUp,
        _ => null,
    };
}
