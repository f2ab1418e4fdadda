namespace Orvanel.Engine.Tweening;

public sealed partial class Sequence
{
    private protected override void Begin() { }

    private protected override void Apply(float progress, bool backwards)
    {
        // At the very end every part goes to its own end, whatever rounding the sum of their lengths picked up.
        var time = progress >= 1f ? double.PositiveInfinity : (double)progress * duration;
        if (backwards)
        {
            for (var i = _parts.Count - 1; i >= 0; i--)
                Drive(_parts[i], time);
        }
        else
        {
            for (var i = 0; i < _parts.Count; i++)
                Drive(_parts[i], time);
        }
    }

    private protected override void ShowStart()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            if (_parts[i].IsActive)
                _parts[i].ResetToStart();
        }
    }

    /// <summary>Finishes each loop passed in one move, so that its callbacks fire and a restart begins clean.</summary>
    private protected override void CrossLoops(long from, long to)
    {
        for (var loop = from; loop < to && IsActive; loop++)
        {
            Show(loop, duration);
            if (loopType == LoopType.Restart)
                ShowStart();
        }
    }

    private protected override void Ended()
    {
        for (var i = 0; i < _parts.Count; i++)
            _parts[i].Kill();
    }

    /// <summary>Kills the parts (at any depth) whose target or id is <paramref name="targetOrId"/>.</summary>
    internal int KillParts(object targetOrId, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            if (part.IsActive)
                killed += KillMatching(part, targetOrId, complete);
        }
        return killed;
    }

    /// <summary>Kills the tween when it matches, else the matching parts inside it; answers how many were killed.</summary>
    internal static int KillMatching(Tween tween, object targetOrId, bool complete)
    {
        if (TweenTargets.Matches(tween, targetOrId))
        {
            tween.Kill(complete);
            return 1;
        }
        return tween is Sequence sequence ? sequence.KillParts(targetOrId, complete) : 0;
    }

    private static void Drive(Tween part, double time)
    {
        if (!part.IsActive)
            return;
        if (TweenTargets.IsGone(part.Target))
        {
            part.Kill();
            return;
        }
        try { part.PlaceAt(time - part.insertedAt); }
        catch (Exception e) { part.Fault(e); }
    }
}
