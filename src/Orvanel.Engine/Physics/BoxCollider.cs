/*
 * Tests a sphere against the box by turning the sphere's centre into the box's own axes.
 */
using System.Numerics;

namespace Orvanel.Engine.Physics;

/// <summary>A box, rotated and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool OverlapsSphere(Vector3 centre, float radius)
    {
        // Abs keeps the half size non-negative under a mirroring scale, as Clamp needs min <= max.
        var half = Vector3.Abs(Size * Transform.LossyScale) * 0.5f;
        // Only rotation is undone, not scale, so distances stay in world units like the radius.
        var local = Vector3.Transform(centre - WorldCenter, Quaternion.Inverse(Transform.Rotation));
        var closest = Vector3.Clamp(local, -half, half);
        return Vector3.DistanceSquared(local, closest) <= radius * radius;
    }
}
