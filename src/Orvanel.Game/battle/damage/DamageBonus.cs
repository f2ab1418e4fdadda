using System.Numerics;
using Orvanel.Game.cards;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

/// <summary>The multiplier the player hero's or the big boss's blows take from their weapon, elements and the situation.</summary>
public static class DamageBonus
{
    // Element tags of a record and the attacker stat each adds, in the order they are added.
    private static readonly (string Tag, UnitStatsType Stat)[] Elements =
    [
        ("Dark", UnitStatsType.DarkMagic), ("Jungle", UnitStatsType.JungleMagic), ("Elemental", UnitStatsType.EleMagic),
        ("Light", UnitStatsType.HolyMagic), ("Death", UnitStatsType.DeathMagic), ("Fire", UnitStatsType.FireSkillDmg),
        ("Ice", UnitStatsType.IceSkillDmg), ("Natural", UnitStatsType.NatualSkillDmg), ("Dark", UnitStatsType.DarkSkillDmg),
    ];

    /// <summary>What the target is going through when the blow lands.</summary>
    public readonly record struct TargetState(BigInteger CurHP, BigInteger MaxHP, bool IsStun, bool IsFrozen, bool IsBigBoss, float Burn, float Poison);

    /// <summary>1 + the weapon class's stat, the record's element stats, and every situational stat that applies, each in percent.</summary>
    public static float Of(HeroAbillity attacker, ClassAttackType weapon, AttackInfo info, TargetState target, float distance)
    {
        var b = 1f + WeaponStat(attacker, weapon) / 100f;
        foreach (var (tag, stat) in Elements)
        {
            if (info.damageType.Contains(tag))
                b += S(attacker, stat) / 100f;
        }
        b += attacker.GetLowHPDamage() / 100f;
        if (target.CurHP * 10 > target.MaxHP * 7)
            b += attacker.GetBigHPDamage() / 100f;
        if (target.CurHP * 10 < target.MaxHP * 4)
            b += attacker.GetSmallHPDamage() / 100f;
        if (info.isFinish)
            b += S(attacker, UnitStatsType.FinishDmg) / 100f;
        if (target.IsStun)
            b += S(attacker, UnitStatsType.StunDmg) / 100f;
        if (target.IsFrozen)
            b += S(attacker, UnitStatsType.FrozenDmg) / 100f;
        if (info.isArea)
            b += S(attacker, UnitStatsType.AreaDmg) / 100f;
        if (attacker.curSH > 0)
            b += S(attacker, UnitStatsType.BarriorDmg) / 100f;
        b += S(attacker, distance > 13f ? UnitStatsType.FarDmg : UnitStatsType.NearDmg) / 100f;
        if (!info.isFinish && !info.isSkill)
            b += S(attacker, UnitStatsType.BasicDmg) / 100f;
        if (target.IsBigBoss)
            b += S(attacker, UnitStatsType.BossDmg) / 100f;
        if (info.isSkill && target.Burn > 0f)
            b += (target.Burn + S(attacker, UnitStatsType.BurnDmg)) / 100f;
        if (target.Poison > 0f)
            b += S(attacker, UnitStatsType.PSNAddDmg) / 100f;
        return b;
    }

    private static float WeaponStat(HeroAbillity attacker, ClassAttackType weapon) => weapon switch
    {
        ClassAttackType.Sword => S(attacker, UnitStatsType.SwordDmg),
        ClassAttackType.Staff => S(attacker, UnitStatsType.StaffDmg),
        ClassAttackType.Bow => S(attacker, UnitStatsType.BowDmg),
        ClassAttackType.Dagger => S(attacker, UnitStatsType.DaggerDmg),
        ClassAttackType.Axe => S(attacker, UnitStatsType.AxeDmg),
        ClassAttackType.MagicSword => S(attacker, UnitStatsType.MagicSwordDmg),
        _ => 0f,
    };

    private static float S(HeroAbillity sheet, UnitStatsType type) => sheet.stateCalulated.GetValue(type);
}
