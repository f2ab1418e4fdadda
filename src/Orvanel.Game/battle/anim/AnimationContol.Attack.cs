using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>True while attacking, or while an attack or finishing state plays.</summary>
    public bool IsAttacking() =>
        isAttacking || anim?.CurrentStateName is { } state && (state.StartsWith("Attack", StringComparison.Ordinal) || state.StartsWith("Finish", StringComparison.Ordinal));

    /// <summary>Starts one step of the attack chain; refused while back-dashing or attacking.</summary>
    public virtual void AttackStart()
    {
        if (isBackDash || isAttacking)
            return;
        hitTarget = stateControl?.target ?? hitTarget;
        FaceTarget();
        isAttacking = true;
        heroSkill?.AfterAttack();
        StartAttackSteps();
    }

    /// <summary>Ends the attack; during a skill's global cooldown only the cooldown ends, and the running routines stay.</summary>
    public virtual void StopAttack()
    {
        isAttacking = false;
        if (isGlobalCoolDown)
        {
            isGlobalCoolDown = false;
            return;
        }
        if (!(stateControl?.isDying ?? false))
            Run(1f);
        StopAllTasks();
    }

    /// <summary>Plays an attack state fitted to the attack interval and answers how long the step waits on it.</summary>
    /// <remarks>A clip longer than the interval plays faster to fit; a shorter one plays at its own pace. The one-attack bonus is used up.</remarks>
    protected virtual float HitStart(string state)
    {
        hitTarget = stateControl?.target;
        var interval = Interval;
        var length = anim is { } animator && animator.HasState(state) ? animator.GetStateClip(state)?.Length ?? 0f : 0f;
        var speed = length > interval && interval > 0f ? length / interval : 1f;
        PlayFromStart(state, speed);
        if (heroAbillity is not null)
            heroAbillity.forceAttackSpeed = 0f;
        return length > interval ? interval : length;
    }

    // The state and record of the step at the chain's position; a class with no attack rows idles.
    private (string State, AttackAnimStruct Record) NextStep()
    {
        IReadOnlyList<string> attacks = classAttack?.GetCurAttackList() ?? (IReadOnlyList<string>)Array.Empty<string>();
        IReadOnlyList<string> finishes = classAttack?.GetCurFinishList() ?? (IReadOnlyList<string>)Array.Empty<string>();
        if (attacks.Count == 0)
            return ("Idle", default);
        if (attackCount < attacks.Count)
            return (StateName(AttackStates, ClassAttack.AttackState, attackCount), classAttack!.GetAttackAnim(attacks[attackCount]));
        var finish = attackCount - attacks.Count;
        if (finishes.Count > 0 && finish < finishes.Count)
            return (StateName(FinishStates, ClassAttack.FinishState, finish), classAttack!.GetAttackAnim(finishes[finish]));
        attackCount = 0;
        return (AttackStates[0], classAttack!.GetAttackAnim(attacks[0]));
    }

    // Each blow plays its clip from the start, also when the chain repeats the same state.
    private void PlayFromStart(string state, float speed)
    {
        if (anim is null || !anim.HasState(state))
            return;
        anim.SetStateSpeed(state, speed);
        if (anim.CurrentStateName == state)
            anim.Play(state);
        else
            anim.CrossFadeNormalized(state, 0.1f);
    }

    private float Interval => heroAbillity?.GetAttackSpeed() ?? 2f;

    // The root's yaw says which way the figure faces: +90° looks down +x.
    private void FaceTarget()
    {
        if (!hitTarget.IsAlive())
            return;
        var unit = Unit.Transform;
        var ahead = hitTarget!.Transform.Position.X >= unit.Position.X ? 1f : -1f;
        unit.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, ahead * MathF.PI / 2f);
    }
}
