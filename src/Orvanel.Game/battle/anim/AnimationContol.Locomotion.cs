namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>Walks forward at <paramref name="speed"/>, or stands idle while attacking or not moving.</summary>
    /// <remarks>Refused during a scripted pose, a dash, a stun or a freeze; a dying unit falls instead.</remarks>
    public void Run(float speed)
    {
        if (!MayMove())
            return;
        if (IsAttacking() || !(stateControl?.isMoving ?? false))
            FadeTo("Idle", 0.1f, 1f);
        else
            FadeTo("Run", 0.1f, speed);
    }

    /// <summary>Walks backwards at <paramref name="speed"/>, under the same guards as <see cref="Run"/>.</summary>
    public void Back(float speed)
    {
        if (MayMove())
            FadeTo("BackMove", 0.15f, speed);
    }

    public virtual void WalkToTarget(float speed)
    {
        if (!IsAttacking())
            Run(speed);
    }

    public void WalkToBack(float speed)
    {
        if (!IsAttacking())
            Back(speed);
    }

    /// <summary>Stands idle, whatever else is going on.</summary>
    public void Idle() => FadeTo("Idle", 0.1f, 1f);

    /// <summary>A hook for controllers whose crew or machine rests or readies; a plain unit does nothing.</summary>
    public virtual void Idle(bool flag) { }

    /// <summary>A hook for a unit skill's own clip; no model has one, so the skill plays on over the unit's ordinary clips.</summary>
    public virtual void SkillAnim(string skillName, float skillTime) { }

    private bool MayMove()
    {
        if (isAnimAction)
            return false;
        if (stateControl is { isDying: true })
        {
            Die();
            return false;
        }
        return !isDash && !isBackDash && stateControl is not { isStun: true } and not { isFrozen: true };
    }

    // Asked every frame while a unit walks: the state playing already goes on, only its speed follows.
    private void FadeTo(string state, float fraction, float speed)
    {
        if (anim is null || !anim.HasState(state))
            return;
        anim.SetStateSpeed(state, speed);
        if (anim.CurrentStateName != state)
            anim.CrossFadeNormalized(state, fraction);
    }

    private void FadeSecondsTo(string state, float seconds)
    {
        if (anim is null || !anim.HasState(state))
            return;
        if (anim.CurrentStateName != state)
            anim.CrossFade(state, seconds);
    }
}
