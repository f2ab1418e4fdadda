using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>Small stat tables and item records for the item arithmetic, with figures that do not round evenly.</summary>
internal static class ItemTestRows
{
    public static readonly float[] GradeTable = [0f, 1f, 2f, 3f, 5f, 7f, 10f, 13f, 17f, 22f, 28f, 35f];

    /// <summary>One zero row per stat, in stat order; the three multiplier rows grow by 1.5 per rarity and 0.3 per level.</summary>
    public static Stats Table(params (UnitStatsType Stat, Action<StatsData> Change)[] changes)
    {
        var rows = new StatsData[UnitStatsNames.Count];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = new StatsData { UNITSTATSTYPE = (UnitStatsType)i };
        foreach (var stat in new[] { UnitStatsType.DamageMul, UnitStatsType.MagicDamageMul, UnitStatsType.HPMul })
        {
            rows[(int)stat].Iteminitvalue = 1.5f;
            rows[(int)stat].Itemupgradevalue = 0.3f;
        }
        foreach (var (stat, change) in changes)
            change(rows[(int)stat]);
        return new Stats { dataArray = rows };
    }

    public static ZRItem Item(ItemSlotType slot, ItemGrade itemGrade, int grade, int lv, float str = 0f) => new()
    {
        itemKey = "ITEM0", itemSlotType = slot, itemGrade = itemGrade, grade = grade, lv = lv,
        stateBase = new UnitStateBase { STR = str, DEX = str, CON = str, INT = str, WIS = str },
        upgradeType = slot switch
        {
            ItemSlotType.Weapon => "DamageMul",
            ItemSlotType.Neck => "MagicDamageMul",
            ItemSlotType.Ring => "HPMul",
            _ => "None",
        },
        haveOpt = "None", uniqueType = "None", optList = [], optRandomList = [], cardOpt = [],
    };
}
