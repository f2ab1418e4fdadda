using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>The rhythm of a defence: drums as a battle starts, a horn when a wave comes, a bright answer when it is beaten, a drop for a life lost.</summary>
internal static class WaveSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        // Two war drums and a short call up a fourth: the battle is on, before its first wave's horn.
        new("BattleStart",
        [
            Thump(120f, 60f, 0.22f, gain: 0.7f),
            Thump(120f, 60f, 0.22f, start: 0.16f, gain: 0.8f),
            new Voice(Waveform.Saw, new PitchSlide(G3, C4, SlideCurve.Exponential, 0.1f), 0.45f)
            {
                Start = 0.3f,
                Envelope = new Envelope(0.04f, 0.1f, 0.7f, 0.25f, 2f),
                Filter = new LowPass(600f, 1600f),
                Gain = 0.55f,
            },
        ]) { Peak = 0.65f },
        new("WaveHorn",
        [
            // A fifth below the horn note gives it the body of a brass call without a second melody line.
            new Voice(Waveform.Saw, new PitchSlide(G3 * 0.94f, G3, SlideCurve.Exponential, 0.08f), 0.7f)
            {
                Envelope = new Envelope(0.06f, 0.12f, 0.75f, 0.4f, 2f),
                Filter = new LowPass(500f, 1500f),
                Vibrato = new Vibrato(5f, 0.08f),
                Gain = 0.7f,
            },
            new Voice(Waveform.Saw, C3, 0.7f) { Envelope = new Envelope(0.08f, 0.12f, 0.7f, 0.4f, 2f), Filter = LowPass.Steady(700f), Gain = 0.45f },
            Thump(110f, 55f, 0.25f, gain: 0.4f),
        ]) { Peak = 0.7f },
        new("WaveCleared",
        [
            .. Arpeggio(Bell, 0f, 0.07f, 0.35f, 0.75f, E5, G5, C6),
            Pad(Waveform.Triangle, C5, 0.5f, start: 0.14f, gain: 0.35f, attack: 0.02f),
        ]) { Peak = 0.6f },
        new("LifeLost",
        [
            Thump(150f, 60f, 0.2f, gain: 0.7f),
            Pluck(Waveform.Triangle, new PitchSlide(Eb4, C4 * 0.9f), 0.32f, start: 0.03f, gain: 0.6f, fall: 1.5f),
            Snap(0.04f, 2000f, gain: 0.4f, seed: 81),
        ]) { Peak = 0.6f },
    ];
}
