/*
 * Checks how SoundSynth.Render mixes a recipe's voices: scaling to the peak, balance, placement in
 * time, drive and filtering. The tests render short recipes and measure the samples with Signal.
 * Sample positions are seconds times 44100, so 4410 is 0.1 s.
 */
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

public sealed class MixingTests
{
    // layers of the same full-level square, recipe peak, drive
    public static TheoryData<int, float, float> Mixes => new()
    {
        { 1, 0.8f, 0f },
        { 8, 1f, 0f },
        { 8, 1f, 3f },
        { 20, 0.5f, 1f },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void LayersSumToThePeakAndNeverBeyondOne(int layers, float peak, float drive)
    {
        // Pitches repeat over 110, 220 and 330 Hz. With 8 or 20 full-level layers the plain sum
        // could pass 1, so the render has to scale it.
        var voices = Enumerable.Range(0, layers).Select(i => new Voice(Waveform.Square, 110f * (1 + i % 3), 0.3f)).ToArray();
        var samples = SoundSynth.Render(new SoundRecipe("Stack", voices) { Peak = peak, Drive = drive }).Samples;

        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(peak, Signal.Peak(samples), 0.0001f);
    }

    [Fact]
    public void AQuietMixIsBroughtUpToThePeak()
    {
        var whisper = new Voice(Waveform.Sine, 440f, 0.2f) { Gain = 0.01f };

        // The recipe gives no peak, so its default of 0.8 applies, even to a voice with a gain of
        // 0.01.
        Assert.Equal(0.8f, Signal.Peak(SoundSynth.Render(new SoundRecipe("Whisper", [whisper])).Samples), 0.0001f);
    }

    [Fact]
    public void GainsSetTheBalanceAndStartsPlaceEachLayer()
    {
        var low = new Voice(Waveform.Sine, 200f, 0.1f) { Gain = 1f, Envelope = new Envelope(0.005f, 0f, 1f, 0.005f) };
        // Starting at 0.3 s leaves silence after the first layer ends at 0.1 s, samples 4410 to
        // 13230, and makes the clip 0.4 s long.
        var high = low with { Pitch = 2000f, Gain = 0.5f, Start = 0.3f };
        var clip = SoundSynth.Render(new SoundRecipe("Two", [low, high]) { Peak = 1f });

        Assert.Equal(0.4f, clip.Length, 0.0001f);
        Assert.Equal(1f, Signal.Peak(clip.Samples[..4410]), 0.01f);
        Assert.All(clip.Samples[4410..13230], s => Assert.Equal(0f, s));
        Assert.Equal(0.5f, Signal.Peak(clip.Samples[13230..]), 0.01f);
        // 2000 Hz over the last 0.1 s is 200 cycles, give or take two.
        Assert.InRange(Signal.Cycles(clip.Samples, 13230), 198, 202);
    }

    [Fact]
    public void DriveThickensASoundWithoutRaisingItsPeak()
    {
        var boom = new Voice(Waveform.Sine, 60f, 0.5f);
        float[] Render(float drive) => SoundSynth.Render(new SoundRecipe("Boom", [boom]) { Drive = drive }).Samples;
        var (clean, driven) = (Render(0f), Render(3f));

        Assert.Equal(Signal.Peak(clean), Signal.Peak(driven), 0.0001f);
        // With equal peaks, a mean level over 20% higher shows a fuller wave.
        Assert.True(driven.Average(Math.Abs) > clean.Average(Math.Abs) * 1.2f, $"{driven.Average(Math.Abs)} vs {clean.Average(Math.Abs)}");
    }

    [Fact]
    public void ALowPassTakesTheEdgeOffAndItsSweepOpensUp()
    {
        var buzz = new Voice(Waveform.Saw, 220f, 0.4f) { Envelope = new Envelope(0.005f, 0f, 1f, 0.005f) };
        float[] Render(Voice voice) => SoundSynth.Render(new SoundRecipe("Buzz", [voice]) { Peak = 1f }).Samples;
        // The saw's drop is the sharpest step; a filter rounds it off.
        static float SharpestStep(float[] s, int from, int to) => Enumerable.Range(from + 1, to - from - 1).Max(i => Math.Abs(s[i] - s[i - 1]));

        var open = Render(buzz);
        var muffled = Render(buzz with { Filter = LowPass.Steady(400f) });
        var opening = Render(buzz with { Filter = new LowPass(300f, 12000f) });

        // Both renders are scaled to a peak of 1, so their steps can be compared. 17640 samples
        // are the whole 0.4 s.
        Assert.True(SharpestStep(muffled, 0, 17640) < SharpestStep(open, 0, 17640) / 4);
        // The cutoff sweeps from 300 to 12000 Hz, so the first 0.1 s is set against the part from
        // 0.3 s on. That part stops at sample 17000, before the 5 ms release begins near 17420.
        Assert.True(SharpestStep(opening, 0, 4410) * 4 < SharpestStep(opening, 13230, 17000));
    }
}
