using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.scenes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Bench.Game;

/// <summary>Headless frames of the main scene with the battle running: at home, and the frame in which a panel opens over it.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class HomeScreenBenchmark
{
    private string _folder = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("orvanel-bench-home-").FullName;
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, PersistPreferences = false });
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        // The once-a-minute save is the save system's cost, measured with it, not a frame's.
        _host.RunFrames(2);
        SaveManager.instance!.StopAllTasks();
        // Warm: the battle has started, and every panel has opened and closed once.
        foreach (var panel in Enum.GetValues<PanelEnum>())
        {
            PlayController.CurrentPanels!.Open(panel);
            _host.RunFrames(20);
        }
        PlayController.CurrentPanels!.SetGame();
        _host.RunFrames(300);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void HomeFrame() => _host.RunFrames(1);

    /// <summary>The shop opens, its frame runs, and the way home and its frame follow; two frames in all.</summary>
    [Benchmark]
    public void OpenPanelFrames()
    {
        PlayController.CurrentPanels!.OpenShopPanel();
        _host.RunFrames(1);
        PlayController.CurrentPanels!.SetGame();
        _host.RunFrames(1);
    }
}
