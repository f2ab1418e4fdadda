using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle.anim;

/// <summary>A unit's attack controller on its model: the animation states it plays, its poses, its attack flags and the effects it spawns.</summary>
/// <remarks>
/// The state controller, stat sheet and buff dispatcher sit on the unit's root; the animator, this controller and the
/// weapon class on the model below it. Clips a template leaves unset are taken from the clip library by their usual names.
/// </remarks>
public partial class AnimationContol : Component
{
    public HeroStateControl? stateControl;
    public HeroAbillity? heroAbillity;
    public HeroBuffAbillity? heroBuffAbillity;

    /// <summary>The unit's own skill script, when it has one.</summary>
    public skills.heroskills.HeroSkill? heroSkill;
    public ClassAttack? classAttack;
    public Animator? anim;

    public AnimationClip? _ClipIdle;
    public AnimationClip? _ClipMove;
    public AnimationClip? _ClipBack;
    public AnimationClip? _ClipDash;
    public AnimationClip? _ClipDashEnd;
    public AnimationClip? _ClipBackMove;
    public AnimationClip? stun;
    public AnimationClip? frozen;
    public AnimationClip? die;
    public AnimationClip? Win;

    public Transform? handPosr;
    public Transform? handPosl;

    /// <summary>The centre of the unit's sphere collider, taken at initialisation; its y is the centre height effects rise to.</summary>
    public Vector3 centerPos;

    public SceneObject? genEffect;
    public SceneObject? dieEffect;
    public SceneObject? stoneEffect;
    public SceneObject? footEffect;
    public SceneObject? dashEffect;

    public bool isAttacking;
    public int attackCount;
    public bool isFirstAttack = true;
    public float firstAttackDelay = 2f;
    public float attackDelay;
    public SceneObject? hitTarget;
    public bool isGlobalCoolDown;
    public bool isAnimAction;
    public float lastAttackTime;
    public float ranAttackSpeed;

    public Vector3 targetPos;
    public bool isDash;
    public bool isBackDash;
    public float dashStartTime;
    public float backdashStartTime;
    public float curDashTime;
    public float dashDelay = 1f;
    public float backDashDelay = 1f;
    public float dashDistance = 100f;
    public float backdashDistance = 20f;

    public float backDashStemina = 80f;
    public float curBackDashStemina = 80f;
    public float useStemina = 30f;
    public float addStemina = 5f;

    /// <summary>The unit this model belongs to: the object of its state controller, else the model's parent.</summary>
    public SceneObject Unit => stateControl.IsAlive() ? stateControl!.SceneObject : SceneObject.Parent ?? SceneObject;

    protected bool IsPlayer => stateControl is { isPlayer: true };

    protected override void FixedUpdate()
    {
        var now = Time.time;
        if (isDash)
        {
            if (now - dashStartTime > curDashTime)
                isDash = isBackDash = false;
        }
        else if (isBackDash && now - backdashStartTime > curDashTime)
        {
            isDash = isBackDash = false;
        }
        ShowSlashParts();
        curBackDashStemina = MathF.Min(curBackDashStemina + addStemina * 0.02f, backDashStemina);
        ReleaseRise(now);
    }
}
