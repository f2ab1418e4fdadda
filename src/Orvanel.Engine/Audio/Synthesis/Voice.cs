namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>One layer of a sound: an oscillator at a pitch, shaped by an envelope, lasting <see cref="Duration"/> seconds.</summary>
public sealed record Voice(Waveform Wave, PitchSlide Pitch, float Duration)
{
    /// <summary>The loudness over time; none gives a pluck over the whole duration.</summary>
    public Envelope? Envelope { get; init; }

    /// <summary>Loudness of this layer against the others before the sound is normalised.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>Seconds after the sound's start at which this layer begins.</summary>
    public float Start { get; init; }

    public LowPass? Filter { get; init; }

    public Vibrato? Vibrato { get; init; }

    /// <summary>Seed of the noise generator, so a noise layer sounds the same at every start-up.</summary>
    public int Seed { get; init; } = 1;

    public float End => Start + Duration;
}
