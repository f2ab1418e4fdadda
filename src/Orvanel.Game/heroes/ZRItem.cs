using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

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
    public void SetItemLvStat() => throw new NotImplementedException();
}
