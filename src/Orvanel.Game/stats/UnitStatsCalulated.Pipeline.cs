/*
 * Turns a unit's attributes, upgrade levels and item stats into the damage, HP and magic damage
 * figures and the entries of statsDic. CalculateStats overwrites or scales the three figures but
 * adds to statsDic, so that dictionary must be fresh from Init or InitKeepingBuffs, or attack
 * speed and cooldown pile up. ClassTypeAddStats adds to the finished figures and reads the
 * multipliers from statsDic, so it belongs after CalculateStats. AddSkillPointStats touches
 * statsDic alone; the multiplier levels it adds reach the class bonus only if it runs before
 * ClassTypeAddStats.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.stats;

public partial struct UnitStatsCalulated
{
    // The growth factors are single-precision constants widened to double; the figures players know depend on it.
    private const double Growth = 0.2f;
    private const double ClassShare = 0.3f;

    /// <summary>The base damage, HP and magic damage from attributes and upgrade levels, plus the item, owned-item and roster stats.</summary>
    public void CalculateStats(UpgradeValue upgradeValue, UnitStateBase unitState, Dictionary<string, float>? valueList,
        Dictionary<string, float>? haveList, Dictionary<string, float>? cHaveList, bool isPlayer)
    {
        // An empty valueList must be filled first, because AddDictionaries walks its keys alone
        // and would otherwise skip the owned-item and roster stats too.
        valueList = Filled(valueList);
        haveList = Filled(haveList);
        cHaveList = Filled(cHaveList);
        var up = upgradeValue.upgradeList;
        if (isPlayer)
        {
            var lists = CurrentCardLists.Now;
            if (lists.IsSavedProgress)
            {
                // The starting level is added to the saved one: start 1 and level 1 give Factor(2)
                // = 1.4, so 10 STR makes 14 damage.
                var start = General<List<int>>("StartStateFactor")[0];
                SetBase(unitState, Factor(start + up[(int)UnitStatsType.Damage]), Factor(start + up[(int)UnitStatsType.HP]),
                    Factor(start + up[(int)UnitStatsType.MagicDamage]));
                AddDictionaries(valueList, haveList, cHaveList);
            }
            else if (lists.IsDungeonRun)
            {
                // Upgrade levels play no part here, and unlike Factor nothing is added after the
                // growth: a start value of 4 gives 5 * 0.2 = 1, so 10 STR makes 10 damage.
                var h = (double)(float)(General<List<int>>("DungeonModeStartValue")[0] + 1) * Growth;
                SetBase(unitState, h, h, h);
                AddDictionaries(valueList, haveList, cHaveList);
                // Must follow AddDictionaries and precede the multiplications below: an item total
                // of 50 % shrinks to 5 % here, and ClassTypeAddStats later reads the reduced
                // figure as well.
                ScaleStat(UnitStatsType.DamageMul, 0.1f);
                ScaleStat(UnitStatsType.HPMul, 0.1f);
                ScaleStat(UnitStatsType.MagicDamageMul, 0.1f);
            }
            // The entry is a percentage, so 50 gives a factor of 1.5; item stats must already be
            // in statsDic.
            damage = Utility.MultiWithFloat(damage, 1f + statsDic[nameof(UnitStatsType.DamageMul)] * 0.01f);
            maxHP = Utility.MultiWithFloat(maxHP, 1f + statsDic[nameof(UnitStatsType.HPMul)] * 0.01f);
            maginDmg = Utility.MultiWithFloat(maginDmg, 1f + statsDic[nameof(UnitStatsType.MagicDamageMul)] * 0.01f);
        }
        else
        {
            // Other units use their level plus 1, so level 0 gives 1.2; their multipliers come
            // straight from the upgrade list as percentages, and the three dictionaries are not
            // added.
            SetBase(unitState, Factor(up[(int)UnitStatsType.Damage] + 1), Factor(up[(int)UnitStatsType.HP] + 1),
                Factor(up[(int)UnitStatsType.MagicDamage] + 1));
            damage = Utility.MultiWithFloat(damage, 1f + up[(int)UnitStatsType.DamageMul] * 0.01f);
            maxHP = Utility.MultiWithFloat(maxHP, 1f + up[(int)UnitStatsType.HPMul] * 0.01f);
            maginDmg = Utility.MultiWithFloat(maginDmg, 1f + up[(int)UnitStatsType.MagicDamageMul] * 0.01f);
        }
        FloorFigures();
        moveSpeed = unitState.moveSpeed;
        detectRange = unitState.detectRange;
        attackRange = unitState.attackRange;
        // Added rather than assigned, so the item values already under these names are kept.
        Add(nameof(UnitStatsType.AttackSpeed), unitState.DEX);
        Add(nameof(UnitStatsType.CoolDown), unitState.WIS);
    }

    /// <summary>The account upgrade levels of the secondary stats.</summary>
    /// <remarks>Damage, HP and magic damage are left out: their levels already act through the base figures.</remarks>
    public void AddSkillPointStats(UpgradeValue upgradeValue)
    {
        var up = upgradeValue.upgradeList;
        foreach (var row in GoogleDataManager.instance!.statsData.dataArray)
        {
            var type = row.UNITSTATSTYPE;
            if (type is UnitStatsType.Damage or UnitStatsType.HP or UnitStatsType.MagicDamage)
                continue;
            // The cap limits only what the levels contribute, not the stat's total: 0.5 a level at
            // level 30 is 15, cut to 10 by a maximum of 10.
            var v = StatsRowIndex.Cap(row, row.Cardupgradevalue * up[(int)type]);
            if (v != 0f)
                Add(UnitStatsNames.All[(int)type], v);
        }
    }

    /// <summary>The class bonus to damage and magic damage.</summary>
    /// <remarks>Maximum HP never gets one.</remarks>
    public void ClassTypeAddStats(UpgradeValue upgradeValue, UnitStateBase unitState, string classType)
    {
        var x = classType switch
        {
            "Warrior" => ClassShare * unitState.CON,
            "Rogue" => ClassShare * unitState.DEX,
            "Mage" => ClassShare * unitState.INT,
            _ => 0d,
        };
        var lists = CurrentCardLists.Now;
        // A fifth of the bonus counts, raised by the multiplier: DamageMul 50 gives 1.5 * 0.2 =
        // 0.3.
        var damageShare = (statsDic[nameof(UnitStatsType.DamageMul)] * 0.01f + 1f) * 0.2f;
        var magicShare = (statsDic[nameof(UnitStatsType.MagicDamageMul)] * 0.01f + 1f) * 0.2f;
        if (lists.IsSavedProgress)
        {
            // The fraction is dropped before the level multiplies: 12 CON on a Warrior gives 3.6,
            // hence 3, and level 4 makes it 12 before the share.
            var bonus = new BigInteger(x);
            var up = upgradeValue.upgradeList;
            damage += Utility.MultiWithFloat(Utility.MultiWithFloat(bonus, up[(int)UnitStatsType.Damage]), damageShare);
            maginDmg += Utility.MultiWithFloat(Utility.MultiWithFloat(bonus, up[(int)UnitStatsType.MagicDamage]), magicShare);
        }
        else if (lists.IsDungeonRun)
        {
            // Truncated likewise, but no upgrade level multiplies it.
            var k = (int)x;
            damage += Utility.MultiWithFloat(k, damageShare);
            maginDmg += Utility.MultiWithFloat(k, magicShare);
        }
        FloorFigures();
    }

    // A multiplier below −100 % or a negative attribute would make a hit heal and a maximum HP negative.
    private void FloorFigures()
    {
        damage = BigInteger.Max(damage, BigInteger.Zero);
        maxHP = BigInteger.Max(maxHP, BigInteger.Zero);
        maginDmg = BigInteger.Max(maginDmg, BigInteger.Zero);
    }

    private static T General<T>(string key) => GoogleDataManager.instance!.GetGeneralValue<T>(key);

    private static double Factor(int level) => level * Growth + 1d;

    // An empty dictionary the caller holds is filled in place, so the caller sees the same entries.
    private static Dictionary<string, float> Filled(Dictionary<string, float>? stats)
    {
        if (stats is null)
            return NewZeroStats();
        if (stats.Count == 0)
        {
            foreach (var name in UnitStatsNames.All)
                stats[name] = 0f;
        }
        return stats;
    }

    private void SetBase(UnitStateBase unitState, double damageFactor, double hpFactor, double magicFactor)
    {
        // BigInteger cuts the fraction toward zero: 1.4 * 7 STR = 9.8 becomes 9.
        damage = new BigInteger(damageFactor * unitState.STR);
        maxHP = new BigInteger(hpFactor * unitState.CON * 15d);
        maginDmg = new BigInteger(magicFactor * unitState.INT);
    }

    private readonly void AddDictionaries(Dictionary<string, float> valueList, Dictionary<string, float> haveList, Dictionary<string, float> cHaveList)
    {
        foreach (var (key, value) in valueList)
            Add(key, value + haveList.GetValueOrDefault(key) + cHaveList.GetValueOrDefault(key));
    }

    private readonly void ScaleStat(UnitStatsType type, float factor)
    {
        // The reference writes straight into the dictionary with one lookup; a missing name is
        // created at 0 and stays 0.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(statsDic, UnitStatsNames.All[(int)type], out _);
        entry *= factor;
    }

    private readonly void Add(string name, float value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(statsDic, name, out _);
        entry += value;
    }
}
