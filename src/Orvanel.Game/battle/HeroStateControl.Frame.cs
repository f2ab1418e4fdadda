using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>How far the front line keeps the two sides apart.</summary>
    public const float FrontGap = 3f;

    protected override void Update()
    {
        if (!ZRGameManager.instance.IsAlive())
            return;
        if (!ZRGameManager.IsPlaying)
        {
            // The fallen keep their fall while a result shows.
            if (!isDying)
                animationContol?.Idle();
            return;
        }
        UpdateDeathFall(Time.time);
        HpGen();
        if (IsLegionSoldier)
        {
            if (StunAndFrozen(Time.time))
                KeepFormation(Time.deltaTime);
            return;
        }
        UpdateEnemyMinPos();
        UpdateMaxPos(Time.deltaTime);
        if (StunAndFrozen(Time.time) && (!isPlayer || AutoManager.MoveToggleOn && !AutoManager.HeroHeld))
            Move();
    }

    /// <summary>A dying flyer falls from its height to the ground over one second.</summary>
    public void UpdateDeathFall(float now)
    {
        var elapsed = now - dieStartTime;
        if (isDying && elapsed > 1f)
            heroOffsetLast = Vector3.Zero;
        else if (elapsed is >= 0f and < 1f)
            heroOffsetLast = heroOffset * (1f - Math.Clamp(elapsed, 0f, 1f));
    }

    /// <summary>The enemy's front is its target's x; the hero's is the x of the nearest standing enemy soldier, or the largest float with none.</summary>
    public void UpdateEnemyMinPos()
    {
        if (!isPlayer)
        {
            if (!isDying)
                curMinPos = target.IsAlive() ? target!.Transform.Position.X : 0f;
            return;
        }
        curMinPos = NearestEnemyX();
    }

    /// <summary>The hero walks back behind the front line; an enemy is pushed back to stay in front of it.</summary>
    public void UpdateMaxPos(float deltaTime)
    {
        var position = Transform.Position;
        if (isPlayer)
        {
            if (position.X > curMinPos - FrontGap)
            {
                var speed = heroAbillity?.GetMoveSpeed() ?? 0f;
                position.X += MathF.Sign(curMinPos - position.X) * speed * deltaTime;
                position.Y = 0f;
                Transform.Position = position;
            }
            curMaxPosPlayer = MathF.Max(curMaxPosPlayer, Transform.Position.X);
        }
        else if (position.X < curMinPos + FrontGap)
        {
            Transform.Position = position with { X = curMinPos + FrontGap };
        }
    }

    /// <summary>Whether the unit may act this frame: not dying, not stunned or frozen past now, not being carried.</summary>
    public bool StunAndFrozen(float now)
    {
        if (isDying)
        {
            ApplyDeathFall();
            heroBuffAbillity?.ActiveStunEffect(false);
            heroBuffAbillity?.ActiveFrozenEffect(false, 0f);
            return false;
        }
        if (isStun)
        {
            if (now <= stunLastTime)
                return false;
            animationContol?.Stun(false);
            heroBuffAbillity?.ActiveStunEffect(false);
            isStun = false;
        }
        else
        {
            heroBuffAbillity?.ActiveStunEffect(false);
        }
        if (isFrozen)
        {
            if (now <= frozenLastTime)
                return false;
            animationContol?.Frozen(false);
            heroBuffAbillity?.ActiveFrozenEffect(false, 0f);
            isFrozen = false;
        }
        else
        {
            heroBuffAbillity?.ActiveFrozenEffect(false, 0f);
        }
        return !isTransporting;
    }

    // The fall moves the drawn model, so the unit's own place on the battle line stays where it died.
    private void ApplyDeathFall()
    {
        if (_model is not null)
            _model.Transform.LocalPosition = heroOffsetLast;
    }

    private static float NearestEnemyX()
    {
        var nearest = float.MaxValue;
        if (!LegionManager.instance.IsAlive())
            return nearest;
        foreach (var group in LegionManager.instance!.curRocateHeroEnemy.Values)
        {
            if (!group.IsAlive())
                continue;
            var soldiers = group.Children;
            for (var i = 0; i < soldiers.Count; i++)
            {
                if (soldiers[i].GetComponent<HeroStateControl>() is { isDying: false } soldier)
                    nearest = MathF.Min(nearest, soldier.Transform.Position.X);
            }
        }
        return nearest;
    }
}
