using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Tweening;

/// <summary>Advances the running tweens once a frame, by game time or, for real-time tweens, unscaled time.</summary>
/// <remarks>
/// A tween on a destroyed object is killed quietly; one whose callback, getter or setter throws is logged and
/// ended, and the others run on. An update allocates nothing.
/// </remarks>
public sealed class TweenRunner
{
    private readonly FrameClock _clock;
    private readonly List<Tween> _tweens = [];

    internal TweenRunner(FrameClock clock) => _clock = clock;

    /// <summary>Tweens running or paused, each sequence counted once.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
                count += IsRun(tween) ? 1 : 0;
            return count;
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Moves every playing tween on by this frame's time; the loop calls it after the tasks.</summary>
    /// <remarks>Tweens made during the update start on the next one.</remarks>
    public void Update()
    {
        var gameDelta = _clock.deltaTime;
        var realDelta = _clock.unscaledDeltaTime;
        var anyGone = false;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRun(tween))
            {
                if (TweenTargets.IsGone(tween.Target))
                    tween.Kill();
                else
                {
                    try { tween.Advance(tween.realTime ? realDelta : gameDelta); }
                    catch (Exception e) { tween.Fault(e); }
                }
            }
            anyGone |= !IsRun(tween);
        }
        if (anyGone)
            _tweens.RemoveAll(static t => !IsRun(t));
    }

    /// <summary>Kills every tween, sequence parts included, whose target or id is <paramref name="targetOrId"/>.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRun(tween))
                killed += Sequence.KillMatching(tween, targetOrId, complete);
        }
        return killed;
    }

    /// <summary>Kills every running tween, completing each first when asked.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsRun(tween))
                continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    // A tween added to a sequence is the sequence's to drive from then on.
    private static bool IsRun(Tween tween) => tween.IsActive && tween.sequence is null;
}
