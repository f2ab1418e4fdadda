using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.UI.Events;

/// <summary>A list of listeners taking a value, such as a slider's new value.</summary>
public sealed class UiEvent<T> : ICloneable
{
    private readonly List<Action<T>> _listeners = [];
    private Action<T>[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    /// <summary>A new event with the same listeners, so that a cloned control rebinds its own taps.</summary>
    public object Clone()
    {
        var copy = new UiEvent<T>();
        copy._listeners.AddRange(_listeners);
        copy._changed = true;
        return copy;
    }

    public void AddListener(Action<T> listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action<T> listener) => _changed |= _listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke(T value)
    {
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _changed = false;
        }
        foreach (var listener in _snapshot)
        {
            try { listener(value); }
            catch (Exception e) { Log.Exception(e, "interface event listener"); }
        }
    }
}
