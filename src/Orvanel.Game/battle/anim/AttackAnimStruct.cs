using Orvanel.Engine.Animation;

namespace Orvanel.Game.battle.anim;

/// <summary>One attack, finishing or skill animation: its clip, the nine effects it may spawn, and its reach.</summary>
/// <remarks>A value, copied wherever it goes; the registry keys its records by name and leaves <see cref="name"/> empty.</remarks>
public record struct AttackAnimStruct
{
    public string name;
    public AnimationClip? animClip;

    /// <summary>The projectile template of a ranged attack.</summary>
    public EffectObject shootObj;

    /// <summary>Spawned at the shooter as it fires.</summary>
    public EffectObject shootEffect;

    /// <summary>Spawned at the target on a melee hit.</summary>
    public EffectObject hitEffect;

    /// <summary>Spawned as a skill strike starts.</summary>
    public EffectObject buffEffect;

    /// <summary>The swing trail.</summary>
    public EffectObject slashEffect;
    public EffectObject killEffect;
    public EffectObject bodyEffect;
    public EffectObject weaponEffect;

    /// <summary>An area-damage object.</summary>
    public EffectObject aoeEffect;

    /// <summary>For skills, the back-step or dash distance.</summary>
    public float range;

    /// <summary>The record of an animation that does not exist: no clip, every effect empty.</summary>
    public static AttackAnimStruct Empty => new()
    {
        name = "",
        shootObj = EffectObject.Empty,
        shootEffect = EffectObject.Empty,
        hitEffect = EffectObject.Empty,
        buffEffect = EffectObject.Empty,
        slashEffect = EffectObject.Empty,
        killEffect = EffectObject.Empty,
        bodyEffect = EffectObject.Empty,
        weaponEffect = EffectObject.Empty,
        aoeEffect = EffectObject.Empty,
    };
}
