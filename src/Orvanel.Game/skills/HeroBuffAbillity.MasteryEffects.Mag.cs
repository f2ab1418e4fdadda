using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// The Magus branch: the frost aura and its ice balls, the magic weapon aura and its bolts, and the fire-struck magic bolt.
public sealed partial class HeroBuffAbillity
{
    // The aura grants IceBallPer, so while it lasts this does nothing and the ice balls fly instead.
    private float Mag1_2()
    {
        var level = MasteryLevel("MAG1_2");
        if (OwnStat(UnitStatsType.IceBallPer) != 0f || level < 1)
            return 0f;
        var row = PickRow("MAG1_2");
        if (!ReachesRoll(row.Value2))
            return 0f;
        // The aura is drawn as long as its buff lasts: one step for each level above the first.
        if (HasTemplate("MAG1_2"))
            SpawnEffect("MAG1_2", offset: true, parented: true, row.Value4 + row.Perlevel1 * (level - 1));
        AddStatsBuff("MAG1_2", 0f);
        return 0f;
    }

    private float Mag2_2()
    {
        if (OwnStat(UnitStatsType.IceBallPer) <= 0f || !IsPicked("MAG2_2"))
            return 0f;
        if (!ReachesRoll(PickChance("MAG2_2")))
            return 0f;
        GenSkillEffect("MAG1_2_1");
        if (RealRoll(OwnStat(UnitStatsType.IceBallAddPer)))
            GenSkillEffect("MAG1_2_1");
        return 0f;
    }

    private float Mag1_2_1()
    {
        if (SpawnEffect("MAG1_2_1", offset: false, parented: false) is not { } ball)
            return 0f;
        if (RandomFoeInRange(MasteryReach) is not { } target)
        {
            Unused(ball);
            return 0f;
        }
        var attack = 0.5f;
        var frozenBonus = heroAbillity?.GetPercentValue(UnitStatsType.IceBallFrozenPer) ?? 1f;
        if (frozenBonus > 1f && target.GetComponent<HeroStateControl>() is { isFrozen: true })
        {
            attack = 0.5f * frozenBonus;
            // The follow-up ball is a shot of its own: one object flies once.
            if (IsPicked("MAG5_2") && RealRoll(PickChance("MAG5_2")) && SpawnEffect("MAG1_2_1", offset: false, parented: false) is { } second)
                StartTask(ShootIceShoot(attack, 0f, second, target, 0.3f));
        }
        StartTask(ShootIceShoot(attack, 0f, ball, target, 0.1f));
        return 0f;
    }

    private float Mag1_3()
    {
        var level = MasteryLevel("MAG1_3");
        if (OwnStat(UnitStatsType.MagicWeaponPer) != 0f || level < 1)
            return 0f;
        var row = PickRow("MAG1_3");
        var longer = PickFactor("MAG4_3");
        if (!ReachesRoll(row.Value2))
            return 0f;
        var life = row.Value4 + longer * row.Perlevel1 * (level - 1);
        if (HasTemplate("MAG1_3"))
            SpawnEffect("MAG1_3", offset: true, parented: true, life);
        AddStatsBuff("MAG1_3", 0f);
        if (IsPicked("MAG2_3"))
            AddStatsBuff("MAG2_3", life);
        if (IsPicked("MAG5_3"))
            AddStatsBuff("MAG5_3", life);
        return 0f;
    }

    private float Mag1_3_1()
    {
        if (SpawnEffect("MAG1_3_1", offset: false, parented: false) is not { } bolt)
            return 0f;
        if (RandomFoeInRange(MasteryReach) is not { } target)
        {
            Unused(bolt);
            return 0f;
        }
        if (AimedShot(bolt, 0.5f, 0f, target, buildAsSkill: false) is not { } hit)
            return 0f;
        (hit.isSkill, hit.isOnHit) = (false, false);
        if (!IsPicked("MAG3_3"))
            return 0f;
        // Two separate rolls: a bolt may burn, chill, both or neither.
        var chance = PickChance("MAG3_3");
        if (RealRoll(chance))
            hit.damageType.Add("Fire");
        if (RealRoll(chance))
            hit.damageType.Add("Ice");
        return 0f;
    }

    private float Mag1_1()
    {
        var level = MasteryLevel("MAG1_1");
        if (level < 1)
            return 0f;
        // MAG3_1 raises the bolt's ability share by its whole chance in percent.
        var power = 0.3f * PickFactor("MAG3_1");
        var row = PickRow("MAG1_1");
        if (!ReachesRoll(row.Value1 + M * row.Perlevel1 * (level - 1)))
            return 0f;
        if (SpawnEffect("MAG1_1", offset: false, parented: false) is not { } bolt)
            return 0f;
        if (RandomFoeInRange(MasteryReach) is not { } target)
        {
            Unused(bolt);
            return 0f;
        }
        if (AimedShot(bolt, 0f, power, target, buildAsSkill: false) is { } hit)
            (hit.isSkill, hit.isOnHit) = (false, false);
        return 0f;
    }
}
