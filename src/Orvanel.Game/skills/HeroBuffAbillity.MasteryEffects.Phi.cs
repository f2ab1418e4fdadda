using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.areas;

namespace Orvanel.Game.skills;

// The Phantom branch: a pool of darkness under the hero, with a poison cloud, and the thrown axe.
public sealed partial class HeroBuffAbillity
{
    private float Phi1_3()
    {
        if (!IsPicked("PHI1_3"))
            return 0f;
        // PHI2_3 widens the pools in time and pulses, PHI3_3 in damage.
        var (longer, stronger) = (PickFactor("PHI2_3"), PickFactor("PHI3_3"));
        if (!ReachesRoll(PickChance("PHI1_3")))
            return 0f;
        var life = PickRow("PHI1_3").Value4 * longer;
        CursePool("PHI1_3", life, longer, 0.1f * stronger, 0f, "Dark");
        // The dark and nature bonus comes with the proc, whether or not the pool could be drawn.
        if (IsPicked("PHI5_3"))
            AddStatsBuff("PHI5_3", PickRow("PHI5_3").Value4);
        if (IsPicked("PHI4_3") && ReachesRoll(PickChance("PHI4_3")))
            CursePool("PHI4_3", life, longer, 0f, 0.1f * stronger, "Natural");
        return 0f;
    }

    private float Phi1_2() => AxeThrow("PHI1_2", 1f);

    // The second axe throws the same axe, a little weaker.
    private float Phi4_2() => AxeThrow("PHI4_2", 0.7f);

    private void CursePool(string key, float life, float pulses, float ad, float ap, string tag)
    {
        var pool = SpawnEffect(key, offset: true, parented: true, life);
        if (AreaHit(pool, ad, ap, buildAsSkill: false, isSkill: false, tag, isOnHit: false) is not null)
            pool!.GetComponent<AOEDamage>()!.loopCount = (int)(TemplateLoops(key) * pulses);
    }

    private float AxeThrow(string key, float attack)
    {
        if (!IsPicked(key) || !ReachesRoll(PickChance(key)))
            return 0f;
        if (SpawnEffect("PHI1_2", offset: false, parented: false) is not { } axe)
            return 0f;
        var foes = FoesInRange(MasteryReach);
        if (foes.Count == 0 || !foes[0].IsAlive())
        {
            Unused(axe);
            return 0f;
        }
        StartTask(ShootAxeShoot(attack, 0f, axe, foes[0], 0.1f));
        return 0f;
    }
}
