/*
 * Describes the sounds of menus, panels, cards and doors as data, for SoundRecipes.All to gather
 * and GameSounds to render. Most layers come from the helpers in Tones; where a helper's shape
 * does not fit, the entry builds a Voice itself or replaces one property through "with". Start
 * times within an entry line its layers up, such as a thud with the end of a creak.
 */
using Orvanel.Engine.Audio.Synthesis;
using static Orvanel.Game.art.sounds.Notes;
using static Orvanel.Game.art.sounds.Tones;

namespace Orvanel.Game.art.sounds;

/// <summary>Menus, panels and notices: short, soft and high, so they sit above the battle without covering it.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The envelope given through "with" replaces the one Pluck made, so in PanelOpen and
    /// PanelClose the fall argument no longer shapes the note. Its times must then be matched to
    /// the length by hand: 0.012 + 0.148 = 0.16 s for opening, 0.008 + 0.132 = 0.14 s for closing.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        new("Click", [Pluck(Waveform.Triangle, new PitchSlide(1800f, 1200f), 0.05f), Snap(0.012f, 7000f, gain: 0.4f)]) { Peak = 0.45f },
        new("PanelOpen",
        [
            Pluck(Waveform.Sine, new PitchSlide(420f, 940f), 0.16f, fall: 1.5f) with { Envelope = new Envelope(0.012f, 0f, 1f, 0.148f, 1.5f) },
            Whoosh(0.16f, 700f, 3200f, gain: 0.3f, seed: 11),
        ]) { Peak = 0.5f },
        new("PanelClose",
        [
            Pluck(Waveform.Sine, new PitchSlide(900f, 380f), 0.14f, fall: 1.5f) with { Envelope = new Envelope(0.008f, 0f, 1f, 0.132f, 1.5f) },
            Whoosh(0.14f, 3000f, 600f, gain: 0.3f, seed: 12),
        ]) { Peak = 0.45f },
        new("Toast", [.. Bell(G5, 0.22f, gain: 0.8f), .. Bell(C6, 0.3f, start: 0.08f)]) { Peak = 0.5f },
        new("CardFlip",
        [
            Snap(0.035f, 5000f, seed: 21),
            Snap(0.04f, 3500f, start: 0.05f, gain: 0.8f, seed: 22),
            Pluck(Waveform.Triangle, new PitchSlide(650f, 1100f), 0.06f, start: 0.045f, gain: 0.35f),
        ]) { Peak = 0.55f },
        new("Equip",
        [
            Snap(0.03f, 8000f, gain: 0.7f, seed: 31),
            Pluck(Waveform.Triangle, G3, 0.08f, gain: 0.6f),
            .. Bell(1400f, 0.26f, start: 0.01f, gain: 0.55f),
        ]) { Peak = 0.6f },
        new("Countdown",
        [
            new Voice(Waveform.Square, A5, 0.17f) { Envelope = new Envelope(0.004f, 0.04f, 0.7f, 0.08f, 2f), Filter = LowPass.Steady(2600f), Gain = 0.7f },
            Pluck(Waveform.Sine, A6, 0.12f, gain: 0.2f),
        ]) { Peak = 0.55f },
        new("DoorOpen",
        [
            new Voice(Waveform.Saw, new PitchSlide(85f, 140f, SlideCurve.Linear), 0.42f)
            {
                // The three times add up to 0.36 s of the creak's 0.42, which leaves 0.06 s at the
                // 0.6 level. The thump and snap start at 0.38, 0.04 s before the creak ends, so no
                // gap opens between them.
                Envelope = new Envelope(0.06f, 0.1f, 0.6f, 0.2f),
                Filter = new LowPass(700f, 1100f),
                Vibrato = new Vibrato(23f, 0.8f),
                Gain = 0.7f,
            },
            Thump(130f, 60f, 0.22f, start: 0.38f),
            Snap(0.05f, 1200f, start: 0.38f, gain: 0.5f, seed: 41),
        ]) { Peak = 0.65f },
        new("DoorClose",
        [
            Whoosh(0.12f, 500f, 1400f, gain: 0.4f, seed: 42, rise: 0.8f),
            Thump(160f, 48f, 0.3f, start: 0.1f),
            Snap(0.07f, 1600f, start: 0.1f, gain: 0.8f, seed: 43),
            Pluck(Waveform.Triangle, 230f, 0.06f, start: 0.1f, gain: 0.4f),
        ]) { Peak = 0.75f, Drive = 1.5f },
    ];
}
