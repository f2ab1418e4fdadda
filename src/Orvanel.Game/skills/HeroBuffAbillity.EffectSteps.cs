using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

// The steps every skill effect is built from: spawn an effect, arm its area or its shot, find foes around a point.
public sealed partial class HeroBuffAbillity
{
    /// <summary>Lifetime of a spawned effect unless its entry names another.</summary>
    public const float EffectLife = 3f;

    // Filled by each search and read at once; kept so that a search allocates no list.
    private readonly List<SceneObject> _foes = [];

    /// <summary>Whether the effect key has an object template; an entry stops (with its own result) when it has none.</summary>
    internal static bool HasTemplate(string key) =>
        AnimManager.instance.IsAlive() && AnimManager.instance!.CreateAttackAnimStructData(key).HasEffect;

    /// <summary>Spawns the effect <paramref name="key"/> through the unit's attack controller; null when it has no template or nothing spawned.</summary>
    internal SceneObject? SpawnEffect(string key, bool offset, bool parented, float life = EffectLife)
    {
        if (!AnimManager.instance.IsAlive() || Control()?.animationContol is not { } attacks)
            return null;
        var effect = AnimManager.instance!.CreateAttackAnimStructData(key);
        return effect.HasEffect ? attacks.GenAnimEffect(effect, offset, parented, life) : null;
    }

    /// <summary>Arms the spawned object's area with a hit of this unit's; answers the record, or null when it has no area.</summary>
    /// <param name="buildAsSkill">Build the record as a skill hit: its whole damage is magic.</param>
    /// <param name="isSkill">The record's skill flag once built.</param>
    internal AttackInfo? AreaHit(SceneObject? spawned, float ad, float ap, bool buildAsSkill, bool isSkill, string? tag, bool isOnHit = true)
    {
        if (!spawned.IsAlive() || spawned!.GetComponent<AOEDamage>() is not { } area || Control() is not { animationContol: { } attacks } unit)
            return null;
        var hit = attacks.CreateAttackInfo(ad, ap, null, unit, buildAsSkill, false);
        hit.isSkill = isSkill;
        hit.isOnHit = isOnHit;
        if (tag is not null)
            hit.damageType.Add(tag);
        area.attackInfo = hit;
        area.isPlayer = unit.isPlayer;
        return hit;
    }

    /// <summary>Launches the spawned shot at <paramref name="target"/> with a hit of this unit's; answers the record, which the shot keeps.</summary>
    internal AttackInfo? AimedShot(SceneObject? spawned, float ad, float ap, SceneObject target, bool buildAsSkill)
    {
        if (!spawned.IsAlive() || spawned!.GetComponent<HeroShootObj>() is not { } shot || Control() is not { animationContol: { } attacks } unit)
            return null;
        var hit = attacks.CreateAttackInfo(ad, ap, target, unit, buildAsSkill, false);
        shot.InitShoot(hit, AttackAnimStruct.Empty, null);
        return hit;
    }

    /// <summary>The living foes of the player's side within <paramref name="range"/> of <paramref name="around"/> (this unit by default).</summary>
    /// <remarks>The list is reused by the next search: read it before searching again.</remarks>
    internal List<SceneObject> FoesInRange(float range, SceneObject? around = null)
    {
        _foes.Clear();
        TargetFinder.DetectRange(new DetectInfo(range, false, true, false, true, true, FINDFIRST.NONE), around ?? SceneObject, true, _foes);
        return _foes;
    }

    /// <summary>One foe within <paramref name="range"/>, picked uniformly; null when there is none.</summary>
    internal SceneObject? RandomFoeInRange(float range, SceneObject? around = null)
    {
        var foes = FoesInRange(range, around);
        return foes.Count == 0 ? null : foes[RandomInt(foes.Count)];
    }

    /// <summary>The card's skill factors at its level: (0, 0) when it is not owned.</summary>
    internal static (float ad, float ap) SkillFactors(string key) =>
        CardManager.instance.IsAlive() && !string.IsNullOrEmpty(key) ? CardManager.instance!.GetCardPerValue(key) : (0f, 0f);
}
