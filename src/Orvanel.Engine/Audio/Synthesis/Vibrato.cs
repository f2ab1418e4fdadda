namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>A wobble of the pitch, <see cref="Rate"/> times a second, up and down by <see cref="Depth"/> semitones.</summary>
public readonly record struct Vibrato(float Rate, float Depth);
