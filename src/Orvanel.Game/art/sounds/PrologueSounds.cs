using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>The prologue's own sounds: a slow opening chord, the turn of a page and a rising close.</summary>
internal static class PrologueSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        // A minor chord that swells in slowly under the first page, low enough to sit behind reading.
        new("PrologStart",
        [
            Pad(Waveform.Triangle, A2, 1.95f, gain: 0.7f, attack: 0.5f),
            Pad(Waveform.Sine, C4, 1.75f, start: 0.2f, gain: 0.5f, attack: 0.5f),
            Pad(Waveform.Sine, E4, 1.55f, start: 0.4f, gain: 0.4f, attack: 0.5f),
            Whoosh(1.6f, 300f, 1400f, gain: 0.15f, seed: 71, rise: 0.6f),
        ]) { Peak = 0.5f },
        // Paper: a brushed noise with a soft flick at its end.
        new("PrologPage",
        [
            Whoosh(0.22f, 2500f, 6000f, gain: 0.5f, seed: 72, rise: 0.55f),
            Snap(0.03f, 5000f, start: 0.17f, gain: 0.35f, seed: 73),
        ]) { Peak = 0.45f },
        // The road opens: bells climbing to the octave over a held fifth.
        new("PrologEnd",
        [
            Pad(Waveform.Sine, C3, 1.9f, gain: 0.45f, attack: 0.3f),
            Pad(Waveform.Sine, G3, 1.9f, gain: 0.35f, attack: 0.3f),
            .. Arpeggio(Bell, 0f, 0.16f, 1.3f, 0.6f, C5, E5, G5, C6),
        ]) { Peak = 0.6f },
    ];
}
