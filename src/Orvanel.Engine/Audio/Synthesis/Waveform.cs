namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>The shape of one voice's oscillator.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>Random values held for one cycle of the pitch: at the sample rate or above it is white noise.</summary>
    Noise,
}
