using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Bench.Game;

/// <summary>A headless battle frame of 200 units each carrying five buffs, with the hero's on-hit procs firing.</summary>
/// <remarks>
/// The hero owns burn, hit-counter and thunder cards, and burning patches at the front set the plain fire burn on whoever
/// stands in them, so the procs add and refresh entries while the ticks deal the poison and end what has run out. All
/// 200 tables started together, so they tick in the same frame, one frame in 25: the median is a frame between ticks,
/// the mean carries the ticks.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class BuffFrameBenchmark
{
    public const int Areas = 20;

    // card, level: the burns at levels where most blows set them, the counters as a first pick.
    private static readonly (string Card, int Level)[] ProcCards = [("MSWM2", 50), ("SFWM2", 50), ("DG7", 1), ("PCE6", 1), ("PCE5", 1)];

    private HeadlessBattle _battle = null!;
    private BattleVolley _volley = null!;
    private BuffLoad? _load;

    /// <summary>What the fight carries: nothing (what the buffs add is measured against it), the buffs and proc cards, or those with the enemies' icons too.</summary>
    public enum Carry
    {
        None,
        Buffs,
        BuffsAndIcons,
    }

    [Params(Carry.None, Carry.Buffs, Carry.BuffsAndIcons)]
    public Carry Carried { get; set; } = Carry.BuffsAndIcons;

    [GlobalSetup]
    public void Setup()
    {
        // The attack records: without them the hero's blows never land, and no proc fires.
        _battle = new HeadlessBattle(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(GameStartup.Data.Tables));
        var hero = HeadlessBattle.Hero;
        if (Carried != Carry.None)
        {
            if (Carried == Carry.Buffs)
                DropDebuffRows();
            OwnProcCards();
            var soldiers = _battle.Soldiers.Select(s => s.SceneObject.GetComponent<HeroStateControl>()!).ToList();
            _load = new BuffLoad(soldiers.Prepend(hero));
            if (_load.Tables.Count != HeadlessBattle.Units)
                throw new InvalidOperationException($"{_load.Tables.Count} of {HeadlessBattle.Units} units have a buff table.");
        }
        _volley = new BattleVolley(hero.SceneObject.Scene!, hero, _battle.Soldiers, 0, Areas);
        // Warm: a full lap, so every table has ticked, refreshed and ended entries, and every pool is filled.
        for (var i = 0; i < HeadlessBattle.FramesPerLap; i++)
            Frame();
        if (_load is { } load && !load.AllOn())
            throw new InvalidOperationException("Some units lost their buffs during the warm-up.");
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();

    [Benchmark]
    public void Frame()
    {
        _load?.Refresh();
        _volley.TopUp();
        _battle.Frame();
    }

    // Without its row an enemy's table keeps its entries and shows none of them.
    private void DropDebuffRows()
    {
        foreach (var soldier in _battle.Soldiers)
        {
            if (soldier.SceneObject.GetComponent<HeroStateControl>()?.overLay?.SceneObject.FindChild(BuffManager.DebuffRowName) is { } row)
                SceneObjects.Destroy(row);
        }
        _battle.Host.RunFrames(1);
    }

    private static void OwnProcCards()
    {
        var cards = CardManager.instance!;
        foreach (var (card, level) in ProcCards)
        {
            var row = cards.GetCardData(card) ?? throw new InvalidOperationException($"The Card table has no row {card}.");
            cards.curCardDic[card] = new CardInfo(card, row.Cardgroup, level);
        }
    }
}
