using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// The effects of the four schools of skill cards: Elemental (PCE), Light (PCL), Dark (PCD) and Jungle (PCLF).
public sealed partial class HeroBuffAbillity
{
    /// <summary>The blasts of the Dark school: the one its procs raise, and the one a back dash leaves.</summary>
    public const string ShadowBlastEffect = "PCD0";
    public const string DashBlastEffect = "PCD14";

    /// <summary>The effect of the lightning strike, and the one both rockfall cards drop.</summary>
    public const string SparkStrikeEffect = "PCE3";
    public const string RockfallEffect = "PCLF2";

    /// <summary>Seconds the light counter waits for its next hit before it starts again.</summary>
    public const float LightCounterLife = 5f;

    // Only a show: the counters' bonuses are granted by the counters themselves.
    private float Pce1() => ShowEffect("PCE1");

    private float Pce5() => ShowEffect("PCE5");

    // Strikes even without the card, then with no weight behind it: the thunder counter decides when it comes.
    private float Pce6()
    {
        var (ad, ap) = SkillFactors("PCE6");
        AreaHit(SpawnEffect(SparkStrikeEffect, true, false), ad, ap, buildAsSkill: false, isSkill: true, "Elemental");
        return 1f;
    }

    private float Pce13()
    {
        var (ad, ap) = SkillFactors(Owned("PCE13").row.Cardname);
        AreaHit(SpawnEffect("PCE13", true, false), ad, ap, buildAsSkill: true, isSkill: true, "Elemental");
        return 0f;
    }

    private float Pcl0()
    {
        var (row, v) = Owned("PCL0");
        if (!IntRoll(row.Value1 + v))
            return 0f;
        ShootLightArrow();
        return 1f;
    }

    private float Pcl2()
    {
        var (row, _) = Owned("PCL2");
        if (!IsOwned(row) || OwnBuffs() is not { } buffs)
            return 0f;
        var count = buffs.AddCountBuff("PCL2", LightCounterLife, row.Value2, row.Value3, 1, true, "");
        if (row.Value1 > count)
            return 0f;
        buffs.RemoveBuff("PCL2");
        ShootBigLightArrow();
        return 1f;
    }

    // Owning the card answers 1 whether or not its volley comes.
    private float Pcl4()
    {
        var (row, v) = Owned("PCL4");
        if (v <= 0f)
            return 0f;
        if (IntRoll(row.Value4 + LevelStep("PCL4", row)))
            StartTask(ThreeShot(3, 0f));
        return 1f;
    }

    private float Pclf2(string type)
    {
        if (Owned(type).v <= 0f)
            return 0f;
        var hit = AreaHit(SpawnEffect(RockfallEffect, true, false), 0.5f, 0f, buildAsSkill: false, isSkill: false, "Jungle");
        if (hit is not null && heroAbillity is { } sheet)
            hit.lucky2 = sheet.Lucky2Damage(false, false, true);
        return 1f;
    }

    // The vines are the row's own effect, so another look can be dealt without touching the code.
    private float Pclf3()
    {
        var (row, v) = Owned("PCLF3");
        if (v <= 0f || !IntRoll(row.Value1))
            return 0f;
        var (ad, ap) = SkillFactors(row.Cardname);
        AreaHit(SpawnEffect(row.Valuestring2, true, false), ad, ap, buildAsSkill: false, isSkill: false, "Jungle");
        return 0f;
    }

    private float ShadowBlast(string type)
    {
        var chance = type switch
        {
            "PCD0" => OwnStat(UnitStatsType.ShadowPerFinish),
            "PCD1" => OwnStat(UnitStatsType.ShadowPerNormal),
            _ => StepChance(type),
        };
        if (!IntRoll(chance))
            return 0f;
        if (!HasTemplate(ShadowBlastEffect))
            return 1f;
        if (SpawnEffect(ShadowBlastEffect, true, false) is not { } blast)
            return 0f;
        ArmShadow(blast, 0f, 0.5f, boostMagic: true);
        return 1f;
    }

    // A back dash always answers 1, blast or not.
    private float Pcd5()
    {
        if (!IntRoll(StepChance("PCD5")))
            return 1f;
        var (ad, ap) = SkillFactors("PCD5");
        ArmShadow(SpawnEffect(DashBlastEffect, true, false), ad, ap, boostMagic: false);
        return 1f;
    }

    // The shadows sharpen a blast's critical and swell one part of its damage by the hero's shadow stats.
    private void ArmShadow(SceneObject? blast, float ad, float ap, bool boostMagic)
    {
        if (AreaHit(blast, ad, ap, buildAsSkill: false, isSkill: false, "Dark") is not { } hit || heroAbillity is not { } sheet)
            return;
        if (hit.critical > 1f)
            hit.critical += OwnStat(UnitStatsType.ShadowCritical) / 100f;
        var boost = sheet.GetPercentValue(UnitStatsType.ShadowDmg);
        if (boostMagic)
            hit.magicDamage = Utility.MultiWithFloat(hit.magicDamage, boost);
        else
            hit.damage = Utility.MultiWithFloat(hit.damage, boost);
    }

    private float ShowEffect(string key)
    {
        SpawnEffect(key, false, true);
        return 0f;
    }

    // A card's chance grows by a step per skill level above the first, ten steps in the dungeon.
    private static float LevelStep(string key, CardData row) => M * row.Perlevel1 * (SkillLevel(key) - 1);

    private static float StepChance(string key)
    {
        var (row, _) = Owned(key);
        return row.Value1 + LevelStep(key, row);
    }
}
