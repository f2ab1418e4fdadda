using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Tweening;

/// <summary>Straight-line blends for the value types a tween can drive.</summary>
/// <remarks>
/// Written a·(1−t) + b·t rather than a + (b−a)·t: both ends then come out exact, so a tween lands on its end
/// value and a yoyo on its start value. Not clamped: OutBack and OutElastic overshoot on purpose.
/// </remarks>
internal static class Interpolators
{
    internal static readonly Func<float, float, float, float> Float = static (a, b, t) => a * (1f - t) + b * t;

    internal static readonly Func<Vector2, Vector2, float, Vector2> Vector2 = static (a, b, t) => a * (1f - t) + b * t;

    internal static readonly Func<Vector3, Vector3, float, Vector3> Vector3 = static (a, b, t) => a * (1f - t) + b * t;

    internal static readonly Func<Color, Color, float, Color> Color = static (a, b, t) =>
        new(Float(a.r, b.r, t), Float(a.g, b.g, t), Float(a.b, b.b, t), Float(a.a, b.a, t));
}
