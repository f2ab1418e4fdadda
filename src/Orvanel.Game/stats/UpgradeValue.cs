using System.Diagnostics.CodeAnalysis;

namespace Orvanel.Game.stats;

/// <summary>The account's upgrade level of every stat, indexed by <see cref="UnitStatsType"/> value.</summary>
/// <remarks>The stat pipeline reads the saved list object itself, so a level set here shows in the next recomputation.</remarks>
public struct UpgradeValue
{
    public List<int> upgradeList;

    /// <summary>Fresh levels: every stat 0 but Damage, HP and MagicDamage at 1, so a new account's base stats are not zero.</summary>
    [MemberNotNull(nameof(upgradeList))]
    public void Init()
    {
        upgradeList = new List<int>(new int[UnitStatsNames.Count]);
        upgradeList[(int)UnitStatsType.Damage] = 1;
        upgradeList[(int)UnitStatsType.HP] = 1;
        upgradeList[(int)UnitStatsType.MagicDamage] = 1;
    }

    /// <summary>Stores the level of one stat; a type outside the list is ignored.</summary>
    public readonly void SetUpgradeValue(int type, int value)
    {
        if (InRange(type))
            upgradeList[type] = value;
    }

    public readonly void IncrementUpgradeValues(int type)
    {
        if (InRange(type))
            upgradeList[type]++;
    }

    private readonly bool InRange(int type) => upgradeList is not null && type >= 0 && type < upgradeList.Count;
}
