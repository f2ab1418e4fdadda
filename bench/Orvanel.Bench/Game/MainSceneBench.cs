using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.Bench.Game;

/// <summary>The game's main scene in a headless host on a fresh save, its ladder battle under way.</summary>
internal sealed class MainSceneBench : IDisposable
{
    private readonly string _folder;

    public MainSceneBench(string folderPrefix)
    {
        _folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        Host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0", PersistPreferences = false });
        // The texts and sounds as the game adds them before its first scene.
        GameStartup.Prepare(Host);
        GameScenes.RegisterAll(Host.Loop.Scenes);
        Host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        Host.RunUntil(() => ZRGameManager.instance?.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY, 60.0);
        // The once-a-minute save is the save system's cost, measured with it, not a frame's.
        SaveManager.instance!.StopAllTasks();
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
