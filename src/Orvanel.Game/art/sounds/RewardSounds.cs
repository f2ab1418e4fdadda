/*
 * Lists the recipes for coins, gems, chests, upgrades and victories, which SoundRecipes.All places
 * right after the interface sounds. Several entries have two parts: a lead-in of rising notes, a
 * sweep or a creak, then a chord or bells that arrive as it ends. The two parts know nothing of
 * each other and meet only through their start times, so a lead-in cannot be made longer or
 * shorter alone.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Gains and successes: bright bells and rising major notes, longer the rarer the moment.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// The landing time is the step times the number of lead-in notes. LevelUp has three notes
    /// 0.085 s apart, so its chord starts at 0.255; Victory has four at 0.12 and lands at 0.48. In
    /// Merge two slides, from 500 Hz up and from 1250 Hz down, meet at 784 Hz, which is G5, and the
    /// G5 bell strikes at 0.19, just before they end at 0.2.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Coin", [.. Chime(B5, 0.07f, gain: 0.8f), .. Chime(E6, 0.3f, start: 0.06f)]) { Peak = 0.55f },
        new("Gem", [.. Arpeggio(Bell, 0f, 0.045f, 0.32f, 0.8f, C6, E6, G6, C7), Whoosh(0.4f, 6000f, 9000f, gain: 0.08f, seed: 51)]) { Peak = 0.6f },
        new("LevelUp",
        [
            .. Arpeggio(Chime, 0f, 0.085f, 0.2f, 0.8f, C5, E5, G5),
            Pad(Waveform.Triangle, C6, 0.7f, start: 0.255f, gain: 0.7f),
            Pad(Waveform.Triangle, E6, 0.7f, start: 0.255f, gain: 0.45f),
            Pad(Waveform.Sine, G6, 0.7f, start: 0.255f, gain: 0.35f),
            Whoosh(0.6f, 5000f, 9000f, start: 0.25f, gain: 0.1f, seed: 52),
        ]) { Peak = 0.75f },
        new("Reward",
        [
            Whoosh(0.25f, 800f, 6000f, gain: 0.25f, seed: 53, rise: 0.8f),
            .. Arpeggio(Bell, 0.2f, 0.05f, 0.5f, 0.8f, G5, B5, D6, G6),
        ]) { Peak = 0.7f },
        new("ChestOpen",
        [
            new Voice(Waveform.Saw, new PitchSlide(100f, 170f, SlideCurve.Linear), 0.24f)
            {
                // The times take 0.2 s of the lid's 0.24, leaving 0.04 s at the 0.6 level. The
                // thump at 0.2 falls under the end of the creak, and the bells wait until 0.3,
                // when the creak and most of the thump are over.
                Envelope = new Envelope(0.03f, 0.05f, 0.6f, 0.12f),
                Filter = LowPass.Steady(650f),
                Vibrato = new Vibrato(19f, 0.7f),
                Gain = 0.45f,
            },
            Thump(140f, 55f, 0.2f, start: 0.2f),
            .. Arpeggio(Bell, 0.3f, 0.06f, 0.45f, 0.7f, C6, E6, G6, C7),
            Pad(Waveform.Sine, C5, 0.6f, start: 0.3f, gain: 0.3f),
        ]) { Peak = 0.75f },
        new("Upgrade",
        [
            Pluck(Waveform.Sine, new PitchSlide(300f, 1200f), 0.32f, fall: 1.2f) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.27f, 1.5f), Gain = 0.6f },
            Whoosh(0.3f, 900f, 5000f, gain: 0.2f, seed: 54, rise: 0.7f),
            .. Bell(G5, 0.25f, start: 0.28f, gain: 0.7f),
            .. Bell(C6, 0.3f, start: 0.36f),
        ]) { Peak = 0.65f },
        new("Merge",
        [
            Pluck(Waveform.Sine, new PitchSlide(500f, 784f), 0.2f, fall: 1f) with { Envelope = new Envelope(0.02f, 0f, 1f, 0.05f), Gain = 0.5f },
            Pluck(Waveform.Sine, new PitchSlide(1250f, 784f), 0.2f, fall: 1f) with { Envelope = new Envelope(0.02f, 0f, 1f, 0.05f), Gain = 0.35f },
            Snap(0.03f, 4000f, start: 0.19f, gain: 0.6f, seed: 55),
            .. Bell(G5, 0.28f, start: 0.19f),
            .. Bell(G6, 0.2f, start: 0.19f, gain: 0.3f),
        ]) { Peak = 0.65f },
        new("Victory",
        [
            .. Arpeggio(Chime, 0f, 0.12f, 0.16f, 0.7f, G4, C5, E5, G5),
            Thump(110f, 50f, 0.3f, start: 0.48f, gain: 0.6f),
            Pad(Waveform.Triangle, C5, 1.2f, start: 0.48f, gain: 0.55f, attack: 0.02f),
            Pad(Waveform.Triangle, E5, 1.2f, start: 0.48f, gain: 0.4f, attack: 0.02f),
            Pad(Waveform.Triangle, G5, 1.2f, start: 0.48f, gain: 0.4f, attack: 0.02f),
            Pad(Waveform.Sine, C6, 1.2f, start: 0.48f, gain: 0.35f, attack: 0.02f),
            Whoosh(1f, 6000f, 9000f, start: 0.5f, gain: 0.08f, seed: 56),
        ]) { Peak = 0.8f },
    ];
}
