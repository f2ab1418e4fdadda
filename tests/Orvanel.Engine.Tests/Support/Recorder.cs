using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tests.Support;

/// <summary>Writes every lifecycle call it gets as "object.Call" into a shared list.</summary>
public sealed class Recorder : Component
{
    public List<string> Calls { get; set; } = [];

    public Action? OnUpdate { get; set; }

    /// <summary>Runs after each call is written, with the call's name, so a test can act inside any callback.</summary>
    public Action<string>? AfterCall { get; set; }

    private void Note(string call)
    {
        Calls.Add($"{Name}.{call}");
        AfterCall?.Invoke(call);
    }

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void FixedUpdate() => Note("FixedUpdate");

    protected internal override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void OnApplicationPause(bool paused) => Note($"OnApplicationPause({paused})");

    protected internal override void OnApplicationQuit() => Note("OnApplicationQuit");
}
