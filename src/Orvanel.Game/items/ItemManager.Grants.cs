using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The items of a merge, a paid draw or a merge-all, for the reward popup to show in one go.</summary>
    public event Action<IReadOnlyList<Rewards>>? rewardsShown;

    private (Dictionary<string, ZRItem> Records, int Count, List<DrawEntry> Entries)? _drawIndex;

    /// <summary>Grants <paramref name="count"/> copies of an item; false, changing nothing, when no item has that key.</summary>
    public bool AddItem(string key, int count)
    {
        if (key is null || !dicItem.ContainsKey(key))
            return false;
        Grant(key, count);
        return true;
    }

    /// <summary>Draws one item of a slot type and grants one copy; the rarity comes from the draw table unless forced.</summary>
    /// <remarks>Only a drawn rarity counts towards the missions: a forced one is the result of a merge.</remarks>
    public string AddRandomItem(ItemSlotType itemType, bool forceGrade, ItemGrade grade)
    {
        var rarity = forceGrade ? grade : DrawRarity();
        var key = PickCandidate(rarity, t => t == itemType, itemType.ToString());
        Grant(key, 1);
        if (!forceGrade)
            CountDrawMissions();
        if (GetEvent(itemType) is { } quest)
            QuestManager.Send(quest);
        return key;
    }

    /// <summary>Draws one item of any of the slot types, grants it <paramref name="count"/> times and fills its slot when empty.</summary>
    public string AddRandomItem(List<ItemSlotType> itemTypes, int count, bool forceGrade, ItemGrade grade)
    {
        var rarity = forceGrade ? grade : DrawRarity();
        var key = PickCandidate(rarity, itemTypes.Contains, string.Join("/", itemTypes));
        Grant(key, count);
        CountDrawMissions();
        var slot = GetItem(key).itemSlotType;
        QuestManager.Send(GetEvent(slot) ?? QuestKeys.GetWeapon);
        SetGoodEquipEmpty(slot);
        return key;
    }

    /// <summary>Draws one item of a random slot among the first ten at a given rarity.</summary>
    public string AddRandomItem(ItemGrade grade) => AddRandomItem((ItemSlotType)Random.Range(0, 10), true, grade);

    /// <summary>Pays a draw button's price, then draws <paramref name="draws"/> items of the slot and shows them together.</summary>
    /// <returns>The drawn items, or none when the price could not be paid: then nothing is drawn.</returns>
    public List<Rewards>? BuyRandomItems(ItemSlotType slot, int draws, ButtonCost price)
    {
        // Paying comes first: a draw that runs before its payment could hand out items the player never paid for.
        if (!price.UseCost())
            return null;
        var rewards = new List<Rewards>(draws);
        for (var i = 0; i < draws; i++)
            rewards.Add(ItemReward(AddRandomItem(slot, false, ItemGrade.Normal1)));
        rewardsShown?.Invoke(rewards);
        return rewards;
    }

    // The first grant makes the item owned and draws its card options; a later one only adds copies.
    private void Grant(string key, int count)
    {
        var item = GetItem(key);
        if (item.lv == 0)
            item.lv = 1;
        if (item.grade == 0)
        {
            item.grade = 1;
            Cards().AddRandomCardItem(item);
        }
        item.count += count;
        SetItem(item);
    }

    private ItemGrade DrawRarity() => itemGradeTable.Count > 0 ? itemGradeTable[Random.Range(0, itemGradeTable.Count)]
        : throw new InvalidOperationException("The rarity draw table is empty: InitItem builds it from the General row \"ItemUpgradeCount\".");

    // The row weight only admits an item to the draw; the pick among the admitted ones is even, in table order.
    private string PickCandidate(ItemGrade rarity, Func<ItemSlotType, bool> slotFits, string slots)
    {
        var index = DrawIndex();
        var candidates = 0;
        foreach (var entry in index)
        {
            if (entry.Grade == rarity && slotFits(entry.Slot))
                candidates++;
        }
        if (candidates == 0)
            throw new InvalidOperationException("No item of rarity " + rarity + " and slot " + slots + " has a weight above 0 in the Item table, so none can be drawn.");
        var pick = Random.Range(0, candidates);
        foreach (var entry in index)
        {
            if (entry.Grade == rarity && slotFits(entry.Slot) && pick-- == 0)
                return entry.Key;
        }
        throw new InvalidOperationException("The item records changed during a draw.");
    }

    // PERF: a record is a large value, and copying every one out of the dictionary twice a draw made draws dear;
    // rarity, slot and weight never change between loads, so the admitted items are listed once per record set.
    private List<DrawEntry> DrawIndex()
    {
        if (_drawIndex is { } built && ReferenceEquals(built.Records, dicItem) && built.Count == dicItem.Count)
            return built.Entries;
        var entries = new List<DrawEntry>();
        foreach (var item in dicItem.Values)
        {
            if (item.itemData is { Weight: > 0 })
                entries.Add(new DrawEntry(item.itemKey, item.itemGrade, item.itemSlotType));
        }
        _drawIndex = (dicItem, dicItem.Count, entries);
        return entries;
    }

    private static void CountDrawMissions()
    {
        Save().AddMission(MissionNumber.Equip, 1);
        Save().AddMission(MissionNumber.Equip2, 1);
    }

    private static string? GetEvent(ItemSlotType slot) => slot switch
    {
        ItemSlotType.Weapon => QuestKeys.GetWeapon,
        ItemSlotType.Ring => QuestKeys.GetRing,
        ItemSlotType.Neck => QuestKeys.GetNeck,
        _ => null,
    };

    private readonly record struct DrawEntry(string Key, ItemGrade Grade, ItemSlotType Slot);

    private static Rewards ItemReward(string key) => new() { rewardType = "Item", rewardName = key, count = 1 };
}
