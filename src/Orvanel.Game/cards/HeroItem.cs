using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

/// <summary>A unit's item component: folds the player's equipped and owned items into the stat pipeline's inputs.</summary>
public sealed partial class HeroItem : Component
{
    public List<string> curEquipedItemList = [];
    public UnitStateBase stateBase;
    public UnitStatsCalulated stateCalulated = new();
    public List<string> optList = [];
    public string curType = "";

    public void Init()
    {
        stateBase.Init();
        stateCalulated.Init();
    }

    /// <summary>Does nothing; kept because the item component has always offered it.</summary>
    public void CopyItemFormDB()
    {
    }

    /// <summary>Folds the equipped items, then hands their cards on, which recomputes the hero.</summary>
    /// <remarks>Only the player's hero wears items; any other unit's sheet keeps its item fields as they are.</remarks>
    public void CalculateWeaponStat()
    {
        if (!FoldItems())
            return;
        var items = Items();
        items.UpdateCurItemCard();
        items.OnChangeWeapon();
    }

    /// <summary>The fold alone: the equipped items' sums and every owned item's bonus onto the sheet; false for a unit that is not the player's hero.</summary>
    public bool FoldItems()
    {
        stateBase.Init();
        stateCalulated.Init();
        optList = [];
        if (GetComponent<HeroStateControl>() is not { isPlayer: true })
            return false;
        var items = Items();
        var data = Data();
        var stats = data.statsData;
        // Read once per fold rather than once per item: every item of the table is recomputed below.
        var growth = data.GetGeneralValue<float>("ItemUpgradeValue");
        var gradeTable = data.GetGeneralValue<List<float>>("ItemGradeTable");
        curEquipedItemList = Saved().equippedInfo.equipedItemList;

        var equipped = UnitStatsCalulated.NewZeroStats();
        foreach (var key in curEquipedItemList)
        {
            var item = items.GetItem(key);
            item.SetItemLvStat(growth, gradeTable, stats);
            HeroItemFold.AddEquipped(item, stats, ref stateBase, equipped);
        }

        var have = UnitStatsCalulated.NewZeroStats();
        foreach (var owned in items.dicItem.Values)
        {
            if (string.IsNullOrEmpty(owned.haveOpt) || !UnitStatsNames.TryGetValue(owned.haveOpt, out _) || owned.grade < 1)
                continue;
            var item = owned;
            item.SetItemLvStat(growth, gradeTable, stats);
            HeroItemFold.AddOwned(item, stats, have);
        }

        if (GetComponent<HeroAbillity>() is { } sheet)
        {
            sheet.stateBaseItems = stateBase;
            sheet.itemOptList = optList;
            sheet.itemStatsDictionary = equipped;
            sheet.haveDictionary = have;
        }
        return true;
    }

    private static ItemManager Items() => ItemManager.instance.IsAlive() ? ItemManager.instance!
        : throw new InvalidOperationException("The item fold reads the item records and needs an ItemManager in the scene.");

    private static SaveManager Saved() => SaveManager.instance.IsAlive() ? SaveManager.instance!
        : throw new InvalidOperationException("The item fold reads the equipped items and needs a SaveManager in the scene.");

    private static GoogleDataManager Data() => GoogleDataManager.instance
        ?? throw new InvalidOperationException("The item fold reads the General and Stats tables and needs a GoogleDataManager in the scene.");
}
