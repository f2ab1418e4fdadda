using System.Numerics;

namespace Orvanel.Engine.Scenes;

/// <summary>Position, rotation and scale of a scene object, relative to its parent.</summary>
public class Transform
{
    private readonly SceneObject _owner;

    internal Transform(SceneObject owner) => _owner = owner;

    public SceneObject SceneObject => _owner;

    public Transform? Parent => _owner.Parent?.Transform;

    /// <summary>Whether <paramref name="ancestor"/> holds this transform, directly or further up; a transform is not its own child.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = Parent; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
                return true;
        }
        return false;
    }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about the z axis in degrees, the one rotation a 2D scene uses.</summary>
    public float LocalAngle
    {
        get => ZAngleOf(LocalRotation);
        // Replaces the whole rotation, so any tilt about x or y is lost.
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>World rotation about the z axis in degrees.</summary>
    public float Angle => ZAngleOf(Rotation);

    /// <summary>
    /// Vectors multiply from the left, so scale applies first and translation last: x = 1 with
    /// scale 2 and position 10 gives 12.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get
        {
            if (Parent is not { } parent)
                return LocalPosition;
            return Vector3.Transform(LocalPosition, parent.WorldMatrix);
        }
        // Under an unrotated parent at x = 10 with scale 2, world x = 14 is stored as 2. If the
        // parent's matrix has no inverse, as with a zero scale, the value is stored unconverted.
        set => LocalPosition = Parent is { } parent && Matrix4x4.Invert(parent.WorldMatrix, out var inverse)
            ? Vector3.Transform(value, inverse)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        // Undoes the parent's rotation, so the getter's product gives the value back.
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>World scale, ignoring the skew that rotated parents with uneven scale would add.</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * LocalScale : LocalScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;

    internal void CopyFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalRotation = other.LocalRotation;
        LocalScale = other.LocalScale;
    }

    /// <summary>
    /// The result lies between -180 and 180, so an angle set as 270 reads back as about -90.
    /// </summary>
    private static float ZAngleOf(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
}
