/*
 * Times LegionManager.MergeHeroAll over a save padded to 60 heroes. Setup builds the HeroBench
 * scene first and reads the manager singletons after it, then clones shipped heroes, registering
 * each clone both in unitDB and in the save under the same key. FillCopies runs before each
 * iteration and writes the counts afresh, so a merge never starts from what the previous iteration
 * left.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Bench.Game;

/// <summary>A hero merge-all over a roster of 60 heroes, every one below Legendary holding the copies for one merge.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class HeroMergeBenchmark
{
    public const int Roster = 60;

    private HeroBench _scene = null!;
    private LegionManager _legion = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroBench();
        _legion = LegionManager.instance!;
        var save = SaveManager.instance!;
        // A list taken before the loop, so the records added below never become sources
        // themselves. The index wraps round it, and the suffix i keeps keys apart when a hero is
        // cloned twice.
        var shipped = save.heroSaveDataDB.Select(h => h.unitStringKey).ToList();
        // The shipped heroes again under new keys, as a larger table would hold them.
        for (var i = 0; save.heroSaveDataDB.Count < Roster; i++)
        {
            var source = _legion.unitDB[shipped[i % shipped.Count]];
            var copy = SceneObjects.Instantiate(source, _scene.Player.Scene!);
            copy.SetActive(false);
            var key = shipped[i % shipped.Count] + "Copy" + i;
            copy.GetComponent<HeroInfo>()!.unitStringKey = key;
            _legion.unitDB[key] = copy;
            var record = new HeroSaveStruct { unitStringKey = key, lv = 1, enhanceGrade = 1 };
            record.InitStats();
            save.heroSaveDataDB.Add(record);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [IterationSetup]
    public void FillCopies()
    {
        var heroes = SaveManager.instance!.heroSaveDataDB;
        for (var i = 0; i < heroes.Count; i++)
        {
            var grade = (int)_legion.unitDB[heroes[i].unitStringKey].GetComponent<HeroAbillity>()!.heroTypeGrade;
            // The threshold depends on the grade, which is read from the unit and not from the
            // save.
            heroes[i] = heroes[i] with { count = _legion.GetSkinUpgradeCount(heroes[i].unitStringKey, grade), enhanceGrade = 1 };
        }
    }

    [Benchmark]
    public int MergeAll() => _legion.MergeHeroAll().Count;
}
