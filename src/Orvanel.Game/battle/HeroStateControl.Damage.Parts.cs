using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Game.ui.overlays;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>Seconds a dead group lingers before it goes: long enough for its last fall.</summary>
    public const float GroupLingerSeconds = 10f;

    /// <summary>A dodge roll: a Dodge stat of 100 dodges half of the hits.</summary>
    public bool Dodge() => Avoids(heroAbillity?.GetDodge() ?? 0f);

    /// <summary>A block roll, as <see cref="Dodge"/> with the Block stat.</summary>
    public bool Block() => Avoids(heroAbillity?.stateCalulated.GetValue(UnitStatsType.Block) ?? 0f);

    /// <summary>This unit's life steal as an attacker: its Blood stat in percent of <paramref name="dmg"/>.</summary>
    public void Blood(BigInteger dmg)
    {
        var v = heroAbillity?.GetBlood() ?? 0f;
        if (v > 0f)
            Heal(Utility.MultiWithFloat(dmg, v / 100f));
    }

    /// <summary>Applies one record to every opposing unit around this unit, as an area hit.</summary>
    public void NearDamage(AttackInfo? attackInfo, float range, SceneObject? hitEffect)
    {
        var found = TargetFinder.DetectRange(new DetectInfo(range, false, false, false, true, false, FINDFIRST.NONE), SceneObject, isPlayer);
        if (attackInfo is null)
            return;
        attackInfo.isArea = true;
        foreach (var unit in found)
        {
            if (hitEffect is not null)
                SpawnEffect(hitEffect, anim.UnitLink.BoundsCentre(unit), 3f);
            attackInfo.tgtUnit = unit;
            unit.GetComponent<HeroStateControl>()?.GetDamage(attackInfo);
        }
    }

    private bool Avoids(float stat) => stat > 0f && (heroAbillity?.random ?? Application.Random).NextFloat() < 1f - 100f / (stat + 100f);

    // The player hero's own additions to a blow: ability power, hit-power cards, the lucky bonus, the head shot and the finishing stun.
    private void PlayerBlowExtras(AttackInfo info, HeroAbillity attacker, ref BigInteger damage, ref BigInteger magicDamage)
    {
        var dispatcher = info.srcUnit?.heroBuffAbillity;
        if (!info.isSkill)
        {
            var power = attacker.GetAbilPower();
            damage += Utility.MultiWithFloat(power, (dispatcher?.MagicHit() ?? 0f) / 100f);
            damage += Utility.MultiWithFloat(power, attacker.stateCalulated.GetValue(UnitStatsType.BasicSkillDmg) / 100f);
            damage += Utility.MultiWithFloat(attacker.maxHP, attacker.GetDamagePerHp() / 100f);
        }
        if (info.lucky2 > 0f)
        {
            var bonus = Utility.MultiWithFloat(attacker.maxHP, info.lucky2 * 0.2f);
            if (damage > 0)
                damage += bonus;
            else if (magicDamage > 0)
                magicDamage += bonus;
            dispatcher?.GenSkillEffect("PHI4_2");
            dispatcher?.GenSkillEffect("SKY2_2");
        }
        if (info.isDouble && !info.isArea)
            dispatcher?.GenSkillEffect("PHI1_3");
        if (!info.isArea)
        {
            var head = attacker.HeadShotDamage(info.isFinish, info.isSkill);
            if (head > 0f)
            {
                damage = Utility.MultiWithFloat(damage, head);
                magicDamage = Utility.MultiWithFloat(magicDamage, head);
                ShowText(DamageText.HeadShot, Transform.Position + new Vector3(0f, 5f, 0f));
                dispatcher?.AddStatsBuff("ClassBow1_4", 0f);
                dispatcher?.AddStatsBuff("ClassBow0_7", 0f);
            }
        }
        if (info.isFinish && dispatcher?.StunTime("SW8") is > 0f and var stun)
            Stun(stun * attacker.GetPercentValue(UnitStatsType.StunTime), false);
    }

    // The feel of a hit by the player's hero: a jolt of the camera for strong blows, and a small knock-back.
    private void Shake(AttackInfo info)
    {
        if (info.srcUnit is not { isPlayer: true } || info.isDot || info.isArea)
            return;
        if (info.critical > 0f || info.lucky2 > 0f || info.isDouble || info.isSkill)
        {
            StoneJolt();
            ShakeBattleCamera(info.isSkill ? TargetCamera_Platform.CameraShakeType.Normal : TargetCamera_Platform.CameraShakeType.ShortSkill);
        }
        else if (info.isFinish)
        {
            StoneJolt();
            ShakeBattleCamera(TargetCamera_Platform.CameraShakeType.Normal);
        }
        animationContol?.Knockback(0.05f, 0.2f, false);
    }

    private void DamageOverlay(AttackInfo info, BigInteger damage, BigInteger magicDamage, bool isKill)
    {
        meter.MeterManager.Report(info.srcUnit, damage + magicDamage);
        var centre = anim.UnitLink.BoundsCentre(SceneObject);
        if (damage > 0)
            ShowNumber(damage, centre, info.critical > 1f ? DamageText.Critical : info.lucky2 > 0f ? DamageText.Lucky : DamageText.Normal);
        if (magicDamage > 0)
            ShowNumber(magicDamage, centre + new Vector3(0f, 1.5f, 0f), DamageText.Magic);
        if (isKill)
            ShowText(DamageText.Execution, centre + new Vector3(0f, 2f, 0f));
        CriticalFlash(info.lucky2 > 0f || info.critical > 0f, isKill);
    }

    // The mana of the hero's blows: finishing blows for bows and daggers, every direct blow for axes and swords.
    private static void AddMana(AttackInfo info)
    {
        if (info.srcUnit is not { isPlayer: true } attacker || info.isArea || !PlayerManager.instance.IsAlive())
            return;
        var players = PlayerManager.instance!;
        if (info.isFinish)
        {
            attacker.heroBuffAbillity?.AddMana("SWWM0");
            attacker.heroBuffAbillity?.AddMana("DGWM1");
            attacker.heroBuffAbillity?.AddMana("BWWM1");
            players.AddMana(-1f, ClassAttackType.Bow);
            players.AddMana(-1f, ClassAttackType.Dagger);
        }
        players.AddMana(-1f, ClassAttackType.Axe);
        players.AddMana(-1f, ClassAttackType.Sword);
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }

    private static void ShakeBattleCamera(TargetCamera_Platform.CameraShakeType type)
    {
        if (PlayerManager.instance.IsAlive())
            PlayerManager.instance!.mainCamera?.ShakeCamera(type);
    }

    // The floating texts over the battle, in the overlay layer's colours; big blows pop.
    private static void ShowText(DamageText kind, Vector3 position)
    {
        if (UIOverlayState.instance is { } texts)
            texts.Show(TextOf(kind), position, ColourOf(texts, kind), scale: true);
    }

    private static void ShowNumber(BigInteger amount, Vector3 position, DamageText kind)
    {
        if (UIOverlayState.instance is { } texts)
            texts.Show(HighNumberTexts.Of(amount), position, ColourOf(texts, kind), scale: kind is DamageText.Critical or DamageText.Lucky);
    }

    private static string TextOf(DamageText kind) => kind switch
    {
        DamageText.Dodge => "Dodge",
        DamageText.Block => "Block",
        DamageText.HeadShot => "Head Shot",
        _ => "Execution",
    };

    private static Color ColourOf(UIOverlayState texts, DamageText kind) => kind switch
    {
        DamageText.Critical => texts.criticalColor,
        DamageText.Lucky => texts.lucky2Color,
        DamageText.Magic => texts.magicColor,
        DamageText.Dodge or DamageText.Block => texts.dodgeColor,
        _ => texts.normalColor,
    };
}
