/*
 * Ends a shot: Hit plays the sound, spawns the effects, delivers the attack record and then calls
 * Destro, which hands the shot back to ShotPool. The record goes either to an area made by the
 * firing animation or straight to the target, and HandArea's result decides which. Destro can also
 * be called alone, ending a shot without damage.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.shots;

public sealed partial class HeroShootObj
{
    /// <summary>Seconds a shot's hit effect lives, and an active skill's extra one.</summary>
    public const float HitEffectSeconds = 3f;
    public const float SkillHitEffectSeconds = 1.5f;

    private void Hit(Vector3 hitPos)
    {
        if (hit)
            return;
        // Set before anything else, so a call that comes back here during the hit does nothing.
        hit = true;
        AudioManager.PlaySound(hitSound, Vector3.Zero, soundVolume);
        if (SpawnHitEffect(hitPos))
        {
            Destro();
            return;
        }
        // This extra effect goes back once faded: a 0.4 second fade frees it after 0.4 seconds,
        // not 1.5.
        if (effectHitPer.IsAlive() && attackInfo is { isActiveSkill: true })
            ShotPool.ReleaseWhenFaded(SpawnAt(effectHitPer!, hitPos), SkillHitEffectSeconds);
        HitTarget();
        Destro();
    }

    /// <summary>Lets the detached parts fade for <see cref="deleteDelay"/> seconds and ends the shot now.</summary>
    public void Destro()
    {
        // Parts must leave the shot before its release, because switching off or destroying the
        // shot would take its children along and cut their fade short.
        if (deleteDelay > 0f)
        {
            foreach (var part in delayDeleteObj)
            {
                if (!part.IsAlive())
                    continue;
                part.SetParent(null, worldPositionStays: true);
                SceneObjects.Destroy(part, deleteDelay);
            }
        }
        ShotPool.Release(SceneObject, 0f);
    }

    // True when the firing animation's own area took over the hit: then the target takes no direct hit.
    private bool SpawnHitEffect(Vector3 hitPos)
    {
        if (!effectHit.IsAlive())
            return false;
        var effect = SpawnAt(effectHit!, hitPos);
        ShotPool.Release(effect, HitEffectSeconds);
        // The result is ignored on purpose: an area on the plain hit effect gets the record too,
        // but the target still takes its direct hit.
        HandArea(effect);
        if (!_animStruct.aoeEffect.HasEffect || attackInfo?.srcUnit?.animationContol is not { } spawner || !spawner.IsAlive())
            return false;
        if (spawner.GenAnimEffect(_animStruct.aoeEffect, false, false, HitEffectSeconds) is not { } area || !HandArea(area))
            return false;
        attackInfo!.isSkill = true;
        return true;
    }

    private bool HandArea(SceneObject effect)
    {
        if (effect.GetComponent<AOEDamage>() is not { } area || attackInfo is null)
            return false;
        area.attackInfo = attackInfo;
        area.isPlayer = attackInfo.srcUnit?.isPlayer ?? false;
        return true;
    }

    private void HitTarget()
    {
        if (attackInfo is null || !tgtUnit.IsAlive() || tgtUnit!.Layer is not (BattleLayers.Player or BattleLayers.Enemy))
            return;
        tgtUnit.GetComponent<HeroStateControl>()?.GetDamage(attackInfo);
        // Runs after GetDamage, so the skill's own effect comes once the damage call has returned.
        if (attackInfo.originHeroSkill is IHitEffectSkill skill && attackInfo.originHeroSkill.IsAlive())
            skill.GenHitEffect(attackInfo);
    }

    private SceneObject SpawnAt(SceneObject template, Vector3 point)
    {
        // Yaw turns about Y, pitch about X and roll about Z, hence the Y, X, Z order.
        var rotation = Quaternion.CreateFromYawPitchRoll(Deg(effectRot.Y), Deg(effectRot.X), Deg(effectRot.Z));
        return ShotPool.Spawn(template, SceneObject.Scene!, point, rotation);
    }

    /// <summary>
    /// Takes degrees and returns radians: 90 gives about 1.571.
    /// </summary>
    private static float Deg(float degrees) => degrees * MathF.PI / 180f;
}
