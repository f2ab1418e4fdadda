using System.Diagnostics.CodeAnalysis;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.core;

/// <summary>
/// A component that exists once: <see cref="Instance"/> finds it in the loaded scenes, or makes it on an
/// object of its own that survives scene changes.
/// </summary>
/// <remarks>
/// The managers use a plainer form instead: a static <c>instance</c> field that each sets to itself in Awake,
/// never cleared, so code that runs before a manager's Awake sees none.
/// </remarks>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static readonly List<T> Found = [];
    private static T? _instance;

    /// <summary>Set once any instance is destroyed; kept for the record, nothing reads it.</summary>
    public static bool applicationIsQuitting;

    [SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "The one look-up every singleton shares, as Singleton<T>.Instance.")]
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                // A destroyed instance reads as none, so a scene change leads to a fresh search.
                if (_instance.IsAlive())
                    return _instance!;
                var found = FindInLoadedScenes(out var count);
                if (count > 1)
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                _instance = found ?? Create();
                return _instance;
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? FindInLoadedScenes(out int count)
    {
        foreach (var scene in GameLoop.Require().Scenes.LoadedScenes)
            scene.FindComponents(Found);
        count = Found.Count;
        var first = count > 0 ? Found[0] : null;
        Found.Clear();
        return first;
    }

    private static T Create()
    {
        var holder = GameLoop.Require().Scenes.PersistentScene.CreateObject();
        var created = holder.AddComponent<T>();
        holder.Name = "(Singleton) " + typeof(T).Name;
        return created;
    }
}
