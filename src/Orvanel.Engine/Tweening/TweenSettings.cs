namespace Orvanel.Engine.Tweening;

/// <summary>The fluent set-up of a tween; each call answers the same tween, keeping its type, to chain the next.</summary>
/// <remarks>Set a tween up before it starts or is added to a sequence. Each callback setter replaces the last.</remarks>
public static class TweenSettings
{
    /// <summary>The curve of each loop; Linear unless set.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops in all; -1 loops for ever and never completes.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>With <paramref name="realTime"/> the tween runs on unscaled time and moves while the game is paused.</summary>
    public static T SetUpdate<T>(this T tween, bool realTime) where T : Tween
    {
        tween.realTime = realTime;
        return tween;
    }

    /// <summary>A key to kill the tween by with <see cref="Tween.Kill(object, bool)"/>.</summary>
    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>The object the tween belongs to: killed with it, and ended when it is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Called once the last loop ends, or on Complete(); never on a plain Kill().</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Called each time the tween shows a new moment.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Called once when the tween ends for any reason: completed, killed, its target destroyed or a fault.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }

    /// <summary>Called by <see cref="Tween.Rewind"/> once the start state is back.</summary>
    public static T OnRewind<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onRewind = callback;
        return tween;
    }
}
