using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    private const int MaxOptions = 5;

    /// <summary>Builds one record per item row and merges the saved items into them.</summary>
    /// <remarks>Run after every load; the records are built again from scratch each time.</remarks>
    public void InitItem()
    {
        BuildGradeTable();
        dicItem = new Dictionary<string, ZRItem>(StringComparer.Ordinal);
        var rows = itemDB.dataArray;
        for (var k = 0; k < rows.Length; k++)
            SetItem(Build(rows[k], k));
        LoadItemDB();
    }

    /// <summary>Merges the saved item list into the freshly built records; an empty save is first filled from them.</summary>
    public void LoadItemDB()
    {
        var save = Save();
        if (save.itemSaveDB is not { Count: > 0 })
        {
            SaveItemDB();
            save = Save();
        }
        foreach (var entry in save.itemSaveDB ?? [])
        {
            // A row removed from the table leaves a saved entry with nothing to merge into; it is dropped.
            if (entry.itemKey is null || !dicItem.TryGetValue(entry.itemKey, out var record))
            {
                Log.Warning("Items: the saved item '" + entry.itemKey + "' has no row in the item table and is dropped.");
                continue;
            }
            SetItem(Merge(record, entry));
        }
    }

    /// <summary>Writes every record into the saved item list; false, leaving the list as it was, when that fails.</summary>
    public bool SaveItemDB()
    {
        if (dicItem is null)
            return false;
        try
        {
            var list = new List<ItemSaveStruct>(dicItem.Count);
            foreach (var item in dicItem.Values)
            {
                list.Add(new ItemSaveStruct
                {
                    itemKey = item.itemKey, itemSlotType = item.itemSlotType, lv = item.lv, grade = item.grade, star = 0,
                    count = item.count, awakeLv = item.awakeGrade, isEquiped = item.isEquiped,
                    cardList = item.cardOpt, statsList = item.optList, statsRandomList = item.optRandomList,
                });
            }
            Save().itemSaveDB = [.. list];
            return true;
        }
        catch (InvalidOperationException e)
        {
            // No save manager, or a record changed while it was being written: the saved list stays as it was.
            Log.Exception(e, "writing the item records");
            return false;
        }
    }

    // The count of options an item of this star grade should have.
    private static int OptionCount(ItemData row, int grade) => Math.Min(row.Statscount + Math.Max(grade - 1, 0), MaxOptions);

    private void BuildGradeTable()
    {
        var copies = Data().GetGeneralValue<List<int>>("ItemUpgradeCount");
        var weights = Data().GetGeneralValue<List<float>>("ItemUpgradeCount");
        itemGradeTable.Clear();
        // Myth3 and Myth4 are never drawn; they come only from merges.
        for (var rarity = 0; rarity <= (int)ItemGrade.Myth2; rarity++)
        {
            var product = weights[rarity] * copies[rarity];
            for (var j = 0; j < product; j++)
                itemGradeTable.Add((ItemGrade)rarity);
        }
    }

    private ZRItem Build(ItemData row, int position)
    {
        var item = new ZRItem
        {
            itemData = row, itemKey = ItemRows.KeyOf(position), itemImg = position < this.itemImg.Count ? this.itemImg[position] : "",
            haveOpt = row.Haveoption, haveOptValue = row.Haveoptionvalue,
            itemSlotType = row.ITEMSLOTTYPE, weaponType = row.Weapontype,
            stateBase = new UnitStateBase { STR = row.STR, DEX = row.DEX, CON = row.CON, INT = row.INTE, WIS = row.WIS },
            itemGrade = row.ITEMGRADE, uniqueType = row.Uniqueopt, uniqueValue = row.Uniquevalue, upgradeType = row.Upgradetype,
            upgradeValue = row.Upgradevalue, upgradeCost = row.Upgradecoststart, upgradeCostMax = row.Upgradecostmax,
            cardCount = row.Cardcount, maxCardMax = row.Maxcardcount, name = row.Name, itemPrefab = row.Model,
            stateCalulated = new UnitStatsCalulated(), optList = [], optRandomList = [], cardOpt = [],
        };
        RollOptions(item.optList, item.optRandomList, row, Math.Min(row.Statscount, MaxOptions));
        item.SetItemLvStat();
        // The plainest weapon, neck and ring are the player's from the start.
        if (row.ITEMGRADE == ItemGrade.Normal1 && row.ITEMSLOTTYPE is ItemSlotType.Weapon or ItemSlotType.Neck or ItemSlotType.Ring)
            (item.lv, item.grade) = (1, 1);
        return item;
    }

    private ZRItem Merge(ZRItem record, ItemSaveStruct entry)
    {
        var row = record.itemData;
        var count = OptionCount(row, entry.grade);
        List<string> options;
        List<float> rolls;
        if (entry.statsList is null)
        {
            (options, rolls) = ([], []);
            RollOptions(options, rolls, row, count);
        }
        else
        {
            (options, rolls) = (entry.statsList, entry.statsRandomList ?? []);
            if (options.Count < count)
                RollOptions(options, rolls, row, count);
        }
        var merged = record with
        {
            itemKey = entry.itemKey,
            lv = entry.lv,
            grade = entry.grade,
            awakeGrade = entry.awakeLv,
            isEquiped = entry.isEquiped,
            count = entry.count,
            itemSlotType = entry.itemSlotType,
            cardOpt = entry.cardList ?? [],
            optList = options,
            optRandomList = rolls,
            upgradeCost = row.Upgradecoststart,
            upgradeCostMax = row.Upgradecostmax,
            cardCount = row.Cardcount,
            maxCardMax = row.Maxcardcount,
            itemPrefab = row.Model,
        };
        if (merged.cardOpt.Count == 0 && CardManager.instance.IsAlive())
            CardManager.instance!.AddRandomCardItem(merged);
        return merged;
    }

    private static SaveManager Save() => SaveManager.instance
        ?? throw new InvalidOperationException("The item records are saved with the SaveManager, and the scene has none.");

    private static GoogleDataManager Data() => GoogleDataManager.instance
        ?? throw new InvalidOperationException("The item records read the General and ItemOpt tables and need a GoogleDataManager in the scene.");
}
