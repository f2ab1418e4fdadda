using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.stats;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The copies one merge or one star-grade raise of the item uses; a negative setting counts as 0.</summary>
    public int GetCurUpgradeCount(string itemIdx) =>
        Math.Max(0, Data().GetGeneralValue<List<int>>("ItemUpgradeCount")[(int)GetItem(itemIdx).itemGrade]);

    /// <summary>Whether the item holds the copies for one merge into the next rarity.</summary>
    /// <remarks>A threshold of 0 would make merges free and endless, so such an item is not mergeable; Myth4 is the top.</remarks>
    public bool CanMerge(string itemIdx)
    {
        var item = GetItem(itemIdx);
        var threshold = GetCurUpgradeCount(itemIdx);
        return item.itemGrade != ItemGrade.Myth4 && threshold > 0 && item.count >= threshold;
    }

    /// <summary>Merges the item's copies once into a random item of the same slot and the next rarity, and shows what came out.</summary>
    public bool MergeItem(string itemIdx, bool isMsg)
    {
        var rewards = new List<Rewards>();
        var merged = CanMerge(itemIdx);
        if (merged)
            rewards.Add(MergeOnce(itemIdx, GetCurUpgradeCount(itemIdx)));
        RefoldPlayer();
        rewardsShown?.Invoke(rewards);
        return merged;
    }

    /// <summary>Which items a merge-all merges and how often: each mergeable item in table order, its copies ÷ its threshold.</summary>
    public List<(string Key, int Times)> PlanMergeAll()
    {
        var copies = Data().GetGeneralValue<List<int>>("ItemUpgradeCount");
        var plan = new List<(string, int)>();
        foreach (var item in dicItem.Values)
        {
            var threshold = Math.Max(0, copies[(int)item.itemGrade]);
            if (item.itemGrade == ItemGrade.Myth4 || threshold == 0)
                continue;
            if (item.count / threshold is var times and > 0)
                plan.Add((item.itemKey, times));
        }
        return plan;
    }

    /// <summary>Makes every merge the items allow and shows all results in one popup.</summary>
    /// <remarks>The plan is made first, so items a merge brings to their threshold wait for the next merge-all.</remarks>
    public List<Rewards> MergeAll()
    {
        var messages = Messages();
        messages?.CasheOriginStats();
        QuestManager.Send(QuestKeys.MergeAll);
        var rewards = new List<Rewards>();
        foreach (var (key, times) in PlanMergeAll())
        {
            var threshold = GetCurUpgradeCount(key);
            for (var i = 0; i < times; i++)
                rewards.Add(MergeOnce(key, threshold));
        }
        RefoldPlayer();
        rewardsShown?.Invoke(rewards);
        messages?.DisplayStatMessage();
        return rewards;
    }

    /// <summary>An empty entry point: merge-all does the work.</summary>
    public void MergeAllEquipment() { }

    /// <summary>Uses one threshold of copies to raise the item's star grade, opening options and card options.</summary>
    /// <returns>False, changing nothing, when the copies fall short or the item has no threshold.</returns>
    public bool GradeUpItem(string itemIdx, bool isMsg)
    {
        var messages = Messages();
        messages?.CasheOriginStats();
        var threshold = GetCurUpgradeCount(itemIdx);
        var item = GetItem(itemIdx);
        var raised = threshold > 0 && item.count >= threshold;
        if (raised)
        {
            item.count -= threshold;
            item.grade++;
            Cards().AddRandomCardItem(item);
            if (item.optList.Count < OptionCount(item.itemData, item.grade))
                RollOptions(item.optList, item.optRandomList, item.itemData, OptionCount(item.itemData, item.grade));
            item.SetItemLvStat();
            // Every card option grows with the new star grade, whichever group it was drawn from.
            var level = (int)item.itemGrade + 2 * item.grade + 3;
            for (var i = 0; i < item.cardOpt.Count; i++)
                item.cardOpt[i] = item.cardOpt[i] with { cardLv = level };
            SetItem(item);
            RefoldPlayer();
            Save().AddMission(MissionNumber.EquipMerge, 1);
            QuestManager.Send(QuestKeys.UpgradeItem);
        }
        messages?.DisplayStatMessage();
        return raised;
    }

    private Rewards MergeOnce(string key, int threshold)
    {
        var item = GetItem(key);
        item.count -= threshold;
        item.SetItemLvStat();
        SetItem(item);
        var drawn = AddRandomItem(item.itemSlotType, true, item.itemGrade + 1);
        Save().AddMission(MissionNumber.EquipMerge, 1);
        QuestManager.Send(QuestKeys.UpgradeItem);
        return ItemReward(drawn);
    }

    private static StatsMassegeManager? Messages() => StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
}
