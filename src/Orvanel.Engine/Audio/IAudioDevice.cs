namespace Orvanel.Engine.Audio;

/// <summary>Plays clips; a host without a sound device answers silently.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    void Play(AudioClip clip, float volume);
}
