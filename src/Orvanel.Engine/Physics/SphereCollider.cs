using System.Numerics;

namespace Orvanel.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius after the object's largest scale axis, as uneven scale stretches no sphere.</summary>
    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override bool OverlapsSphere(Vector3 centre, float radius)
    {
        var reach = radius + WorldRadius;
        return Vector3.DistanceSquared(centre, WorldCenter) <= reach * reach;
    }
}
