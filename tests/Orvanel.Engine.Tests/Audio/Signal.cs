using Orvanel.Engine.Audio;
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

/// <summary>Measurements taken from rendered samples, in place of listening.</summary>
internal static class Signal
{
    /// <summary>A one-voice clip that is held at full level except for 5 ms ramps at either end.</summary>
    public static AudioClip Tone(Waveform wave, PitchSlide pitch, float seconds = 1f) =>
        SoundSynth.Render(new SoundRecipe("Tone", [new Voice(wave, pitch, seconds) { Envelope = new Envelope(0.005f, 0f, 1f, 0.005f) }]));

    /// <summary>Upward zero crossings from sample <paramref name="from"/> to <paramref name="to"/>: one per cycle.</summary>
    public static int Cycles(float[] samples, int from = 0, int to = int.MaxValue)
    {
        var cycles = 0;
        for (var i = Math.Max(1, from); i < Math.Min(to, samples.Length); i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                cycles++;
        }
        return cycles;
    }

    public static float Peak(float[] samples) => samples.Max(Math.Abs);
}
