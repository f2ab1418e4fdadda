namespace Orvanel.Engine.Animation;

/// <summary>A named state of an animator: the clip it plays and its own speed.</summary>
internal struct StateEntry(string name, AnimationClip clip, float speed)
{
    public readonly string Name = name;
    public readonly AnimationClip Clip = clip;
    public float Speed = speed;
}
