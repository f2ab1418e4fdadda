using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>The attack controller of a cart or catapult: its crew's animators and its machine, which fires on tweens instead of attack clips.</summary>
/// <remarks>While it walks the crew's "AttackF2" is 1; from <see cref="AttackStart"/> until <see cref="StopAttack"/> it fires and "AttackF2" is 0.</remarks>
public sealed partial class AnimationControlArrowShooter : AnimationContol
{
    public bool isOrcCart;
    public bool isCata;
    public SceneObject? shootBody;
    public SceneObject? shootArm;
    public List<Animator> subCharAnim = [];
    public List<SceneObject> subCharObj = [];

    protected override void Start() => SetUp();

    /// <summary>The machine's set-up stands for the plain controller's battle start: no poses, no walk clip.</summary>
    public override void StartGame() => SetUp();

    protected override float HitStart(string state) => 1f;

    public override void Idle(bool flag)
    {
        if (!flag)
            StopAllTasks();
        foreach (var crew in subCharAnim)
            crew.SetFloat("AttackF2", flag ? 0f : 1f);
        foreach (var crew in subCharAnim)
            crew.SetBool("Shield_Idle", true);
    }

    public override void WalkToTarget(float speed)
    {
        StopAttack();
        Idle(false);
    }

    public override void StopAttack()
    {
        isAttacking = false;
        StopAllTasks();
    }

    public override void AttackStart()
    {
        if (isAttacking)
            return;
        Idle(true);
        isAttacking = true;
        heroSkill?.AfterAttack();
        StartTask(Attack());
    }

    private void SetUp()
    {
        Init();
        subCharAnim.Clear();
        foreach (var crew in subCharObj)
        {
            if (crew.IsAlive() && crew.GetComponent<Animator>() is { } animator)
                subCharAnim.Add(animator);
        }
    }
}
