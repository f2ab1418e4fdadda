using System.Runtime.CompilerServices;
using Orvanel.Engine.Hosting;

namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>Renders one voice and adds it onto a mix.</summary>
internal static class VoiceRenderer
{
    // PERF: pitch, envelope and cutoff move slowly, so they are worked out once per block of samples (under a
    // millisecond) rather than per sample; the level is blended across the block so it never steps.
    private const int Block = 32;

    // PERF: rendering happens once, at start-up, before the tiered compiler would have got round to optimising it.
    /// <summary>Adds <paramref name="voice"/> onto <paramref name="mix"/>, whose first sample is the voice's start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTo(Span<float> mix, Voice voice, int sampleRate)
    {
        var duration = (double)voice.Duration;
        var count = Math.Min(mix.Length, (int)Math.Round(duration * sampleRate));
        var envelope = voice.Envelope ?? Envelope.Pluck(voice.Duration);
        var oscillator = new Oscillator(voice.Wave, voice.Wave == Waveform.Noise ? new SeededRandom(voice.Seed) : null);
        var filter = voice.Filter is { } lowPass ? new FilterState(lowPass, duration, sampleRate) : null;
        Span<double> block = stackalloc double[Block];
        var level = 0.0;

        for (var first = 0; first < count; first += Block)
        {
            var samples = block[..Math.Min(Block, count - first)];
            var (from, to) = ((double)first / sampleRate, (double)(first + samples.Length) / sampleRate);
            var middle = (from + to) / 2;
            oscillator.Fill(samples, Frequency(voice, middle, duration) / sampleRate);
            filter?.Apply(samples, middle);
            var levelStep = (envelope.LevelAt(to, duration) * voice.Gain - level) / samples.Length;
            var target = mix.Slice(first, samples.Length);
            for (var i = 0; i < samples.Length; i++)
            {
                target[i] += (float)(samples[i] * level);
                level += levelStep;
            }
        }
    }

    private static double Frequency(Voice voice, double seconds, double duration)
    {
        var hertz = voice.Pitch.FrequencyAt(seconds, duration);
        if (voice.Vibrato is { } vibrato)
            hertz *= Math.Pow(2, vibrato.Depth * Math.Sin(2 * Math.PI * vibrato.Rate * seconds) / 12);
        return hertz;
    }

    private sealed class FilterState(LowPass lowPass, double duration, int sampleRate)
    {
        private double _first;
        private double _second;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Apply(Span<double> samples, double seconds)
        {
            var cutoff = lowPass.From * Math.Pow(lowPass.To / (double)lowPass.From, Math.Min(1, seconds / duration));
            var amount = 1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate);
            for (var i = 0; i < samples.Length; i++)
            {
                _first += amount * (samples[i] - _first);
                _second += amount * (_first - _second);
                samples[i] = _second;
            }
        }
    }
}
