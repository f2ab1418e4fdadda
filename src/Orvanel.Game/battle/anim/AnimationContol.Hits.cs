using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>The blow of a normal attack step: a melee strike on the target, or the step's shot; <paramref name="value"/> is its damage factor.</summary>
    /// <remarks>A unit other than the player's hero loses a blow whose target has stepped out of its reach.</remarks>
    public void Hit(float value)
    {
        if (stateControl is not { } unit || !AimAtTarget(unit))
            return;
        if (!IsPlayer && MathManager.Distance2D(Unit.Transform.Position, hitTarget!.Transform.Position) > (heroAbillity?.GetRange() ?? 0f) + 0.1f)
            return;
        if (TurnsIntoSkillStrike())
            return;
        if (unit.target is { } target && target.GetComponent<HeroStateControl>() is { isDying: true })
        {
            unit.DetectTarget();
            hitTarget = unit.target;
        }
        if (IsPlayer && heroBuffAbillity is { } cards)
        {
            value = DaggerStep(value);
            value += cards.AddAttackDmg("DGWM3");
            cards.ThreeHit(ref value);
            OnHit();
        }
        if (unit.isBigBoss)
            heroBuffAbillity?.SetDebuff("HealBan", hitTarget);
        var ap = MagicFactor();
        var record = StepRecord(classAttack?.GetCurAttackList(), attackCount - 1);
        SpawnSlash(record);
        ResetFinish();
        Deliver(record, value, ap, isFinish: false, (heroAbillity?.DoubleDamage(false, false)) ?? 0f);
    }

    /// <summary>The blow of a finishing step: as <see cref="Hit"/> with the finish flag, with no reach test.</summary>
    public void FinishHit(float value)
    {
        if (stateControl is not { } unit || !AimAtTarget(unit))
            return;
        if (unit.target is { } target && target.GetComponent<HeroStateControl>() is { isDying: true })
        {
            unit.DetectTarget();
            hitTarget = unit.target;
        }
        AssassinTarget(unit);
        var isSkillFinish = ShadeStep(ref value);
        if (IsPlayer && heroBuffAbillity is { } cards)
        {
            value += cards.AddAttackDmg("DGWM3");
            OnHitFinish();
            cards.ThreeHit(ref value);
            value *= cards.GetNormalAttackAddDmg("ClassSword0_7");
        }
        var ap = MagicFactor();
        var record = StepRecord(classAttack?.GetCurFinishList(), 0);
        SpawnSlash(record);
        Deliver(record, value, ap, isFinish: true, (heroAbillity?.DoubleDamage(true, false)) ?? 0f, isSkillFinish);
    }

    /// <summary>Spawns the current swing trail.</summary>
    public void Slash()
    {
        if (classAttack is not null)
            GenAnimEffect(classAttack.slashEffect, true, true, 3f);
    }

    /// <summary>A clip event the shot clips carry; the blow itself is the clip's hit.</summary>
    public void Shoot()
    {
    }

    /// <summary>One melee strike on the hit target, which must still be the unit's target.</summary>
    public void HitBegin(float adFactor, float apFactor, bool isFinish, bool isSkill, bool isSkillFinish, bool isDouble)
    {
        if (stateControl?.target is not { } target || !ReferenceEquals(hitTarget, target))
            return;
        AudioManager.PlaySound(classAttack?.attackHitSound, Vector3.Zero, 0);
        if (classAttack is not null)
            GenAnimEffect(classAttack.hitEffect, true, false, 3f);
        if (target.Layer is not (BattleLayers.Player or BattleLayers.Enemy) || target.GetComponent<HeroStateControl>() is not { isDying: false } foe)
            return;
        var info = CreateAttackInfo(adFactor, apFactor, target, stateControl, isSkill, false);
        info.isArea = false;
        info.isFinish = isFinish;
        info.isSkillFinish = isSkillFinish;
        info.isDouble = isDouble;
        info.originHeroSkill = heroSkill;
        heroSkill?.AddtionalAttackInfo(info);
        foe.GetDamage(info);
        heroSkill?.GenHitEffect(info);
    }

    /// <summary>A blow's record from the unit's own damage and ability power; a skill's whole damage is magic.</summary>
    /// <remarks>Critical and lucky are rolled as for a blow that is not a finishing one, also on finishing steps: the melee side of the design.</remarks>
    public AttackInfo CreateAttackInfo(float adFactor, float apFactor, SceneObject? target, HeroStateControl? src, bool isSkill, bool isSkillFinish)
    {
        var sheet = heroAbillity!;
        var damage = Utility.MultiWithFloat(sheet.GetDamage(), adFactor);
        var magic = Utility.MultiWithFloat(sheet.GetAbilPower(), apFactor);
        var info = new AttackInfo(damage, magic, 0f, 0f, sheet.CriticalDamage(false, isSkill, false), sheet.Lucky2Damage(false, isSkill, false))
        {
            isSkillFinish = isSkillFinish,
            isSkill = isSkill,
            srcUnit = src,
            tgtUnit = target,
        };
        if (isSkill)
        {
            info.magicDamage += damage;
            info.damage = 0;
        }
        return info;
    }

    /// <summary>When the unit's FinishReset roll comes up, the next step is the first finishing step.</summary>
    public void ResetFinish()
    {
        var chance = heroAbillity?.stateCalulated.GetValue(UnitStatsType.FinishReset) ?? 0f;
        if (chance > 0f && chance > (heroAbillity?.random ?? Application.Random).Range(0f, 100f))
            attackCount = classAttack?.GetCurAttackList().Count ?? attackCount;
    }

    // A step's blow: a shot when the step's record has one, else a melee strike, and a second one when the double roll comes up.
    private void Deliver(AttackAnimStruct record, float value, float ap, bool isFinish, float doubled, bool isSkillFinish = false)
    {
        if (record.shootObj.HasEffect)
        {
            if (stateControl?.target is not { } target || target.Layer is not (BattleLayers.Player or BattleLayers.Enemy))
                return;
            var sheet = heroAbillity!;
            ShootArrow(record, Utility.MultiWithFloat(sheet.GetDamage(), value), Utility.MultiWithFloat(sheet.GetAbilPower(), ap), target, isFinish, false, false, isSkillFinish);
            if (doubled > 0f)
            {
                value += ExtraMomentum();
                StartTask(DoubleAttackShoot(0.1f, record, Utility.MultiWithFloat(sheet.GetDamage(), doubled * value),
                    Utility.MultiWithFloat(sheet.GetAbilPower(), doubled * ap), target, isFinish));
            }
            return;
        }
        HitBegin(value, ap, isFinish, false, isSkillFinish, false);
        if (doubled > 0f)
            StartTask(DoubleAttack(doubled * (value + ExtraMomentum()), doubled * ap, isFinish, false, false));
    }

    // The ability-power factor of a blow: nothing but what the magic counters add.
    private float MagicFactor()
    {
        var ap = 0f;
        if (heroBuffAbillity is { } cards)
        {
            cards.MagicThreeHit("SFWM5", ref ap);
            cards.MagicThreeHit("MSWM4", ref ap);
        }
        return ap;
    }

    // A double strike counts once more on the dagger's momentum.
    private float ExtraMomentum() => heroBuffAbillity?.AddAttackDmg("DGWM3") ?? 0f;

    /// <summary>One shot of the step's projectile at <paramref name="target"/>, from the shooting hand; a magic unit's whole damage is magic.</summary>
    public void ShootArrow(AttackAnimStruct animStruct, BigInteger dmg, BigInteger fixMagicDmg, SceneObject target, bool isFinish, bool isSkill, bool isDouble, bool isSkillFinish)
    {
        if (!target.IsAlive() || target.GetComponent<HeroStateControl>() is not { isDying: false } || heroAbillity is not { } sheet)
            return;
        if (animStruct.shootEffect.HasEffect)
            GenAnimEffect(animStruct.shootEffect, false, false, 3f);
        if (animStruct.shootObj.effect is not { } template || SceneObject.Scene is not { } scene)
            return;
        var skilled = heroSkill?.CheckSkillUseTime() == true;
        var from = ((skilled ? heroSkill!.startPos : null) ?? handPosr ?? Transform).Position;
        var shot = shots.ShotPool.Spawn(skilled ? heroSkill!.skillShootObject! : template, scene, from, Quaternion.Identity);
        var magicUnit = sheet.unitType == UNIYTYPE.MAGIC || sheet.magicBasicDmg;
        var info = new AttackInfo(magicUnit ? BigInteger.Zero : dmg, magicUnit ? dmg : fixMagicDmg, 0f, 0f,
            sheet.CriticalDamage(isFinish, isSkill, false), sheet.Lucky2Damage(isFinish, isSkill, false))
        {
            isFinish = isFinish,
            isSkill = isSkill,
            isDouble = isDouble,
            isSkillFinish = isSkillFinish,
            isRange = true,
            isArea = false,
            tgtUnit = target,
            srcUnit = stateControl,
            originHeroSkill = heroSkill,
        };
        heroSkill?.AddtionalAttackInfo(info);
        if (skilled)
            heroSkill!.AddtionalAttackInfoSkilled(info);
        shot.GetComponent<shots.HeroShootObj>()?.InitShoot(info, animStruct, shot.Transform);
    }

    private IEnumerable<Wait> DoubleAttackShoot(float time, AttackAnimStruct record, BigInteger dmg, BigInteger magic, SceneObject target, bool isFinish, bool isSkill = false)
    {
        yield return Wait.Seconds(time);
        if (!target.IsAlive() || target.GetComponent<HeroStateControl>() is not { isDying: false })
            yield break;
        ExtraStrikeProcs(isFinish);
        ShootArrow(record, dmg, magic, target, isFinish, isSkill, true, false);
    }

    private IEnumerable<Wait> DoubleAttack(float adFactor, float apFactor, bool isFinish, bool isSkill, bool isSkillFinish)
    {
        yield return Wait.Seconds(0.1f);
        ExtraStrikeProcs(isFinish);
        HitBegin(adFactor, apFactor, isFinish, isSkill, isSkillFinish, true);
    }

    private void ExtraStrikeProcs(bool isFinish)
    {
        if (isFinish)
            OnHitFinish();
        else
            OnHit();
    }

    private bool AimAtTarget(HeroStateControl unit)
    {
        if (unit.target is null)
            unit.DetectTarget();
        hitTarget = unit.target;
        return hitTarget.IsAlive();
    }

    private AttackAnimStruct StepRecord(List<string>? names, int index)
    {
        if (classAttack is null || names is not { Count: > 0 })
            return AttackAnimStruct.Empty;
        return classAttack.GetAttackAnim(names[Math.Clamp(index, 0, names.Count - 1)]);
    }

    private void SpawnSlash(AttackAnimStruct record)
    {
        if (classAttack is null)
            return;
        classAttack.slashEffect = record.slashEffect;
        if (record.slashEffect.HasEffect)
            GenAnimEffect(record.slashEffect, true, true, 3f);
    }
}
