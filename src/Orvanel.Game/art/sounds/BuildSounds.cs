/*
 * Lists the recipes for building, upgrading and selling, each a name with a set of voices layered
 * by their start times. Two knocks 0.11 seconds apart start a build, a rising fifth from C5 to G5
 * completes it, an upgrade sweeps up an octave from 500 to 1000, and a sale steps down from E6 to
 * G5.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Raising and improving: wooden knocks and a rising sweep, quiet enough to repeat at every press.</summary>
internal static class BuildSounds
{
    /// <summary>
    /// Each call creates new recipes. The noise snaps carry different seeds.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("BuildStart",
        [
            Thump(420f, 260f, 0.07f, gain: 0.7f),
            Snap(0.03f, 2500f, gain: 0.5f, seed: 91),
            Thump(480f, 300f, 0.08f, start: 0.11f, gain: 0.6f),
            Snap(0.03f, 2800f, start: 0.11f, gain: 0.4f, seed: 92),
        ]) { Peak = 0.55f },
        new("BuildComplete",
        [
            Thump(200f, 80f, 0.18f, gain: 0.6f),
            .. Chime(C5, 0.25f, start: 0.04f, gain: 0.6f),
            .. Chime(G5, 0.35f, start: 0.1f, gain: 0.7f),
        ]) { Peak = 0.6f },
        new("UpgradeStart",
        [
            Pluck(Waveform.Triangle, new PitchSlide(500f, 1000f, SlideCurve.Linear), 0.12f, gain: 0.6f, fall: 1.5f),
            Snap(0.015f, 6000f, gain: 0.3f, seed: 93),
        ]) { Peak = 0.45f },
        new("Sell",
        [
            .. Chime(E6, 0.07f, gain: 0.7f),
            .. Chime(B5, 0.08f, start: 0.06f, gain: 0.7f),
            .. Chime(G5, 0.22f, start: 0.12f, gain: 0.8f),
        ]) { Peak = 0.5f },
    ];
}
