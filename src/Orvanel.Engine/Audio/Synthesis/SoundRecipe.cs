namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>A named sound described as layered voices; <see cref="SoundSynth.Render"/> turns it into a clip.</summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<Voice> Voices)
{
    /// <summary>The loudest sample of the finished clip, from 0 to 1; sets the sound's loudness in the set.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>Soft saturation before the final level: 0 leaves the mix clean, 2 to 4 thickens hits and booms.</summary>
    public float Drive { get; init; }
}
