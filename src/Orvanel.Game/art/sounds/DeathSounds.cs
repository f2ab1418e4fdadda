using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>How a unit falls by its element: ice shatters, fire crackles out.</summary>
internal static class DeathSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        // Inharmonic high sines struck a hair apart read as glass; the noise is the shards.
        new("Shatter",
        [
            Snap(0.05f, 9000f, gain: 0.7f, seed: 111),
            Pluck(Waveform.Sine, 2350f, 0.3f, gain: 0.35f, fall: 3f),
            Pluck(Waveform.Sine, 3170f, 0.25f, start: 0.02f, gain: 0.3f, fall: 3f),
            Pluck(Waveform.Sine, 4410f, 0.2f, start: 0.045f, gain: 0.25f, fall: 3f),
            Pluck(Waveform.Noise, 44100f, 0.3f, start: 0.03f, gain: 0.3f, fall: 3f) with { Seed = 112, Filter = new LowPass(8000f, 3000f) },
        ]) { Peak = 0.55f },
        new("Crackle",
        [
            Whoosh(0.45f, 900f, 300f, gain: 0.45f, seed: 113, rise: 0.1f),
            Snap(0.02f, 5000f, start: 0.02f, gain: 0.6f, seed: 114),
            Snap(0.02f, 4000f, start: 0.09f, gain: 0.5f, seed: 115),
            Snap(0.02f, 5500f, start: 0.15f, gain: 0.45f, seed: 116),
            Snap(0.02f, 3500f, start: 0.24f, gain: 0.35f, seed: 117),
            Snap(0.02f, 4500f, start: 0.33f, gain: 0.25f, seed: 118),
        ]) { Peak = 0.55f },
    ];
}
