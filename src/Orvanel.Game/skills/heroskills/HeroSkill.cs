using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills.heroskills;

/// <summary>The base of a unit's own skill script: its look, its time and damage, its description, and the hooks the unit code calls in a fight.</summary>
/// <remarks>Every hook does nothing here; a script overrides the moments it acts on. Its numbers live on the unit's stat sheet.</remarks>
public partial class HeroSkill : Component, IHitEffectSkill
{
    public SceneObject? skillShootObject;
    public SceneObject? skillActiveShootObject;
    public SceneObject? skillBuffObject;
    public Transform? startPos;
    public HeroAbillity? heroAbillity;
    public AnimationContol? animationContol;
    public HeroStateControl? heroStateControl;
    public string skillKey = "";
    public Sprite? skillIcon;

    /// <summary>The term of the skill's name.</summary>
    public string skillName = "";

    /// <summary>The last description text <see cref="GetDesc"/> translated, before its numbers were filled in.</summary>
    public string skillDesc = "";

    public AudioClip? skillSound;
    public AudioClip? skillSound2;
    public List<SceneObject> popupEffect = [];
    public List<SceneObject> remainEffect = [];
    public bool isAgain;
    public SceneObject? skillHitEffect;
    private bool isActiveBuff;
    public Transform? genBuffTrans;

    /// <summary>True while the time of a used skill runs.</summary>
    public bool isSkilling;

    /// <summary>Game time of the last automatic skill shot, or of the skill's set-up.</summary>
    protected float prevTime;

    /// <summary>The current random wait between automatic skill shots.</summary>
    public float randomDelayedTime;

    /// <summary>The rider's skill strike.</summary>
    public virtual void SkillHit() { }

    public virtual void ActiveBuff() { }

    public virtual void StartMove() { }

    public virtual void AttackPercent() { }

    public virtual void AfterAttack() { }

    /// <summary>After a hit this skill made has been taken, with whether it killed.</summary>
    public virtual void AfterHit(SceneObject? target, bool isDie) { }

    /// <summary>After the unit survived a hit, with the damage it took.</summary>
    public virtual void Attaked(BigInteger dmg) { }

    /// <summary>Whether the unit dies of a lethal hit.</summary>
    public virtual bool Died() => true;

    /// <summary>Every hit record the unit's attack controller builds, before the damage.</summary>
    public virtual void AddtionalAttackInfo(AttackInfo aInfo) { }

    /// <summary>The hit record of a skill shot, after <see cref="AddtionalAttackInfo"/>.</summary>
    public virtual void AddtionalAttackInfoSkilled(AttackInfo aInfo) { }

    public virtual void ReduceDamage(AttackInfo dmg) { }

    /// <summary>After a melee hit's damage, and when a shot this skill caused has landed.</summary>
    public virtual void GenHitEffect(AttackInfo info) { }

    public virtual string GetBossDesc() => skillDesc;

    /// <summary>Takes the unit's companions and starts the pacing of automatic skill shots afresh.</summary>
    public virtual void InitSkill()
    {
        heroAbillity = GetComponent<HeroAbillity>();
        animationContol = SceneObject.GetComponentInChildren<AnimationContol>(includeInactive: true);
        heroStateControl = GetComponent<HeroStateControl>();
        prevTime = Orvanel.Engine.Loop.Time.time;
        isActiveBuff = isSkilling = isAgain = false;
        _ = isActiveBuff;
        randomDelayedTime = DrawDelay();
    }
}
