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

    /// <summary>Turns to the target and stands ready; refused while back-dashing or attacking.</summary>
    /// <remarks>
    /// The timed chain of attack steps (<see cref="Attack"/>) starts here once units fight; until then nothing is set
    /// that would hold the unit, so its state controller goes on deciding for it.
    /// </remarks>
    public virtual void AttackStart()
    {
        if (isBackDash || isAttacking)
            return;
        hitTarget = stateControl?.target ?? hitTarget;
        FaceTarget();
        Idle();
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

    /// <summary>One step of the attack chain, as a timed routine; the plain controller has none yet, the siege shooter its firing loop.</summary>
    protected virtual IEnumerable<Wait> Attack()
    {
        yield break;
    }

    /// <summary>Plays an attack state and answers how long the step waits on it; the siege shooter's machine plays no clip.</summary>
    protected virtual float HitStart(string state)
    {
        hitTarget = stateControl?.target;
        FadeTo(state, 0.1f, 1f);
        return anim?.CurrentClip?.Length ?? 0f;
    }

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
