using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

// Battle asks these on every hit and step: no allocation, nothing but dictionary reads.
public sealed partial class HeroAbillity
{
    /// <summary>A percent stat as a factor: 1 plus a hundredth of its value.</summary>
    public float GetPercentValue(UnitStatsType type) => S(type) * 0.01f + 1f;

    /// <summary>The slowest attack-speed factor, that of AttackSpeed −99.</summary>
    public const float MinAttackSpeedFactor = 0.01f;

    /// <summary>The attack interval in seconds.</summary>
    /// <remarks>
    /// Only the player's hero and the big boss attack faster with AttackSpeed; every other unit swings every 2 s. An
    /// AttackSpeed at or below −100 counts as −99: at −100 the interval was endless, and below it the fastest there is.
    /// </remarks>
    public float GetAttackSpeed()
    {
        var v = MathF.Max((S(UnitStatsType.AttackSpeed) + forceAttackSpeed + 100f) * 0.01f, MinAttackSpeedFactor);
        if (IsPlayer)
            return MathF.Max(1f / v, 0.1f);
        if (IsBigBoss)
            return MathF.Max(2f / v, 1f);
        return 2f;
    }

    public float GetRange() => S(UnitStatsType.Range) + (stateCalulated.attackRange + addRange);

    /// <summary>Move speed cut by a slow debuff, plus the buff ability's bonus, never above 30.</summary>
    public float GetMoveSpeed()
    {
        var buffManager = heroStateControl?.buffManager;
        var slow = buffManager.IsAlive() ? buffManager!.IsSlow() : 0f;
        var m = slow > 0f ? stateCalulated.moveSpeed * (100f - slow) * 0.01f : stateCalulated.moveSpeed;
        if (buffAbillity.IsAlive())
            m += buffAbillity!.moveSpeed;
        return MathF.Min(m, 30f);
    }

    /// <summary>The cooldown factor of a skill kind: 100 / (stat + 100), or 1 when the stat is not above 0.</summary>
    public float GetCoolDown(bool isUltimate, bool isRace)
    {
        var v = isUltimate ? S(UnitStatsType.UltimateCoolDown) : isRace ? S(UnitStatsType.RaceCool) : S(UnitStatsType.CoolDown);
        return v > 0f ? 100f / (v + 100f) : 1f;
    }

    public float GetHpGen() => (S(UnitStatsType.HpGen) * 0.01f + 1f) * 3f;

    public BigInteger GetDamage() => stateCalulated.damage;

    public BigInteger GetAbilPower() => stateCalulated.maginDmg;

    public float GetArmor() => S(UnitStatsType.Armor);

    public float GetResist() => S(UnitStatsType.Regist);

    public float GetDodge() => S(UnitStatsType.Dodge);

    public float GetBlock() => S(UnitStatsType.Block);

    public float GetBlood() => S(UnitStatsType.Blood);

    /// <summary>The bonus against a target under 40 % of its HP; it reads SmallHPDmg, as the game always has.</summary>
    public float GetLowHPDamage() => Utility.MultiWithFloat(maxHP, 0.4f) > curHP ? S(UnitStatsType.SmallHPDmg) : 0f;

    public float GetBigHPDamage() => S(UnitStatsType.BigHPDmg);

    /// <summary>The bonus against a target under 40 % of its HP as the damage intake reads it: LowHPDmg, as the game always has.</summary>
    public float GetSmallHPDamage() => S(UnitStatsType.LowHPDmg);

    public float GetDamagePerHp() => S(UnitStatsType.DamageHP);

    private float S(UnitStatsType type) => stateCalulated.GetValue(type);
}
