using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Moves the current state on and fires, in order, every event its playback passed.</summary>
    /// <remarks>
    /// The new time is stored before any receiver runs, so one that plays another state is not undone; the
    /// generation check then stops the rest of the old state's events.
    /// </remarks>
    private void Advance(float delta)
    {
        var from = _current.Time;
        var inclusive = _current.Fresh;
        var to = Moved(_current, delta);
        _current.Time = to;
        _current.Fresh = false;
        FireCrossed(_current.State, from, to, inclusive);
    }

    private void FireCrossed(int state, double from, double to, bool inclusive)
    {
        var clip = _states[state].Clip;
        var events = clip.EventArray;
        if (events.Length == 0 || (to <= from && !inclusive))
            return;
        var generation = _generation;
        double length = clip.Length;
        var cycle = clip.Loop ? Math.Floor(from / length) : 0.0;
        for (; cycle * length <= to; cycle++)
        {
            var start = cycle * length;
            foreach (var animationEvent in events)
            {
                var at = start + animationEvent.Time;
                if (at > to)
                    break;
                if (at < from || (at == from && !inclusive))
                    continue;
                Deliver(animationEvent);
                if (_generation != generation || !IsActiveAndEnabled)
                    return;
            }
            if (!clip.Loop)
                return;
        }
    }

    /// <summary>Calls the handler on every other component of this object that has it, enabled or not; a throwing receiver is logged.</summary>
    private void Deliver(AnimationEvent animationEvent)
    {
        var components = SceneObject.ComponentList;
        var delivered = false;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            // The animator's own methods (Play, Stop) are never handlers.
            if (ReferenceEquals(component, this) || component.IsDestroyed)
                continue;
            if (EventReceivers.Find(component.GetType(), animationEvent.Handler, animationEvent.ArgumentKind) is not { } invoke)
                continue;
            delivered = true;
            try
            {
                invoke(component, animationEvent);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Animation event {animationEvent.Handler} on {component}");
            }
        }
        if (!delivered)
            WarnNoReceiver(animationEvent);
    }

    private void WarnNoReceiver(AnimationEvent animationEvent)
    {
        if (_warnedHandlers.Contains(animationEvent.Handler))
            return;
        _warnedHandlers.Add(animationEvent.Handler);
        var clip = CurrentClip?.Name ?? "?";
        Log.Warning($"Animation event {animationEvent} of clip '{clip}' on '{Name}' has no receiver: "
            + $"no component there has a method {animationEvent.Handler} taking {EventReceivers.Accepted(animationEvent.ArgumentKind)}.");
    }
}
