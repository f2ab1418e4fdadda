using Orvanel.Game.quests;
using static Orvanel.Game.Tests.battle.spawn.BattleField;
using GameMode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>The game events the spawner and the stage send as a battle's enemies come: the boss mode's entry, the stage boss, the next wave.</summary>
public sealed class SpawnEventTests : IDisposable
{
    private readonly BattleField _field = new(scene => scene.CreateObject("Quests").AddComponent<QuestManager>());

    // Each event with the enemy level the spawner held as it arrived, so the order against the list building shows.
    private readonly List<string> _heard = [];

    public SpawnEventTests() => QuestManager.instance!.questEvent += key => _heard.Add($"{key} at level {Spawner.averLv}");

    public void Dispose() => _field.Dispose();

    // Columns: the mode, the events with the enemy level each found. Boss index 0 fights at level 30.
    public static TheoryData<GameMode, string[]> ModeStarts => new()
    {
        { GameMode.GAME_STATE_BOSS, [$"{QuestKeys.BossModeEnter} at level -1", $"{QuestKeys.BossModeSpawn} at level 30"] },
        { GameMode.GAME_STATE_RAID, [] },
    };

    [Theory]
    [MemberData(nameof(ModeStarts))]
    public void TheBossModeIsEnteredBeforeItsEnemyListsAreBuiltAndSpawnsAfterThemTheRaidSaysNeither(GameMode mode, string[] events)
    {
        Mode = mode;
        Stage.InitStage();
        Spawner.averLv = -1;

        if (mode == GameMode.GAME_STATE_BOSS)
            Spawner.StartBossModeGen(0, "BossMode1");
        else
            Spawner.StartRaidModeGen(0, "BossMode1");

        Assert.Equal(events, _heard);
    }

    // Columns: kills towards the gauge of 30, whether the stage boss comes and is told once.
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void TheLadderBossSpawningIsToldOnceWhenTheGaugeIsFull(int kills, bool comes)
    {
        Spawner.StartEnemyGen(0);
        (Stage.maxKillCount, Stage.curKillCount) = (30, kills);

        Stage.GenBoss(0);
        Stage.GenBoss(0);

        Assert.Equal(comes ? 1 : 0, _heard.Count(e => e.StartsWith(QuestKeys.BossSpawn + " ", StringComparison.Ordinal)));
        Assert.Equal(comes, Stage.isBossGen);
    }

    // Columns: the wave being fought, the waves of the battle, whether a call of the next wave is told.
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(4, 5, true)]
    [InlineData(5, 5, false)]
    public void TheNextWaveIsToldOnlyWhileWavesRemain(int wave, int waves, bool told)
    {
        Spawner.StartEnemyGen(0);
        (Spawner.curWave, Spawner.maxWaveCount) = (wave, waves);

        Stage.GenNextWave();

        Assert.Equal(told ? 1 : 0, _heard.Count(e => e.StartsWith(QuestKeys.WaveNext + " ", StringComparison.Ordinal)));
        Assert.Equal(told ? wave + 1 : wave, Spawner.curWave);
    }
}
