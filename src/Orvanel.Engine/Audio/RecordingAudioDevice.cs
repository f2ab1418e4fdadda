namespace Orvanel.Engine.Audio;

/// <summary>The headless host's device: plays nothing and remembers every clip it was asked to play.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<(string Clip, float Volume)> _played = [];

    public bool IsAvailable => true;

    public IReadOnlyList<(string Clip, float Volume)> Played => _played;

    public void Play(AudioClip clip, float volume) => _played.Add((clip.Name, volume));

    public void Clear() => _played.Clear();
}
