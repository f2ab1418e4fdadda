using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.skills.heroskills;

public partial class HeroSkill
{
    /// <summary>The skill's cooldown shortened by the unit's CoolDown stat.</summary>
    public virtual float GetSkillTime()
    {
        if (heroAbillity is null)
            InitSkill();
        return (heroAbillity?.skillCooldown ?? 0f) * CoolDownFactor;
    }

    /// <summary>The cooldown divided by the factor instead; nothing calls it.</summary>
    public virtual float GetSkillTimeAdd() => (heroAbillity?.skillCooldown ?? 0f) / CoolDownFactor;

    /// <summary>Whether the next arrow is an automatic skill shot: each one comes after a fresh random wait around the skill time.</summary>
    /// <remarks>Only a template that flies as a shot makes one; the spear keeps its thrust's look in the same place.</remarks>
    public bool CheckSkillUseTime()
    {
        if (skillShootObject?.GetComponent<HeroShootObj>() is null)
            return false;
        var now = Time.time;
        if (now - prevTime <= randomDelayedTime)
            return false;
        randomDelayedTime = DrawDelay();
        prevTime = now;
        return true;
    }

    /// <summary>Holds the unit in its skill for <paramref name="skillTime"/> seconds; a dying unit does not start one.</summary>
    public virtual void UseSkill(string skillName, float skillTime)
    {
        if (heroStateControl is { isDying: true })
            return;
        isSkilling = true;
        animationContol?.Idle(true);
        animationContol?.SkillAnim(skillName, skillTime);
        StartTask(SkillTime(skillTime));
    }

    /// <summary>The timer of a used skill.</summary>
    public IEnumerable<Wait> SkillTime(float time)
    {
        isSkilling = true;
        yield return Wait.Seconds(time);
        animationContol?.Idle(true);
        isSkilling = false;
    }

    protected float CoolDownFactor => heroAbillity?.GetCoolDown(false, false) ?? 1f;

    protected IRandomSource Random => heroAbillity?.random ?? Application.Random;

    private float DrawDelay()
    {
        var time = GetSkillTime();
        return Random.Range(0.8f * time, 1.2f * time);
    }
}
