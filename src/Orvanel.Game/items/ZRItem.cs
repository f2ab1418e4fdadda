using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.items;

/// <summary>One equipment item, owned or not: a value copied out of the item manager and stored back after a change.</summary>
/// <remarks>The three lists are shared between the stored record and its copies, so a change through a copy's list is a change to the item.</remarks>
public record struct ZRItem
{
    public ItemData itemData;

    /// <summary>The resource path of the item's picture.</summary>
    public string itemImg;

    /// <summary>"ITEM" and the row position.</summary>
    public string itemKey;

    public int lv;

    /// <summary>The star grade; 0 means not owned.</summary>
    public int grade;

    /// <summary>Awakening level: extra card option slots.</summary>
    public int awakeGrade;

    public ItemGrade itemGrade;
    public string name;
    public bool isEquiped;
    public int count;
    public ItemSlotType itemSlotType;
    public string weaponType;
    public UnitStateBase stateBase;
    public UnitStateBase stateBaseUpgrade;
    public UnitStatsCalulated stateCalulated;
    public List<CardInfo> cardOpt;
    public List<string> optList;
    public List<float> optRandomList;
    public string haveOpt;
    public float haveOptValue;
    public string uniqueType;
    public float uniqueValue;
    public string upgradeType;
    public float upgradeValue;
    public int upgradeCost;
    public int upgradeCostMax;
    public int cardCount;
    public int maxCardMax;
    public string itemPrefab;
    public float damageMul;
    public float magicDamageMul;
    public float hpMul;

    /// <summary>Recomputes the star-scaled attributes and the weapon, neck or ring multiplier from the record's grade and level.</summary>
    /// <remarks>Reads "ItemUpgradeValue", "ItemGradeTable" and the stat table of the scene's data holder.</remarks>
    public void SetItemLvStat()
    {
        var data = GoogleDataManager.instance
            ?? throw new InvalidOperationException("SetItemLvStat reads the General and Stats tables and needs a GoogleDataManager in the scene.");
        SetItemLvStat(data.GetGeneralValue<float>("ItemUpgradeValue"), data.GetGeneralValue<List<float>>("ItemGradeTable"), data.statsData);
    }

    /// <summary>The same recomputation with the tunables given: the star growth, the multiplier base by rarity and the stat table.</summary>
    public void SetItemLvStat(float itemUpgradeValue, IReadOnlyList<float> itemGradeTable, Stats stats)
    {
        // Every step is kept in single precision, as the numbers shown in the item panels were always worked.
        var growth = (float)((float)(itemUpgradeValue * (grade - 1)) + 1f);
        stateBaseUpgrade.STR = stateBase.STR * growth;
        stateBaseUpgrade.DEX = stateBase.DEX * growth;
        stateBaseUpgrade.CON = stateBase.CON * growth;
        stateBaseUpgrade.INT = stateBase.INT * growth;
        stateBaseUpgrade.WIS = stateBase.WIS * growth;
        damageMul = 0f;
        magicDamageMul = 0f;
        hpMul = 0f;
        switch (itemSlotType)
        {
            case ItemSlotType.Weapon: damageMul = Multiplier(itemGradeTable, StatsRows.Of(stats, UnitStatsType.DamageMul)); break;
            case ItemSlotType.Neck: magicDamageMul = Multiplier(itemGradeTable, StatsRows.Of(stats, UnitStatsType.MagicDamageMul)); break;
            case ItemSlotType.Ring: hpMul = Multiplier(itemGradeTable, StatsRows.Of(stats, UnitStatsType.HPMul)); break;
        }
    }

    // A Normal1 item has rarity 0, so only its level counts.
    private readonly float Multiplier(IReadOnlyList<float> itemGradeTable, StatsData row)
    {
        var rarity = (int)itemGrade;
        var gradeBase = (float)(itemGradeTable[rarity] + (float)((grade - 1) * 6.0f));
        var fromGrade = (float)((float)(gradeBase * row.Iteminitvalue) * Math.Max(0, rarity));
        return (float)(fromGrade + (float)(row.Itemupgradevalue * lv));
    }
}
