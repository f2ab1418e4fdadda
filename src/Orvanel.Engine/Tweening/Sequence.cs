using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Tweening;

/// <summary>Tweens and callbacks laid out on one timeline that plays, loops and rewinds as a single tween.</summary>
/// <remarks>
/// Build it in the frame it is made: a part reads its start values when the playhead first reaches it, and
/// a part's own update mode is ignored, the sequence's counts.
/// </remarks>
public sealed partial class Sequence : Tween
{
    // Kept in order of start time, so that a later part overrides an earlier one on a shared value.
    private readonly List<Tween> _parts = [];
    private float _lastAppendAt;

    internal Sequence() : base(0f) { }

    /// <summary>Adds <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendAt = duration;
        return Insert(duration, tween);
    }

    /// <summary>Adds <paramref name="tween"/> starting with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendAt, tween);

    /// <summary>Adds <paramref name="tween"/> starting <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        Adopt(tween);
        tween.insertedAt = Math.Max(0f, at);
        var index = _parts.Count;
        while (index > 0 && _parts[index - 1].insertedAt > tween.insertedAt)
            index--;
        _parts.Insert(index, tween);
        duration = Math.Max(duration, tween.insertedAt + (float)tween.Length);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead passes the end of everything so far.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var moment = new CallbackTween(callback);
        Adopt(moment);
        moment.insertedAt = duration;
        _parts.Add(moment);
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this) || tween.sequence is not null)
            throw new InvalidOperationException($"{tween} is already part of a sequence; a tween can be added to one sequence once.");
        if (!tween.IsActive)
            throw new InvalidOperationException("A killed or completed tween cannot be added to a sequence; make a new one.");
        if (tween.loops < 0)
        {
            // The sequence would never reach its end.
            Log.Warning("An infinite loop inside a sequence plays once; set the loops on the sequence instead.");
            tween.loops = 1;
        }
        tween.sequence = this;
    }
}
