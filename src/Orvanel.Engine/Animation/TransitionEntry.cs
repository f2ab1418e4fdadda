namespace Orvanel.Engine.Animation;

/// <summary>A transition with its states resolved to the animator's indices; any state is <see cref="Playback.NoState"/>.</summary>
internal readonly record struct TransitionEntry(AnimatorTransition Definition, int From, int To);
