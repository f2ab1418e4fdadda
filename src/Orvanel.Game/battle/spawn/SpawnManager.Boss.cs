using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.quests;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    /// <summary>The term of the boss notice, shown for <see cref="BossNoticeSeconds"/>.</summary>
    public const string BossNoticeTerm = "BossSpawn";

    public const float BossNoticeSeconds = 3f;

    /// <summary>Places the ladder's stage boss now: the waves end, and its death clears the stage.</summary>
    /// <remarks>Stops every routine of this component, so the boss wave running beside it keeps only what it placed so far.</remarks>
    public void GenStageBoss(int stage)
    {
        var stageManager = StageManager.instance!;
        stageManager.HideWaveBar();
        stageManager.isEnemyGen = false;
        stageManager.isBossGen = true;
        QuestManager.Send(QuestKeys.BossSpawn);
        StopAllTasks();
        MakeEnemyGenList(stage);
        if (curEnemyBossUnitKey.Count > 0)
            AddSpawnUnitGen(curEnemyBossUnitKey[0], curLevelUnitIdx++, EnemyType.STAGEBOSS);
    }

    /// <summary>Places a random boss candidate as <see cref="EnemyType.RANDOMBOSS"/>; at most once a battle.</summary>
    public void GenStageRandomBoss()
    {
        isRandomBossGen = true;
        if (Pick(curEnemyRandomBossUnitKey) is { } key)
            AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.RANDOMBOSS);
    }

    /// <summary>Places a random epic candidate as <see cref="EnemyType.EPIC"/>; at most once a battle.</summary>
    public void GenStageRandomEpicWave()
    {
        isRandomEpicGen = true;
        if (Pick(curEnemyRandomEpicUnitKey) is { } key)
            AddSpawnUnitGen(key, curLevelUnitIdx++, EnemyType.EPIC);
    }

    private IEnumerable<Wait> GenStageBossWave(int stage)
    {
        yield return Wait.Seconds(2f);
        GenStageBoss(stage);
    }

    private IEnumerable<Wait> BossGenTime(string boss, float delay)
    {
        yield return Wait.Seconds(delay);
        ShowBossNotice();
        AddSpawnUnitGen(boss, curLevelUnitIdx++, EnemyType.NORMAL);
    }

    private void ShowBossNotice()
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.StartMainTextSmall(Application.Localization.GetText(BossNoticeTerm), BossNoticeSeconds, bossImg);
    }
}
