namespace Orvanel.Engine.Scenes;

/// <summary>A set of root objects that load and unload together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];

    internal Scene(string name, World world)
    {
        Name = name;
        World = world;
    }

    public string Name { get; }

    /// <summary>True once activated, until unloaded; only loaded scenes run and are searched.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>Makes a root object of this scene; in a loaded scene its components wake as they are added.</summary>
    public SceneObject CreateObject(string name = "New Object") => SceneObject.CreateRoot(this, name);

    /// <summary>The first active object with the tag, in creation order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            if (FindTagged(root, tag) is { } found)
                return found;
        }
        return null;
    }

    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        foreach (var root in _roots)
            CollectTagged(root, tag, results);
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && Qualifies(component, includeInactive))
                return match;
        }
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && Qualifies(component, includeInactive))
                results.Add(match);
        }
    }

    internal IReadOnlyList<Component> AllComponents => _components;

    /// <summary>The running set of components the scene's objects join once it is loaded.</summary>
    internal World World { get; }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal int RootIndexOf(SceneObject root) => _roots.IndexOf(root);

    internal void AddComponent(Component component)
    {
        // Components join in creation order; a moved object's components may be older than the newest.
        var index = _components.Count;
        while (index > 0 && _components[index - 1].order > component.order)
            index--;
        _components.Insert(index, component);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void CompactDestroyed() => _components.RemoveAll(static c => c.destroyed);

    private static bool Qualifies(Component component, bool includeInactive) =>
        !component.destroyed && (includeInactive || component.IsActiveAndEnabled);

    private static SceneObject? FindTagged(SceneObject node, string tag)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (node.Tag == tag)
            return node;
        foreach (var child in node.Children)
        {
            if (FindTagged(child, tag) is { } found)
                return found;
        }
        return null;
    }

    private static void CollectTagged(SceneObject node, string tag, List<SceneObject> results)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node.Tag == tag)
            results.Add(node);
        foreach (var child in node.Children)
            CollectTagged(child, tag, results);
    }

    public override string ToString() => Name;
}
