using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    /// <summary>The General value that scales the ladder's grade curve.</summary>
    public const string GradeScaleKey = "EnemyDmgPerGrade";

    /// <summary>Builds the enemy lists and the enemy level, grade, size and wave size of the current mode at <paramref name="stage"/>.</summary>
    /// <remarks>The ladder draws its stage boss anew here; the dungeon and the other modes change nothing yet.</remarks>
    public void MakeEnemyGenList(int stage)
    {
        var rows = singleStage.dataArray;
        if (rows.Length == 0 || singleMode.dataArray.Length == 0)
        {
            Log.Error("SpawnManager: the stage tables are empty, so no enemy list can be built.");
            return;
        }
        var row = rows[EnemyLevels.StageRow(stage, rows.Length)];
        switch (CurrentMode)
        {
            case GAME_MODE.GAME_STATE_SINGLE:
                Apply(EnemyLevels.Single(stage, row, singleMode.dataArray, rows.Length, StagesPerMode(rows.Length), totalUnitCount, GradeScale()));
                TakeStageLists(row);
                curEnemyBossUnitKey = StageBoss(row);
                curEnemyRandomBossUnitKey = BossModeKeys();
                break;
            case GAME_MODE.GAME_STATE_BOSS or GAME_MODE.GAME_STATE_RAID when BossModeRow() is { } mode:
                Apply(EnemyLevels.BossOrRaid(CurrentMode == GAME_MODE.GAME_STATE_RAID, stage, mode, singleMode.dataArray, rows.Length, totalUnitCount));
                TakeStageLists(row);
                curEnemyBossUnitKey = [row.Bossunit];
                break;
        }
    }

    private void Apply(EnemyLevel level)
    {
        averLv = level.averLv;
        averGrade = level.averGrade;
        averScaleFactor = level.averScaleFactor;
        maxUnitCount = level.maxUnitCount;
    }

    // The stage row names the boss its stage is balanced for; a draw from every boss once put a flying boss, out of a
    // fresh melee hero's reach, or one of the late bosses on the first stage. The draw stays for a row without one.
    private List<string> StageBoss(SingleStageRewardData row)
    {
        if (LegionManager.instance is { } legion && legion.unitDB.ContainsKey(row.Bossunit))
            return [row.Bossunit];
        return curEnemyHeroBossUnitKey.Count > 0 ? [curEnemyHeroBossUnitKey[Random.Range(0, curEnemyHeroBossUnitKey.Count)]] : [];
    }

    private void TakeStageLists(SingleStageRewardData row)
    {
        curEnemyUnitKey = [.. row.Normalunitlist];
        curEnemyEpicUnitKey = [.. row.Epicunitlist];
    }

    private BossModeData? BossModeRow()
    {
        var index = CurrentMode == GAME_MODE.GAME_STATE_RAID ? 1 : 0;
        return index < bossMode.dataArray.Length ? bossMode.dataArray[index] : null;
    }

    // Without a stage manager a mode spans one round of stage rows, which is what the shipped tables are made for.
    private static int StagesPerMode(int stageRows) =>
        StageManager.instance.IsAlive() && StageManager.instance!.totalModeCount > 0 ? StageManager.instance.totalModeCount : stageRows;

    private static float GradeScale() =>
        GoogleDataManager.instance.IsAlive() ? GoogleDataManager.instance!.GetGeneralValue<float>(GradeScaleKey) : 1f;

    private static List<string> BossModeKeys()
    {
        var keys = new List<string>();
        if (!LegionManager.instance.IsAlive())
            return keys;
        foreach (var (key, template) in LegionManager.instance!.unitDB)
        {
            if (template.GetComponent<HeroAbillity>() is { trube: TRIBE.BossMode })
                keys.Add(key);
        }
        return keys;
    }
}
