using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>How far towards the camera a globally offset effect is pulled: none in this side view.</summary>
    /// <remarks>
    /// Effects draw over the units by their sorting order already; depth here is the ground's, and the battle camera
    /// lifts a point by it, so a pull towards the viewer would draw the effect far below the unit it belongs to.
    /// </remarks>
    public const float GlobalOffsetZ = 0f;

    /// <summary>Reach of the search for a target when an effect aimed at one is spawned without it.</summary>
    public const float EffectTargetRange = 100f;

    /// <summary>Spawns <paramref name="effect"/> at this unit and answers the instance, or null when nothing spawns.</summary>
    /// <param name="bglobalOffset">Pull the spawn point <see cref="GlobalOffsetZ"/> towards the camera (not for the scene-origin kinds).</param>
    /// <param name="setparent">Hang the instance under the unit, where it stays in world space.</param>
    /// <param name="time">The least lifetime the caller wants; the instance lives max(its destroy time, this).</param>
    /// <remarks>Nothing spawns for an empty record, a unit without a state controller, a dying unit, or an aimed effect with no foe in reach.</remarks>
    public SceneObject? GenAnimEffect(EffectObject effect, bool bglobalOffset, bool setparent, float time)
    {
        if (!effect.HasEffect || !stateControl.IsAlive() || (stateControl?.isDying ?? false) || SceneObject.Scene is not { } scene)
            return null;
        var shift = new Vector3(0f, 0f, bglobalOffset ? GlobalOffsetZ : 0f);
        if (SpawnPoint(effect.genPos, shift) is not { } point)
            return null;
        var instance = ShotPool.Spawn(effect.effect!, scene, point + effect.offset, Quaternion.Identity);
        if (setparent)
        {
            instance.SetParent(Unit, worldPositionStays: true);
            if (effect.genPos == GenShootEffectType.Origin)
                instance.Transform.LocalPosition = Vector3.Zero;
            if (!IsPlayer)
                instance.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }
        ShotPool.Release(instance, MathF.Max(effect.destroyTime, time));
        if (effect.audio is not null)
            AudioManager.PlaySound(effect.audio, Vector3.Zero, 2);
        return instance;
    }

    private Vector3? SpawnPoint(GenShootEffectType kind, Vector3 shift)
    {
        var unit = Unit.Transform.Position;
        switch (kind)
        {
            case GenShootEffectType.HandRight:
                return handPosr is null ? Vector3.Zero : FigurePoint(handPosr) + shift;
            case GenShootEffectType.HandLeft:
                return handPosl is null ? Vector3.Zero : FigurePoint(handPosl) + shift;
            case GenShootEffectType.Center:
                return unit + new Vector3(0f, centerPos.Y, 0f) + shift;
            case GenShootEffectType.Origin:
                return unit + shift;
            case GenShootEffectType.EnemyPos or GenShootEffectType.EnemyOrigin:
                if (AimedTarget() is not { } target)
                    return null;
                return (kind == GenShootEffectType.EnemyPos ? UnitLink.BoundsCentre(target) : target.Transform.Position) + shift;
            default:
                return Vector3.Zero;
        }
    }

    // Figures are drawn unturned and mirrored by the way they face, so a hand is found the same way: its offsets up to
    // the unit, without the yaw, with x flipped for a unit that faces -x.
    private Vector3 FigurePoint(Transform anchor)
    {
        var unit = Unit.Transform;
        if (!anchor.IsChildOf(unit))
            return anchor.Position;
        var point = anchor.LocalPosition;
        for (var part = anchor.Parent; part is not null && !ReferenceEquals(part, unit); part = part.Parent)
            point = part.LocalPosition + part.LocalScale * point;
        var facing = MathF.Sign(Vector3.Transform(Vector3.UnitZ, unit.Rotation).X) is < 0 ? -1f : 1f;
        point *= unit.LossyScale;
        return unit.Position + point with { X = point.X * facing };
    }

    // Without a hit target the first foe in reach becomes the unit's target, and so the one the effect lands on.
    private SceneObject? AimedTarget()
    {
        if (!hitTarget.IsAlive())
        {
            if (UnitLink.FirstFoeInRange(Unit, EffectTargetRange) is { } found && stateControl is not null)
                stateControl.target = found;
            hitTarget = stateControl?.target;
        }
        return hitTarget.IsAlive() ? hitTarget : null;
    }
}
