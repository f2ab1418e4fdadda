using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Bench.Game;

/// <summary>The item draw button of 1,000 with the save and the recommendation after it, and a merge-all with every item of the table owned.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ItemOperationBenchmark
{
    private HeroBench _scene = null!;
    private ItemManager _items = null!;
    private ButtonCost _price = null!;
    private List<int> _thresholds = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroBench();
        _scene.WearBestItems();
        _items = ItemManager.instance!;
        _price = _scene.Player.Scene!.CreateObject("DrawButton").AddComponent<ButtonCost>();
        _price.info = new ButtonInfo { cost = 38000, costType = "Ruby" };
        _thresholds = GoogleDataManager.instance!.GetGeneralValue<List<int>>("ItemUpgradeCount");
        if (_items.dicItem.Count != 192)
            throw new InvalidOperationException("The benchmark expects the 192 items of the shipped table, not " + _items.dicItem.Count + ".");
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [IterationSetup(Target = nameof(MergeAll))]
    public void FillCopies()
    {
        // Two merges' worth of copies of each item, so the plan holds every item but Myth4.
        foreach (var item in _items.dicItem.Values.ToList())
            _items.SetItem(item with { count = 2 * Math.Max(1, _thresholds[(int)item.itemGrade]) });
    }

    [Benchmark]
    public bool Draw1000SaveAndRecommend()
    {
        SaveManager.instance!.userDataPlayer.gem = int.MaxValue;
        if (_items.BuyRandomItems(ItemSlotType.Weapon, 1000, _price) is not { Count: 1000 })
            throw new InvalidOperationException("The draw was not paid.");
        _items.SaveItemDB();
        _items.SetGoodWeapon("");
        _items.SetGoodEquipEmpty(ItemSlotType.Neck);
        return _items.SetGoodWeapon("Warrior");
    }

    [Benchmark]
    public int MergeAll() => _items.MergeAll().Count;
}
