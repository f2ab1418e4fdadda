/*
 * Gives the audio source tests their shared clips, a helper that makes a speaker, and views of
 * what the device and the log recorded.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Audio;

/// <summary>A scene with silent clips of known lengths and a speaker to play them from.</summary>
public abstract class AudioSourceTest : SceneTest
{
    protected static readonly AudioClip Half = Silence("Half", 0.5f);
    protected static readonly AudioClip Tick = Silence("Tick", 0.1f);
    protected static readonly AudioClip Long = Silence("Long", 1f);

    protected RecordingAudioDevice Device => Host.Headless.RecordedAudio;

    /// <summary>
    /// Filtered afresh at each enumeration, so it includes warnings logged up to that moment.
    /// </summary>
    protected IEnumerable<string> Warnings => Host.Logged.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>
    /// Counts 44100 samples a second, so 0.5 s gives 22050 zeros.
    /// </summary>
    protected static AudioClip Silence(string name, float seconds) => new(name, new float[(int)(seconds * 44100)]);

    protected AudioSource SourceWith(AudioClip? clip)
    {
        var source = Scene.CreateObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
