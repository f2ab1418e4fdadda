using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.core;
using Orvanel.Game.scenes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Bench.Game;

/// <summary>Headless frames of the main scene with the ladder battle running: at home, and the frames in which a panel opens over it.</summary>
/// <remarks>The fight is kept going by the game itself, so the frames measured include its waves, wins and new stages.</remarks>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class HomeScreenBenchmark
{
    private MainSceneBench _main = null!;
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-home-");
        _host = _main.Host;
        // Warm: every panel has opened and closed once, and the first waves stand on the field.
        foreach (var panel in Enum.GetValues<PanelEnum>())
        {
            PlayController.CurrentPanels!.Open(panel);
            _host.RunFrames(20);
        }
        PlayController.CurrentPanels!.SetGame();
        _host.RunFor(20.0);
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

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
