using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Tweening;

/// <summary>A change of values over time, set up fluently and driven by the loop's <see cref="TweenRunner"/>.</summary>
/// <remarks>
/// A tween reads its start value when its delay is over, not when it is made. Once killed or completed it is
/// inert for good: nothing revives it, so a reference kept to it can never steer someone else's animation.
/// </remarks>
public abstract partial class Tween
{
    internal float duration;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool realTime;
    internal Action? onComplete;
    internal Action? onUpdate;
    internal Action? onKill;
    internal Action? onRewind;

    /// <summary>The sequence that drives this tween once added to one; the runner leaves it alone then.</summary>
    internal Sequence? sequence;

    /// <summary>Where this tween starts on its sequence's timeline.</summary>
    internal float insertedAt;

    private bool _active = true;
    private bool _playing = true;

    private protected Tween(float duration) => this.duration = Math.Max(0f, duration);

    /// <summary>Seconds one loop takes, delay not included.</summary>
    public float Duration => duration;

    /// <summary>The key set with SetId, to kill the tween by.</summary>
    public object? Id { get; internal set; }

    /// <summary>The object the tween changes; a destroyed scene object or component ends the tween quietly.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once killed or completed.</summary>
    public bool IsActive => _active;

    /// <summary>True while active and not paused; a tween waiting out its delay counts as playing.</summary>
    public bool IsPlaying => _active && _playing;

    /// <summary>Delay plus every loop; infinite with infinite loops.</summary>
    internal double Length => loops < 0 ? double.PositiveInfinity : delay + (double)duration * loops;

    /// <summary>Holds the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => _playing = false;

    /// <summary>Goes on from where the tween was paused or rewound; a killed tween stays ended.</summary>
    public void Play() => _playing = _active;

    /// <summary>Ends the tween where it is; with <paramref name="complete"/> it first jumps to its end and fires OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
            return;
        }
        if (!_active)
            return;
        try { End(); }
        catch (Exception e) { Fault(e); }
    }

    /// <summary>Jumps to the end, fires OnComplete and ends; an infinite loop ends where its current loop would.</summary>
    public void Complete()
    {
        if (!_active)
            return;
        try
        {
            if (loops >= 0)
                GoTo(Length);
            else
                FinishCurrentLoop();
            if (_active)
                End();
        }
        catch (Exception e) { Fault(e); }
    }

    /// <summary>Puts back the start state (every part of a sequence), pauses at the start and fires OnRewind.</summary>
    /// <remarks>Call <see cref="Play"/> to run it again from the start, delay included.</remarks>
    public void Rewind()
    {
        if (!_active)
            return;
        try
        {
            ResetToStart();
            _playing = false;
            onRewind?.Invoke();
        }
        catch (Exception e) { Fault(e); }
    }

    /// <summary>Moves a standalone tween on by one frame's time; the runner catches what it throws.</summary>
    internal void Advance(float delta)
    {
        if (_playing && GoTo(_position + delta) && _active)
            End();
    }

    /// <summary>Logs what a callback, getter or setter threw and ends this tween only.</summary>
    internal void Fault(Exception exception)
    {
        Log.Exception(exception, ToString());
        if (!_active)
            return;
        try { End(); }
        catch (Exception e) { Log.Exception(e, ToString()); }
    }

    private void End()
    {
        _active = false;
        _playing = false;
        Ended();
        onKill?.Invoke();
    }

    /// <summary>Called as the tween ends, before OnKill.</summary>
    private protected virtual void Ended() { }

    public override string ToString() => Target is not null ? $"tween on {Target}" : Id is not null ? $"tween '{Id}'" : $"{GetType().Name} tween";
}
