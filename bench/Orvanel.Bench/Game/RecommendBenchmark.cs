using BenchmarkDotNet.Attributes;
using Orvanel.Game.data;
using Orvanel.Game.items;

namespace Orvanel.Bench.Game;

/// <summary>The recommend button with every item of the table owned: the best weapon and nine slots put on, each refolding the hero.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class RecommendBenchmark
{
    private HeroBench _scene = null!;
    private ItemManager _items = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroBench();
        _scene.WearBestItems();
        _items = ItemManager.instance!;
        _items.EquipAllRecommend();
        if (_items.GetCurItemSlot(ItemSlotType.Ring) == "")
            throw new InvalidOperationException("The recommendation put no ring on.");
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark(Baseline = true)]
    public void EquipAllRecommend() => _items.EquipAllRecommend();

    [Benchmark]
    public void CalculateWeaponStat() => _scene.Player.GetComponent<Orvanel.Game.cards.HeroItem>()!.CalculateWeaponStat();
}
