using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Physics;

/// <summary>A shape that overlap queries find while its object is active and it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }

    public bool IsTrigger { get; set; }

    protected internal override void Awake() => GameLoop.Require().Physics.Add(this);

    internal abstract bool OverlapsSphere(Vector3 centre, float radius);

    /// <summary>The centre of the shape in world space.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(Center);
}
