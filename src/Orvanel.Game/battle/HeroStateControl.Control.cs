using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>Chance in percent that the big boss shrugs off a stun or freeze that is not forced.</summary>
    public const int BigBossResistance = 70;

    /// <summary>Stuns the unit for <paramref name="time"/> seconds less its crowd-control reduction; the big boss resists most unforced stuns.</summary>
    /// <remarks>The new end replaces a running stun's, also when it is earlier: the latest stun is the one that counts.</remarks>
    public void Stun(float time, bool force)
    {
        if (Resists(force))
            return;
        Jolt();
        animationContol?.Stun(true);
        heroBuffAbillity?.ActiveStunEffect(true);
        isStun = true;
        stunLastTime = Time.time + CrowdControlTime(time);
    }

    /// <summary>Freezes the unit as <see cref="Stun"/> stuns it.</summary>
    public void Frozen(float time, bool force)
    {
        if (Resists(force))
            return;
        Jolt();
        animationContol?.Frozen(true);
        heroBuffAbillity?.ActiveFrozenEffect(true, time);
        isFrozen = true;
        frozenLastTime = Time.time + CrowdControlTime(time);
    }

    public void Knockback(float time, float distance, bool force) => animationContol?.Knockback(time, distance, force);

    /// <summary>Walks the hero back from the front, at half speed and never more than 70 behind its farthest advance.</summary>
    public void MoveBackward()
    {
        if (!UnderPlayersHand || !StunAndFrozen(Time.time))
            return;
        if (isDying || isTransporting || isStun || isFrozen || animationContol?.IsAttacking() == true)
            return;
        var speed = heroAbillity?.GetMoveSpeed() ?? 0f;
        animationContol?.WalkToBack(speed / 20f);
        isMoving = true;
        var position = Transform.Position;
        var x = position.X - MathF.Sign(curMinPos - position.X) * speed * 0.5f * Time.deltaTime;
        Transform.Position = new Vector3(MathF.Max(x, curMaxPosPlayer - 70f), position.Y, position.Z) + heroOffset;
    }

    /// <summary>Carries the unit onto <paramref name="targetGrid"/> in a jump; big units stay where they are.</summary>
    public void Transport(GridSlot targetGrid, float jump, float time, Ease ease)
    {
        if (isBig)
            return;
        isMoving = true;
        isTransporting = true;
        transportSpeed = time;
        var from = Transform.Position;
        var to = targetGrid.pos;
        Tween.To(() => 0f, t => Transform.Position = Vector3.Lerp(from, to, t) + new Vector3(0f, jump * 4f * t * (1f - t), 0f), 1f, time)
            .SetEase(ease).SetUpdate(realTime: true).SetTarget(Transform);
        if (heroMoveControl is { } move)
        {
            if (move.curGridSlot is { } old && ReferenceEquals(old.curUnit, SceneObject))
                old.curUnit = null;
            targetGrid.curUnit = SceneObject;
            move.curGridSlot = targetGrid;
        }
    }

    /// <summary>Carries the unit straight onto <paramref name="targetGrid"/>, <paramref name="posY"/> above it; occupancy stays.</summary>
    public void AirInPosition(GridSlot targetGrid, float time, Ease ease, float posY)
    {
        if (isBig)
            return;
        isMoving = true;
        isTransporting = true;
        transportSpeed = time;
        Transform.DoMove(targetGrid.pos + new Vector3(0f, posY, 0f), time).SetEase(ease).SetUpdate(realTime: true);
    }

    /// <summary>Jitters the battle camera sideways by <paramref name="a"/> for <paramref name="t"/> seconds, unless it is jittering already.</summary>
    public void ShakeCamera(float a, float t)
    {
        if (!PlayerManager.instance.IsAlive() || PlayerManager.instance!.mainCamera is not { shakeTimer: <= 0f } camera || camera.tempTransform is not { } pivot)
            return;
        pivot.LocalPosition = Vector3.Zero;
        pivot.DoShakePosition(t, new Vector3(1f, 0f, 0f), 10, 90f).SetEase(Ease.OutElastic);
        camera.shakeTimer = t;
        camera.shakeAmount = a;
    }

    private bool Resists(bool force) => !force && isBigBoss && (heroAbillity?.random ?? Application.Random).Range(0, 100) < BigBossResistance;

    private float CrowdControlTime(float time) => (1f - (heroAbillity?.GetReduceCC() ?? 0f) / 100f) * time;

    private void Jolt()
    {
        _shakeObject?.OnShake(0.3f, 0.07f);
        if (PlayerManager.instance.IsAlive())
            PlayerManager.instance!.mainCamera?.ShakeCamera(TargetCamera_Platform.CameraShakeType.Normal);
    }
}
