using Orvanel.Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The raylib sounds of one clip: the loaded sound and up to three aliases sharing its samples.</summary>
internal sealed class ClipVoices
{
    // Voices of one clip that may sound at once, so quick repeats overlap instead of cutting each other off.
    private const int VoicesPerClip = 4;

    private readonly List<Sound> _sounds = [];
    private readonly List<int> _playbacks = [];
    private int _oldest;

    public ClipVoices(AudioClip clip)
    {
        _sounds.Add(Load(clip));
        _playbacks.Add(0);
    }

    /// <summary>A voice that is free, else the one started longest ago.</summary>
    public int Next()
    {
        for (var i = 0; i < _sounds.Count; i++)
        {
            if (!Rl.IsSoundPlaying(_sounds[i]))
                return i;
        }
        if (_sounds.Count < VoicesPerClip)
        {
            _sounds.Add(Rl.LoadSoundAlias(_sounds[0]));
            _playbacks.Add(0);
            return _sounds.Count - 1;
        }
        _oldest = (_oldest + 1) % _sounds.Count;
        return _oldest;
    }

    /// <summary>The playback the voice was last started for, 0 for none.</summary>
    public int PlaybackOn(int voice) => _playbacks[voice];

    public void Start(int voice, int playback, float volume)
    {
        Rl.SetSoundVolume(_sounds[voice], volume);
        Rl.PlaySound(_sounds[voice]);
        _playbacks[voice] = playback;
    }

    public void Stop(int voice)
    {
        Rl.StopSound(_sounds[voice]);
        _playbacks[voice] = 0;
    }

    public void Unload()
    {
        for (var i = 1; i < _sounds.Count; i++)
            Rl.UnloadSoundAlias(_sounds[i]);
        Rl.UnloadSound(_sounds[0]);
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
