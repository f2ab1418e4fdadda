namespace Orvanel.Engine.Audio;

/// <summary>The headless host's device: plays nothing and remembers every clip it was asked to play or stop.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<(string Clip, float Volume)> _played = [];
    private readonly List<string> _stopped = [];
    private readonly Dictionary<int, string> _sounding = [];
    private int _lastPlayback;

    /// <summary>False stands for a machine without sound: callers must then play nothing.</summary>
    public bool IsAvailable { get; set; } = true;

    public IReadOnlyList<(string Clip, float Volume)> Played => _played;

    /// <summary>The clip of each playback that was stopped, in order.</summary>
    public IReadOnlyList<string> Stopped => _stopped;

    public int Play(AudioClip clip, float volume)
    {
        _played.Add((clip.Name, volume));
        _sounding[++_lastPlayback] = clip.Name;
        return _lastPlayback;
    }

    public void Stop(int playback)
    {
        // Nothing here knows when a clip ends, so only a second stop of the same playback goes unrecorded.
        if (_sounding.Remove(playback, out var clip))
            _stopped.Add(clip);
    }

    public void Clear()
    {
        _played.Clear();
        _stopped.Clear();
        _sounding.Clear();
    }
}
