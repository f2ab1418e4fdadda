/*
 * Drives components through their lifecycle and calls them each frame. Activate registers a
 * component in the lists its callbacks ask for, runs Awake and then Enable, which queues Start.
 * RunPendingStarts empties that queue, and the three update passes skip a component until its
 * Start has been called. Flags on the component (awoken, enableCalled, startQueued, started)
 * record how far it has come and keep calls from repeating. Exceptions from callbacks are logged
 * per component, so the others still run.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Scenes;

/// <summary>The running set of components: lifecycle calls in creation order, per-frame lists, destroys.</summary>
internal sealed partial class World
{
    private readonly GameLoop _loop;
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _pauseListeners = [];
    private readonly List<Component> _quitListeners = [];
    private readonly List<Component> _pendingStarts = [];
    private readonly List<Component> _startBatch = [];
    /// <summary>
    /// Set when a component is destroyed and cleared by Compact, so a flush that destroyed none
    /// skips the list sweep.
    /// </summary>
    private bool _anyDestroyed;

    public World(GameLoop loop) => _loop = loop;

    /// <summary>Awake once, then OnEnable and a queued Start when the component is enabled.</summary>
    public void Activate(Component component)
    {
        if (!component.awoken)
        {
            // Set before Awake runs, so a nested Activate cannot wake or register the component
            // twice.
            component.awoken = true;
            Register(component);
            Invoke(component, static c => c.Awake(), "Awake");
            // Awake may have destroyed the component or switched its object off. In the second
            // case a later Activate skips Awake and goes straight to enabling.
            if (component.destroyed || !component.SceneObject.ActiveInHierarchy)
                return;
        }
        if (component.Enabled && !component.enableCalled)
            Enable(component);
    }

    /// <summary>Sends OnDisable to an enabled component and ends its tasks, as its object goes inactive.</summary>
    public static void Deactivate(Component component)
    {
        if (component.enableCalled)
        {
            component.enableCalled = false;
            Invoke(component, static c => c.OnDisable(), "OnDisable");
        }
        component.StopAllTasks();
    }

    /// <summary>
    /// Unlike Deactivate, switching a component off here leaves its tasks running. On an inactive
    /// object nothing is sent; Activate reads Enabled when the object comes back.
    /// </summary>
    public void EnabledChanged(Component component)
    {
        if (!component.SceneObject.ActiveInHierarchy)
            return;
        if (component.Enabled && !component.enableCalled)
            Enable(component);
        else if (!component.Enabled && component.enableCalled)
        {
            component.enableCalled = false;
            Invoke(component, static c => c.OnDisable(), "OnDisable");
        }
    }

    private void Enable(Component component)
    {
        // Set before OnEnable, so a component that disables itself in there still gets its
        // OnDisable.
        component.enableCalled = true;
        Invoke(component, static c => c.OnEnable(), "OnEnable");
        // Enabling, disabling and enabling again before the next start pass gives two OnEnable
        // calls but one queued Start.
        if (!component.started && !component.startQueued && !component.destroyed)
        {
            component.startQueued = true;
            _pendingStarts.Add(component);
        }
    }

    /// <summary>
    /// Does not check for duplicates, so it relies on Activate calling it once per component. A
    /// component can land in several lists.
    /// </summary>
    private void Register(Component component)
    {
        var callbacks = component.callbacks;
        if ((callbacks & Callbacks.Update) != 0) _updaters.Add(component);
        if ((callbacks & Callbacks.FixedUpdate) != 0) _fixedUpdaters.Add(component);
        if ((callbacks & Callbacks.LateUpdate) != 0) _lateUpdaters.Add(component);
        if ((callbacks & Callbacks.ApplicationPause) != 0) _pauseListeners.Add(component);
        if ((callbacks & Callbacks.ApplicationQuit) != 0) _quitListeners.Add(component);
    }

    /// <summary>Runs Start for every component waiting for it, including ones woken by those Starts.</summary>
    public void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            _startBatch.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var component in _startBatch)
            {
                // Cleared even when the component is skipped below, so that its next Enable can
                // queue it again.
                component.startQueued = false;
                if (component.started || !component.IsActiveAndEnabled)
                    continue;
                // Set before the call, so a Start that throws is not retried and the component
                // still gets its updates.
                component.started = true;
                Invoke(component, static c => c.Start(), "Start");
            }
            _startBatch.Clear();
        }
    }

    public void RunFixedUpdate()
    {
        var list = _fixedUpdaters;
        // An index loop tolerates components being appended by a callback, where foreach would
        // throw. Count is read again each round, so a new one is reached but skipped until its
        // Start has run.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.started || !component.IsActiveAndEnabled)
                continue;
            try { component.FixedUpdate(); }
            catch (Exception e) { Log.Exception(e, $"{component}.FixedUpdate"); }
        }
    }

    public void RunUpdate()
    {
        var list = _updaters;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.started || !component.IsActiveAndEnabled)
                continue;
            try { component.Update(); }
            catch (Exception e) { Log.Exception(e, $"{component}.Update"); }
        }
    }

    public void RunLateUpdate()
    {
        var list = _lateUpdaters;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // State is read afresh here, so a component disabled during RunUpdate gets no
            // LateUpdate in the same frame.
            if (!component.started || !component.IsActiveAndEnabled)
                continue;
            try { component.LateUpdate(); }
            catch (Exception e) { Log.Exception(e, $"{component}.LateUpdate"); }
        }
    }

    public void SendApplicationPause(bool paused)
    {
        // Iterates over a snapshot, so a listener registered by a callback misses this message.
        // Having started is not required, so this can arrive before Start.
        foreach (var component in _pauseListeners.ToArray())
        {
            if (component.IsActiveAndEnabled)
                Invoke(component, c => c.OnApplicationPause(paused), "OnApplicationPause");
        }
    }

    public void SendApplicationQuit()
    {
        foreach (var component in _quitListeners.ToArray())
        {
            if (component.IsActiveAndEnabled)
                Invoke(component, static c => c.OnApplicationQuit(), "OnApplicationQuit");
        }
    }

    /// <summary>
    /// Swallows the exception after logging it, so callers carry on with their remaining steps,
    /// such as marking a component destroyed after OnDestroy throws.
    /// </summary>
    private static void Invoke(Component component, Action<Component> call, string what)
    {
        try { call(component); }
        catch (Exception e) { Log.Exception(e, $"{component}.{what}"); }
    }
}
