namespace Orvanel.Engine.Animation;

/// <summary>One key of a channel: the value at a time of the clip, in seconds.</summary>
public readonly record struct Keyframe(float Time, float Value);
