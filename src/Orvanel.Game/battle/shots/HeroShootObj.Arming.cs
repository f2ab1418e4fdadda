using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.shots;

public sealed partial class HeroShootObj
{
    // Aim heights suit a soldier about 2.9 units tall: somewhere between the belt and the chest, a little in front.
    public const float AimSide = -0.35f;
    public const float AimLow = 1.2f;
    public const float AimNoBody = 1.5f;

    /// <summary>Arrival radius while the target lives, and once it is gone.</summary>
    public const float LiveRadius = 1f;
    public const float LostRadius = 0.1f;

    /// <summary>Fires the shot with <paramref name="aInfo"/> at its target; a record without a live target ends the shot at once.</summary>
    public void InitShoot(AttackInfo aInfo, AttackAnimStruct animStruct, Transform? shootP)
    {
        if (!aInfo.tgtUnit.IsAlive())
        {
            ShotPool.Release(SceneObject, 0f);
            return;
        }
        aInfo.startPos = shootP;
        shootPoint = shootP;
        attackInfo = aInfo;
        InitShoot(aInfo.tgtUnit!, animStruct, shootP);
        if (attachToShootPoint)
            AttachTo(shootPoint);
    }

    /// <summary>Arms the shot on <paramref name="tUnit"/>; the shoot point is the one already set.</summary>
    public void InitShoot(SceneObject tUnit, AttackAnimStruct animStruct, Transform? shootP)
    {
        if (attachToShootPoint)
            AttachTo(shootPoint);
        _animStruct = animStruct;
        tgtUnit = tUnit;
        tgtRadius = LiveRadius;
        offset = AimOffset(tUnit);
        targetPos = tUnit.Transform.Position + offset;
        shot = true;
        hit = false;
        shootTime = Time.time;
        offsetPos = Vector3.Zero;
        ArmKind();
        SpawnShootEffect();
        AudioManager.PlaySound(shootSound, Vector3.Zero, soundVolume);
    }

    private void ArmKind()
    {
        switch (type)
        {
            case _Type.Projectile:
                var distance = Vector3.Distance(GetPos(), targetPos);
                eta = speed > 0f ? distance / speed : 0f;
                effElevation = isRandomElevation
                    ? Random.Range(-elevation, elevation)
                    : elevation * ShotMath.Falloff(distance, falloffRange);
                break;
            case _Type.Beam:
                KeepBeamWidths();
                AttachTo(shootPoint);
                break;
            case _Type.Effect:
                Face(targetPos - GetPos());
                break;
            case _Type.Lightning:
                AttachTo(shootPoint);
                zapTimer = timeOfZap;
                foreach (var line in lightningRenderers)
                    ToOnePoint(line!);
                break;
        }
    }

    private void SpawnShootEffect()
    {
        if (!effectShoot.IsAlive() || SceneObject.Scene is not { } scene)
            return;
        var muzzle = ShotPool.Spawn(effectShoot!, scene, GetPos(), GetRot());
        if (attachToShootPoint && shootPoint is not null && !ReferenceEquals(shootPoint, Transform))
            muzzle.SetParent(shootPoint.SceneObject, worldPositionStays: true);
        else if (attachToShootPoint && shootPoint is not null)
            muzzle.SetParent(SceneObject, worldPositionStays: true);
        muzzle.Transform.Rotation = LookAlong(ShotMath.NormalizeOrZero(targetPos + offsetPos - GetPos()));
        ShotPool.Release(muzzle, effectDuration);
    }

    private static Vector3 AimOffset(SceneObject target)
    {
        if (!HasBody(target, out var body))
            return new Vector3(0f, AimNoBody, 0f);
        var centreHeight = body.WorldCenter.Y;
        return new Vector3(AimSide, Random.Range(AimLow, AimLow + 0.5f * centreHeight), 0f);
    }

    // Parenting a shot to its own transform would cycle; that case means "stay where spawned".
    private void AttachTo(Transform? point)
    {
        if (point is not null && !ReferenceEquals(point, Transform) && point.SceneObject.IsAlive())
            SceneObject.SetParent(point.SceneObject, worldPositionStays: true);
    }

    private void Face(Vector3 direction) => Transform.Rotation = LookAlong(ShotMath.NormalizeOrZero(direction));

    // Shots are drawn in the side view: the one turn that matters is the roll that points local +x along the flight.
    private static Quaternion LookAlong(Vector3 direction) =>
        direction == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));

    private static IRandomSource Random => Application.Random;
}
