using BenchmarkDotNet.Attributes;
using Orvanel.Game;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Bench.Game;

/// <summary>One skill effect asked of the hero's card layer in a 200-unit battle: a key the hero does not hold, and two that strike.</summary>
/// <remarks>
/// The strikes spawn pooled effects that live a few seconds; each iteration is a fixed batch of calls, and the battle
/// then runs on until the pool has its objects back, so every batch starts from the same pool.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(Batch)]
public class SkillEffectDispatchBenchmark
{
    private const int Batch = 400;

    private HeadlessBattle _battle = null!;
    private HeroBuffAbillity _cards = null!;

    /// <summary>"PCL0": not held, so the entry looks it up and goes no further; "PCE6": a spark strike with its area; "PCE13": the thunder skill's area.</summary>
    [Params("PCL0", "PCE6", "PCE13")]
    public string Key { get; set; } = "PCE13";

    [GlobalSetup]
    public void Setup()
    {
        _battle = new HeadlessBattle(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(GameStartup.Data.Tables));
        var hero = HeadlessBattle.Hero;
        _cards = hero.SceneObject.GetComponent<HeroBuffAbillity>() ?? throw new InvalidOperationException("The hero has no card layer.");
        var manager = CardManager.instance!;
        foreach (var card in new[] { "PCE6", "PCE13" })
        {
            var row = manager.GetCardData(card) ?? throw new InvalidOperationException($"The Card table has no row {card}.");
            manager.curCardDic[card] = new CardInfo(card, row.Cardgroup, 1);
        }
        Drain();
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();

    [IterationCleanup]
    public void Drain()
    {
        // Four seconds of battle hand every spawned effect back to the pool.
        for (var i = 0; i < 240; i++)
            _battle.Frame();
    }

    [Benchmark]
    public float Dispatch() => _cards.GenSkillEffect(Key);
}
