using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

/// <summary>The level, grade, size and wave size the enemies of one battle are placed with.</summary>
public readonly record struct EnemyLevel(int averLv, int averGrade, float averScaleFactor, int maxUnitCount);

/// <summary>Which stage rows a battle reads, and the enemy level they give, per mode; plain values in, so no scene is needed.</summary>
/// <remarks>
/// Stage s reads stage row s mod N and band row s div N, with N the number of stage rows, in every mode; a band past the
/// last row takes the last, so a boss or raid level far beyond the ladder still finds its grade curve.
/// </remarks>
public static class EnemyLevels
{
    public const int FirstBossLevel = 30;
    public const int FirstRaidLevel = 500;

    /// <summary>The stage row of stage <paramref name="stage"/> among <paramref name="stageRows"/> rows.</summary>
    public static int StageRow(int stage, int stageRows) => ((stage % stageRows) + stageRows) % stageRows;

    /// <summary>The band row of <paramref name="level"/> (a stage index or an enemy level), clamped to the last of <paramref name="bandRows"/>.</summary>
    public static int BandRow(int level, int stageRows, int bandRows) => Math.Clamp(level / stageRows, 0, bandRows - 1);

    /// <summary>A ladder battle at stage index <paramref name="stage"/>.</summary>
    /// <param name="stagesPerMode">The stage manager's stages per mode, which raises the level by one band.</param>
    /// <param name="enemyDmgPerGrade">The General value that scales the grade curve.</param>
    public static EnemyLevel Single(int stage, SingleStageRewardData row, SingleModeData[] bands, int stageRows, int stagesPerMode, int totalUnitCount, float enemyDmgPerGrade)
    {
        var d = stage / stageRows;
        var band = bands[BandRow(stage, stageRows, bands.Length)];
        var lv = (int)row.Unitlevelfactor + d * stagesPerMode;
        var grade = (int)(float)Utility.MultiWithFloat(GradeCurve(stage, band), enemyDmgPerGrade);
        return new EnemyLevel(lv, grade, band.Gradefactor1, Math.Min(totalUnitCount, d + row.Maxunitcount));
    }

    /// <summary>A boss-mode or raid battle at boss index <paramref name="stage"/>; <paramref name="mode"/> is the mode's BossMode row.</summary>
    public static EnemyLevel BossOrRaid(bool isRaid, int stage, BossModeData mode, SingleModeData[] bands, int stageRows, int totalUnitCount)
    {
        var lv = isRaid
            ? Math.Max(FirstRaidLevel, stage * mode.Perroundlvupcount + FirstRaidLevel)
            : Math.Max(FirstBossLevel, stage * mode.Perroundlvupcount);
        var band = bands[BandRow(lv, stageRows, bands.Length)];
        var grade = (int)(float)GradeCurve(lv, band);
        return new EnemyLevel(lv, grade, band.Gradefactor1, Math.Min(mode.Maxunitcountstart + stage * mode.Maxunitcountperlv, totalUnitCount));
    }

    // g0·n³ + g1·n² + g2·n + g3, each term truncated on its own.
    private static System.Numerics.BigInteger GradeCurve(int n, SingleModeData band)
    {
        var g = band.Gradefactor2;
        return Utility.GetPow(n, 0f, g[0], g[1], g[2], g[3]);
    }
}
