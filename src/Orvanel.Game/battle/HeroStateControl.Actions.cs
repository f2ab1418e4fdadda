using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>A target nearer than the unit's range plus this is not worth a dash.</summary>
    public const float DashMinGap = 7f;

    /// <summary>Seconds to recharge one potion before the PotionCool stat.</summary>
    public float potionTime = 30f;

    /// <summary>The fraction of maximum health one potion heals before the PotionPer stat.</summary>
    public float potionPer = 0.2f;

    /// <summary>Rushes forward, unless stunned, frozen, in a skill's cooldown, or already at a live target.</summary>
    /// <remarks>A forced dash skips only the "far enough" test; an attack on a target within reach is never broken off.</remarks>
    public void DashToTarget(bool forceDash)
    {
        if (isStun || isFrozen || animationContol is not { } control || control.isGlobalCoolDown)
            return;
        var range = heroAbillity?.GetRange() ?? 0f;
        var live = target.IsAlive() && target!.GetComponent<HeroStateControl>() is not { isDying: true };
        var distance = target.IsAlive() ? MathManager.Distance2D(Transform.Position, target!.Transform.Position) : float.MaxValue;
        if (control.IsAttacking())
        {
            if (live && distance <= range + 0.1f)
                return;
            control.StopAttack();
        }
        else if (target.IsAlive() && !forceDash && distance < range + DashMinGap)
        {
            return;
        }
        control.Dash();
    }

    /// <summary>The dodge: the quest hears of it even when the controller then refuses it for want of stamina.</summary>
    public void BackDash()
    {
        QuestManager.Send(QuestKeys.UseBackDash);
        animationContol?.BackDash();
    }

    /// <summary>Drinks a potion when one is left: heals a share of maximum health and runs the potion's card effects.</summary>
    public void Potion()
    {
        if (!ActiveManager.instance.IsAlive() || heroAbillity is not { } sheet)
            return;
        var stock = ActiveManager.instance!;
        if (stock.curPotionCount <= 0)
            return;
        QuestManager.Send(QuestKeys.UsePotion);
        Heal(Utility.MultiWithFloat(sheet.maxHP, potionPer * sheet.GetPercentValue(UnitStatsType.PotionPer)));
        heroBuffAbillity?.AddStatsBuff("ClassBow0_6", 0f);
        AudioManager.OnPotion();
        heroBuffAbillity?.Barrior("TH5");
        // Only the first drink from a full stock starts the clock; later drinks wait on the one already running.
        if (stock.curPotionCount >= stock.maxPotionCount)
            potionStartTime = Time.time;
        stock.curPotionCount--;
    }

    /// <summary>The recharge period of one potion and how much of it has passed; a full stock counts as fully recharged.</summary>
    public (float period, float elapsed) GetPotionTime()
    {
        var cool = heroAbillity?.stateCalulated.GetValue(UnitStatsType.PotionCool) ?? 0f;
        var period = (cool + 1f) * potionTime;
        var full = !ActiveManager.instance.IsAlive() || ActiveManager.instance!.curPotionCount >= ActiveManager.instance.maxPotionCount;
        return (period, full ? period : Time.time - potionStartTime);
    }
}
