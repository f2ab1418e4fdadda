using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

/// <summary>The death knight: at its stage start and then every skill time it raises a shield that takes a share off every blow while it stands.</summary>
/// <remarks>Its skill time follows the base rule, so a higher CoolDown stat shortens it as it does every other skill's.</remarks>
public sealed class HeroUndeadDK : HeroSkill
{
    /// <summary>How long the shield takes to grow, and again to shrink away.</summary>
    public const float GrowSeconds = 1f;

    /// <summary>How long the shield stands at full size between growing and shrinking.</summary>
    public const float StandSeconds = 4f;

    public const float ShieldScale = 0.45f;

    public float lastTime;

    /// <summary>The share of every blow, in percent, that the raised shield takes away.</summary>
    public float skillPercent;

    private bool isShield;

    /// <summary>The shield is up, from the moment it starts growing until it has shrunk away.</summary>
    public bool IsShielding => isShield;

    public override void InitSkill()
    {
        isShield = false;
        base.InitSkill();
    }

    public override void ActiveBuff() => StartTask(RaiseEvery(GetSkillTime()));

    /// <summary>While the shield is up, both parts of a blow lose the shield's share; at 100 or more nothing is left.</summary>
    public override void ReduceDamage(AttackInfo dmg)
    {
        if (!isShield)
            return;
        var keep = MathF.Max(0f, 1f - skillPercent / 100f);
        dmg.damage = Utility.MultiWithFloat(dmg.damage, keep);
        dmg.magicDamage = Utility.MultiWithFloat(dmg.magicDamage, keep);
    }

    public override string GetDesc()
    {
        heroAbillity ??= GetComponent<HeroAbillity>();
        if (heroAbillity is not { } sheet || Translation(sheet) is not { } text)
            return "";
        return string.Format(CultureInfo.InvariantCulture, text, Colored(TimeColor, NumberText.Decimal(GetSkillTime())), Colored(PowerColor, NumberText.Percent(skillPercent)));
    }

    private IEnumerable<Wait> RaiseEvery(float d)
    {
        while (true)
        {
            StartTask(Shield(StandSeconds));
            yield return Wait.Seconds(MathF.Max(d, 2f * GrowSeconds + StandSeconds));
        }
    }

    // The shield grows on real time, as the other skill looks do, but it stands for game time: what it takes off follows the fight's pace.
    private IEnumerable<Wait> Shield(float time)
    {
        isShield = true;
        Play(skillSound);
        var look = SpawnOn(remainEffect.ElementAtOrDefault(0), SceneObject, Vector3.Zero, 0f, 2f * GrowSeconds + time + 0.1f);
        if (look is not null)
            ScaleTo(look, ShieldScale);
        yield return Wait.Seconds(GrowSeconds + time);
        if (look.IsAlive())
            ScaleTo(look!, 0f);
        yield return Wait.Seconds(GrowSeconds);
        lastTime = Engine.Loop.Time.time;
        isShield = false;
    }

    private static void ScaleTo(SceneObject look, float scale)
    {
        var part = look.Transform;
        Tween.Kill(part);
        Tween.To(() => part.LocalScale.X, s => part.LocalScale = new Vector3(s, s, s), scale, GrowSeconds)
            .SetEase(scale > 0f ? Ease.OutElastic : Ease.InCubic).SetUpdate(true).SetTarget(part);
    }
}
