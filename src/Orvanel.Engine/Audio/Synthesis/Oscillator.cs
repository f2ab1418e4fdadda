using System.Runtime.CompilerServices;
using Orvanel.Engine.Hosting;

namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>Fills blocks with one waveform, keeping its phase (0 to 1) from block to block.</summary>
/// <remarks>PERF: the fills are compiled fully optimised at once; they run at start-up, too early for tiering.</remarks>
internal sealed class Oscillator(Waveform wave, SeededRandom? noise)
{
    // Noise is kept free of anything below about 20 Hz, which nobody hears but which would shift a short sound off centre.
    private const double DcPole = 1 - 2 * Math.PI * 20 / SoundSynth.SampleRate;

    private double _phase;
    private double _held = noise is null ? 0 : Draw(noise);
    private double _lastHeld;
    private double _centred;

    /// <summary>Writes the next samples at <paramref name="step"/> cycles per sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<double> block, double step)
    {
        switch (wave)
        {
            case Waveform.Sine: FillSine(block, step); break;
            case Waveform.Noise: FillNoise(block, step); break;
            default: FillShape(block, step); break;
        }
    }

    // The sine is turned by a fixed angle per sample instead of being looked up each time; it is set again from
    // the phase at every block, so rounding cannot build up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillSine(Span<double> block, double step)
    {
        var (sin, cos) = Math.SinCos(2 * Math.PI * _phase);
        var (turnSin, turnCos) = Math.SinCos(2 * Math.PI * step);
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = sin;
            (sin, cos) = (sin * turnCos + cos * turnSin, cos * turnCos - sin * turnSin);
        }
        _phase = Wrap(_phase + step * block.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillNoise(Span<double> block, double step)
    {
        for (var i = 0; i < block.Length; i++)
        {
            _centred = _held - _lastHeld + DcPole * _centred;
            _lastHeld = _held;
            block[i] = _centred;
            _phase += step;
            if (_phase >= 1)
            {
                _phase = Wrap(_phase);
                _held = Draw(noise!);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillShape(Span<double> block, double step)
    {
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = Shape(wave, _phase, step);
            // The phase is summed sample by sample, so a sliding pitch stays continuous and lands where it should.
            _phase += step;
            if (_phase >= 1)
                _phase = Wrap(_phase);
        }
    }

    private static double Shape(Waveform wave, double phase, double step) => wave switch
    {
        // Jumps are smoothed over a sample either side so high notes do not fold back as harsh aliases.
        Waveform.Square => (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep(phase < 0.5 ? phase + 0.5 : phase - 0.5, step),
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        // Shifted by a quarter so that it starts at zero and rises, as the sine does.
        _ => phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4,
    };

    // The residual of a band-limited step around a jump at phase 0 (polyBLEP).
    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    private static double Draw(SeededRandom noise) => noise.NextFloat() * 2.0 - 1.0;
}
