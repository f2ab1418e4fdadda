using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>A hit's notification, with its total damage.</summary>
    public delegate void EventHandler(BigInteger total);

    /// <summary>Raised on every hit that lands.</summary>
    public event EventHandler? OnEventHit;

    /// <summary>Raised when a hit kills the unit.</summary>
    public event EventHandler? OnEventDie;

    /// <summary>Takes one hit: dodge, procs, the attacker's bonuses, execution, critical, block, armour, then shield and health.</summary>
    /// <remarks>A dying unit, or one outside a running battle, takes nothing. A damage-over-time tick skips every roll and armour.</remarks>
    public void GetDamage(AttackInfo info)
    {
        if (isDying || !ZRGameManager.IsPlaying || heroAbillity is not { } sheet)
            return;
        Shake(info);
        var damage = info.damage;
        var magicDamage = info.magicDamage;
        var execution = false;
        if (!info.isDot)
        {
            if (Dodge())
            {
                heroBuffAbillity?.GenSkillEffect("PCD7");
                ShowText(DamageText.Dodge, Transform.Position);
                return;
            }
            OnHit(info);
            OnSkillHit(info);
            var attacker = info.srcUnit;
            var attackerSheet = attacker?.heroAbillity;
            if (attacker is { isPlayer: true } && attackerSheet is not null)
                PlayerBlowExtras(info, attackerSheet, ref damage, ref magicDamage);
            var bonus = 1f;
            if (attackerSheet is not null && attacker is { isPlayer: true } or { isBigBoss: true })
            {
                bonus = DamageBonus.Of(attackerSheet, WeaponOf(attacker!), info, TargetNow(), MathManager.Distance2D(attacker!.Transform.Position, Transform.Position));
                ElementProcs(info, attacker);
            }
            if (attackerSheet is not null && attackerSheet.KillPer(info.isFinish, info.isSkill))
            {
                execution = true;
                ShakeBattleCamera(view.TargetCamera_Platform.CameraShakeType.Normal);
                var resource = attackerSheet.stateCalulated.GetValue(UnitStatsType.KillPerResource);
                if (resource > 0f && Application.Random.Range(0, 100) <= 49)
                    attackerSheet.AddMane(attackerSheet.maxMP * resource / 100f);
                if (isBig)
                    bonus += attackerSheet.stateCalulated.GetValue(UnitStatsType.KillBossDmg) / 100f + 2f;
            }
            if (info.critical > 0f)
            {
                attacker?.heroBuffAbillity?.AddStatsBuff("ClassDagger1_7", 0f);
                bonus *= info.critical;
            }
            if (Block())
            {
                ShowText(DamageText.Block, Transform.Position);
                bonus *= 0.5f;
            }
            damage = Utility.MultiWithFloat(damage, bonus);
            magicDamage = Utility.MultiWithFloat(magicDamage, bonus);
            DamageReduction.Apply(sheet, attackerSheet, !info.isRange, ref damage, ref magicDamage);
        }
        OwnReduction(info, ref damage, ref magicDamage);
        var total = damage + magicDamage;
        if (execution && !isBig)
        {
            total = sheet.maxHP;
            info.srcUnit?.heroBuffAbillity?.AddStatsBuff("ClassDagger0_7", 0f);
        }
        OnEventHit?.Invoke(total);
        var lethal = sheet.curHP + sheet.curSH <= total;
        if (lethal)
        {
            if (!TakeLethal(info, sheet, damage, magicDamage, execution, total))
                return;
        }
        else
        {
            TakeHit(info, sheet, damage, magicDamage, execution, total);
        }
        (info.originHeroSkill as skills.heroskills.HeroSkill)?.AfterHit(SceneObject, lethal);
        AddMana(info);
        if (isPlayer)
            ui.AudioManager.OnHit();
    }

    /// <summary>
    /// Spends the shield before health: 30 shield against a total of 100 costs 70 health.
    /// </summary>
    private void TakeHit(AttackInfo info, HeroAbillity sheet, BigInteger damage, BigInteger magicDamage, bool execution, BigInteger total)
    {
        heroSkill?.Attaked(total);
        DamageOverlay(info, damage, magicDamage, execution);
        if (sheet.curSH >= total)
        {
            sheet.curSH -= total;
        }
        else
        {
            // Health is reduced first because the remainder needs the shield's old value.
            sheet.curHP -= total - sheet.curSH;
            sheet.curSH = BigInteger.Zero;
        }
        if (isPlayer)
            heroBuffAbillity?.AddStatsBuff("ClassSword1_4", 0f);
        overLay?.UpdateSH(sheet.curHP, sheet.maxHP, sheet.curSH);
        if (isPlayer && PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
        info.srcUnit?.Blood(total);
    }

    // Answers whether the steps after a kill run: not when a proc of this same hit had already killed the unit.
    private bool TakeLethal(AttackInfo info, HeroAbillity sheet, BigInteger damage, BigInteger magicDamage, bool execution, BigInteger total)
    {
        _ = total;
        DamageOverlay(info, damage, magicDamage, execution);
        if (info.srcUnit is { isPlayer: true } killer && killer.heroAbillity is { } killerSheet)
        {
            // Life steal on a kill counts only what the unit had left, not the overkill, so it
            // must be read before both values are zeroed.
            killer.Blood(sheet.curHP + sheet.curSH);
            var perKill = killerSheet.stateCalulated.GetValue(UnitStatsType.HealPerkill);
            if (perKill > 0f)
                killer.Heal(Utility.MultiWithFloat(killerSheet.maxHP, perKill / 100f));
        }
        // If heroSkill keeps the unit standing, both stay at zero until restored, so even a total
        // of 0 is lethal.
        sheet.curHP = BigInteger.Zero;
        sheet.curSH = BigInteger.Zero;
        if (isDying)
            return false;
        // A unit skill may keep its unit standing at nothing; the next hit asks again.
        if (heroSkill?.Died() != false)
            StartDying(info, total);
        info.srcUnit?.heroBuffAbillity?.AddMana("SWWM0");
        return true;
    }

    // The unit's own skill may take a share off what is left (the death knight's shield). The record is lent with the
    // amounts as they stand and given back as it came, since one record may strike several units.
    private void OwnReduction(AttackInfo info, ref BigInteger damage, ref BigInteger magicDamage)
    {
        if (heroSkill is null)
            return;
        var (ownDamage, ownMagic) = (info.damage, info.magicDamage);
        (info.damage, info.magicDamage) = (damage, magicDamage);
        heroSkill.ReduceDamage(info);
        (damage, magicDamage) = (info.damage, info.magicDamage);
        (info.damage, info.magicDamage) = (ownDamage, ownMagic);
    }

    /// <summary>
    /// Needs a heroAbillity, which GetDamage has checked; burn and poison read as 0 without a live
    /// buffManager.
    /// </summary>
    private DamageBonus.TargetState TargetNow() =>
        new(heroAbillity!.curHP, heroAbillity.maxHP, isStun, isFrozen, isBigBoss,
            buffManager.IsAlive() ? buffManager!.IsBurn() : 0f, buffManager.IsAlive() ? buffManager!.IsPoison() : 0f);

    private static ClassAttackType WeaponOf(HeroStateControl unit) =>
        unit.SceneObject.GetComponentInChildren<ClassAttack>()?.type ?? ClassAttackType.Sword;
}
