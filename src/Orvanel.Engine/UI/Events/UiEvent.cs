using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.UI.Events;

/// <summary>A list of listeners that panels rebind freely: remove all, add again, invoke.</summary>
/// <remarks>
/// A listener that throws is logged; the others still run. A clone of its control gets a copy, so rebinding one
/// copy never rebinds the template or its siblings.
/// </remarks>
public sealed class UiEvent : ICloneable
{
    private readonly List<Action> _listeners = [];
    private Action[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    /// <summary>A new event with the same listeners, so that a cloned control rebinds its own taps.</summary>
    public object Clone()
    {
        var copy = new UiEvent();
        copy._listeners.AddRange(_listeners);
        copy._changed = true;
        return copy;
    }

    public void AddListener(Action listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action listener) => _changed |= _listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke()
    {
        // Listeners may rebind this event while it runs; they take effect from the next invoke.
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _changed = false;
        }
        foreach (var listener in _snapshot)
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e, "interface event listener"); }
        }
    }
}
