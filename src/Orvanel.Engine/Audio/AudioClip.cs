/*
 * Holds samples with their rate, checked positive at construction because the length divides by
 * it.
 */
namespace Orvanel.Engine.Audio;

/// <summary>A named sound as mono PCM samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}' needs a positive sample rate, got {sampleRate}.");
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>
    /// In seconds: 22050 samples at 44100 give 0.5; an empty array gives 0, which AudioSource
    /// refuses.
    /// </summary>
    public float Length => (float)Samples.Length / SampleRate;
}
