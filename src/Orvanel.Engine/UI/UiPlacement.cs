using System.Numerics;

namespace Orvanel.Engine.UI;

/// <summary>What an element inherits from the branch above it in one layout pass.</summary>
internal struct UiPlacement
{
    /// <summary>Maps the element's unscaled canvas rectangle to where it shows (scale and rotation about each pivot above).</summary>
    public Matrix3x2 Matrix;
    public Vector2 Scale;
    public float AngleDegrees;
    public float Alpha;
    public bool BlocksRaycasts;
    public bool Clipped;
    public UiRect Clip;
}
