/*
 * Lists the recipes for purchases, finds and bonuses, which SoundRecipes.All joins to the other
 * groups. Nothing is rendered here: an entry is a name, its layers with their own start times, and
 * a Peak. Bell, Chime and Arpeggio return arrays of voices and so are spread into the list with
 * "..", while Pluck, Pad, Whoosh, Snap and Thump give one voice each.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Purchases, finds and bonuses: bells and sweeps in C major, grander the rarer the gain.</summary>
internal static class GainSounds
{
    /// <summary>
    /// Start times are written by hand, so a changed step must be carried over to the layers that
    /// follow it. In Gen6 four chimes step by 0.07 s and the pads enter at 0.28, which is 4 * 0.07,
    /// the place of a fifth note. In RandomUpgrade the sixth note starts at 5 * 0.035 = 0.175 and
    /// lasts to 0.245, so the bell at 0.22 overlaps it.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Synergy",
        [
            .. Bell(G5, 0.45f, gain: 0.6f),
            .. Bell(D6, 0.45f, start: 0.05f, gain: 0.5f),
            Pad(Waveform.Sine, G4, 0.5f, gain: 0.3f, attack: 0.05f) with { Vibrato = new Vibrato(7f, 0.2f) },
        ]) { Peak = 0.55f },
        new("Perk", [.. Chime(G5, 0.1f, gain: 0.7f), .. Bell(D6, 0.3f, start: 0.07f, gain: 0.8f)]) { Peak = 0.5f },
        new("Energy",
        [
            Pluck(Waveform.Sine, new PitchSlide(400f, 1600f), 0.22f, gain: 0.7f, fall: 1.2f) with { Vibrato = new Vibrato(18f, 0.3f) },
            Whoosh(0.22f, 2000f, 7000f, gain: 0.15f, seed: 101, rise: 0.6f),
        ]) { Peak = 0.5f },
        new("WeaponBuy",
        [
            Snap(0.04f, 7000f, gain: 0.6f, seed: 102),
            Pluck(Waveform.Triangle, 1250f, 0.25f, gain: 0.35f, fall: 2.5f),
            Pluck(Waveform.Sine, 1250f * 2.76f, 0.12f, gain: 0.15f),
            .. Chime(E6, 0.2f, start: 0.1f, gain: 0.6f),
        ]) { Peak = 0.55f },
        // A quick spin of notes that lands on the tonic, like a wheel coming to rest.
        new("RandomUpgrade",
        [
            .. Arpeggio(Chime, 0f, 0.035f, 0.07f, 0.5f, C6, G5, E6, A5, D6, B5),
            .. Bell(C6, 0.35f, start: 0.22f, gain: 0.9f),
        ]) { Peak = 0.55f },
        new("ItemGet",
        [
            Whoosh(0.15f, 1500f, 6000f, gain: 0.2f, seed: 103, rise: 0.7f),
            .. Bell(E6, 0.2f, start: 0.1f, gain: 0.7f),
            .. Bell(A6, 0.3f, start: 0.16f, gain: 0.6f),
        ]) { Peak = 0.55f },
        new("Gen5",
        [
            .. Arpeggio(Bell, 0f, 0.06f, 0.4f, 0.7f, C5, E5, G5, C6, E6),
            Whoosh(0.6f, 4000f, 9000f, start: 0.2f, gain: 0.1f, seed: 104),
        ]) { Peak = 0.65f },
        new("Gen6",
        [
            Thump(130f, 55f, 0.35f, gain: 0.6f),
            .. Arpeggio(Chime, 0f, 0.07f, 0.18f, 0.6f, C5, E5, G5, C6),
            Pad(Waveform.Triangle, C6, 0.9f, start: 0.28f, gain: 0.5f),
            Pad(Waveform.Triangle, E6, 0.9f, start: 0.28f, gain: 0.35f),
            Pad(Waveform.Sine, G6, 0.9f, start: 0.28f, gain: 0.3f),
            Whoosh(0.9f, 5000f, 9000f, start: 0.28f, gain: 0.12f, seed: 105),
        ]) { Peak = 0.75f },
    ];
}
