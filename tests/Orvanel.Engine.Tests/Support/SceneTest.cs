using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tests.Support;

/// <summary>A headless host with an empty scene "Test" loaded; each test gets its own.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest(double frameSeconds = 1.0 / 60.0)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        Host.Loop.Scenes.Register("Test", _ => { });
        Scene = Host.Loop.Scenes.LoadScene("Test");
    }

    protected HeadlessHost Host { get; }

    protected Scene Scene { get; }

    protected List<string> Calls { get; } = [];

    /// <summary>An active object in the loaded scene with one recording component.</summary>
    protected Recorder Spawn(string name, SceneObject? parent = null)
    {
        // Held inactive while the recorder is wired, so that its Awake is recorded too.
        var sceneObject = parent?.CreateChild(name) ?? Scene.CreateObject(name);
        sceneObject.SetActive(false);
        var recorder = sceneObject.AddComponent<Recorder>();
        recorder.Calls = Calls;
        sceneObject.SetActive(true);
        return recorder;
    }

    protected IEnumerable<string> CallsOf(string name) => Calls.Where(c => c.StartsWith(name + ".", StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
