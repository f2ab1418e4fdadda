/*
 * Pins the arithmetic of EnemyLevels, which turns a ladder stage or a boss index into enemy level,
 * grade, size factor and groups per wave. Nothing is spawned: the cases call Single or BossOrRaid
 * with table rows and compare the EnemyLevel that comes back. The bands are the shipped ones
 * except in the grade case, which makes its own so that its sums do not hang on the shipped
 * curves.
 */
using Orvanel.Game.battle;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>Enemy level, grade, size and wave size per mode, on the shipped stage tables (20 stage rows, 40 bands).</summary>
[Collection(NoSharedState.Name)]
public sealed class EnemyLevelTests
{
    /// <summary>
    /// Static, because xUnit builds a new instance for each case and the tables need loading only
    /// once.
    /// </summary>
    private static readonly GameTables Tables = TableLoader.Load(ContentFolder.Find()!).Tables;
    private static readonly SingleModeData[] Bands = Tables.SingleMode.dataArray;
    private static readonly int StageRows = Tables.SingleStageReward.dataArray.Length;

    // Ladder stage index → level, the band whose size factor it takes, groups per wave.
    public static TheoryData<string, int, int, int, int> Ladder => new()
    {
        { "the first stage", 0, 1, 0, 1 },
        { "the last stage of the first band", 19, 20, 0, 3 },
        { "the sixth stage of the second band", 25, 26, 1, 2 },
        { "a late stage whose wave size is capped at 5", 799, 800, 39, 5 },
        { "a stage past the last band keeps the last band's curve", 900, 901, 39, 5 },
    };

    /// <summary>
    /// The band is the stage index divided by the 20 stage rows, held at the last one: 25 gives 1,
    /// while 900 gives 45 and so takes 39.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ladder))]
    public void TheLadderLevelGrowsByABandEveryRoundOfStageRows(string why, int stage, int lv, int band, int groups)
    {
        // Stage 900 lies far past the 20 reward rows, so the index goes through StageRow before it
        // touches the array.
        var row = Tables.SingleStageReward.dataArray[EnemyLevels.StageRow(stage, StageRows)];

        var level = EnemyLevels.Single(stage, row, Bands, StageRows, StageRows, totalUnitCount: 5, enemyDmgPerGrade: 1f);

        // The size factor can be compared exactly, since the result should carry the table's own
        // value unchanged.
        Assert.True((lv, Bands[band].Gradefactor1, groups) == (level.averLv, level.averScaleFactor, level.maxUnitCount), $"{why}: {level}");
    }

    // mode, boss index → level, band row
    public static TheoryData<string, bool, int, int, int> Modes => new()
    {
        { "the first boss fight starts at level 30", false, 0, 30, 1 },
        { "a boss level below 30 is raised to it", false, 2, 30, 1 },
        { "the boss level grows per boss", false, 7, 70, 3 },
        { "the first raid starts at level 500", true, 0, 500, 25 },
        { "a raid level past the last band takes the last band", true, 300, 2000, 39 },
    };

    /// <summary>
    /// Here the band follows the level, not the boss index: 70 / 20 gives 3, and 2000 / 20 gives
    /// 100, held at 39.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void BossAndRaidLevelsTakeTheBandOfTheirLevelAndNeverIndexPastTheLast(string why, bool isRaid, int stage, int lv, int band)
    {
        var mode = Tables.BossMode.dataArray[isRaid ? 1 : 0];

        var level = EnemyLevels.BossOrRaid(isRaid, stage, mode, Bands, StageRows, totalUnitCount: 5);

        Assert.True((lv, Bands[band].Gradefactor1) == (level.averLv, level.averScaleFactor), $"{why}: {level}");
    }

    [Fact]
    public void TheGradeIsTheBandsCubicOfTheStageEachTermTruncatedThenScaled()
    {
        // Stage 25 with 20 rows falls in the second band; the first has an all-zero curve, so
        // picking it would give grade 0.
        var bands = new[] { Band(1f, 0f, 0f, 0f, 0f), Band(1.5f, 0.011f, 0.5f, 0f, 8f) };
        var row = new SingleStageRewardData { Unitlevelfactor = 6.9, Maxunitcount = 3 };

        // 25³·0.011 = 171.875 → 171, 25²·0.5 = 312.5 → 312, + 8 = 491; × 2 = 982.
        var level = EnemyLevels.Single(25, row, bands, stageRows: 20, stagesPerMode: 20, totalUnitCount: 5, enemyDmgPerGrade: 2f);

        // The ladder feeds the curve its stage index, 25, although the level is 26; the boss mode
        // feeds it the level, 30.
        Assert.Equal(new EnemyLevel(26, 982, 1.5f, 4), level);
        // The modes scale nothing: 30³·0.011 = 297, 30²·0.5 = 450, + 8.
        Assert.Equal(755, EnemyLevels.BossOrRaid(false, 0, new BossModeData { Perroundlvupcount = 10, Maxunitcountstart = 3 }, bands, 20, 5).averGrade);
    }

    // start, per boss, boss index, cap → groups per wave
    [Theory]
    [InlineData(3, 0, 40, 5, 3)]
    [InlineData(3, 1, 1, 5, 4)]
    [InlineData(3, 1, 10, 5, 5)]
    [InlineData(3, 1, 10, 8, 8)]
    public void TheModesWaveSizeGrowsPerBossUpToTheCap(int start, int perBoss, int stage, int cap, int groups)
    {
        var mode = new BossModeData { Perroundlvupcount = 10, Maxunitcountstart = start, Maxunitcountperlv = perBoss };

        // Boss index 10 asks for 3 + 10 = 13 groups, which the cap cuts to 5 or 8; index 1 gives 4
        // and stays under it.
        Assert.Equal(groups, EnemyLevels.BossOrRaid(false, stage, mode, Bands, StageRows, cap).maxUnitCount);
    }

    /// <summary>
    /// The curve runs from the cubic coefficient down to the constant, so 0.011, 0.5, 0, 8 means
    /// 0.011·s³ + 0.5·s² + 8.
    /// </summary>
    private static SingleModeData Band(float size, params float[] curve) => new() { Gradefactor1 = size, Gradefactor2 = curve };
}
