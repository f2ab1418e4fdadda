using BenchmarkDotNet.Attributes;
using Orvanel.Game.core;
using Orvanel.Game.modes;

namespace Orvanel.Bench.Game;

/// <summary>The boss roster drawn again after a win, in the main scene with the shipped units, as the game manager asks for it.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class BossListBenchmark
{
    private MainSceneBench _main = null!;
    private BossModeManager _bosses = null!;
    private SaveManager.UserDataPlayer _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-bosses-");
        _bosses = BossModeManager.instance!;
        _player = SaveManager.instance!.userDataPlayer;
        _bosses.MakeBossList("");
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    // The first slot's boss is beaten each time; the levels climb, which the refill only reads.
    [Benchmark]
    public bool MakeBossList() => _bosses.MakeBossList(_player.curBossModeList[0]);
}
