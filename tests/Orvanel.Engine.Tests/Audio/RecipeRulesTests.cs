/*
 * Gives the synthesizer recipes that each break one rule and expects rendering to throw an
 * ArgumentException that names the sound and the bad value.
 */
using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Engine.Tests.Audio;

public sealed class RecipeRulesTests
{
    // what is wrong, as the message names it
    public static TheoryData<SoundRecipe, string> BadRecipes => new()
    {
        { new SoundRecipe("Empty", []), "Sound 'Empty': has no voices" },
        { new SoundRecipe("Loud", [new Voice(Waveform.Sine, 440f, 0.1f)]) { Peak = 1.5f }, "Sound 'Loud': peak" },
        { new SoundRecipe("Never", [new Voice(Waveform.Sine, 440f, 0.1f), new Voice(Waveform.Sine, 440f, 0f)]), "Sound 'Never': voice 1: duration" },
        { new SoundRecipe("Silent", [new Voice(Waveform.Saw, new PitchSlide(440f, 0f), 0.1f)]), "Sound 'Silent': voice 0: pitch" },
        { new SoundRecipe("Swell", [new Voice(Waveform.Sine, 440f, 0.1f) { Envelope = new Envelope(0f, 0f, 2f, 0f) }]), "voice 0: sustain" },
    };

    [Theory]
    [MemberData(nameof(BadRecipes))]
    public void ABadRecipeIsRefusedNamingTheSoundAndTheValue(SoundRecipe recipe, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => SoundSynth.Render(recipe));

        // Only part of the message is matched, so the rest of its wording may change. Voices count
        // from 0: the second voice of 'Never', with duration 0, is voice 1.
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
