using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>What a rider model's clips run: the rider's idle switch and its skill strike; the rest of its events are swallowed.</summary>
public sealed class AnimRider : Component
{
    public AnimationType animationType;
    public Animator? anim;
    public AnimationContol? animControl;

    public void Idle(bool flag)
    {
        if (anim is not null && animationType == AnimationType.ANIMTYPE_IDLE)
            anim.SetBool("Idle", flag);
    }

    /// <summary>The rider's strike of its unit skill.</summary>
    public void RiderSkillHit() => animControl?.heroSkill?.SkillHit();

    public void Hit(AnimationAction action) { }

    public void Shoot(AnimationAction action) { }

    public void Die() { }

    public void FootR(AnimationAction action) { }

    public void FootL(AnimationAction action) { }
}
