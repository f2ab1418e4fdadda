using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Scenes;

/// <summary>Builds scenes by name and swaps them in single mode; kept-alive objects live in their own scene.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _loads = [];
    private readonly Scene _persistent;
    private readonly List<Scene> _loaded = [];
    private readonly World _world;

    internal SceneManager(World world)
    {
        _world = world;
        _persistent = new Scene("DontDestroyOnLoad", world) { IsLoaded = true };
        _loaded.Add(_persistent);
    }

    /// <summary>The scene of objects kept alive across scene changes; objects made in it are kept from the start.</summary>
    public Scene PersistentScene => _persistent;

    /// <summary>The running loop's scene manager.</summary>
    public static SceneManager Instance => GameLoop.Require().Scenes;

    public Scene? ActiveScene { get; private set; }

    /// <summary>Loaded scenes, the kept-alive one first.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool HasScene(string name) => _builders.ContainsKey(name);

    /// <summary>Builds the scene now and replaces the current one.</summary>
    public Scene LoadScene(string name)
    {
        var scene = Build(name);
        Activate(scene);
        return scene;
    }

    /// <summary>Builds the scene on the next frame; it activates once built and allowed.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        var operation = new SceneLoadOperation(name);
        _loads.Add(operation);
        return operation;
    }

    /// <summary>Keeps a root object, with its children, alive across scene changes.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        var root = target;
        while (root.Parent is not null)
            root = root.Parent;
        if (root.Scene == _persistent || root.Scene is null)
            return;
        root.Scene.RemoveRoot(root);
        root.ReassignScene(_persistent);
        _persistent.AddRoot(root);
    }

    /// <summary>Destroys every object of every scene, kept-alive ones too, as the application ends.</summary>
    internal void UnloadAll()
    {
        _loads.Clear();
        foreach (var scene in _loaded.ToArray())
            _world.UnloadScene(scene);
        _loaded.Clear();
        ActiveScene = null;
    }

    /// <summary>Advances background loads; the loop calls this once a frame.</summary>
    internal void Process()
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var operation = _loads[i];
            if (operation.Built is null)
            {
                try { operation.Built = Build(operation.SceneName); }
                catch (Exception e)
                {
                    Log.Exception(e, $"building scene '{operation.SceneName}'");
                    _loads.RemoveAt(i--);
                    continue;
                }
                operation.progress = 0.9f;
                continue;
            }
            if (!operation.allowSceneActivation)
                continue;
            _loads.RemoveAt(i--);
            Activate(operation.Built);
            operation.Complete();
        }
    }

    private Scene Build(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        var scene = new Scene(name, _world);
        build(scene);
        SceneRequirements.Check(scene, _persistent);
        return scene;
    }

    private void Activate(Scene scene)
    {
        if (ActiveScene is { } old)
        {
            _world.UnloadScene(old);
            _loaded.Remove(old);
        }
        ActiveScene = scene;
        _loaded.Add(scene);
        Log.Info($"Scene '{scene.Name}' loaded.");
        _world.ActivateScene(scene);
    }
}
