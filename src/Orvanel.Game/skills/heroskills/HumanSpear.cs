using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills.heroskills;

/// <summary>Every skill time, while fighting a foe in reach, the spearman thrusts at it; blows on one foe build stacks up to a cap.</summary>
/// <remarks>
/// The thrust spends the stacks on its foe: it strikes for the skill damage once per stack, the thrust's own included,
/// and the count starts again from nothing. No model carries a rider clip, so the thrust strikes on its own a moment after it starts.
/// </remarks>
public sealed class HumanSpear : HeroSkill
{
    public const string SkillClip = "HumanSpearSkill";
    public const float SkillSeconds = 3f;

    /// <summary>How long after the thrust starts its point lands.</summary>
    public const float ThrustLands = 0.25f;

    /// <summary>The target of the current stack.</summary>
    public SceneObject? oldTarget;

    public int stack;

    /// <summary>The cap of <see cref="stack"/>.</summary>
    public int stackMax = 1;

    /// <summary>Where the thrust's visual sits; the spearman itself without one.</summary>
    public Transform? skillTrans;

    private bool isSkill;

    /// <summary>True from a thrust attempt until its strike.</summary>
    public bool IsThrusting => isSkill;

    public override void AfterHit(SceneObject? target, bool isDie) => Count(target);

    // Normal blows keep their own physical damage: setting it to 1 would leave a spear hero nearly harmless.
    public override void AddtionalAttackInfo(AttackInfo aInfo) { }

    public override void ActiveBuff()
    {
        base.ActiveBuff();
        StartTask(StartTimeBuff(GetSkillTime()));
    }

    public override void SkillHit()
    {
        if (heroStateControl?.target is not { } target || !target.IsAlive() || !OnField(target))
            return;
        Play(skillSound);
        if (skillHitEffect is not null && SceneObject.Scene is { } scene)
        {
            var hit = SceneObjects.Instantiate(skillHitEffect, scene);
            hit.Transform.Position = ((target.Transform.Position + new Vector3(0f, 0.5f, 0f)) + Point.Position) / 2f;
            hit.SetActive(true);
            SceneObjects.Destroy(hit, 2f);
        }
        Count(target);
        Spend(target);
        isSkill = false;
    }

    /// <summary>What a thrust deals with <paramref name="stacks"/> stacks built on its foe.</summary>
    public BigInteger ThrustDamage(int stacks) => GetSkillDamage() * stacks;

    // The thrust's own strike counts on its foe again as it lands, so the stacks go only once it has.
    private void Spend(SceneObject target)
    {
        var damage = ThrustDamage(stack);
        if (damage > BigInteger.Zero && target.GetComponent<HeroStateControl>() is { isDying: false } foe)
            Strike(foe, damage);
        stack = 0;
    }

    /// <summary>Whether a thrust can start now: fighting a target on the field within reach plus one.</summary>
    public bool IsUseSkill()
    {
        if (heroStateControl?.target is not { } target || !target.IsAlive() || animationContol is not { isAttacking: true } || !OnField(target))
            return false;
        var reach = heroAbillity?.stateCalulated.attackRange ?? 0f;
        return MathManager.Distance2D(target.Transform.Position, Transform.Position) <= reach + 1f;
    }

    private void Count(SceneObject? target)
    {
        if (ReferenceEquals(target, oldTarget))
        {
            stack++;
        }
        else
        {
            oldTarget = target;
            stack = 1;
        }
        stack = Math.Min(stack, stackMax);
    }

    private IEnumerable<Wait> StartTimeBuff(float d)
    {
        yield return Wait.Seconds(Random.Range(0.4f * d, 0.6f * d));
        while (true)
        {
            isSkill = true;
            if (IsUseSkill())
            {
                if (SpawnOn(skillShootObject, Point.SceneObject, Vector3.Zero, 0.8f, 2f) is { } thrust && heroStateControl?.target is { } foe
                    && foe.Transform.Position.X < Transform.Position.X)
                    thrust.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                UseSkill(SkillClip, SkillSeconds);
                StartTask(Strike());
                yield return Wait.Seconds(d);
            }
            else
            {
                yield return Wait.Seconds(1f);
            }
        }
    }

    private IEnumerable<Wait> Strike()
    {
        yield return Wait.Seconds(ThrustLands);
        SkillHit();
    }

    private Transform Point => skillTrans ?? Transform;

    private static bool OnField(SceneObject target) => target.Layer is BattleLayers.Player or BattleLayers.Enemy;
}
