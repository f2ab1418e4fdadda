using System.Numerics;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

/// <summary>What the target's armour, resistance and damage reduction leave of a hit.</summary>
public static class DamageReduction
{
    /// <summary>Scales both amounts in place: armour (with its near or far part) against physical, resistance against magic, then the flat reduction.</summary>
    /// <remarks>The attacker's penetration in percent strips that share of armour or resistance; a reduction of 100 or more leaves nothing.</remarks>
    public static void Apply(HeroAbillity target, HeroAbillity? attacker, bool isNear, ref BigInteger damage, ref BigInteger magicDamage)
    {
        var armor = Stat(target, UnitStatsType.Armor) + Stat(target, isNear ? UnitStatsType.NearGetDmg : UnitStatsType.FarGetDmg);
        damage = Utility.MultiWithFloat(damage, 100f / (armor * (1f - Stat(attacker, UnitStatsType.Penet) / 100f) + 100f));
        var regist = Stat(target, UnitStatsType.Regist);
        magicDamage = Utility.MultiWithFloat(magicDamage, 100f / (regist * (1f - Stat(attacker, UnitStatsType.MagicPenet) / 100f) + 100f));
        var reduce = Stat(target, UnitStatsType.ReduceDmg);
        if (target.curHP * 2 < target.maxHP)
            reduce += Stat(target, UnitStatsType.SmallHPEnemyDmg);
        var keep = MathF.Max(0f, 1f - reduce / 100f);
        damage = Utility.MultiWithFloat(damage, keep);
        magicDamage = Utility.MultiWithFloat(magicDamage, keep);
    }

    private static float Stat(HeroAbillity? sheet, UnitStatsType type) => sheet?.stateCalulated.GetValue(type) ?? 0f;
}
