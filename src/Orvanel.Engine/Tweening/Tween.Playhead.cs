namespace Orvanel.Engine.Tweening;

public abstract partial class Tween
{
    // Double, so that an infinite loop keeps its precision after hours of play.
    private double _position;
    private bool _placed;
    private bool _begun;

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at eased <paramref name="progress"/> of one loop (0 start, 1 end).</summary>
    /// <param name="backwards">True on the return half of a yoyo.</param>
    private protected abstract void Apply(float progress, bool backwards);

    /// <summary>Shows the start state again; sequences put back every part.</summary>
    private protected virtual void ShowStart() => Apply(0f, true);

    /// <summary>The playhead passed loops <paramref name="from"/> to <paramref name="to"/> − 1 in one move.</summary>
    private protected virtual void CrossLoops(long from, long to) { }

    /// <summary>Places the playhead at <paramref name="position"/> seconds, delay included, and shows that moment.</summary>
    /// <returns>True when this move reached the end of the last loop (OnComplete has fired).</returns>
    private protected bool GoTo(double position)
    {
        position = Math.Clamp(position, 0, Length);
        if (_placed && position == _position)
            return false;
        var wasPlaced = _placed;
        var previous = _position;
        _placed = true;
        _position = position;
        if (position < delay)
        {
            if (_begun)
                ShowStart();
            return false;
        }
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        var (loop, local) = Locate(position - delay);
        var fromLoop = wasPlaced && previous > delay ? Locate(previous - delay).Loop : 0;
        if (loop > fromLoop)
            CrossLoops(fromLoop, loop);
        Show(loop, local);
        onUpdate?.Invoke();
        if (!_active || position < Length)
            return false;
        onComplete?.Invoke();
        return true;
    }

    /// <summary>Shows <paramref name="local"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected void Show(long loop, float local)
    {
        var backwards = loopType == LoopType.Yoyo && (loop & 1) == 1;
        var time = backwards ? duration - local : local;
        Apply(duration > 0f ? Eases.Evaluate(ease, time / duration) : 1f, backwards);
    }

    /// <summary>Drives this tween as part of a sequence, <paramref name="local"/> seconds after its insertion point.</summary>
    internal void PlaceAt(double local)
    {
        if (local >= 0)
            GoTo(local);
        else if (_placed)
            ResetToStart();
    }

    /// <summary>Shows the start state and forgets the playhead, so that callbacks fire again on the next play.</summary>
    internal void ResetToStart()
    {
        if (_begun)
            ShowStart();
        _placed = false;
        _position = 0;
    }

    private void FinishCurrentLoop()
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        Show(Locate(Math.Max(0, _position - delay)).Loop, duration);
        onUpdate?.Invoke();
        if (_active)
            onComplete?.Invoke();
    }

    // The very end of the last loop counts as that loop's end, not the start of one more.
    private (long Loop, float Local) Locate(double played)
    {
        if (duration <= 0f)
            return (0, 0f);
        if (loops >= 0 && played >= (double)duration * loops)
            return (loops - 1, duration);
        var loop = (long)Math.Floor(played / duration);
        return (loop, (float)(played - loop * (double)duration));
    }
}
