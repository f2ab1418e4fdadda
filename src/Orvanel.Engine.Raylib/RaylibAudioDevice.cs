using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Plays clips through raylib; without a sound device the game runs silent.</summary>
/// <remarks>raylib's audio keeps apart from its window, so the device may open while the window does.</remarks>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, ClipVoices> _clips = new(ReferenceEqualityComparer.Instance);
    // Only playbacks whose voice has not been taken by a later one, so the map stays as small as the voices.
    private readonly Dictionary<int, (ClipVoices Voices, int Voice)> _playbacks = [];
    // Opened on a worker, which can take as long as the window does; the first use waits for what is left.
    private readonly Task<bool> _opening = Task.Run(Open);
    private bool? _available;
    private int _lastPlayback;
    private bool _disposed;

    public bool IsAvailable => _available ??= _opening.GetAwaiter().GetResult();

    public int Play(AudioClip clip, float volume)
    {
        if (!IsAvailable || clip.Samples.Length == 0)
            return 0;
        if (!_clips.TryGetValue(clip, out var voices))
        {
            voices = new ClipVoices(clip);
            _clips[clip] = voices;
        }
        var voice = voices.Next();
        _playbacks.Remove(voices.PlaybackOn(voice));
        var playback = ++_lastPlayback;
        voices.Start(voice, playback, Math.Clamp(volume, 0f, 1f));
        _playbacks[playback] = (voices, voice);
        return playback;
    }

    public void Stop(int playback)
    {
        if (IsAvailable && _playbacks.Remove(playback, out var at))
            at.Voices.Stop(at.Voice);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (var voices in _clips.Values)
            voices.Unload();
        _clips.Clear();
        _playbacks.Clear();
        if (IsAvailable)
            Rl.CloseAudioDevice();
        _available = false;
    }

    private static bool Open()
    {
        AlsaMessages.Silence();
        var said = RaylibLog.HoldBack(Rl.InitAudioDevice);
        var ready = Rl.IsAudioDeviceReady();
        if (!ready)
        {
            // raylib tags its audio lines with the module's name, which this line names already.
            var why = said.Count > 0 ? $" ({string.Join("; ", said.Select(m => m.Replace("AUDIO: ", "")))})" : "";
            Log.Info($"No sound device could be opened{why}: the game runs silent.");
            return false;
        }
        foreach (var message in said)
            Log.Warning("raylib: " + message);
        return true;
    }
}
