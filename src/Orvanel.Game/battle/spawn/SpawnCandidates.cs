using Orvanel.Game.data;

namespace Orvanel.Game.battle;

/// <summary>The ladder's special enemies by their hero rows: stage bosses and random epics are the enemy tribe's Boss* and Epic* units.</summary>
/// <remarks>One definition for the spawner's lists and the load check that they are not empty.</remarks>
public static class SpawnCandidates
{
    public const string StageBossPrefix = "Boss";
    public const string RandomEpicPrefix = "Epic";

    /// <summary>Candidates for the ladder's stage boss, in table order.</summary>
    public static List<string> StageBosses(CharactorHero heroes) => EnemiesNamed(heroes, StageBossPrefix);

    /// <summary>Candidates for a wave's random epic enemy, in table order.</summary>
    public static List<string> RandomEpics(CharactorHero heroes) => EnemiesNamed(heroes, RandomEpicPrefix);

    /// <summary>The dungeon's normal and big bosses: the earlier stage bosses and the later ones; a single boss serves as both.</summary>
    public static (List<string> normal, List<string> big) DungeonBosses(CharactorHero heroes)
    {
        var bosses = StageBosses(heroes);
        if (bosses.Count < 2)
            return (bosses, [.. bosses]);
        var half = (bosses.Count + 1) / 2;
        return (bosses[..half], bosses[half..]);
    }

    private static List<string> EnemiesNamed(CharactorHero heroes, string prefix) =>
        [.. heroes.dataArray.Where(r => r.TRIBE == TRIBE.Enemy && r.KEY.StartsWith(prefix, StringComparison.Ordinal)).Select(r => r.KEY).Distinct()];
}
