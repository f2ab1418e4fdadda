using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tweening;

/// <summary>Tweens of a transform; each has the transform as its target, so destroying its object ends them.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="endValue"/>.</summary>
    public static Tween DoMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(() => transform.Position, v => transform.Position = v, endValue, duration).SetTarget(transform);

    /// <summary>Moves the position relative to the parent to <paramref name="endValue"/>.</summary>
    public static Tween DoLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(() => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration).SetTarget(transform);

    /// <summary>Scales relative to the parent to <paramref name="endValue"/>.</summary>
    public static Tween DoScale(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(() => transform.LocalScale, v => transform.LocalScale = v, endValue, duration).SetTarget(transform);

    /// <summary>Scales every axis to <paramref name="endValue"/>.</summary>
    public static Tween DoScale(this Transform transform, float endValue, float duration) =>
        transform.DoScale(new Vector3(endValue), duration);

    /// <summary>Turns the z angle to <paramref name="zAngle"/> degrees, counted as a plain number: 360 turns once round.</summary>
    public static Tween DoLocalRotate(this Transform transform, float zAngle, float duration) =>
        Tween.To(() => transform.LocalAngle, a => transform.LocalAngle = a, zAngle, duration).SetTarget(transform);

    /// <summary>Swells the scale by <paramref name="punch"/> and springs back to exactly the scale it started from.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">0 to 1: how far each back swing goes past the start scale.</param>
    public static Tween DoPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Register(new PunchTween(() => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity))
            .SetTarget(transform);

    /// <summary>Kicks the local position by <paramref name="punch"/> and springs back to exactly where it started.</summary>
    public static Tween DoPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Register(new PunchTween(() => transform.LocalPosition, v => transform.LocalPosition = v, punch, duration, vibrato, elasticity))
            .SetTarget(transform);

    /// <summary>Shakes the local position in x and y by up to <paramref name="strength"/>, fading, back to where it started.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">0 to 180 degrees each jolt may stray from straight back across.</param>
    public static Tween DoShakePosition(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        transform.DoShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis.</summary>
    public static Tween DoShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        Tween.Register(new ShakeTween(() => transform.LocalPosition, v => transform.LocalPosition = v, strength, duration, vibrato, randomness))
            .SetTarget(transform);
}
