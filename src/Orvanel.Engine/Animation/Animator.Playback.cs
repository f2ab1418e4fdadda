using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Animation;

public sealed partial class Animator
{
    private float FadeProgress => _fadeSeconds > 0f ? Math.Min(_fadeElapsed / _fadeSeconds, 1f) : 1f;

    /// <summary>Starts <paramref name="name"/> from its first frame at once, cutting any fade.</summary>
    public void Play(string name)
    {
        if (Find(name, nameof(Play)) is var index and >= 0)
            Begin(index);
    }

    /// <summary>Starts <paramref name="name"/> from its first frame and blends the pose into it over <paramref name="seconds"/>.</summary>
    /// <remarks>The state left fires no more events. Interrupting a fade blends on from whichever side weighed more.</remarks>
    public void CrossFade(string name, float seconds)
    {
        if (Find(name, nameof(CrossFade)) is var index and >= 0)
            BeginFade(index, seconds);
    }

    /// <summary>Like <see cref="CrossFade"/>, with the fade given as a fraction of the target clip's length.</summary>
    public void CrossFadeNormalized(string name, float fraction)
    {
        if (Find(name, nameof(CrossFadeNormalized)) is var index and >= 0)
            BeginFade(index, fraction * _states[index].Clip.Length);
    }

    /// <summary>The blended pose: the current state's channel, or during a fade the lerp from the state left by the fade's progress.</summary>
    /// <remarks>A clip without the channel gives <paramref name="rest"/>; so does an animator that never played.</remarks>
    public float Sample(string channel, float rest = 0f)
    {
        if (!_current.IsSet)
            return rest;
        var target = SampleOf(_current, channel, rest);
        if (!_fading)
            return target;
        var source = SampleOf(_source, channel, rest);
        return source + (target - source) * FadeProgress;
    }

    private void Begin(int state)
    {
        _generation++;
        _current = Playback.Start(state);
        _source = Playback.None;
        _fading = false;
        _stopped = false;
    }

    private void BeginFade(int state, float seconds)
    {
        if (!_current.IsSet || !(seconds > 0f))
        {
            Begin(state);
            return;
        }
        var source = _fading && FadeProgress < 0.5f ? _source : _current;
        Begin(state);
        _source = source;
        _fading = true;
        _fadeSeconds = seconds;
        _fadeElapsed = 0f;
    }

    private void StepFade(float delta)
    {
        _source.Time = Moved(_source, delta);
        _fadeElapsed += delta;
        if (_fadeElapsed >= _fadeSeconds)
        {
            _fading = false;
            _source = Playback.None;
        }
    }

    private double Moved(in Playback playback, float delta)
    {
        var state = _states[playback.State];
        var time = playback.Time + (double)delta * state.Speed;
        return state.Clip.Loop ? time : Math.Min(time, state.Clip.Length);
    }

    private float SampleOf(in Playback playback, string channel, float rest)
    {
        var clip = _states[playback.State].Clip;
        return clip.Sample(channel, clip.LocalTime(playback.Time), rest);
    }

    private int Find(string name, string call)
    {
        var index = IndexOf(name);
        if (index < 0)
            Log.Warning($"{call}(\"{name}\") on '{Name}': the animator has no such state; it keeps playing {CurrentStateName ?? "nothing"}.");
        return index;
    }
}
