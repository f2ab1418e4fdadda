using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Plays clips through raylib; without a sound device the game runs silent.</summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    // Voices of one clip that may sound at once, so quick repeats overlap instead of cutting each other off.
    private const int VoicesPerClip = 4;

    private readonly Dictionary<AudioClip, ClipVoices> _clips = new(ReferenceEqualityComparer.Instance);
    private bool _disposed;

    public RaylibAudioDevice()
    {
        Rl.InitAudioDevice();
        IsAvailable = Rl.IsAudioDeviceReady();
        if (!IsAvailable)
            Log.Info("No audio device could be opened: the game runs silent.");
    }

    public bool IsAvailable { get; private set; }

    public void Play(AudioClip clip, float volume)
    {
        if (!IsAvailable || clip.Samples.Length == 0)
            return;
        if (!_clips.TryGetValue(clip, out var voices))
        {
            voices = new ClipVoices(clip);
            _clips[clip] = voices;
        }
        var sound = voices.Next();
        Rl.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Rl.PlaySound(sound);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (var voices in _clips.Values)
            voices.Unload();
        _clips.Clear();
        if (IsAvailable)
            Rl.CloseAudioDevice();
        IsAvailable = false;
    }

    private sealed class ClipVoices
    {
        private readonly List<Sound> _aliases = [];
        private int _next;

        public ClipVoices(AudioClip clip) => Source = Load(clip);

        private Sound Source { get; }

        /// <summary>A voice that is free, else the one started longest ago.</summary>
        public Sound Next()
        {
            if (!Rl.IsSoundPlaying(Source))
                return Source;
            foreach (var alias in _aliases)
            {
                if (!Rl.IsSoundPlaying(alias))
                    return alias;
            }
            if (_aliases.Count < VoicesPerClip - 1)
            {
                var alias = Rl.LoadSoundAlias(Source);
                _aliases.Add(alias);
                return alias;
            }
            _next = (_next + 1) % _aliases.Count;
            return _aliases[_next];
        }

        public void Unload()
        {
            foreach (var alias in _aliases)
                Rl.UnloadSoundAlias(alias);
            Rl.UnloadSound(Source);
        }

        // raylib converts the 32-bit float wave to the device format and keeps its own copy.
        private static unsafe Sound Load(AudioClip clip)
        {
            fixed (float* samples = clip.Samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.Samples.Length, // frames; one sample each in mono
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = samples,
                };
                return Rl.LoadSoundFromWave(wave);
            }
        }
    }
}
