using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.Bench.Game;

/// <summary>The main scene as a player sees it, headless: the home screen over the ladder battle, frame by frame.</summary>
/// <remarks>Every frame is measured with the battle running behind the home screen; the fight is kept going by the game itself.</remarks>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class HomeScreenBenchmark
{
    private string _folder = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("orvanel-bench-home-").FullName;
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0", PersistPreferences = false });
        GameScenes.RegisterAll(_host.Loop.Scenes);
        // The texts and sounds as the game adds them before its first scene.
        GameStartup.Prepare(_host);
        _host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        // Warm: the first battle has started and its first waves stand on the field.
        _host.RunUntil(() => ZRGameManager.instance?.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY, 60.0);
        _host.RunFor(20.0);
        // The once-a-minute save is the save system's cost, measured with it, not a frame's.
        SaveManager.instance!.StopAllTasks();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void HomeFrame() => _host.RunFrames(1);
}
