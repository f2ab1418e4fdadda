using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.skills;

// The extra shots the cards fire: light arrows at a random foe, and the skill projectiles the skill effects spawn.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The effect rows of the two light arrows.</summary>
    public const string LightArrowEffect = "PCL0_Active";
    public const string BigLightArrowEffect = "PCL2_Active";

    /// <summary>Seconds between two arrows of a volley, and the least life of a spawned arrow.</summary>
    public const float VolleyGap = 0.2f;
    public const float ArrowLife = 3f;

    /// <summary>A light arrow at a random foe, after the normal-hit procs run once more.</summary>
    public void ShootLightArrow()
    {
        if (Control() is not { isDying: false } unit)
            return;
        unit.animationContol?.OnHit();
        FireAtRandomFoe(LightArrowEffect, 1f, 0f, isSkill: false);
    }

    /// <summary>A big light arrow at a random foe, as a skill hit.</summary>
    public void ShootBigLightArrow() => FireAtRandomFoe(BigLightArrowEffect, 0f, 0.05f, isSkill: true);

    /// <summary>After <paramref name="delay"/>, <paramref name="count"/> light arrows 0.2 s apart.</summary>
    public IEnumerable<Wait> ThreeShot(int count, float delay)
    {
        if (IsGone())
            yield break;
        yield return Wait.Seconds(delay);
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(VolleyGap);
            ShootLightArrow();
        }
    }

    /// <summary>After <paramref name="delay"/>, sends the spawned <paramref name="hit"/> at <paramref name="targets"/>.</summary>
    public IEnumerable<Wait> ShootIceShoot(float a1, float a2, SceneObject hit, SceneObject targets, float delay)
    {
        yield return Wait.Seconds(delay);
        Launch(hit, targets, a1, a2, isSkill: false, tag: null);
    }

    /// <summary>As <see cref="ShootIceShoot"/>, with nature damage.</summary>
    public IEnumerable<Wait> ShootElectro(float a1, float a2, SceneObject hit, SceneObject targets, float delay)
    {
        yield return Wait.Seconds(delay);
        Launch(hit, targets, a1, a2, isSkill: false, tag: "Natural");
    }

    /// <summary>As <see cref="ShootElectro"/>, with the axe masteries' ability share, stun and poison rolls; <paramref name="a2"/> is not used.</summary>
    public IEnumerable<Wait> ShootAxeShoot(float a1, float a2, SceneObject hit, SceneObject targets, float delay)
    {
        yield return Wait.Seconds(delay);
        var share = MasteryLevel("PHI3_2") is var level and > 0 ? Owned("PHI3_2").row.Perlevel1 * level / 100f : 0f;
        if (IntRoll(MasteryChance("PHI2_2")) && HitArea(hit) is { } area)
            area.isStun = true;
        if (IntRoll(MasteryChance("PHI5_2")))
            FinishFire("PHI5_2", targets);
        Launch(hit, targets, a1, share, isSkill: false, tag: "Natural");
    }

    // A mastery's chance: its per-level step times its level, nothing below level 1.
    private static float MasteryChance(string key) =>
        MasteryLevel(key) is var level and > 0 ? Owned(key).row.Perlevel1 * level : 0f;

    // The area the shot leaves where it lands; it is the shot's hit template, so a stun set here stays on it.
    private static AOEDamage? HitArea(SceneObject? hit) =>
        hit.IsAlive() ? hit!.GetComponent<HeroShootObj>()?.effectHit?.GetComponent<AOEDamage>() : null;

    private void FireAtRandomFoe(string effectKey, float adFactor, float apFactor, bool isSkill)
    {
        if (SpawnEffect(effectKey, false, false, ArrowLife) is not { } arrow)
            return;
        if (RandomFoeInRange(ShotReach) is not { } target)
        {
            Unused(arrow);
            return;
        }
        Launch(arrow, target, adFactor, apFactor, isSkill, "Light");
    }

    // The cards' shots never run the target's on-hit procs.
    private void Launch(SceneObject shotObject, SceneObject target, float adFactor, float apFactor, bool isSkill, string? tag)
    {
        if (AimedShot(shotObject, adFactor, apFactor, target, isSkill) is not { } info)
            return;
        info.isSkill = isSkill;
        info.isOnHit = false;
        if (tag is not null)
            info.damageType.Add(tag);
    }

    // How far the light arrows look for a foe.
    private const float ShotReach = 100f;

    private bool IsGone() => Control() is not { isDying: false };
}
