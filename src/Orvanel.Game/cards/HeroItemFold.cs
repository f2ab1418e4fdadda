using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

/// <summary>The arithmetic of the item fold: what one equipped item adds and what one owned item grants.</summary>
/// <remarks>
/// Stats rows are taken by position (row n is the stat of value n). All of it is single precision in the order
/// the item panels show it, so the folded numbers match the ones the player reads there.
/// </remarks>
public static class HeroItemFold
{
    /// <summary>The value of one random option: (init + upgrade × rarity) × its roll.</summary>
    public static float OptionValue(StatsData row, ItemGrade itemGrade, float roll) =>
        (float)((float)(row.Iteminitvalue + (float)(row.Itemupgradevalue * (int)itemGrade)) * roll);

    /// <summary>Adds an equipped item (already recomputed) to the attribute sum and the item stat dictionary.</summary>
    /// <remarks>An item without an option list adds neither its options nor its multipliers.</remarks>
    public static void AddEquipped(in ZRItem item, Stats stats, ref UnitStateBase sum, Dictionary<string, float> items)
    {
        sum += item.stateBaseUpgrade;
        if (item.optList is null)
            return;
        // An old save may hold more option names than roll factors; a name without its factor is skipped.
        var rolled = Math.Min(item.optList.Count, item.optRandomList?.Count ?? 0);
        for (var i = 0; i < rolled; i++)
        {
            if (UnitStatsNames.TryGetValue(item.optList[i], out var stat))
                items[item.optList[i]] += OptionValue(StatsRows.Of(stats, (UnitStatsType)stat), item.itemGrade, item.optRandomList![i]);
        }
        items["DamageMul"] += item.damageMul;
        items["MagicDamageMul"] += item.magicDamageMul;
        items["HPMul"] += item.hpMul;
    }

    /// <summary>The multiplier an owned item's bonus is scaled by (the item already recomputed).</summary>
    /// <remarks>Weapons, necks and rings use the multiplier their upgrade type names, which may be one the slot never sets.</remarks>
    public static float OwnedFactor(in ZRItem item, Stats stats)
    {
        if (item.itemSlotType is ItemSlotType.Neck or ItemSlotType.Weapon or ItemSlotType.Ring)
        {
            return item.upgradeType switch
            {
                "DamageMul" => item.damageMul,
                "MagicDamageMul" => item.magicDamageMul,
                "HPMul" => item.hpMul,
                _ => 0f,
            };
        }
        var damageRow = StatsRows.Of(stats, UnitStatsType.DamageMul);
        var rarity = (int)item.itemGrade;
        var scale = (float)((float)(rarity * 0.2f) + 1f);
        var fromGrade = (float)((float)(scale * damageRow.Iteminitvalue) * Math.Max(0, rarity));
        return (float)(fromGrade + (float)(damageRow.Itemupgradevalue * item.lv));
    }

    /// <summary>The bonus an owned item grants merely by being owned: (init + upgrade × rarity × grade) × its factor.</summary>
    public static float OwnedBonus(in ZRItem item, StatsData haveRow, Stats stats)
    {
        var perGrade = (float)((float)(haveRow.Haveupgradevalue * (int)item.itemGrade) * item.grade);
        return (float)((float)(haveRow.Haveinitvalue + perGrade) * OwnedFactor(item, stats));
    }

    /// <summary>Adds an owned item's bonus to <paramref name="have"/>; items not owned and bonuses that name no stat add nothing.</summary>
    public static void AddOwned(in ZRItem item, Stats stats, Dictionary<string, float> have)
    {
        if (string.IsNullOrEmpty(item.haveOpt) || !UnitStatsNames.TryGetValue(item.haveOpt, out var stat) || item.grade < 1)
            return;
        have[item.haveOpt] += OwnedBonus(item, StatsRows.Of(stats, (UnitStatsType)stat), stats);
    }
}
