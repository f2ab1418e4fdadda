namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>A gentle two-stage low-pass whose cutoff moves from <see cref="From"/> to <see cref="To"/> hertz over the voice.</summary>
public readonly record struct LowPass(float From, float To)
{
    public static LowPass Steady(float hertz) => new(hertz, hertz);
}
