using System.Numerics;

namespace Orvanel.Engine.Raylib;

/// <summary>The points p with dot(Normal, p) ≥ Offset.</summary>
public readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    /// <summary>Keeps every point.</summary>
    public static readonly HalfPlane Everything = new(Vector2.Zero, -1f);

    /// <summary>Positive inside, negative outside, in units of the normal's length.</summary>
    public float Signed(Vector2 point) => Vector2.Dot(Normal, point) - Offset;
}
