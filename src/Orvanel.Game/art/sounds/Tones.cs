using Orvanel.Engine.Audio.Synthesis;

namespace Orvanel.Game.art.sounds;

/// <summary>The few kinds of layer every recipe is built from, so the whole set shares one character.</summary>
internal static class Tones
{
    // A struck bar's strongest overtone sits near 2.76 times its note, which is what makes a bell sound like metal.
    private const float BellOvertone = 2.76f;

    /// <summary>A note struck and left to ring away.</summary>
    public static Voice Pluck(Waveform wave, PitchSlide pitch, float seconds, float start = 0f, float gain = 1f, float fall = 2.5f, float attack = 0.002f) =>
        new(wave, pitch, seconds) { Start = start, Gain = gain, Envelope = Envelope.Pluck(seconds, fall, attack) };

    /// <summary>A soft sine bell with its metallic overtone dying away first.</summary>
    public static Voice[] Bell(float hertz, float seconds, float start = 0f, float gain = 1f) =>
    [
        Pluck(Waveform.Sine, hertz, seconds, start, gain, fall: 2f),
        Pluck(Waveform.Sine, hertz * BellOvertone, seconds * 0.4f, start, gain * 0.25f, fall: 3f),
    ];

    /// <summary>A rounded square note with a little sine above, for chiptune melodies that do not bite.</summary>
    public static Voice[] Chime(float hertz, float seconds, float start = 0f, float gain = 1f) =>
    [
        Pluck(Waveform.Square, hertz, seconds, start, gain * 0.5f, fall: 2f) with { Filter = new LowPass(hertz * 6f, hertz * 2f) },
        Pluck(Waveform.Sine, hertz * 2f, seconds * 0.6f, start, gain * 0.3f),
    ];

    /// <summary>A held note that swells in and out, with a slow vibrato.</summary>
    public static Voice Pad(Waveform wave, float hertz, float seconds, float start = 0f, float gain = 1f, float attack = 0.04f) =>
        new(wave, hertz, seconds)
        {
            Start = start,
            Gain = gain,
            Envelope = new Envelope(attack, seconds * 0.2f, 0.7f, seconds * 0.5f, 2f),
            Vibrato = new Vibrato(5.5f, 0.12f),
            Filter = wave == Waveform.Sine ? null : LowPass.Steady(hertz * 5f),
        };

    /// <summary>Filtered noise rising and falling, whose brightness moves from one cutoff to the other.</summary>
    public static Voice Whoosh(float seconds, float fromCutoff, float toCutoff, float start = 0f, float gain = 1f, int seed = 1, float rise = 0.35f) =>
        new(Waveform.Noise, 44100f, seconds)
        {
            Start = start,
            Gain = gain,
            Seed = seed,
            Envelope = new Envelope(seconds * rise, 0f, 1f, seconds * (1f - rise), 2f),
            Filter = new LowPass(fromCutoff, toCutoff),
        };

    // Hits are driven into saturation, which lifts the start of a rise; a slower one keeps the onset from clicking.
    private const float HitAttack = 0.006f;

    /// <summary>A short crack of noise, the attack of hits, flaps and clanks.</summary>
    public static Voice Snap(float seconds, float cutoff, float start = 0f, float gain = 1f, int seed = 1) =>
        Pluck(Waveform.Noise, 44100f, seconds, start, gain, fall: 3f, attack: HitAttack) with { Seed = seed, Filter = new LowPass(cutoff, cutoff * 0.3f) };

    /// <summary>A sine whose pitch drops fast: the body of a hit, a thud or a boom.</summary>
    public static Voice Thump(float fromHertz, float toHertz, float seconds, float start = 0f, float gain = 1f) =>
        Pluck(Waveform.Sine, new PitchSlide(fromHertz, toHertz, SlideCurve.Exponential, seconds * 0.5f), seconds, start, gain, fall: 2f, attack: HitAttack);

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public static Voice[] Arpeggio(Func<float, float, float, float, Voice[]> note, float start, float step, float seconds, float gain, params float[] notes) =>
        notes.SelectMany((hertz, i) => note(hertz, seconds, start + i * step, gain)).ToArray();
}
