using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    /// <summary>Creates the stage manager and the spawner with their scene values: the stage tables, the candidates and the spawn points.</summary>
    /// <remarks>A mode spans one round of stage rows, so stage s reads stage row s mod N and band s div N in every count.</remarks>
    public static SpawnManager Build(Scene scene, GameTables tables)
    {
        var stage = scene.CreateObject("StageManager").AddComponent<StageManager>();
        stage.totalModeCount = Math.Max(1, tables.SingleStageReward.dataArray.Length);
        stage.singleMode = tables.SingleMode;
        var root = scene.CreateObject("SpawnManager");
        var spawner = root.AddComponent<SpawnManager>();
        spawner.singleStage = tables.SingleStageReward;
        spawner.singleMode = tables.SingleMode;
        spawner.bossMode = tables.BossMode;
        spawner.curEnemyHeroBossUnitKey = SpawnCandidates.StageBosses(tables.CharactorHero);
        spawner.curEnemyRandomEpicUnitKey = SpawnCandidates.RandomEpics(tables.CharactorHero);
        (spawner.dungeonBossNormalList, spawner.dungeonBossBigList) = SpawnCandidates.DungeonBosses(tables.CharactorHero);
        spawner.randomPos = SpawnPoints.Build(root);
        return spawner;
    }
}
