using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>The mean level of the player's placed units at the last battle start; 0 with none placed.</summary>
    public float curAverLv;

    /// <summary>The mean enhancement grade of the player's placed units at the last battle start; 0 with none placed.</summary>
    public float curAverGrade;

    /// <summary>Averages the level and grade over the placed groups that belong to the player.</summary>
    /// <remarks>Only the player's groups count towards the divisor, and an empty field gives 0 rather than a division by zero.</remarks>
    public void UpdatePlacedAverages() => (curAverLv, curAverGrade) = PlacedAverages(curRocateHeroPlayer.Values);

    public static (float Level, float Grade) PlacedAverages(IEnumerable<SceneObject> groups)
    {
        var (levels, grades, count) = (0L, 0L, 0);
        foreach (var group in groups)
        {
            if (!group.IsAlive() || group.GetComponent<UnitSet>() is not { isPlayer: true } set
                || (set.curHeroInfo ?? group.GetComponent<HeroInfo>()) is not { } info)
                continue;
            levels += info.unitLv;
            grades += info.heroEnhGrade;
            count++;
        }
        return count == 0 ? (0f, 0f) : (levels / (float)count, grades / (float)count);
    }
}
