namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>Attack, decay, sustain and release of a voice's loudness; seconds, with the sustain level from 0 to 1.</summary>
/// <remarks>
/// The release ends with the voice, so every voice falls back to silence before it stops. <see cref="Fall"/>
/// bends the decay and release: 1 is a straight line, 2 or 3 drop fast and linger like a struck string.
/// </remarks>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release, float Fall = 1f)
{
    /// <summary>A quick rise, then a fall through the rest of the voice, for plucks and blips.</summary>
    public static Envelope Pluck(float duration, float fall = 2f, float attack = 0.002f) => new(attack, 0f, 1f, Math.Max(0f, duration - attack), fall);

    /// <summary>The level at <paramref name="seconds"/> into a voice lasting <paramref name="duration"/>.</summary>
    public float LevelAt(double seconds, double duration)
    {
        if (seconds <= 0 || seconds >= duration)
            return 0f;
        var releaseStart = Math.Max(0, duration - Release);
        if (seconds < releaseStart)
            return (float)HeldLevel(seconds);
        var remaining = 1 - (seconds - releaseStart) / (duration - releaseStart);
        return (float)(HeldLevel(releaseStart) * Bend(remaining));
    }

    private double HeldLevel(double seconds)
    {
        if (seconds < Attack)
            return seconds / Attack;
        if (seconds < Attack + Decay)
            return Sustain + (1 - Sustain) * Bend(1 - (seconds - Attack) / Decay);
        return Sustain;
    }

    private double Bend(double remaining) => Fall switch
    {
        1f => remaining,
        2f => remaining * remaining,
        _ => Math.Pow(remaining, Fall),
    };
}
