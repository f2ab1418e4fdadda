using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens whatever <paramref name="getter"/> reads to <paramref name="endValue"/> through <paramref name="setter"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new ValueTween<float>(getter, setter, endValue, duration, Interpolators.Float));

    /// <summary>Tweens a 2D vector, such as an anchored position.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new ValueTween<Vector2>(getter, setter, endValue, duration, Interpolators.Vector2));

    /// <summary>Tweens a 3D vector.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new ValueTween<Vector3>(getter, setter, endValue, duration, Interpolators.Vector3));

    /// <summary>Tweens a colour, alpha included, channel by channel.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new ValueTween<Color>(getter, setter, endValue, duration, Interpolators.Color));

    /// <summary>An empty sequence, playing; fill it with Append, Join and Insert in the same frame.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/>; answers how many.</summary>
    /// <remarks>A scene object also stands for its transform and its components.</remarks>
    public static int Kill(object targetOrId, bool complete = false) => GameLoop.Current?.Tweens.Kill(targetOrId, complete) ?? 0;

    /// <summary>Kills every running tween; answers how many.</summary>
    public static int KillAll(bool complete = false) => GameLoop.Current?.Tweens.KillAll(complete) ?? 0;

    internal static T Register<T>(T tween) where T : Tween
    {
        GameLoop.Require().Tweens.Add(tween);
        return tween;
    }
}
