using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>A model's list of bound callbacks, which its clips call by position.</summary>
public sealed class AnimationLis : Component
{
    public Action?[] events = [];

    /// <summary>Calls the callback at <paramref name="index"/>; a position outside the list is logged and calls nothing.</summary>
    public void EventCall(int index)
    {
        if ((uint)index >= (uint)events.Length)
        {
            Log.Error("Index out of range");
            return;
        }
        events[index]?.Invoke();
    }
}
