using BenchmarkDotNet.Attributes;

namespace Orvanel.Bench.Game;

/// <summary>One headless battle frame with 200 units walking, searching targets, stepping their state machines and fighting at the front.</summary>
/// <remarks>The fight frame adds the hero's 100 arrows kept in flight and 20 burning patches kept alight at the front.</remarks>
[MemoryDiagnoser]
[MedianColumn]
public class BattleFrameBenchmark
{
    public const int Units = HeadlessBattle.Units;
    public const int Shots = 100;
    public const int Areas = 20;

    private HeadlessBattle _battle = null!;
    private BattleVolley? _volley;

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup() => _battle = new HeadlessBattle();

    [GlobalSetup(Target = nameof(FightFrame))]
    public void SetupFight()
    {
        Setup();
        var hero = HeadlessBattle.Hero;
        _volley = new BattleVolley(hero.SceneObject.Scene!, hero, _battle.Soldiers, Shots, Areas);
        // Warm: every shot has landed and been fired again from the pool before anything is measured.
        for (var i = 0; i < 600; i++)
            FightFrame();
        _volley.TopUp();
        if (_volley.Live != Shots + Areas)
            throw new InvalidOperationException($"{_volley.Live} of {Shots + Areas} shots and areas are live after the warm-up.");
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();

    [Benchmark]
    public void Frame() => _battle.Frame();

    [Benchmark]
    public void FightFrame()
    {
        _volley!.TopUp();
        Frame();
    }
}
