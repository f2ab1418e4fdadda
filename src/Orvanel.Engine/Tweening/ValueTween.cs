namespace Orvanel.Engine.Tweening;

/// <summary>Blends a value read through a getter to an end value, writing it through a setter.</summary>
internal sealed class ValueTween<T>(Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> blend)
    : Tween(duration) where T : struct
{
    private T _start;

    private protected override void Begin() => _start = getter();

    private protected override void Apply(float progress, bool backwards) => setter(blend(_start, endValue, progress));
}
