using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// The weapon counters of every blow: n hits in a row open a stat buff, which must run out before they count again.
public sealed partial class HeroBuffAbillity
{
    /// <summary>Counts a blow for the weapon counter <paramref name="type"/> of the hero's class, then for "PCE1"; answers the bonus granted now.</summary>
    public float AddAttackDmg(string type)
    {
        if (!IsPlayerHero || OwnBuffs() is not { } buffs)
            return 0f;
        switch (WeaponClass(), type)
        {
            case (ClassAttackType.Staff or ClassAttackType.MagicSword, "ClassMagicSword0_7" or "ClassMagicSword1_7" or "ClassStaff1_7"):
                return SpeedCounter(buffs, type);
            case (ClassAttackType.Staff or ClassAttackType.MagicSword, "ClassMagicSword0_8" or "ClassMagicSword1_8"):
                return StatCounter(buffs, type, type, UnitStatsType.BasicSkillDmg);
            case (ClassAttackType.Bow, "ClassBow1_6"):
                return StatCounter(buffs, type, type, UnitStatsType.HeadShotPer);
            case (ClassAttackType.Bow, "ClassBow1_7"):
                return StatCounter(buffs, type, type, UnitStatsType.BasicSkillDmg);
            case (ClassAttackType.Dagger, "DGWM3"):
                return Momentum(buffs);
            case (ClassAttackType.Dagger, "DGWM4"):
                return StatCounter(buffs, type, "DGWM4", UnitStatsType.AttackSpeed);
            case (ClassAttackType.Dagger, "ClassDagger1_6"):
                return StatCounter(buffs, type, "ClassDagger1_6", UnitStatsType.LuckyDmg);
        }
        return type == "PCE1" ? SkillCriticalCounter(buffs) : 0f;
    }

    // Fifteen seconds to land the hits; then attack speed for 8 s.
    private static float SpeedCounter(BuffManager buffs, string key)
    {
        var (row, v) = Owned(key);
        if (v <= 0f || IsRunning(buffs, key))
            return 0f;
        if (row.Value1 > buffs.AddCountBuff(key + "_C", 15f, 0f, 0f, 1, false, ""))
            return 0f;
        buffs.RemoveBuff(key + "_C");
        buffs.AddStatsBuff(key, 8f, UnitStatsType.AttackSpeed, v, 0f, true, false);
        return v;
    }

    // Four seconds between hits to reach the count; then the stat for the card's second value in seconds.
    private static float StatCounter(BuffManager buffs, string key, string origin, UnitStatsType stat)
    {
        var (row, v) = Owned(key);
        if (v <= 0f || IsRunning(buffs, key))
            return 0f;
        if (row.Value1 > buffs.AddCountBuff(key + "_C", 4f, v, row.Value1, 1, true, origin))
            return 0f;
        buffs.RemoveBuff(key + "_C");
        buffs.AddStatsBuff(key, row.Value2, stat, v, 0f, true, false);
        return 0f;
    }

    // "DGWM3": every hit within the card's window adds a stack, up to its cap; the bonus is the stacks held.
    private static float Momentum(BuffManager buffs)
    {
        var (row, v) = Owned("DGWM3");
        if (v <= 0f)
            return 0f;
        buffs.AddCountBuff("DGWM3", row.Value2, v, row.Value1, 1, true, "");
        return v * buffs.GetCountBuffCount("DGWM3") / 100f;
    }

    // "PCE1": n hits open a skill-critical buff that grows with the card's skill level, and its spark.
    private float SkillCriticalCounter(BuffManager buffs)
    {
        var (row, v) = Owned("PCE1");
        if (v <= 0f || IsRunning(buffs, "PCE1"))
            return 0f;
        if (row.Value1 > buffs.AddCountBuff("PCE1_C", 15f, 0f, 0f, 1, true, "PCE1"))
            return 0f;
        buffs.RemoveBuff("PCE1_C");
        var amount = row.Value2 + M * row.Perlevel1 * (SkillLevel("PCE1") - 1);
        buffs.AddStatsBuff("PCE1", row.Value3, UnitStatsType.SkillCriticalPer, amount, 0f, true, false);
        GenSkillEffect("PCE1");
        return amount;
    }

    // A counter's stat buff still has time left: no new hits count until it ends.
    private static bool IsRunning(BuffManager buffs, string key) => buffs.GetBuffTime(key) > 0f;
}
