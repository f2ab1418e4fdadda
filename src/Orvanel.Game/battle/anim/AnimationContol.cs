using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

// Placeholder until the attack controller lands: the surface the state machine drives.
public class AnimationContol : Component
{
    public bool isAttacking;
    public bool isDash;
    public bool isBackDash;
    public bool isGlobalCoolDown;
    public SceneObject? hitTarget;

    public virtual void StartGame()
    {
    }

    public virtual void Idle()
    {
    }

    public virtual void WalkToTarget(float speed)
    {
    }

    public virtual void WalkToBack(float speed)
    {
    }

    public virtual void AttackStart()
    {
    }

    public virtual void StopAttack()
    {
    }

    public bool IsAttacking() => isAttacking;

    public void Stun(bool flag)
    {
    }

    public void Frozen(bool flag)
    {
    }

    public void Knockback(float time, float distance, bool force)
    {
    }

    public virtual void Die()
    {
    }

    public bool ChangeWeaponModel(SceneObject model, ClassAttackType type) => true;
}
