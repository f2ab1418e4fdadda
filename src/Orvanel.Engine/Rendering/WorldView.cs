using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>Where world positions land on the canvas: an origin, canvas units per world unit, and which way y points.</summary>
/// <remarks><see cref="DepthLift"/> raises a point by that share of its depth, so farther ground shows higher up.</remarks>
internal readonly record struct WorldView(Vector2 Origin, float Scale, bool YUp, float DepthLift = 0f)
{
    /// <summary>No camera: world units are canvas units, y down.</summary>
    public static readonly WorldView Canvas = new(Vector2.Zero, 1f, false);

    public Vector2 ToCanvas(Vector3 world)
    {
        var height = world.Y + DepthLift * world.Z;
        return Origin + new Vector2(world.X, YUp ? -height : height) * Scale;
    }

    public Vector3 ToWorld(Vector2 canvas)
    {
        var world = (canvas - Origin) / Scale;
        return new Vector3(world.X, YUp ? -world.Y : world.Y, 0f);
    }

    /// <summary>A world angle (counter-clockwise when y is up) as the canvas's clockwise-positive angle.</summary>
    public float ToCanvasAngle(float worldDegrees) => YUp ? -worldDegrees : worldDegrees;
}
