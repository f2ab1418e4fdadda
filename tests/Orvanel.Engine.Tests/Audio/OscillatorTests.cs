/*
 * Checks the raw waveforms by rendering them and counting cycles in the samples. Pitched waves
 * must match their frequency, and noise must repeat for a seed and slow down with its rate.
 */
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

public sealed class OscillatorTests
{
    // waveform, hertz
    public static TheoryData<Waveform, float> Tones => new()
    {
        { Waveform.Sine, 220f },
        { Waveform.Sine, 1000f },
        { Waveform.Square, 110f },
        { Waveform.Square, 3000f },
        { Waveform.Triangle, 440f },
        { Waveform.Triangle, 2500f },
        { Waveform.Saw, 330f },
        { Waveform.Saw, 4000f },
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void EveryWaveformSoundsAtItsPitchWithinOnePercent(Waveform wave, float hertz)
    {
        var clip = Signal.Tone(wave, hertz);

        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1f, clip.Length, 3);
        // The tone lasts 1 s, so its cycle count equals its pitch: 220 Hz must give 217.8 to
        // 222.2.
        Assert.InRange(Signal.Cycles(clip.Samples), hertz * 0.99f, hertz * 1.01f);
    }

    [Fact]
    public void NoiseIsTheSameForASeedAndDiffersBetweenSeeds()
    {
        float[] Noise(int seed) => SoundSynth.Render(new SoundRecipe("Hiss", [new Voice(Waveform.Noise, 44100f, 0.2f) { Seed = seed }])).Samples;

        // 0.2 s is 8820 samples, so the cycle count below must lie between 1764 and 2940.
        var first = Noise(7);

        Assert.Equal(first, Noise(7));
        Assert.NotEqual(first, Noise(8));
        // White noise changes sign about every other sample; a stuck or slow generator would not.
        Assert.InRange(Signal.Cycles(first), first.Length / 5, first.Length / 3);
    }

    [Fact]
    public void LoweringTheNoiseRateHoldsEachValueLonger()
    {
        var fine = SoundSynth.Render(new SoundRecipe("Hiss", [new Voice(Waveform.Noise, 44100f, 0.5f)])).Samples;
        var coarse = SoundSynth.Render(new SoundRecipe("Rumble", [new Voice(Waveform.Noise, 2000f, 0.5f)])).Samples;

        // At 2000 Hz a value is held for about 22 samples instead of one, so a factor of 8 leaves
        // room for chance in the noise.
        Assert.True(Signal.Cycles(coarse) * 8 < Signal.Cycles(fine), $"{Signal.Cycles(coarse)} vs {Signal.Cycles(fine)} cycles");
    }
}
