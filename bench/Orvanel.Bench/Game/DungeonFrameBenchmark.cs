using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;

namespace Orvanel.Bench.Game;

/// <summary>The battle frame of <see cref="BattleFrameBenchmark"/> with the spawner of a ladder or a dungeon battle running beside the 200 units.</summary>
/// <remarks>
/// The ladder's wave check and the dungeon's continuous spawner both see a field past its limit and place nothing, so
/// the pair measures what the dungeon's battle adds to a frame: its spawner's steps and the run's placement hold.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class DungeonFrameBenchmark
{
    private HeadlessBattle _battle = null!;

    [Params(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, ZRGameManager.GAME_MODE.GAME_STATE_DUNGEON)]
    public ZRGameManager.GAME_MODE Mode { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _battle = new HeadlessBattle(AddSpawner, StartSpawner);
        // Warm: the spawner has been through its first steps and every routine has run before anything is measured.
        for (var i = 0; i < 100; i++)
            _battle.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();

    [Benchmark]
    public void Frame() => _battle.Frame();

    // The stage manager and the spawner, with the reward bundle the stage manager clears at each start.
    private static void AddSpawner(Scene scene)
    {
        scene.CreateObject("Rewards").AddComponent<RewardManager>();
        SpawnManager.Build(scene, GameStartup.Data.Tables);
    }

    private void StartSpawner()
    {
        ZRGameManager.instance!.curGameMode = Mode;
        if (Mode == ZRGameManager.GAME_MODE.GAME_STATE_SINGLE)
        {
            SpawnManager.instance!.StartEnemyGen(0);
            return;
        }
        DungeonModeManager.instance!.InitStage(0);
        SpawnManager.instance!.StartDungeonModeGen(0);
    }
}
