using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>How far a legion soldier leaves its place in the formation to reach a foe.</summary>
    public const float LegionLeash = 4f;

    // How far behind its place a soldier may be pushed before it walks back before anything else.
    private const float FallBackSlack = 0.5f;

    // How much faster than the march a soldier behind its place walks back to it.
    private const float CatchUpPace = 1.5f;

    // The soldier's place along the line relative to the hero; fixed by its slot and its place in the group.
    private float? _formationX;

    /// <summary>True for a soldier of a legion group placed beside the hero: the player's side, yet not the hero.</summary>
    public bool IsLegionSoldier =>
        isPlayer && SceneObject.Parent?.GetComponent<UnitSet>() is { isPlayer: true } && !ReferenceEquals(PlayerManager.instance?.curPlayerSC, this);

    /// <summary>Where along the line this soldier belongs while the hero stands at <paramref name="heroX"/>.</summary>
    public float FormationX(float heroX)
    {
        _formationX ??= FormationOffset();
        return heroX + _formationX.Value;
    }

    /// <summary>One step of a legion soldier: strikes a foe in reach, closes on one near its place, else keeps pace with the hero.</summary>
    public void KeepFormation(float deltaTime)
    {
        if (PlayerManager.instance?.curPlayerSC is not { } hero || !hero.IsAlive())
            return;
        if (animationContol is { isDash: true } or { isBackDash: true } || animationContol?.IsAttacking() == true)
            return;
        // A foe holds the gap before the soldier it fights: a soldier walking on into that gap pushes the foe ahead,
        // the hero walks after the foe, and the soldier's place rides on with the hero, so nobody ever comes in reach.
        var home = MathF.Min(FormationX(hero.Transform.Position.X), NearestEnemyX() - FrontGap);
        var speed = MathF.Max(heroAbillity?.GetMoveSpeed() ?? 0f, hero.heroAbillity?.GetMoveSpeed() ?? 0f);
        // A shooter's step back from a foe must not carry it behind its place, which lies under the left-hand panels.
        // It walks back faster than the hero marches, or a soldier left behind by a fight never closes the gap.
        if (Transform.Position.X < home - FallBackSlack)
        {
            WalkTowards(home, speed * CatchUpPace * deltaTime);
            return;
        }
        var goal = home;
        DetectTarget();
        if (target is { } foe && foe.GetComponent<HeroStateControl>() is { isDying: false })
        {
            RotateToTarget();
            if (MathManager.Distance2D(Transform.Position, foe.Transform.Position) <= Range + 0.1f)
            {
                isMoving = false;
                AttackTarget();
                return;
            }
            var reachFrom = foe.Transform.Position.X - Range;
            if (reachFrom <= home + LegionLeash)
                goal = MathF.Max(home, reachFrom);
        }
        WalkTowards(goal, speed * deltaTime);
    }

    // One step of at most step; the callers give at least the hero's pace, so a slow soldier keeps up.
    private void WalkTowards(float x, float step)
    {
        var position = Transform.Position;
        var gap = x - position.X;
        isMoving = MathF.Abs(gap) > 0.05f;
        if (!isMoving)
        {
            animationContol?.Idle();
            return;
        }
        animationContol?.WalkToTarget(1f);
        Transform.Position = position with { X = position.X + Math.Clamp(gap, -step, step) };
    }

    private float FormationOffset()
    {
        var set = SceneObject.Parent?.GetComponent<UnitSet>();
        var slotX = set?.centerGrid is { } slot ? LegionSlots.GroupPlace(Vector3.Zero, slot.idx, set.curHeroInfo).X : LegionSlots.ColumnGap;
        var groupX = SceneObject.Parent?.Transform.Position.X ?? Transform.Position.X;
        return slotX + Transform.Position.X - groupX;
    }

    // Only the hero's fall loses the battle; a legion soldier falls, lies a while and goes.
    private bool LoseUnlessLegion(bool hasFall)
    {
        if (!IsLegionSoldier)
            return Lose();
        SceneObjects.Destroy(SceneObject, hasFall ? modes.LadderMode.FallenSeconds : 0f);
        return false;
    }
}
