namespace Orvanel.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Binds <paramref name="clip"/> to the state <paramref name="name"/>: a new state when there is none, else the state's clip is replaced.</summary>
    /// <remarks>A replaced state keeps its speed; when it is playing, it plays on from where it stands in the new clip.</remarks>
    public void SetStateClip(string name, AnimationClip clip)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(clip);
        var index = IndexOf(name);
        if (index < 0)
        {
            _states.Add(new StateEntry(name, clip, 1f));
            return;
        }
        _states[index] = new StateEntry(name, clip, _states[index].Speed);
    }

    /// <summary>The clip bound to the state <paramref name="name"/>, or null when there is no such state.</summary>
    public AnimationClip? GetStateClip(string name)
    {
        var index = IndexOf(name);
        return index < 0 ? null : _states[index].Clip;
    }
}
