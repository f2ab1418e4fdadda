namespace Orvanel.Engine.Audio;

/// <summary>Plays clips; a host without a sound device answers silently.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    /// <summary>Starts the clip and returns a playback number for <see cref="Stop"/>; 0 when nothing was started.</summary>
    int Play(AudioClip clip, float volume);

    /// <summary>Silences one playback; a playback that has ended or been replaced is left alone.</summary>
    void Stop(int playback);
}
