/*
 * Lists the two recipes for failure, a pair of falling square notes and a slow descent into a low
 * chord, for SoundRecipes.All to gather.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Failures and losses: low, falling and minor, but soft enough not to punish the player twice.</summary>
internal static class SetbackSounds
{
    /// <summary>
    /// Arpeggio needs a function that returns an array, so the lambda wraps the single Pad and
    /// fixes its attack at 0.02. The three notes start at 0, 0.25 and 0.5 s, and the low chord at
    /// 0.75 takes the fourth step.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Fail",
        [
            new Voice(Waveform.Square, 220f, 0.1f) { Envelope = new Envelope(0.004f, 0.02f, 0.7f, 0.04f), Filter = LowPass.Steady(1100f) },
            new Voice(Waveform.Square, 185f, 0.2f) { Start = 0.12f, Envelope = new Envelope(0.004f, 0.04f, 0.7f, 0.12f, 2f), Filter = LowPass.Steady(1000f) },
        ]) { Peak = 0.5f },
        new("Defeat",
        [
            .. Arpeggio((hertz, seconds, start, gain) => [Pad(Waveform.Triangle, hertz, seconds, start, gain, attack: 0.02f)], 0f, 0.25f, 0.4f, 0.6f, G4, Eb4, C4),
            Pad(Waveform.Triangle, C3, 0.85f, start: 0.75f, gain: 0.7f, attack: 0.03f),
            Pad(Waveform.Sine, G3, 0.85f, start: 0.75f, gain: 0.35f, attack: 0.03f),
            Thump(90f, 40f, 0.5f, start: 0.75f, gain: 0.5f),
        ]) { Peak = 0.65f },
    ];
}
