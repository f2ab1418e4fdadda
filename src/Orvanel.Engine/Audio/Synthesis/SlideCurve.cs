namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>How a slide moves between its two ends.</summary>
public enum SlideCurve
{
    /// <summary>Equal steps in hertz.</summary>
    Linear,

    /// <summary>Equal steps in ratio, so a slide sounds even to the ear (the usual choice for pitch).</summary>
    Exponential,
}
