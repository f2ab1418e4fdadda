using Orvanel.Engine.Loop;
using Orvanel.Engine.Tasks;

namespace Orvanel.Engine.Scenes;

/// <summary>Behaviour attached to a scene object; the loop calls its lifecycle methods while it is active.</summary>
/// <remarks>
/// Awake runs once, when the object is first active in a loaded scene; Start runs before the first
/// FixedUpdate or Update; inactive objects and disabled components get no per-frame calls.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;

    internal SceneObject? owner;
    internal long order;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal bool destroyed;
    internal bool startQueued;
    internal int runningTasks;
    internal Callbacks callbacks;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>A disabled component gets no per-frame calls; its tasks go on running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (owner?.Scene is { IsLoaded: true } scene && awoken)
                scene.World.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => !destroyed && _enabled && owner is { ActiveInHierarchy: true } o && o.Scene is { IsLoaded: true };

    internal bool IsDestroyed => destroyed;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs <paramref name="routine"/> up to its first wait now, then on later frames.</summary>
    /// <remarks>The task ends when its object is deactivated or destroyed, or by <see cref="StopTask"/>.</remarks>
    public TaskHandle StartTask(IEnumerator<Wait> routine) => GameLoop.Require().Tasks.Start(this, routine);

    public TaskHandle StartTask(IEnumerable<Wait> routine) => StartTask(routine.GetEnumerator());

    /// <summary>Stops <paramref name="handle"/> if it runs, then runs its routine again from the start in the same handle.</summary>
    /// <remarks>
    /// A routine started every few seconds allocates nothing this way. The routine must support Reset (compiler iterators do
    /// not); whoever still holds the handle from the earlier run now holds this one.
    /// </remarks>
    public TaskHandle RestartTask(TaskHandle handle)
    {
        if (!ReferenceEquals(handle.Owner, this))
            throw new ArgumentException($"{this} cannot restart a task of {handle.Owner}.", nameof(handle));
        return GameLoop.Require().Tasks.Restart(handle);
    }

    public void StopTask(TaskHandle? handle) => handle?.Stop();

    public void StopAllTasks()
    {
        if (runningTasks > 0)
            GameLoop.Current?.Tasks.StopAllOf(this);
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Called on a fresh copy once its fields point at the clone's objects, before it wakes.</summary>
    /// <remarks>A component whose private working buffers must not be shared with its original makes its own here.</remarks>
    protected internal virtual void OnCloned() { }

    /// <summary>Copies this component for a clone of its object; engine state starts fresh.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.awoken = copy.started = copy.enableCalled = copy.destroyed = copy.startQueued = false;
        copy.runningTasks = 0;
        return copy;
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
