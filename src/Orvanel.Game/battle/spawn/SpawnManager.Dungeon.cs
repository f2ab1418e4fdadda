using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.quests;

namespace Orvanel.Game.battle;

// The dungeon has no waves: enemies keep coming in groups, and a boss of rising level comes each time the run calls one.
public sealed partial class SpawnManager
{
    /// <summary>Seconds from a boss call to its escort wave, and to the boss itself.</summary>
    public const float EscortDelay = 3f;

    public const float BossDelay = 10f;

    /// <summary>Seconds without a placement after which a busy field gets one more; a short enemy list tops up sooner.</summary>
    public const float TopUpSeconds = 3.5f;

    public const float TopUpSecondsShortList = 2f;

    // The run calls its first boss as it is set up, before its battle starts; the call waits here for the spawner.
    private bool _bossCallPending;

    /// <summary>Starts a dungeon battle at dungeon level <paramref name="stage"/>: an empty field and the continuous spawner.</summary>
    public void StartDungeonModeGen(int stage)
    {
        QuestManager.Send(QuestKeys.DungeonMode);
        MakeEnemyGenList(stage);
        spawnList.Clear();
        ClearField();
        StageManager.instance!.isEnemyGen = false;
        StageManager.instance.isBossGen = true;
        StopAllTasks();
        StartTask(GenCorutine());
    }

    /// <summary>Brings the run's next boss: its escort wave <see cref="EscortDelay"/> s and the boss <see cref="BossDelay"/> s from now, one level step higher.</summary>
    public void StartNextTimeBoss()
    {
        if (!DungeonModeManager.instance.IsAlive())
            return;
        var run = DungeonModeManager.instance!;
        var key = DungeonBossKey(run.GetNextBossType());
        // From this boss on, every placement of the run, spawner and escort alike, has the raised level.
        run.curLevelTemp += LevelStep() * enemyLvPerFactor;
        averLv = averGrade = (int)run.curLevelTemp;
        StartTask(DungeonGenCorutineWave(EscortDelay));
        StartTask(DungeonBossGenTime(key, BossDelay));
    }

    /// <summary>Takes the dungeon's lists and its level at dungeon level <paramref name="stage"/>: every stage row's enemies, the run's level.</summary>
    internal void TakeDungeonLists(int stage)
    {
        curEnemyUnitKey = [.. singleStage.dataArray.SelectMany(r => r.Normalunitlist)];
        curEnemyEpicUnitKey = [.. singleStage.dataArray.SelectMany(r => r.Epicunitlist)];
        if (GoogleDataOf() is { } data)
        {
            DungeonModeGradeValue = data.GetGeneralValue<List<int>>("DungeonModeGradeValue");
            DungeonModeLvValue = data.GetGeneralValue<List<float>>("DungeonModeLvValue");
        }
        averLv = DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance!.curLevel : 0;
        averGrade = stage < DungeonModeGradeValue.Count ? DungeonModeGradeValue[stage] : 0;
        maxUnitCount = Math.Min(totalUnitCount, stage + 6);
        curstageDungeon = stage;
    }

    /// <summary>Hears the run's boss calls; a call made while no dungeon battle runs waits for the next one.</summary>
    internal void HearDungeonRun(DungeonModeManager run)
    {
        run.nextBossCalled -= OnNextBossCalled;
        run.nextBossCalled += OnNextBossCalled;
    }

    internal void ForgetDungeonRun(DungeonModeManager run) => run.nextBossCalled -= OnNextBossCalled;

    // Taken up by the spawner's next step, so a call made before the battle began is not stopped with the old battle's routines.
    private void OnNextBossCalled() => _bossCallPending = true;

    private void TakeBossCall()
    {
        if (!_bossCallPending)
            return;
        _bossCallPending = false;
        StartNextTimeBoss();
    }

    private IEnumerable<Wait> GenCorutine()
    {
        StageManager.instance!.isEnemyGen = true;
        lastGenTime = Time.time;
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            TakeBossCall();
            var standing = Enemies.Count;
            if (standing > maxUnitCount)
            {
                yield return Wait.Seconds(genDelay);
                continue;
            }
            if (standing < minEnemyCount)
            {
                PlaceFromList();
                // An empty field is answered at once; a thin one is filled at a random pace.
                var pause = standing == 0 ? genDelay : Random.Range(0.5f * genDelay2, 1.5f * genDelay2);
                if (GroupIsFull())
                    yield return Wait.Seconds(groupDelay);
                yield return Wait.Seconds(pause);
                continue;
            }
            if (Time.time - lastGenTime > (curEnemyUnitKey.Count <= 2 ? TopUpSecondsShortList : TopUpSeconds))
            {
                PlaceFromList();
                if (GroupIsFull())
                    yield return Wait.Seconds(groupDelay);
            }
            yield return Wait.Seconds(genDelay);
        }
    }

    // One drawn enemy; the count and the time go on even while the run holds its placements.
    private void PlaceFromList()
    {
        var key = UnitPools.Draw(curEnemyUnitKey, Random, LegionManager.instance!.unitDB.ContainsKey);
        if (key is null)
        {
            ReportFruitlessDraw();
            return;
        }
        curGroupCount++;
        AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.NORMAL);
        lastGenTime = Time.time;
    }

    private bool GroupIsFull()
    {
        if (curGroupCount < groupCount)
            return false;
        curGroupCount = 0;
        return true;
    }

    private IEnumerable<Wait> DungeonGenCorutineWave(float delay)
    {
        lastGenTime = Time.time;
        yield return Wait.Seconds(delay);
        for (var i = 0; i < maxUnitCount; i++)
        {
            // A key the database lacks is skipped: the escort is one group short.
            if (Pick(curEnemyUnitKey) is { } key && LegionManager.instance!.unitDB.ContainsKey(key))
            {
                curGroupCount++;
                AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.NORMAL);
                lastGenTime = Time.time;
            }
            yield return Wait.Seconds(waveNormaDelay);
        }
        yield return Wait.Seconds(genDelay);
        if (Pick(curEnemyEpicUnitKey) is { } epic && LegionManager.instance!.unitDB.ContainsKey(epic))
            AddSpawnUnitGen(epic, curLevelUnitIdx++, EnemyType.NORMAL);
    }

    private IEnumerable<Wait> DungeonBossGenTime(string key, float delay)
    {
        yield return Wait.Seconds(delay);
        // A boss kind the run does not know names no unit: no boss comes.
        if (key.Length > 0)
            AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.NORMAL);
    }

    /// <summary>A boss of <paramref name="kind"/>; the empty key, which names no unit, for a kind the run does not know.</summary>
    internal string DungeonBossKey(string kind) => kind switch
    {
        "BossNormal" => Pick(dungeonBossNormalList) ?? "",
        "BossBig" => Pick(dungeonBossBigList) ?? "",
        "BossKing" or "BossFinal" => Pick(BossModeKeys()) ?? "",
        _ => "",
    };

    private float LevelStep() => curstageDungeon < DungeonModeLvValue.Count ? DungeonModeLvValue[curstageDungeon] : 0f;

    private static GoogleDataManager? GoogleDataOf() => GoogleDataManager.instance.IsAlive() ? GoogleDataManager.instance : null;
}
