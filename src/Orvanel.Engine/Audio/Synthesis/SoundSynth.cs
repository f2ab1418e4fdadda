namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>Turns sound recipes into clips: each voice is rendered, the layers are summed, the mix is levelled.</summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    /// <summary>The recipe as a mono clip named after it, as long as its latest-ending voice.</summary>
    /// <exception cref="ArgumentException">The recipe has no voices or a value out of range.</exception>
    public static AudioClip Render(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        RecipeRules.Check(recipe);
        var length = (int)Math.Round(recipe.Voices.Max(v => v.End) * (double)SampleRate);
        var mix = new float[length];
        foreach (var voice in recipe.Voices)
        {
            var first = Math.Min(length, (int)Math.Round(voice.Start * (double)SampleRate));
            VoiceRenderer.AddTo(mix.AsSpan(first), voice, SampleRate);
        }
        Mastering.Finish(mix, recipe.Peak, recipe.Drive);
        return new AudioClip(recipe.Name, mix, SampleRate);
    }
}
