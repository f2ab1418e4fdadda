/*
 * Checks a pitch slide in two ways: by asking it for its frequency at given moments, and by
 * rendering it and counting the cycles that sound. The count must match the frequency summed over
 * time, which a slide can miss even when every single frequency is right.
 */
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

public sealed class PitchSlideTests
{
    // from Hz, to Hz, curve, slide seconds (0 = whole voice), seconds into a 1 s voice, expected Hz
    public static TheoryData<float, float, SlideCurve, float, double, double> Points => new()
    {
        { 200f, 800f, SlideCurve.Linear, 0f, 0.0, 200 },
        { 200f, 800f, SlideCurve.Linear, 0f, 0.5, 500 },
        { 200f, 800f, SlideCurve.Linear, 0f, 1.0, 800 },
        { 200f, 800f, SlideCurve.Exponential, 0f, 0.0, 200 },
        { 200f, 800f, SlideCurve.Exponential, 0f, 0.5, 400 },
        { 200f, 800f, SlideCurve.Exponential, 0f, 1.0, 800 },
        { 900f, 100f, SlideCurve.Exponential, 0.25f, 0.125, 300 },
        { 900f, 100f, SlideCurve.Exponential, 0.25f, 0.6, 100 },
    };

    /// <summary>
    /// An exponential slide moves by equal ratios: 900 to 100 Hz in 0.25 s is 900 × (1/9)^0.5 = 300
    /// Hz at 0.125 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void TheFrequencyStartsAndEndsAtTheSlidesEnds(float from, float to, SlideCurve curve, float time, double seconds, double hertz) =>
        Assert.Equal(hertz, new PitchSlide(from, to, curve, time).FrequencyAt(seconds, 1.0), 6);

    // curve, slide seconds within a 1 s voice, cycles that 200 → 800 Hz must sound
    public static TheoryData<SlideCurve, float, double> Sweeps => new()
    {
        { SlideCurve.Linear, 0f, 500 },
        { SlideCurve.Exponential, 0f, 600 / Math.Log(4) },
        { SlideCurve.Linear, 0.5f, 250 + 400 },
        { SlideCurve.Exponential, 0.5f, 300 / Math.Log(4) + 400 },
    };

    /// <summary>
    /// Cycles are the area under the frequency curve: (200 + 800) / 2 = 500 for a linear second,
    /// 600 / ln 4 ≈ 433 for an exponential one. A half-second slide sounds half of that, then 0.5 s
    /// at 800 Hz adds 400.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sweeps))]
    public void ARenderedSlideSoundsEveryCycleOfItsSweep(SlideCurve curve, float time, double cycles)
    {
        var samples = Signal.Tone(Waveform.Sine, new PitchSlide(200f, 800f, curve, time)).Samples;

        Assert.InRange(Signal.Cycles(samples), cycles * 0.99, cycles * 1.01);
    }

    [Fact]
    public void AFinishedSlideHoldsItsEndPitch()
    {
        var samples = Signal.Tone(Waveform.Triangle, new PitchSlide(1200f, 300f, SlideCurve.Exponential, 0.2f)).Samples;

        // From 0.5 s to 1 s: half a second at 300 Hz.
        Assert.InRange(Signal.Cycles(samples, 22050, 44100), 148, 152);
    }
}
