using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;

namespace Orvanel.Game.battle;

public sealed partial class SpawnManager
{
    private bool _reportedFruitlessDraw;

    /// <summary>Places one group of <paramref name="key"/> at a random spawn point as <paramref name="type"/>; answers the group, or null when nothing was placed.</summary>
    /// <remarks>Callers pass <see cref="curLevelUnitIdx"/> and then raise it.</remarks>
    public SceneObject? AddSpawnUnitGen(string key, int unitIdx, EnemyType type)
    {
        if (randomPos.Count == 0)
        {
            Log.Error("SpawnManager: no spawn point to place enemies at.");
            return null;
        }
        var point = randomPos[Random.Range(0, randomPos.Count)];
        return Place(key, unitIdx, point.Transform.Position, averScaleFactor, type);
    }

    /// <summary>Places one random normal enemy at <paramref name="position"/>, while enemies are generated and the field is not full.</summary>
    /// <remarks>The draw gives up after a bounded number of keys that the database lacks, and says so once.</remarks>
    public SceneObject? GenEnemy(Vector3 position)
    {
        if (!StageManager.instance!.isEnemyGen || Enemies.Count > maxUnitCount)
            return null;
        var database = LegionManager.instance!.unitDB;
        var key = UnitPools.Draw(curEnemyUnitKey, Random, database.ContainsKey);
        if (key is null)
        {
            ReportFruitlessDraw();
            return null;
        }
        return AddSpawnUnitGen(key, curLevelUnitIdx++, position);
    }

    private void ReportFruitlessDraw()
    {
        if (!_reportedFruitlessDraw)
            Log.Warning($"SpawnManager: none of the normal enemies [{string.Join(", ", curEnemyUnitKey)}] is in the unit database; nothing is placed.");
        _reportedFruitlessDraw = true;
    }

    /// <summary>Places one group of <paramref name="key"/> at <paramref name="position"/>, with no size factor and no enemy type.</summary>
    public SceneObject? AddSpawnUnitGen(string key, int unitIdx, Vector3 position) => Place(key, unitIdx, position, 0f, null);

    private SceneObject? Place(string key, int unitIdx, Vector3 position, float scaleFactor, EnemyType? type)
    {
        if (core.ZRGameManager.CurrentBattleMode.HoldsPlacements)
            return null;
        var roster = LegionManager.instance!;
        if (!roster.unitDB.TryGetValue(key, out var template) || template.GetComponent<HeroInfo>() is not { } info)
        {
            Log.Error($"SpawnManager: '{key}' has no unit template with a group record; it is not placed.");
            return null;
        }
        // The template carries the level and grade, so the soldiers made from it start with them.
        info.unitLv = averLv;
        info.heroEnhGrade = averGrade;
        var record = new Unit { unitKey = key, lv = averLv, grade = averGrade, scaleFactor = scaleFactor, gridIdx = 0, unitKeynum = -1 };
        var group = info.GenerateUnits(record, template, false, position, null, null);
        if (roster.enemyHeros is { } parent && !ReferenceEquals(group.Parent, parent))
            group.SetParent(parent, worldPositionStays: true);
        if (group.GetComponent<UnitSet>() is { } set)
            set.unitIdx = unitIdx;
        roster.curRocateHeroEnemy[unitIdx] = group;
        foreach (var soldier in group.Children)
        {
            if (soldier.GetComponent<HeroStateControl>() is not { } state)
                continue;
            state.StartInit();
            state.GameStart();
            if (type is { } enemyType)
                state.enemyType = enemyType;
        }
        var placed = record.Copy();
        placed.unitPrefeb = group.ChildCount > 0 ? group.GetChild(0) : null;
        spawnList.Add(placed);
        return group;
    }

    private static Dictionary<int, SceneObject> Enemies => LegionManager.instance!.curRocateHeroEnemy;
}
