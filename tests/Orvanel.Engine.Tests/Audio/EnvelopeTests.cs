using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

public sealed class EnvelopeTests
{
    private static readonly Envelope Pad = new(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.3f);

    // envelope, voice seconds, seconds into the voice, expected level
    public static TheoryData<Envelope, double, double, float> Levels => new()
    {
        { Pad, 1.0, 0.0, 0f },
        { Pad, 1.0, 0.05, 0.5f },
        { Pad, 1.0, 0.1, 1f },
        { Pad, 1.0, 0.2, 0.75f },
        { Pad, 1.0, 0.3, 0.5f },
        { Pad, 1.0, 0.7, 0.5f },
        { Pad, 1.0, 0.85, 0.25f },
        { Pad, 1.0, 1.0, 0f },
        { Pad, 1.0, 1.5, 0f },
        // A note too short for its attack and decay is released from wherever it got to.
        { Pad, 0.35, 0.05, 0.5f },
        { Pad, 0.35, 0.2, 0.25f },
        // A fall of 2 drops to a quarter by the middle of the release.
        { Pad with { Fall = 2f }, 1.0, 0.85, 0.125f },
        { Pad with { Fall = 2f }, 1.0, 0.2, 0.625f },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelFollowsAttackDecaySustainAndRelease(Envelope envelope, double duration, double seconds, float level) =>
        Assert.Equal(level, envelope.LevelAt(seconds, duration), 4);

    [Fact]
    public void ARenderedVoiceFollowsItsEnvelope()
    {
        var voice = new Voice(Waveform.Square, 1000f, 1f) { Envelope = Pad };
        var samples = SoundSynth.Render(new SoundRecipe("Pad", [voice]) { Peak = 1f }).Samples;

        float LoudestAround(double seconds) => samples.Skip((int)(seconds * 44100) - 50).Take(100).Max(Math.Abs);

        Assert.Equal(1f, LoudestAround(0.1), 0.02f);
        Assert.Equal(0.5f, LoudestAround(0.5), 0.02f);
        Assert.Equal(0.25f, LoudestAround(0.85), 0.02f);
        Assert.Equal(0f, samples[^1], 0.001f);
    }
}
