using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    /// <summary>How often the wave check looks at the field.</summary>
    public const float CheckInterval = 0.5f;

    /// <summary>The wave check's rest after it starts a wave.</summary>
    public const float WaveRest = 5f;

    /// <summary>The chance per wave of a random boss, and of a random epic enemy.</summary>
    public const float RandomBossChance = 0.025f;

    public const float RandomEpicChance = 0.025f;

    /// <summary>Starts a ladder battle at stage index <paramref name="stage"/>: fresh lists, an empty field, and the wave check.</summary>
    public void StartEnemyGen(int stage)
    {
        MakeEnemyGenList(stage);
        spawnList.Clear();
        isRandomBossGen = false;
        isRandomEpicGen = false;
        ClearField();
        curWave = 0;
        isGenWave = false;
        maxWaveCount = 5;
        _bossCallPending = false;
        StopAllTasks();
        StartTask(CheckWave());
    }

    /// <summary>Starts a boss-mode battle at boss index <paramref name="stage"/> against <paramref name="bossKey"/>.</summary>
    public void StartBossModeGen(int stage, string bossKey)
    {
        QuestManager.Send(QuestKeys.BossModeEnter);
        StartModeBattle(stage, bossKey, QuestKeys.BossModeSpawn);
    }

    /// <summary>Starts a raid at boss index <paramref name="stage"/> against <paramref name="bossKey"/>.</summary>
    public void StartRaidModeGen(int stage, string bossKey) => StartModeBattle(stage, bossKey, null);

    /// <summary>Starts a wave after <paramref name="delay"/> seconds, whatever the field holds.</summary>
    public void NextWaveGen(float delay)
    {
        isGenWave = true;
        StartTask(GenCorutineWave(delay));
    }

    // The random boss and epic flags stay as the last ladder battle left them.
    private void StartModeBattle(int stage, string boss, string? spawnEvent)
    {
        bossKey = boss;
        MakeEnemyGenList(stage);
        spawnList.Clear();
        ClearField();
        if (spawnEvent is not null)
            QuestManager.Send(spawnEvent);
        StageManager.instance!.isEnemyGen = false;
        StageManager.instance.isBossGen = true;
        curWave = 0;
        maxWaveCount = 3;
        _bossCallPending = false;
        StopAllTasks();
        isGenWave = false;
        StartTask(CheckWave());
    }

    private static void ClearField()
    {
        LegionManager.instance!.ClearEnemyLegionData();
        PlayerInfoUpdater.instance!.InitGame();
    }

    private IEnumerable<Wait> CheckWave()
    {
        while (true)
        {
            if (isGenWave || Enemies.Count > 0 || BattleEnded)
            {
                yield return Wait.Seconds(CheckInterval);
                continue;
            }
            isGenWave = true;
            if (curWave < maxWaveCount)
            {
                StartTask(GenCorutineWave(1f));
            }
            else if (CurrentBattleMode.CallsModeBoss)
            {
                StartTask(GenCorutineWave(1f));
                StartTask(BossGenTime(bossKey, 1.5f));
            }
            else
            {
                ShowBossNotice();
                StartTask(GenCorutineWave(1.5f));
                StartTask(GenStageBossWave(GetCurAddStage()));
            }
            yield return Wait.Seconds(WaveRest);
            yield return Wait.Seconds(CheckInterval);
        }
    }

    // Once a result is shown the field stays as the battle left it: no wave walks onto a won or lost stage.
    private static bool BattleEnded => ZRGameManager.instance.IsAlive() && !IsPlaying;

    private IEnumerable<Wait> GenCorutineWave(float delay)
    {
        curWave++;
        BattleEvents.WaveBegun.Raise(new WaveBegun(curWave));
        lastGenTime = Time.time;
        yield return Wait.Seconds(delay);
        for (var i = 0; i < maxUnitCount; i++)
        {
            if (BattleEnded)
            {
                isGenWave = false;
                yield break;
            }
            // A key the database lacks is skipped, not redrawn: the wave is one group short.
            if (Pick(curEnemyUnitKey) is { } key && LegionManager.instance!.unitDB.ContainsKey(key))
            {
                curGroupCount++;
                AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.NORMAL);
                lastGenTime = Time.time;
            }
            yield return Wait.Seconds(waveNormaDelay);
        }
        if (CurrentBattleMode.RandomSpawns)
        {
            if (MayGenRandomBoss())
            {
                GenStageRandomBoss();
                yield return Wait.Seconds(waveNormaDelay);
            }
            if (MayGenRandomEpic())
            {
                GenStageRandomEpicWave();
                yield return Wait.Seconds(waveNormaDelay);
            }
        }
        if (StageManager.instance is { isBossGen: true })
        {
            isGenWave = false;
            yield break;
        }
        yield return Wait.Seconds(genDelay);
        if (Pick(curEnemyEpicUnitKey) is { } epic && LegionManager.instance!.unitDB.ContainsKey(epic))
        {
            curGroupCount++;
            AddSpawnUnitGen(epic, curLevelUnitIdx++, EnemyType.NORMAL);
        }
        Log.Info($"Wave {curWave}: {LegionManager.instance?.curRocateHeroEnemy.Count ?? 0} enemy groups on the field, level {averLv}, grade {averGrade}.");
        isGenWave = false;
    }

    private bool MayGenRandomBoss()
    {
        var player = SavedProgress();
        return !isRandomBossGen && player is { } p && p.curStage >= 11 && p.curStage >= p.maxStage - 5
            && curWave < maxWaveCount && Random.Range(0f, 1f) < RandomBossChance;
    }

    private bool MayGenRandomEpic()
    {
        var player = SavedProgress();
        return player is { curStage: >= 6 } && !isRandomEpicGen && curWave < maxWaveCount && Random.Range(0f, 1f) < RandomEpicChance;
    }

    private static (int curStage, int maxStage)? SavedProgress() =>
        SaveManager.instance.IsAlive() ? (SaveManager.instance!.userDataPlayer.curStage, SaveManager.instance.userDataPlayer.maxStage) : null;

    // A uniform entry, or none from an empty list: the load checks keep the lists filled, so this only guards.
    private string? Pick(List<string> keys) => keys.Count == 0 ? null : keys[Random.Range(0, keys.Count)];
}
