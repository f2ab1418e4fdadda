using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.scenes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Bench.Game;

/// <summary>The character panel opening on its equipment tab, for a player who owns every item of the table, over the running battle.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class EquipmentTabBenchmark
{
    private MainSceneBench _main = null!;
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-equiptab-");
        _host = _main.Host;
        var items = ItemManager.instance!;
        foreach (var key in items.dicItem.Keys.ToList())
        {
            var item = items.GetItem(key);
            (item.grade, item.lv, item.count) = (1, 1, 3);
            items.SetItem(item);
        }
        items.EquipAllRecommend();
        OpenTabFrames();
        _host.RunFor(10.0);
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    /// <summary>The panel opens and its first frame runs; the way home and its frame follow.</summary>
    [Benchmark]
    public void OpenTabFrames()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        _host.RunFrames(1);
        PlayController.CurrentPanels!.SetGame();
        _host.RunFrames(1);
    }
}
