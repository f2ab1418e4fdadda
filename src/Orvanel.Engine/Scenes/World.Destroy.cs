/*
 * Takes objects and components out of the world in two stages. Destroy only queues a target;
 * FlushDestroys later sends the callbacks through DestroyNow and marks what went, and Compact then
 * drops marked components from the lists that the per-frame code walks. UnloadScene skips the
 * queue and destroys a scene's roots directly, while ActivateScene is the opposite end, waking a
 * newly built scene.
 */
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Scenes;

internal sealed partial class World
{
    private readonly List<object> _destroyQueue = [];
    /// <summary>
    /// Due is a clock time, not a remaining delay: a 2.5 second delay asked for at 12.0 is due at
    /// 14.5 and goes in the first flush at or after that.
    /// </summary>
    private readonly List<(double Due, object Target)> _delayedDestroys = [];
    private readonly List<object> _destroyBatch = [];

    /// <summary>Queues an object or component; it goes at the end of this frame, or once the delay has passed.</summary>
    public void Destroy(object target, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((_loop.Clock.PreciseTime + delaySeconds, target));
            return;
        }
        switch (target)
        {
            case SceneObject { destroyQueued: false, destroyed: false } sceneObject:
                sceneObject.destroyQueued = true;
                _destroyQueue.Add(sceneObject);
                break;
            // A component has no queued flag, so it can be queued twice; DestroyNow skips the
            // second entry because the first marked it destroyed.
            case Component { destroyed: false } component:
                _destroyQueue.Add(component);
                break;
        }
    }

    /// <summary>The end-of-frame step: everything queued this frame, and delayed destroys now due, go.</summary>
    public void FlushDestroys()
    {
        var now = _loop.Clock.PreciseTime;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Due <= now)
            {
                Destroy(_delayedDestroys[i].Target, 0f);
                _delayedDestroys.RemoveAt(i);
            }
        }
        // OnDestroy may destroy more; those go in the same flush.
        while (_destroyQueue.Count > 0)
        {
            // Works on a copy, because callbacks may add to the queue and a list must not change
            // during its foreach.
            _destroyBatch.AddRange(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var target in _destroyBatch)
                DestroyNow(target);
            _destroyBatch.Clear();
        }
        if (_anyDestroyed)
            Compact();
    }

    public void DestroyNow(object target)
    {
        switch (target)
        {
            case SceneObject sceneObject when !sceneObject.destroyed:
                sceneObject.DetachFromParentForDestroy();
                DestroyTree(sceneObject);
                break;
            case Component component when !component.destroyed:
                DestroyComponent(component);
                component.owner?.DetachDestroyed(component);
                break;
        }
    }

    /// <summary>
    /// Children go before their parent's components, and the node is marked last, so callbacks in
    /// the subtree still find it unmarked. The arrays are snapshots, since callbacks can change
    /// both lists.
    /// </summary>
    private void DestroyTree(SceneObject node)
    {
        foreach (var child in node.ChildList.ToArray())
            DestroyTree(child);
        foreach (var component in node.ComponentList.ToArray())
            DestroyComponent(component);
        node.destroyed = true;
        node.SetActiveInHierarchyFlag(false);
    }

    private void DestroyComponent(Component component)
    {
        if (component.destroyed)
            return;
        if (component.enableCalled)
        {
            // Cleared before the call, so a nested Deactivate finds nothing left to disable.
            component.enableCalled = false;
            Invoke(component, static c => c.OnDisable(), "OnDisable");
        }
        component.StopAllTasks();
        // A component that was never activated had no Awake, so it gets no OnDestroy either.
        if (component.awoken)
            Invoke(component, static c => c.OnDestroy(), "OnDestroy");
        component.destroyed = true;
        _anyDestroyed = true;
    }

    private void Compact()
    {
        // Reset first, so that anything a ComponentsDestroyed handler destroys sets it again and
        // the next flush compacts once more.
        _anyDestroyed = false;
        _updaters.RemoveAll(static c => c.destroyed);
        _fixedUpdaters.RemoveAll(static c => c.destroyed);
        _lateUpdaters.RemoveAll(static c => c.destroyed);
        _pauseListeners.RemoveAll(static c => c.destroyed);
        _quitListeners.RemoveAll(static c => c.destroyed);
        _pendingStarts.RemoveAll(static c => c.destroyed);
        foreach (var scene in _loop.Scenes.LoadedScenes)
            scene.CompactDestroyed();
        ComponentsDestroyed?.Invoke();
    }

    /// <summary>Raised after destroyed components leave the lists, for registries such as physics.</summary>
    public event Action? ComponentsDestroyed;

    /// <summary>Wakes a scene that has just been built, in creation order.</summary>
    public void ActivateScene(Scene scene)
    {
        scene.IsLoaded = true;
        foreach (var component in scene.AllComponents.ToArray())
        {
            // Checked per component, because an earlier Awake in this loop may have destroyed or
            // deactivated a later one.
            if (!component.destroyed && component.owner is { ActiveInHierarchy: true })
                Activate(component);
        }
    }

    /// <summary>Destroys every object of a scene at once, as a single-mode load replaces it.</summary>
    public void UnloadScene(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
        {
            // Caught per root, so one failure does not leave the remaining roots alive.
            try { DestroyNow(root); }
            catch (Exception e) { Log.Exception(e, $"unloading {scene.Name}"); }
        }
        scene.IsLoaded = false;
        Compact();
    }
}
