/*
 * Validates a recipe before SoundSynth.Render allocates or renders anything. The recipe's own
 * values are checked first, then each voice with its index, and both levels report through one
 * helper that throws ArgumentException. The first broken rule ends the check, so later ones go
 * unreported.
 */
namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>Refuses a recipe that would render wrongly, naming the sound, the voice and the bad value.</summary>
internal static class RecipeRules
{
    public static void Check(SoundRecipe recipe)
    {
        if (string.IsNullOrWhiteSpace(recipe.Name))
            throw new ArgumentException("A sound recipe needs a name.", nameof(recipe));
        // Render takes the maximum end over the voices, which throws on an empty list.
        Require(recipe.Voices.Count > 0, recipe, "has no voices");
        // Rules state what must hold, so NaN, failing these comparisons, is refused too.
        Require(recipe.Peak > 0f && recipe.Peak <= 1f, recipe, $"peak must be above 0 and at most 1, got {recipe.Peak}");
        Require(recipe.Drive >= 0f, recipe, $"drive must not be negative, got {recipe.Drive}");
        for (var i = 0; i < recipe.Voices.Count; i++)
            Check(recipe, i, recipe.Voices[i]);
    }

    private static void Check(SoundRecipe recipe, int index, Voice voice)
    {
        var at = $"voice {index}:";
        Require(voice.Duration > 0f, recipe, $"{at} duration must be above 0, got {voice.Duration}");
        Require(voice.Start >= 0f, recipe, $"{at} start must not be negative, got {voice.Start}");
        Require(voice.Gain >= 0f, recipe, $"{at} gain must not be negative, got {voice.Gain}");
        // An exponential slide divides by From and raises To / From to a power, so neither end may
        // be 0.
        Require(voice.Pitch.From > 0f && voice.Pitch.To > 0f, recipe, $"{at} pitch must be above 0 Hz, got {voice.Pitch.From} → {voice.Pitch.To}");
        Require(voice.Pitch.Time >= 0f, recipe, $"{at} slide time must not be negative, got {voice.Pitch.Time}");
        if (voice.Envelope is { } e)
        {
            // Zero is allowed: the envelope skips a stage of no length before dividing by it.
            Require(e.Attack >= 0f && e.Decay >= 0f && e.Release >= 0f, recipe, $"{at} envelope times must not be negative, got {e}");
            Require(e.Sustain is >= 0f and <= 1f, recipe, $"{at} sustain must be from 0 to 1, got {e.Sustain}");
            // A fall of 0 would bend every level to 1, so the release would hold instead of
            // fading.
            Require(e.Fall > 0f, recipe, $"{at} fall must be above 0, got {e.Fall}");
        }
        if (voice.Filter is { } f)
            Require(f.From > 0f && f.To > 0f, recipe, $"{at} cutoff must be above 0 Hz, got {f.From} → {f.To}");
        if (voice.Vibrato is { } v)
            Require(v.Rate >= 0f && v.Depth >= 0f, recipe, $"{at} vibrato must not be negative, got {v}");
    }

    private static void Require(bool holds, SoundRecipe recipe, string problem)
    {
        if (!holds)
            throw new ArgumentException($"Sound '{recipe.Name}': {problem}.", nameof(recipe));
    }
}
