/*
 * Lists the combat sounds as recipes: a name, a set of voices, a Peak and, for the heaviest
 * sounds, a Drive. The voices of a recipe overlap, and their start values place the later ones, as
 * when the boss's thump enters at 0.85 seconds. Helpers that return one voice are listed directly,
 * while Arpeggio and Bell return several and are spread into the list.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Blows, spells and the enemy: noise and falling pitch, punchy but short, since many overlap in a fight.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// Each call creates new recipes. Peak ranks the sounds against each other, from 0.55 for
    /// Shoot, Heal and BackDash up to 0.95 for Explosion, so a new sound should be placed on that
    /// scale. Every noise voice has its own seed, 61 to 73 with no repeats. Note constants are
    /// frequencies, so arithmetic shifts pitch: Eb3 / 2f is an octave lower and lies a tritone
    /// above the boss's A1.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Hit", [Thump(190f, 60f, 0.13f), Snap(0.07f, 3200f, gain: 0.6f, seed: 61)]) { Peak = 0.75f, Drive = 2f },
        new("HitCritical",
        [
            Thump(240f, 45f, 0.26f),
            Snap(0.12f, 6500f, gain: 0.7f, seed: 62),
            Snap(0.06f, 4000f, start: 0.035f, gain: 0.5f, seed: 63),
            Pluck(Waveform.Square, 1180f, 0.2f, gain: 0.18f) with { Filter = LowPass.Steady(3000f) },
        ]) { Peak = 0.9f, Drive = 3f },
        new("Slash",
        [
            Whoosh(0.18f, 1800f, 8000f, gain: 0.9f, seed: 64, rise: 0.3f),
            Pluck(Waveform.Saw, new PitchSlide(2600f, 1300f), 0.14f, start: 0.03f, gain: 0.12f, fall: 2f) with { Filter = LowPass.Steady(5000f) },
        ]) { Peak = 0.65f },
        new("Shoot",
        [
            Pluck(Waveform.Square, new PitchSlide(1400f, 320f), 0.15f, gain: 0.6f, fall: 1.5f) with { Filter = new LowPass(4000f, 1200f) },
            Snap(0.03f, 6000f, gain: 0.5f, seed: 65),
        ]) { Peak = 0.55f },
        new("Magic",
        [
            Whoosh(0.8f, 1500f, 7000f, gain: 0.25f, seed: 66, rise: 0.5f),
            Pad(Waveform.Sine, E4, 0.8f, gain: 0.35f, attack: 0.15f),
            .. Arpeggio((hertz, seconds, start, gain) => [Pluck(Waveform.Sine, hertz, seconds, start, gain) with { Vibrato = new Vibrato(7f, 0.3f) }],
                0.05f, 0.07f, 0.3f, 0.5f, E6, G6, A6, C7, A6, G6, E6, G6),
        ]) { Peak = 0.6f },
        new("Explosion",
        [
            Pluck(Waveform.Noise, 44100f, 1.15f, fall: 3f) with { Filter = new LowPass(3500f, 160f), Seed = 67 },
            Pluck(Waveform.Noise, 700f, 0.6f, gain: 0.45f, fall: 2.5f) with { Filter = LowPass.Steady(1200f), Seed = 68 },
            Thump(95f, 30f, 0.7f, gain: 1.1f),
        ]) { Peak = 0.95f, Drive = 2.5f },
        new("Heal",
        [
            .. Arpeggio((hertz, seconds, start, gain) => [Pad(Waveform.Sine, hertz, seconds, start, gain, attack: 0.05f)], 0f, 0.1f, 0.45f, 0.6f, C5, E5, G5, C6),
            Whoosh(0.8f, 3000f, 8000f, gain: 0.12f, seed: 69, rise: 0.6f),
        ]) { Peak = 0.55f },
        new("Shield",
        [
            new Voice(Waveform.Saw, A2 * 2f, 0.55f)
            {
                // This voice is written out because it sets envelope, filter and vibrato together.
                // Its pitch, A2 * 2f, is A3, and the pad's E4 lies a fifth above it, with the
                // bell's E6 two octaves higher still. The filter opens from 500 to 2400, so the
                // tone brightens, unlike the explosion's, which closes from 3500 to 160.
                Envelope = new Envelope(0.03f, 0.15f, 0.5f, 0.3f, 2f),
                Filter = new LowPass(500f, 2400f),
                Vibrato = new Vibrato(9f, 0.15f),
                Gain = 0.5f,
            },
            Pad(Waveform.Square, E4, 0.5f, gain: 0.25f, attack: 0.03f),
            .. Bell(E6, 0.45f, start: 0.03f, gain: 0.5f),
        ]) { Peak = 0.65f },
        new("EnemyDie",
        [
            Pluck(Waveform.Square, new PitchSlide(620f, 90f), 0.42f, gain: 0.5f, fall: 1.5f) with { Filter = new LowPass(3000f, 500f) },
            Whoosh(0.3f, 2500f, 400f, gain: 0.5f, seed: 70, rise: 0.1f),
        ]) { Peak = 0.65f },
        new("BossAppear",
        [
            new Voice(Waveform.Saw, A1, 1.8f) { Envelope = new Envelope(0.7f, 0.3f, 0.7f, 0.8f, 2f), Filter = new LowPass(180f, 900f), Gain = 0.9f },
            new Voice(Waveform.Saw, Eb3 / 2f, 1.6f) { Start = 0.15f, Envelope = new Envelope(0.6f, 0.3f, 0.6f, 0.7f, 2f), Filter = new LowPass(200f, 700f), Gain = 0.5f },
            Pad(Waveform.Square, A2, 1.5f, start: 0.2f, gain: 0.3f, attack: 0.5f),
            Whoosh(1.6f, 300f, 700f, gain: 0.35f, seed: 71, rise: 0.45f),
            Thump(80f, 32f, 0.8f, start: 0.85f, gain: 1.1f),
        ]) { Peak = 0.9f, Drive = 1.5f },
        new("Dash",
        [
            Whoosh(0.24f, 600f, 5000f, gain: 0.9f, seed: 72, rise: 0.15f),
            Pluck(Waveform.Sine, new PitchSlide(300f, 900f), 0.15f, gain: 0.2f, fall: 1.5f),
        ]) { Peak = 0.6f },
        // The dash turned around: brightness falling away as the hero leaps back.
        new("BackDash",
        [
            Whoosh(0.22f, 5000f, 700f, gain: 0.9f, seed: 73, rise: 0.2f),
            Pluck(Waveform.Sine, new PitchSlide(800f, 320f), 0.14f, gain: 0.2f, fall: 1.5f),
        ]) { Peak = 0.55f },
    ];
}
