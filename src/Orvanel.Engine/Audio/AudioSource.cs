using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Audio;

/// <summary>Plays clips from a scene object through the running host's sound device.</summary>
/// <remarks>
/// Clips run in real time, so a paused game (time scale 0) does not hold them. Volume and mute apply to what is
/// started after the change; a playing clip keeps its level, and muting silences it at once. Without a device
/// nothing plays and nothing counts as playing.
/// </remarks>
public sealed class AudioSource : Component
{
    private readonly List<(int Playback, double EndsAt)> _oneShots = [];
    private float _volume = 1f;
    private bool _mute;
    private AudioClip? _playing;
    private int _playback;
    private double _endsAt;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; a value outside is clamped, with a warning.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped != value)
                Log.Warning($"{this}: volume {value} clamped to {clamped}.");
            _volume = clamped;
        }
    }

    /// <summary>Starts the clip again each time it ends, until <see cref="Stop"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source; its clip goes on counting as playing.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            if (value && !_mute)
                Silence();
            _mute = value;
        }
    }

    /// <summary>True from <see cref="Play"/> until the clip's length has passed in real time, or until <see cref="Stop"/>.</summary>
    public bool IsPlaying => _playing is not null && (Loop || Now < _endsAt);

    private static double Now => GameLoop.Current?.Clock.realtimeSinceStartup ?? 0;

    private static IAudioDevice? Device => GameHost.Current?.Platform.Audio is { IsAvailable: true } device ? device : null;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off what <see cref="Play"/> started before.</summary>
    public void Play()
    {
        StopClip();
        _playing = null;
        if (!CanPlay(Clip, nameof(Play)) || Device is not { } device)
            return;
        _playing = Clip;
        _endsAt = Now + Clip!.Length;
        _playback = _mute ? 0 : device.Play(Clip, _volume);
    }

    /// <summary>Plays a clip once over whatever is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    /// <remarks>A one-shot is not counted by <see cref="IsPlaying"/>, but <see cref="Stop"/> silences it.</remarks>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip, nameof(PlayOneShot)) || _mute || Device is not { } device)
            return;
        var playback = device.Play(clip!, Math.Clamp(_volume * volumeScale, 0f, 1f));
        if (playback != 0)
            _oneShots.Add((playback, Now + clip!.Length));
    }

    /// <summary>Silences the clip and every one-shot still sounding.</summary>
    public void Stop()
    {
        Silence();
        _playing = null;
    }

    // A clone of a playing source must not take over its playbacks; Awake comes before any Play can.
    protected internal override void Awake()
    {
        _playing = null;
        _playback = 0;
        _oneShots.Clear();
    }

    protected internal override void Update()
    {
        var now = Now;
        // By hand rather than RemoveAll: a capturing predicate would be made anew on every frame of every source.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].EndsAt <= now)
                _oneShots.RemoveAt(i);
        }
        if (_playing is not { } clip || now < _endsAt)
            return;
        if (!Loop)
        {
            _playing = null;
            _playback = 0;
            return;
        }
        // The next pass is due where the last one ended, so repeats do not each slip by part of a frame.
        while (_endsAt <= now)
            _endsAt += clip.Length;
        _playback = _mute || Device is not { } device ? 0 : device.Play(clip, _volume);
    }

    protected internal override void OnDisable() => Stop();

    private bool CanPlay(AudioClip? clip, string call)
    {
        if (clip is not { Length: > 0f })
            Log.Warning($"{this}: {call} has no clip to play{(clip is null ? "" : $" ('{clip.Name}' is empty)")}.");
        else if (!IsActiveAndEnabled)
            Log.Warning($"{this}: {call} on an inactive or disabled source plays nothing.");
        else
            return true;
        return false;
    }

    private void StopClip()
    {
        if (_playback != 0 && IsPlaying)
            Device?.Stop(_playback);
        _playback = 0;
    }

    private void Silence()
    {
        StopClip();
        var now = Now;
        foreach (var (playback, endsAt) in _oneShots)
        {
            if (endsAt > now)
                Device?.Stop(playback);
        }
        _oneShots.Clear();
    }
}
