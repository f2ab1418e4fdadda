using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>A skill clip plays this much faster than drawn, and holds the global cooldown for its shortened length.</summary>
    public const float SkillClipSpeed = 1.5f;

    /// <summary>The card being cast: a skill clip's strike event names no card, so it strikes with this one.</summary>
    public string castingCard = "";

    /// <summary>Casts <paramref name="curSkill"/>: its clip and global cooldown when <paramref name="isAnim"/>, its immediate effect, and its strike.</summary>
    /// <returns>True when the cast happened and counts as a use; false when refused, and when the NonUseSkillPer roll made it free.</returns>
    /// <remarks>With auto-move on, a clip cast at a target out of reach dashes towards it instead.</remarks>
    public bool ActiveSkill(CardInfo curSkill, bool isAnim, bool isGlobal)
    {
        if (stateControl is not { isStun: false, isFrozen: false } unit)
            return false;
        var card = CardManager.instance.IsAlive() ? CardManager.instance!.GetCardData(curSkill.cardName) : null;
        if (isAnim)
        {
            if (!CastWithClip(unit, card, curSkill, isGlobal))
                return false;
        }
        else
        {
            if (card is null || string.IsNullOrEmpty(curSkill.cardName))
                return false;
            castingCard = card.Cardname;
            heroBuffAbillity?.GenSkillEffect("PCL4");
            if (!Skill(card, curSkill))
                SkillFinish(StrikeKey(card));
        }
        var free = heroAbillity?.stateCalulated.GetValue(UnitStatsType.NonUseSkillPer) ?? 0f;
        return !(free > SkillRandom.Range(0, 100));
    }

    /// <summary>The timed routine of a cast with a clip: the skill state at <see cref="SkillClipSpeed"/>, the global cooldown for as long, then the attack ends.</summary>
    public IEnumerable<Wait> Skill(AttackAnimStruct animStruct)
    {
        ranAttackSpeed = Interval;
        if (classAttack is not null)
        {
            classAttack.hitEffect = animStruct.hitEffect;
            classAttack.slashEffect = animStruct.slashEffect;
        }
        GenAnimEffect(animStruct.slashEffect, true, true, 3f);
        var state = _castState;
        if (anim is not null && anim.HasState(state))
            anim.SetStateSpeed(state, SkillClipSpeed);
        var t = (animStruct.animClip?.Length ?? 0f) / SkillClipSpeed;
        isGlobalCoolDown = false;
        StartTask(GlobalCoolDown(t));
        yield return Wait.Seconds(t);
        StopAttack();
    }

    /// <summary>Holds the global cooldown for <paramref name="time"/> seconds.</summary>
    public IEnumerable<Wait> GlobalCoolDown(float time)
    {
        isGlobalCoolDown = true;
        yield return Wait.Seconds(time);
        isGlobalCoolDown = false;
    }

    /// <summary>A skill's short step along x by <paramref name="range"/>: never into the front line, never far behind the player's side.</summary>
    /// <remarks>Sets no dash flag and plays no state, so the cast goes on as it steps.</remarks>
    public void BackDashSkill(float range)
    {
        var unit = Unit.Transform;
        var goal = unit.Position + new Vector3(range, 0f, 0f);
        if (stateControl is { } control)
            goal.X = MathF.Max(MathF.Min(goal.X, control.curMinPos - 10f), control.curMaxPosPlayer - 70f);
        curDashTime = backDashDelay;
        unit.DoMove(goal, 0.3f).SetEase(Ease.OutSine);
    }

    private string _castState = "";

    private bool CastWithClip(HeroStateControl unit, CardData? card, CardInfo curSkill, bool isGlobal)
    {
        if (isGlobal && isGlobalCoolDown)
            return false;
        unit.DetectTarget();
        if (unit.target is not { } target || target.GetComponent<HeroStateControl>() is { isDying: true })
            return false;
        if (AutoManager.MoveToggleOn && MathManager.Distance2D(Unit.Transform.Position, target.Transform.Position) > (heroAbillity?.GetRange() ?? 0f) + 0.1f)
        {
            StopAttack();
            Dash();
            return false;
        }
        if (card is null || string.IsNullOrEmpty(curSkill.cardName) || classAttack is null || !classAttack.PlayCardAnim(curSkill))
            return false;
        castingCard = card.Cardname;
        _castState = card.Valuestring;
        heroBuffAbillity?.BarriorNone("TH4");
        heroBuffAbillity?.GenSkillEffect("PCL4");
        isAttacking = true;
        Skill(card, curSkill);
        if (AnimManager.instance.IsAlive() && AnimManager.instance!.animDic.TryGetValue(card.Valuestring, out var record))
        {
            if (record.range != 0f)
                BackDashSkill(record.range);
            StopAllTasks();
            isGlobalCoolDown = false;
            StartTask(Skill(record));
        }
        return true;
    }

    // A cast without a clip strikes with the card its value string names; a value string that names no card strikes
    // with the card itself, so that no cast is lost to a name that is not a card.
    private static string StrikeKey(CardData card) =>
        !string.IsNullOrEmpty(card.Valuestring) && CardManager.instance?.GetCardData(card.Valuestring) is not null ? card.Valuestring : card.Cardname;

    private IRandomSource SkillRandom => heroAbillity?.random ?? Application.Random;
}
