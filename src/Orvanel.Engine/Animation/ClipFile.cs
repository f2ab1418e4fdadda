namespace Orvanel.Engine.Animation;

/// <summary>What one clip file defines.</summary>
public sealed record ClipFile(string FileName, IReadOnlyList<AnimationClip> Clips, IReadOnlyList<AnimatorController> Controllers);
