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
    /// <remarks>The mode decides: the ladder draws its stage boss anew here; the dungeon and the other modes change nothing yet.</remarks>
    public void MakeEnemyGenList(int stage)
    {
        var rows = singleStage.dataArray;
        if (rows.Length == 0 || singleMode.dataArray.Length == 0)
        {
            Log.Error("SpawnManager: the stage tables are empty, so no enemy list can be built.");
            return;
        }
        CurrentBattleMode.MakeEnemyGenList(this, stage, rows[EnemyLevels.StageRow(stage, rows.Length)]);
    }

    /// <summary>Takes the enemy level, grade, size and wave size of <paramref name="level"/>.</summary>
    internal void Apply(EnemyLevel level)
    {
        averLv = level.averLv;
        averGrade = level.averGrade;
        averScaleFactor = level.averScaleFactor;
        maxUnitCount = level.maxUnitCount;
    }

    /// <summary>The ladder's stage boss of <paramref name="row"/>.</summary>
    /// <remarks>
    /// The stage row names the boss its stage is balanced for; a draw from every boss once put a flying boss, out of a
    /// fresh melee hero's reach, or one of the late bosses on the first stage. The draw stays for a row without one.
    /// </remarks>
    internal List<string> StageBoss(SingleStageRewardData row)
    {
        if (LegionManager.instance is { } legion && legion.unitDB.ContainsKey(row.Bossunit))
            return [row.Bossunit];
        return curEnemyHeroBossUnitKey.Count > 0 ? [curEnemyHeroBossUnitKey[Random.Range(0, curEnemyHeroBossUnitKey.Count)]] : [];
    }

    /// <summary>Takes the normal and epic enemies of the stage row.</summary>
    internal void TakeStageLists(SingleStageRewardData row)
    {
        curEnemyUnitKey = [.. row.Normalunitlist];
        curEnemyEpicUnitKey = [.. row.Epicunitlist];
    }

    /// <summary>Row <paramref name="index"/> of the boss table, null past its end.</summary>
    internal BossModeData? BossModeRow(int index) => index < bossMode.dataArray.Length ? bossMode.dataArray[index] : null;

    /// <summary>Stages per stage mode; without a stage manager a mode spans one round of stage rows, which is what the shipped tables are made for.</summary>
    internal static int StagesPerMode(int stageRows) =>
        StageManager.instance.IsAlive() && StageManager.instance!.totalModeCount > 0 ? StageManager.instance.totalModeCount : stageRows;

    /// <summary>The scale of the ladder's grade curve.</summary>
    internal static float GradeScale() =>
        GoogleDataManager.instance.IsAlive() ? GoogleDataManager.instance!.GetGeneralValue<float>(GradeScaleKey) : 1f;

    /// <summary>The random boss candidates, and the boss mode's roster pool: every unit of the boss-mode tribe.</summary>
    internal static List<string> BossModeKeys() => UnitKeysOf(TRIBE.BossMode);

    /// <summary>The raid bosses, in the unit database's order.</summary>
    internal static List<string> RaidModeKeys() => UnitKeysOf(TRIBE.RaidMode);

    // In the database's order, which the draws and the raid's turns rely on; none without a legion.
    private static List<string> UnitKeysOf(TRIBE tribe)
    {
        var keys = new List<string>();
        if (!LegionManager.instance.IsAlive())
            return keys;
        foreach (var (key, template) in LegionManager.instance!.unitDB)
        {
            if (template.GetComponent<HeroAbillity>() is { } ability && ability.trube == tribe)
                keys.Add(key);
        }
        return keys;
    }
}
