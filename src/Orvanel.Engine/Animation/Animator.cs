using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Animation;

/// <summary>A unit's playback: named states playing clips, cross-fades, parameters, transitions and clip events.</summary>
/// <remarks>
/// Time moves by game time (<see cref="Time.deltaTime"/>) × <see cref="Speed"/> × the state's speed, in Update.
/// A clip that does not loop holds its last pose: its normalised time stops at 1 and <see cref="IsPlaying"/>
/// turns false. Everything that changes is kept in lists and values, so a clone of a template unit gets its own.
/// </remarks>
public sealed partial class Animator : Component
{
    private readonly List<StateEntry> _states = [];
    private readonly List<TransitionEntry> _transitions = [];
    private readonly List<Parameter> _parameters = [];
    private readonly List<string> _warnedHandlers = [];
    private Playback _current = Playback.None;
    private Playback _source = Playback.None;
    private bool _fading;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _stopped;
    private float _speed = 1f;

    // Goes up whenever the playing state is replaced or stopped, so events of the state left stop at once.
    private int _generation;

    /// <summary>Multiplies every state's playback and the cross-fades; negative values are clamped to 0.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = Speeds.NonNegative(value, this, static a => $"the animator of '{a.Name}'");
    }

    /// <summary>The state playing, or being faded into; null before the first play.</summary>
    public string? CurrentStateName => _current.IsSet ? _states[_current.State].Name : null;

    /// <summary>The current state's clip; null before the first play.</summary>
    public AnimationClip? CurrentClip => _current.IsSet ? _states[_current.State].Clip : null;

    /// <summary>Progress through the current state's clip: the integer part counts the loops done; a clip that does not loop stops at 1.</summary>
    public float NormalizedTime => _current.IsSet ? Normalized(_current) : 0f;

    /// <summary>True while a cross-fade blends the pose from the state left.</summary>
    public bool IsInTransition => _fading;

    /// <summary>Adds a state playing <paramref name="clip"/> under <paramref name="name"/>.</summary>
    public void AddState(string name, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(clip);
        if (IndexOf(name) >= 0)
            throw new ArgumentException($"The animator of '{Name}' already has a state '{name}'.", nameof(name));
        _states.Add(new StateEntry(name, clip, Speeds.NonNegative(speed, name, static n => $"state '{n}'")));
    }

    /// <summary>Adds a state named after the clip.</summary>
    public void AddClip(AnimationClip clip, float speed = 1f) => AddState(clip.Name, clip, speed);

    /// <summary>True when a state of that name was added.</summary>
    public bool HasState(string name) => IndexOf(name) >= 0;

    /// <summary>One state's own speed multiplier; throws for a state that was never added.</summary>
    public float GetStateSpeed(string name) => _states[RequireState(name)].Speed;

    /// <summary>Sets one state's own speed multiplier; negative values are clamped to 0.</summary>
    public void SetStateSpeed(string name, float speed)
    {
        var index = RequireState(name);
        var state = _states[index];
        state.Speed = Speeds.NonNegative(speed, name, static n => $"state '{n}'");
        _states[index] = state;
    }

    /// <summary>True while <paramref name="name"/> is the current state and has not reached the end of a clip that does not loop.</summary>
    public bool IsPlaying(string name)
    {
        if (_stopped || !_current.IsSet)
            return false;
        var state = _states[_current.State];
        return string.Equals(state.Name, name, StringComparison.Ordinal) && (state.Clip.Loop || _current.Time < state.Clip.Length);
    }

    /// <summary>Halts playback where it stands: the pose holds, and no events or transitions run until the next play.</summary>
    public void Stop()
    {
        _stopped = true;
        _generation++;
    }

    protected internal override void Update()
    {
        if (_stopped || !_current.IsSet)
            return;
        var delta = Time.deltaTime * _speed;
        if (delta > 0f)
        {
            if (_fading)
                StepFade(delta);
            Advance(delta);
        }
        if (!_stopped && _current.IsSet && IsActiveAndEnabled)
            EvaluateTransitions();
    }

    private float Normalized(in Playback playback)
    {
        var clip = _states[playback.State].Clip;
        var normalized = (float)(playback.Time / clip.Length);
        return clip.Loop ? normalized : Math.Min(normalized, 1f);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (string.Equals(_states[i].Name, name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    private int RequireState(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
            throw new ArgumentException($"The animator of '{Name}' has no state '{name}'.", nameof(name));
        return index;
    }
}
