using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.shots;
using Orvanel.Game.quests;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>Rushes up to <see cref="dashDistance"/> forward, stopping short of the front line by the unit's reach plus 5.</summary>
    /// <remarks>Refused without stats, while dashing, back-dashing, attacking or in a skill's cooldown, and when the limit is behind the unit.</remarks>
    public void Dash()
    {
        if (!heroAbillity.IsAlive() || isDash || isBackDash || isGlobalCoolDown || isAttacking)
            return;
        var unit = Unit.Transform;
        var position = unit.Position;
        var limit = (stateControl?.curMinPos ?? float.MaxValue) - (heroAbillity!.addRange + 5f + heroAbillity.stateCalulated.GetValue(UnitStatsType.Range));
        var goal = position + new Vector3(dashDistance, 0f, 0f);
        if (goal.X > limit)
            goal.X = limit;
        if (goal.X < position.X)
            return;
        targetPos = goal;
        QuestManager.Send(QuestKeys.UseDash);
        curDashTime = dashDelay * (goal.X - position.X) / dashDistance;
        unit.DoMove(goal, curDashTime).SetUpdate(realTime: true);
        isDash = true;
        dashStartTime = Time.time;
        StopAttack();
        Idle(true);
        AudioManager.OnDash();
        FadeTo("Dash", 0.25f, 1f);
        SpawnAtUnit(dashEffect);
    }

    /// <summary>The dodge backwards; costs stamina, refused while stunned, frozen, dashing, back-dashing or in a skill's cooldown.</summary>
    public void BackDash()
    {
        if (stateControl is { isStun: true } or { isFrozen: true } || isDash || isBackDash || isGlobalCoolDown)
            return;
        var cost = GetBackDashUseCost();
        if (curBackDashStemina < cost)
            return;
        curBackDashStemina -= cost;
        var unit = Unit.Transform;
        var distance = backdashDistance + (heroAbillity.IsAlive() ? heroAbillity!.stateCalulated.GetValue(UnitStatsType.BackDashDistance) : 0f);
        var goal = unit.Position - new Vector3(distance, 0f, 0f);
        goal.X = MathF.Max(goal.X, (stateControl?.curMaxPosPlayer ?? goal.X) - 70f);
        targetPos = goal;
        curDashTime = backDashDelay;
        unit.DoMove(goal, backDashDelay).SetEase(Ease.OutSine).SetUpdate(realTime: true);
        isBackDash = true;
        backdashStartTime = Time.time;
        StopAttack();
        FadeTo("Back", 0.2f, 1f);
        AudioManager.OnBackDash();
        heroBuffAbillity?.AddStatsBuff("DG6", 0f);
        heroBuffAbillity?.GenSkillEffect("PCD5");
    }

    /// <summary>The stamina one back dash costs: the base cost shrunk by the BackDashTime stat.</summary>
    public float GetBackDashUseCost() =>
        useStemina / (heroAbillity.IsAlive() ? heroAbillity!.GetPercentValue(UnitStatsType.BackDashTime) : 1f);

    /// <summary>The stamina maximum and what is left, for the dodge button.</summary>
    public (float max, float current) GetBackDashTime() => (backDashStemina, curBackDashStemina);

    /// <summary>A clip's routine: after <paramref name="time"/> seconds, the dash's closing pose.</summary>
    public IEnumerable<Wait> DashEnd(float time)
    {
        yield return Wait.Seconds(time);
        FadeTo("DashEnd", 0.25f, 1f);
    }

    /// <summary>A clip's routine: <see cref="addStemina"/> more stamina each second, up to the maximum, for as long as it runs.</summary>
    public IEnumerable<Wait> AddStemina()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            curBackDashStemina = MathF.Min(curBackDashStemina + addStemina, backDashStemina);
        }
    }

    // The dust hangs under the unit as it rushes and goes back to the pool once faded, instead of ending itself.
    private void SpawnAtUnit(SceneObject? effect)
    {
        if (!effect.IsAlive() || SceneObject.Scene is not { } scene)
            return;
        var dust = ShotPool.Spawn(effect!, scene, Unit.Transform.Position, Quaternion.Identity);
        dust.SetParent(Unit);
        (dust.Transform.LocalPosition, dust.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var fade = dust.GetComponent<EffectFade>();
        if (fade is not null)
            fade.endsItself = false;
        ShotPool.Release(dust, fade?.duration ?? 0f);
    }
}
