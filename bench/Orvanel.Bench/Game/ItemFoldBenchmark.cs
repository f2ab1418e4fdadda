using BenchmarkDotNet.Attributes;
using Orvanel.Game.cards;

namespace Orvanel.Bench.Game;

/// <summary>The player's item fold wearing a shipped item in each of the 15 slots with every item of the table owned, and the whole refold after an item change.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ItemFoldBenchmark
{
    private HeroBench _scene = null!;
    private HeroItem _items = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroBench();
        _scene.WearBestItems();
        _items = _scene.Player.GetComponent<HeroItem>()!;
        if (!_items.FoldItems() || _scene.Sheet.itemStatsDictionary!["DamageMul"] <= 0f)
            throw new InvalidOperationException("The benchmark hero did not fold its items.");
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark]
    public bool FoldItems() => _items.FoldItems();

    [Benchmark]
    public void CalculateWeaponStat() => _items.CalculateWeaponStat();
}
