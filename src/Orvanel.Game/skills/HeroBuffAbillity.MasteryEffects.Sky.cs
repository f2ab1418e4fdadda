/*
 * Rolls the picked Sky masteries and carries out what they trigger. Each entry method tests its
 * pick, rolls the pick's chance, spawns an effect and arms it as an area hit or a flying bolt,
 * then lets the follow-up picks roll. They all answer 0, so the result lies in what they spawn and
 * start. Burst and Zap hold the steps that the dark burst and the lightning repeat.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.areas;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

// The Sky branch: the dark burst with its fire and frost echoes, the holy hammer, and the chained and forked lightning.
public sealed partial class HeroBuffAbillity
{
    /// <summary>Most foes one forked lightning reaches.</summary>
    public const int ForkedBolts = 3;

    private float Sky1_3()
    {
        if (!IsPicked("SKY1_3") || !IntRoll(PickChance("SKY1_3")))
            return 0f;
        // The echoes hang on the dark burst: if its effect cannot be spawned, neither is rolled.
        if (Burst("SKY1_3", 0f, 0.1f, "Dark") is null)
            return 0f;
        if (IsPicked("SKY2_3") && RealRoll(PickChance("SKY2_3")))
            Burst("SKY2_3", 0.15f, 0f, "Fire");
        if (IsPicked("SKY3_3") && RealRoll(PickChance("SKY3_3")))
            Burst("SKY3_3", 0f, 0.3f, "Ice");
        return 0f;
    }

    /// <summary>
    /// The type only picks whose chance is rolled; the hammer drawn is the one of SKY1_2.
    /// </summary>
    private float Sky1_2(string type)
    {
        if (!IsPicked(type) || !IntRoll(PickChance(type)) || !HasTemplate("SKY1_2"))
            return 0f;
        // Rolled once for the cast, while the stun below is rolled again for each hammer.
        var hammers = IsPicked("SKY5_2") && RealRoll(PickChance("SKY5_2")) ? 2 : 1;
        for (var i = 0; i < hammers; i++)
        {
            if (SpawnEffect("SKY1_2", offset: true, parented: false) is not { } hammer)
                continue;
            AreaHit(hammer, 0.3f, 0f, buildAsSkill: false, isSkill: false, "HolyHammer", isOnHit: false);
            var stuns = IsPicked("SKY3_2") && RealRoll(PickChance("SKY3_2"));
            // Set either way: a pooled hammer remembers the stun of its last fall.
            if (hammer.GetComponent<AOEDamage>() is { } area)
                (area.isStun, area.stunTime) = stuns ? (true, 1f) : (false, area.stunTime);
            // The pick's chance serves here as a percentage of maximum health, not as a roll: 5 on
            // 1000 health shields for about 50, and again for a second hammer.
            if (IsPicked("SKY4_2") && heroAbillity is { } sheet)
                stateControl?.Shield(Utility.MultiWithFloat(sheet.maxHP, PickChance("SKY4_2") * 0.01f));
        }
        return 0f;
    }

    private float Sky1_1()
    {
        if (!IsPicked("SKY1_1") || !IntRoll(PickChance("SKY1_1")))
            return 0f;
        if (SpawnEffect("SKY1_1", offset: false, parented: false) is not { } bolt)
            return 0f;
        if (RandomFoeInRange(MasteryReach) is not { } target)
        {
            Unused(bolt);
            return 0f;
        }
        // The first bolt and the follow-ups share one target; with both follow-ups that makes five
        // bolts, their delays running from 0.1 to 0.3.
        StartTask(ShootElectro(0f, 0.7f, bolt, target, 0.1f));
        if (IsPicked("SKY3_1") && RealRoll(PickChance("SKY3_1")))
            Zap(target, 0.15f);
        if (IsPicked("SKY5_1") && RealRoll(PickChance("SKY5_1")))
        {
            foreach (var delay in (ReadOnlySpan<float>)[0.2f, 0.25f, 0.3f])
                Zap(target, delay);
        }
        return 0f;
    }

    // One bolt for each of the first foes listed: a bolt carries one record to one foe.
    private float Sky2_1()
    {
        if (!IsPicked("SKY2_1") || !IntRoll(PickChance("SKY2_1")))
            return 0f;
        var foes = FoesInRange(MasteryReach);
        // Two foes in reach get two bolts, five get three, none get none.
        for (var i = 0; i < Math.Min(ForkedBolts, foes.Count); i++)
        {
            if (SpawnEffect("SKY1_1", offset: false, parented: false) is not { } bolt)
                break;
            if (AimedShot(bolt, 0f, 0.7f, foes[i], buildAsSkill: false) is { } hit)
                (hit.isSkill, hit.isOnHit) = (false, false);
        }
        return 0f;
    }

    /// <summary>
    /// Answers the spawned effect even when no hit could be set on it, so null means only that
    /// nothing was spawned.
    /// </summary>
    private SceneObject? Burst(string key, float ad, float ap, string tag)
    {
        var burst = SpawnEffect(key, offset: true, parented: false);
        AreaHit(burst, ad, ap, buildAsSkill: false, isSkill: false, tag, isOnHit: false);
        return burst;
    }

    private void Zap(SceneObject target, float delay)
    {
        if (SpawnEffect("SKY1_1", offset: false, parented: false) is { } bolt)
            StartTask(ShootElectro(0f, 0.7f, bolt, target, delay));
    }
}
