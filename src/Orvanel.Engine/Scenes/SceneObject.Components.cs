/*
 * Attaches components to a scene object, looks them up, and turns changes of its active state into
 * calls on the world. An attached component goes through Join, which stamps it and lists it on the
 * object and in its scene. Attach then activates it at once if the scene is loaded and the object
 * active, while cloned components wait for ActivateTree. SetActive leads to
 * RefreshActiveInHierarchy, which recomputes the cached flag and carries a change down the tree.
 * Lookups skip components marked destroyed, as these can stay listed until DetachDestroyed removes
 * them.
 */
using System.Buffers;
namespace Orvanel.Engine.Scenes;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        // Checked first so a wrong type fails with a clear message instead of in the cast; the
        // type also needs a public parameterless constructor.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Attaches a component; in a loaded scene an active object wakes it at once.</summary>
    internal Component Attach(Component component)
    {
        if (destroyed)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to '{Name}': the object is destroyed.");
        Join(component);
        // In a scene not yet loaded, or on an inactive object, the component is only listed here
        // and gets no wake call yet.
        if (scene is { IsLoaded: true } && _activeInHierarchy)
            scene.World.Activate(component);
        return component;
    }

    /// <summary>Attaches cloned components; they wake once the whole clone is remapped.</summary>
    internal void AttachWithoutWaking(List<Component> components)
    {
        foreach (var component in components)
            Join(component);
    }

    private void Join(Component component)
    {
        component.owner = this;
        // Must be set before the scene's AddComponent, which sorts by it.
        component.order = SceneOrder.Next();
        component.callbacks = CallbackScan.Of(component.GetType());
        _components.Add(component);
        // A template has no scene, so its components are listed on the object alone.
        scene?.AddComponent(component);
    }

    internal void DetachDestroyed(Component component) => _components.Remove(component);

    /// <summary>
    /// T may be an interface; the match attached first wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.destroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Appends to the list without clearing it, so a caller that reuses one must empty it first.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.destroyed)
                results.Add(match);
        }
    }

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, since nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(results);
        foreach (var child in _children)
            child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this object itself and, unlike the downward searches, also looks on inactive
    /// objects.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current._parent)
        {
            if (current.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Recomputes the active flag down the tree and sends enable and disable calls.</summary>
    internal void RefreshActiveInHierarchy()
    {
        // A root counts as having an active parent. An object with _activeSelf true under an
        // inactive parent gets false.
        var active = _activeSelf && (_parent?._activeInHierarchy ?? true);
        // Switching off a child of an inactive parent ends here: the flag was already false, so no
        // calls are sent.
        if (active == _activeInHierarchy)
            return;
        // Stored before the children are visited, because each child computes its own flag from
        // this one.
        _activeInHierarchy = active;
        // Outside a loaded scene the flags still change down the tree, but no component is called.
        var live = scene is { IsLoaded: true } ? scene.World : null;
        if (live is not null)
        {
            // Components can add or remove siblings while they wake, so walk a snapshot; a rented one, as pooled
            // effects are shown and hidden many times a second.
            var count = _components.Count;
            var components = ArrayPool<Component>.Shared.Rent(count);
            _components.CopyTo(components);
            try
            {
                // The rented array can be longer than asked for, so the count sets the bound, not
                // its length.
                for (var i = 0; i < count; i++)
                {
                    var component = components[i];
                    // A callback earlier in this loop may have destroyed a component still in the
                    // snapshot.
                    if (component.destroyed)
                        continue;
                    if (active)
                        live.Activate(component);
                    else
                        World.Deactivate(component);
                }
            }
            finally
            {
                // Cleared so the shared pool does not keep components reachable.
                ArrayPool<Component>.Shared.Return(components, clearArray: true);
            }
        }
        var childCount = _children.Count;
        var children = ArrayPool<SceneObject>.Shared.Rent(childCount);
        _children.CopyTo(children);
        try
        {
            for (var i = 0; i < childCount; i++)
                children[i].RefreshActiveInHierarchy();
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
        }
    }

    /// <summary>Wakes every component of a freshly loaded or cloned subtree, parents first.</summary>
    internal void ActivateTree(World world)
    {
        // Descendants of an inactive object are inactive too, so the whole branch is skipped.
        if (!_activeInHierarchy || destroyed)
            return;
        // Copied because waking code may attach more components, which Attach activates itself.
        foreach (var component in _components.ToArray())
        {
            if (!component.destroyed)
                world.Activate(component);
        }
        foreach (var child in _children.ToArray())
            child.ActivateTree(world);
    }

    internal void SetActiveInHierarchyFlag(bool active) => _activeInHierarchy = active;

    /// <summary>
    /// Changes only the list that holds the object; its own parent and scene references stay set.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (_parent is not null)
            _parent._children.Remove(this);
        else
            scene?.RemoveRoot(this);
    }

    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;
}
