namespace Orvanel.Engine.Scenes;

/// <summary>A named node of a scene: a transform, ordered children and components.</summary>
/// <remarks>
/// Made at the root of a scene with <see cref="Scenes.Scene.CreateObject"/>, or under a parent with
/// <see cref="CreateChild"/>, so the scene is always the one named. A template, made with
/// <see cref="CreateTemplate"/>, belongs to no scene, gets no calls and is cloned with
/// <see cref="SceneObjects.Instantiate(SceneObject, SceneObject)"/>.
/// </remarks>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;

    internal Scene? scene;
    internal bool destroyed;
    internal bool destroyQueued;

    private SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        Name = name;
        Transform = new Transform(this);
        this.scene = scene;
        if (parent is not null)
            AttachTo(parent);
        else
            scene?.AddRoot(this);
    }

    /// <summary>Makes an object outside every scene, to be cloned: it never runs.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null, null);

    /// <summary>Makes a child at the end of this object's children, in its scene (none for a template's child).</summary>
    public SceneObject CreateChild(string name = "New Object") => new(name, this, scene);

    internal static SceneObject CreateRoot(Scene scene, string name) => new(name, null, scene);

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer, 0 to 31, matched against layer masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that holds the object, or none for a template.</summary>
    public Scene? Scene => scene;

    public SceneObject? Parent => _parent;

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy && !destroyed;

    internal bool IsDestroyed => destroyed;

    internal bool IsTemplate => scene is null;

    public SceneObject GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{Name}' has {_children.Count} children; there is no child {index}.");
        return _children[index];
    }

    /// <summary>Finds a child by name, inactive ones included; "a/b" walks down the path.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children.Find(c => c.Name == part && !c.destroyed);
            if (current is null)
                return null;
        }
        return current;
    }

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? scene?.RootIndexOf(this) ?? 0;

    /// <summary>Moves the object to the end of its parent's children, so the interface draws it over its siblings.</summary>
    public void SetAsLastSibling()
    {
        if (_parent is null || _parent._children[^1] == this)
            return;
        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        if (parent == _parent)
            return;
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        }
        var world = Transform.Position;
        if (_parent is not null)
            _parent._children.Remove(this);
        else
            scene?.RemoveRoot(this);
        _parent = null;
        if (parent is not null)
        {
            if (parent.scene != scene)
                ReassignScene(parent.scene);
            AttachTo(parent);
        }
        else
            scene?.AddRoot(this);
        if (worldPositionStays)
            Transform.Position = world;
        RefreshActiveInHierarchy();
    }

    private void AttachTo(SceneObject parent)
    {
        _parent = parent;
        parent._children.Add(this);
        _activeInHierarchy = _activeSelf && parent._activeInHierarchy;
    }

    /// <summary>Moves the object and its descendants to another scene; the caller places the root.</summary>
    internal void ReassignScene(Scene? target)
    {
        foreach (var component in _components)
        {
            scene?.RemoveComponent(component);
            target?.AddComponent(component);
        }
        scene = target;
        foreach (var child in _children)
            child.ReassignScene(target);
    }

    public override string ToString() => Name;
}
