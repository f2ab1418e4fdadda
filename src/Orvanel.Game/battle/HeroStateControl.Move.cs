using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>How far a unit looks for a target: the whole battlefield.</summary>
    public const float SearchRange = 1000f;

    private static readonly Quaternion FacePlus = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
    private static readonly Quaternion FaceMinus = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);

    // One search record per unit, reused every frame.
    private readonly DetectInfo _search = new(SearchRange, false, true, false, true, false, FINDFIRST.GROUND);

    /// <summary>Sets <see cref="target"/> to the opposing unit this unit prefers.</summary>
    public void DetectTarget()
    {
        _search.isDetectFarUnit = isDetectFar;
        _search.isAir = heroAbillity?.canAirAttack ?? false;
        _search.findFirst = findFirst;
        target = TargetFinder.DetectTarget(_search, SceneObject, isPlayer);
    }

    /// <summary>Walks to the front line; engages a living target within range.</summary>
    public void Move()
    {
        if (isMoving)
        {
            DetectTarget();
            if (target is not null)
            {
                RotateToTarget();
                if (MathManager.Distance2D(Transform.Position, new Vector3(curMinPos, 0f, 0f)) < Range)
                {
                    isTransporting = false;
                    isMoving = false;
                    DetectTarget();
                    return;
                }
            }
            if (animationContol is { isDash: true } or { isBackDash: true } || animationContol?.IsAttacking() == true)
                return;
            MoveToTarget(false);
            if (isTransporting && (heroAbillity?.GetMoveSpeed() ?? 0f) > 0f)
                animationContol?.WalkToTarget(1f);
            return;
        }
        if (isTransporting)
            return;
        if (target is null)
        {
            DetectTarget();
            MoveToTarget(false);
            return;
        }
        if (target.Layer is not (BattleLayers.Player or BattleLayers.Enemy))
            return;
        var foe = target.GetComponent<HeroStateControl>();
        if (!target.IsAlive() || foe is null || foe.isDying)
        {
            DetectTarget();
            MoveToTarget(false);
            RotateToTarget();
        }
        else if (MathManager.Distance2D(Transform.Position, target.Transform.Position) <= Range + 0.1f)
        {
            AttackTarget();
            RotateToTarget();
        }
        else
        {
            MoveToTarget(false);
            RotateToTarget();
        }
    }

    /// <summary>One step along the battle line, +x for the player's side and −x for the enemy's, at the unit's move speed.</summary>
    /// <param name="force">Kept for callers; it changes nothing.</param>
    public void MoveToTarget(bool force)
    {
        _ = force;
        if (isDying || isTransporting || animationContol?.IsAttacking() == true)
            return;
        // While the mode holds its enemies back (a dungeon pick), a hero with no foe waits where the next ones will come.
        if (isPlayer && target is null && ZRGameManager.CurrentBattleMode.HoldsPlacements)
            return;
        var speed = heroAbillity?.GetMoveSpeed() ?? 0f;
        animationContol?.WalkToTarget(speed / 20f);
        if (target is null)
        {
            SetDebug("tartget is null");
            isMoving = true;
        }
        else if (target.GetComponent<HeroStateControl>() is { isDying: true })
        {
            return;
        }
        else
        {
            isMoving = true;
            SetDebug(target.GetComponent<cards.HeroAbillity>()?.unitName ?? target.Name);
        }
        var step = (isPlayer ? 1f : -1f) * speed * Time.deltaTime;
        var position = Transform.Position;
        var x = position.X + step;
        // A step never takes an enemy into the gap before its target: one that did would push the hero, and the
        // hero the whole line, across the field frame after frame.
        if (!isPlayer)
            x = MathF.Max(x, MathF.Min(position.X, curMinPos + FrontGap));
        Transform.Position = position with { X = x };
    }

    /// <summary>Turns to face the other side: +90° of yaw for the player's side, −90° for the enemy's.</summary>
    public void RotateToTarget() => Transform.Rotation = isPlayer ? FacePlus : FaceMinus;

    /// <summary>Marks where the attack starts and hands over to the attack controller.</summary>
    public void AttackTarget()
    {
        startPos = Transform.Position;
        animationContol?.AttackStart();
    }

    /// <summary>Walks on, or strikes a foe in reach, when the hero is under the player's hand and may act.</summary>
    public void MoveForward()
    {
        if (UnderPlayersHand && StunAndFrozen(Time.time))
            Move();
    }

    /// <summary>The idle pose, unless anything else holds the unit.</summary>
    public void Idle()
    {
        if (isTransporting || isDying || isStun || isFrozen || AutoManager.MoveToggleOn)
            return;
        if (animationContol is { isDash: true } or { isBackDash: true } || animationContol?.IsAttacking() == true)
            return;
        animationContol?.Idle();
    }

    // The move switch off hands the hero to the player, unless a showcase or a test holds it still.
    private static bool UnderPlayersHand => !AutoManager.MoveToggleOn && !AutoManager.HeroHeld;

    private float Range => heroAbillity?.GetRange() ?? 0f;

    private static void SetDebug(string text)
    {
        if (ZRGameManager.instance.IsAlive())
            ZRGameManager.instance!.SetDebugMsg(text);
    }
}
