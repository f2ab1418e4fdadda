namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>A voice's frequency moving from <see cref="From"/> to <see cref="To"/> hertz, then holding there.</summary>
/// <param name="Time">Seconds the slide takes from the voice's start; 0 slides over the whole voice.</param>
public readonly record struct PitchSlide(float From, float To, SlideCurve Curve = SlideCurve.Exponential, float Time = 0f)
{
    /// <summary>One frequency throughout.</summary>
    public static PitchSlide Steady(float hertz) => new(hertz, hertz);

    public static implicit operator PitchSlide(float hertz) => Steady(hertz);

    /// <summary>The frequency at <paramref name="seconds"/> into a voice lasting <paramref name="duration"/>.</summary>
    public double FrequencyAt(double seconds, double duration)
    {
        if (From == To)
            return From;
        var span = Time > 0f ? Time : duration;
        var u = span > 0 ? Math.Clamp(seconds / span, 0, 1) : 1;
        return Curve == SlideCurve.Linear
            ? From + (To - (double)From) * u
            : From * Math.Pow(To / (double)From, u);
    }
}
