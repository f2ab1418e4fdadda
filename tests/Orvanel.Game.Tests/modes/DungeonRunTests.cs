/*
 * Plays DungeonRun as plain state, without a scene: a test starts it, reports kills and finished
 * picks, and checks the step each call returns. AfterKill's first flag marks a boss, and its ref
 * argument is the highest open dungeon level, which a won run may raise. A pick must be closed
 * with PickDone before enemies come again, and a fallen king waits for ContinueAfterKing. The
 * random source is a fixed number, so each draw is known beforehand.
 */
using Orvanel.Game.modes;

namespace Orvanel.Game.Tests.modes;

/// <summary>A dungeon run played headless: the picks, the boss rows, the tally, the defeat and the end reward.</summary>
public sealed class DungeonRunTests
{
    // The shipped shape: a king in the middle, the final boss last.
    private static readonly (string, string)[] Rows =
    [
        ("BossNormal", "WeaponBasicSelect"), ("BossBig", "PlayerCard"), ("BossKing", "ClassCard"),
        ("BossNormal", "WeaponMastery"), ("BossFinal", "PlayerCard"),
    ];

    /// <summary>
    /// The roll answers every draw of the run with the same number. The default of 0.99 is high
    /// enough that the end reward does not rise by chance.
    /// </summary>
    private static DungeonRun Run(float roll = 0.99f, (string, string)[]? rows = null) => new(rows ?? Rows, () => roll);

    [Fact]
    public void AWholeRunGoesFromEntryThroughItsPicksAndTheKingToTheFinalBoss()
    {
        var run = Run();
        var open = 4;

        // Two extra picks mean two PickDone calls: the first opens the second pick, and only the
        // last one lets enemies spawn.
        Assert.Equal(DungeonStep.Pick, run.Start(4, 12, extraPicks: 2));
        Assert.True(run.isStopGen);
        Assert.Equal(DungeonStep.Pick, run.PickDone());
        Assert.Equal(DungeonStep.None, run.PickDone());
        Assert.False(run.isStopGen);

        // With 12 experience for a plain kill, the second flag makes a kill worth ten times that,
        // 120, and a boss that is not the final one five times, 60.
        Assert.Equal((DungeonStep.None, 12f), run.AfterKill(false, false, ref open));
        Assert.Equal((DungeonStep.None, 120f), run.AfterKill(false, true, ref open));
        Assert.Equal((DungeonStep.Pick, 60f), run.AfterKill(true, false, ref open));
        // The pick comes from the row of the boss that just fell, here the first row.
        Assert.Equal("WeaponBasicSelect", run.openPick);
        Assert.Equal(DungeonStep.None, run.PickDone());
        Assert.Equal((DungeonStep.Pick, 60f), run.AfterKill(true, false, ref open));
        run.PickDone();

        // The king opens no pick of its own at once; the player is first asked whether to go on.
        Assert.Equal((DungeonStep.ClearPanel, 60f), run.AfterKill(true, false, ref open));
        Assert.Equal(1, run.curRewardChest);
        // Going on offers the next row's pick and passes that row's boss.
        Assert.Equal(DungeonStep.Pick, run.ContinueAfterKing());
        Assert.Equal("WeaponMastery", run.openPick);
        run.PickDone();
        Assert.Equal("BossFinal", run.NextBossType);

        // The final boss pays ten times the plain kill, twice what the other bosses pay.
        Assert.Equal((DungeonStep.Won, 120f), run.AfterKill(true, false, ref open));
        Assert.True(run.isStopGen);
        // The tally is 432. The chests are one from the king and one from the final boss, and the
        // kill worth 120 in between is not counted among the four bosses.
        Assert.Equal((12 + 120 + 60 + 60 + 60 + 120, 2, 4), (run.GrantedExp, run.curRewardChest, run.curBossKillCount));
        // The run was at level 4, the highest open one, so winning opens 5.
        Assert.Equal(5, open);
    }

    // The boss card names its fall's outcome before the fall: a pick, the king's offer to leave, or the won run.
    [Fact]
    public void TheBossCardOfEachBossSaysWhatItsFallThenDoes()
    {
        var run = Run();
        var open = 4;
        var fights = new List<(string Card, DungeonStep Step)>();
        run.Start(4, 12, extraPicks: 0);

        // Four fights cover the five rows, because going on after the king passes the fourth row's
        // boss.
        for (var i = 0; i < 4; i++)
        {
            // Read before the kill is reported, since the run moves on to the next row afterwards.
            var card = DungeonMode.BossCardTermOf(run.NextBossType);
            var (step, _) = run.AfterKill(true, false, ref open);
            fights.Add((card, step));
            if (step == DungeonStep.ClearPanel)
                run.ContinueAfterKing();
            // Closes the pick opened by the boss or by going on after the king. After the final
            // boss the run is over, and the call has no bearing on what is compared.
            run.PickDone();
        }

        Assert.Equal(
            [("DungeonBossDesc", DungeonStep.Pick), ("DungeonBossDesc", DungeonStep.Pick),
             ("DungeonBossKingDesc", DungeonStep.ClearPanel), ("DungeonBossFinalDesc", DungeonStep.Won)],
            fights);
    }

    [Fact]
    public void WithNoExtraPicksTheFirstBossIsCalledAtOnce()
    {
        var run = Run();

        Assert.Equal(DungeonStep.None, run.Start(0, 2, extraPicks: 0));
        Assert.False(run.isStopGen);
        Assert.Null(run.openPick);
    }

    [Fact]
    public void ADefeatHalvesBothTalliesAndGrantsTheWholePart()
    {
        var run = Run();
        var open = 0;
        // At 15 a plain kill a boss gives 75, so the tally is 150 from two bosses, 45 from three
        // enemies and 75 from the king.
        run.Start(0, 15, 0);
        run.AfterKill(true, false, ref open);
        run.PickDone();
        run.AfterKill(true, false, ref open);
        run.PickDone();
        // Two bosses, three enemies and the king: 270 experience and one chest point.
        run.AfterKill(false, false, ref open);
        run.AfterKill(false, false, ref open);
        run.AfterKill(false, false, ref open);
        run.AfterKill(true, false, ref open);

        run.Lose();

        // Chest points halve as whole numbers, so the single point is lost.
        Assert.Equal((135f, 0, 135), (run.curRewardExp, run.curRewardChest, run.GrantedExp));
        Assert.True(run.isStopGen);
    }

    /// <summary>
    /// Three kings at 5 × 5 give the 75. The experience tally keeps its half, and only the granted
    /// amount drops it: 37.5 becomes 37.
    /// </summary>
    [Fact]
    public void SeventyFiveExperienceAndThreeChestsHalveToThirtySevenAndAHalfAndOne()
    {
        var run = Run(rows: [("BossKing", "PlayerCard"), ("BossKing", "PlayerCard"), ("BossKing", "PlayerCard"), ("BossNormal", ""), ("BossFinal", "")]);
        var open = 0;
        run.Start(0, 5, 0);
        for (var i = 0; i < 3; i++)
            run.AfterKill(true, false, ref open);

        run.Lose();

        Assert.Equal((37.5f, 1, 37), (run.curRewardExp, run.curRewardChest, run.GrantedExp));
    }

    // dungeon level, its open level before → after the final boss
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(4, 7, 7)]
    [InlineData(10, 10, 10)]
    public void TheFinalBossOpensTheNextLevelOnlyFromTheHighestOpenOne(int stage, int before, int after)
    {
        // With a single row the first boss is already the final one. Level 4 opens 5 when 4 is the
        // highest open, leaves 7 alone, and level 10 opens nothing further.
        var run = Run(rows: [("BossFinal", "PlayerCard")]);
        run.Start(stage, 1, 0);

        run.AfterKill(true, false, ref before);

        Assert.Equal(after, before);
    }

    // points → grade, remainder
    [Theory]
    [InlineData(9, 1, 2)]
    [InlineData(6, 0, 6)]
    [InlineData(42, 6, 0)]
    [InlineData(51, 6, 9)]
    [InlineData(52, 7, 0)]
    [InlineData(60, 7, 8)]
    public void ChestPointsBuyAGradeStepByStep(int points, int grade, int remainder) =>
        Assert.Equal((grade, remainder), DungeonRun.EndRewardGrade(points));

    // draw → grade of the end reward at level index 2 with 3 chest points (9 points, grade 1, 2 left)
    [Theory]
    [InlineData(0.99f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.1f, 3)]
    public void TheEndRewardMayRiseWithPointsLeftAndIsGrantedOnce(float roll, int grade)
    {
        // The roll decides the rise: 0.99 leaves grade 1, 0.25 lifts it by one and 0.1 by two.
        var run = Run(roll, [("BossKing", "PlayerCard"), ("BossKing", "PlayerCard"), ("BossKing", "PlayerCard"), ("BossNormal", ""), ("BossFinal", "")]);
        var open = 0;
        run.Start(2, 1, 0);
        for (var i = 0; i < 3; i++)
            run.AfterKill(true, false, ref open);

        Assert.Equal(grade, run.TakeEndRewardGrade());
        // A second call gives null, so the caller cannot pay the reward twice.
        Assert.Null(run.TakeEndRewardGrade());
    }

    [Fact]
    public void ARowWithoutAPickTypeIsPassedSoEnemiesComeAgain()
    {
        var run = Run(rows: [("BossNormal", ""), ("BossFinal", "")]);
        var open = 0;
        run.Start(0, 1, 0);

        // No pick opens, so nobody would call PickDone; spawning has to be free again straight
        // after the kill.
        Assert.Equal(DungeonStep.None, run.AfterKill(true, false, ref open).step);
        Assert.False(run.isStopGen);
    }

    [Fact]
    public void PastTheLastRowThePickIsDrawnFromTheRandomTypes()
    {
        // The table ends with its only king, so going on finds no row to read a pick from. The
        // roll of 0.6 lands on index 2 of the random types.
        var run = Run(0.6f, [("BossKing", "PlayerCard")]);
        var open = 0;
        run.Start(0, 1, 0);
        run.AfterKill(true, false, ref open);

        run.ContinueAfterKing();

        Assert.Equal(DungeonRun.RandomPickTypes[2], run.openPick);
    }
}
