/*
 * Checks the table of mode objects that BattleModes hands out, without building a scene. One test
 * compares each mode's fixed answers with a row of expected values, one asks which fallen unit
 * wins the battle, and the last checks that the table and the enum match. A new mode constant
 * needs its own object at the same position, or that last test fails.
 */
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.modes;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.modes;

/// <summary>Each game mode's object answers the battle's questions its own way.</summary>
public sealed class BattleModeTests
{
    // mode → seconds the fallen lie (null: no falls), kills paid, run kills counted, random spawns, mode boss called, wave bar, card lists
    public static TheoryData<Mode, float?, bool, bool, bool, bool, bool, CardListOwner> Rules => new()
    {
        { Mode.GAME_STATE_SINGLE, 6f, true, false, true, false, true, CardListOwner.SavedProgress },
        { Mode.GAME_STATE_BOSS, 10f, false, false, false, true, false, CardListOwner.SavedProgress },
        { Mode.GAME_STATE_RAID, 10f, false, false, false, true, false, CardListOwner.SavedProgress },
        { Mode.GAME_STATE_DUNGEON, 5f, false, true, false, false, false, CardListOwner.DungeonRun },
        { Mode.GAME_STATE_ARENA, 5f, false, false, false, false, false, CardListOwner.SavedProgress },
        { Mode.GAME_STATE_PVP, null, false, false, false, false, false, CardListOwner.None },
        { Mode.GAME_STATE_GOBLIN, null, false, false, false, false, false, CardListOwner.None },
        { Mode.GAME_STATE_MINE, null, false, false, false, false, false, CardListOwner.None },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void EachModeAnswersItsOwnRules(Mode id, float? remains, bool paysKills, bool runKills, bool randomSpawns, bool modeBoss, bool waveBar, CardListOwner cards)
    {
        var mode = BattleModes.Of(id);

        Assert.Equal(id, mode.Id);
        // Comparing the answers as one tuple reports a mode's whole row when any value differs. A
        // null for RemainSeconds is itself an expected answer, different from 0 seconds.
        Assert.Equal(
            (remains, paysKills, runKills, randomSpawns, modeBoss, waveBar, cards),
            (mode.RemainSeconds, mode.PaysKills, mode.RecordsRunKills, mode.RandomSpawns, mode.CallsModeBoss, mode.HasWaveBar, mode.CardLists));
    }

    // mode, boss called, the fallen's kind (stage boss, mode boss or plain enemy) → the fall wins the battle
    [Theory]
    [InlineData(Mode.GAME_STATE_SINGLE, true, "stage boss", true)]
    [InlineData(Mode.GAME_STATE_SINGLE, false, "stage boss", false)]
    [InlineData(Mode.GAME_STATE_SINGLE, true, "mode boss", false)]
    [InlineData(Mode.GAME_STATE_SINGLE, true, "enemy", false)]
    [InlineData(Mode.GAME_STATE_BOSS, true, "mode boss", true)]
    [InlineData(Mode.GAME_STATE_BOSS, false, "mode boss", false)]
    [InlineData(Mode.GAME_STATE_BOSS, true, "stage boss", false)]
    [InlineData(Mode.GAME_STATE_RAID, true, "mode boss", true)]
    [InlineData(Mode.GAME_STATE_RAID, true, "enemy", false)]
    [InlineData(Mode.GAME_STATE_DUNGEON, true, "mode boss", false)]
    [InlineData(Mode.GAME_STATE_DUNGEON, true, "stage boss", false)]
    [InlineData(Mode.GAME_STATE_ARENA, true, "mode boss", false)]
    [InlineData(Mode.GAME_STATE_ARENA, true, "stage boss", true)]
    [InlineData(Mode.GAME_STATE_ARENA, false, "stage boss", false)]
    public void OnlyTheModesOwnBossWinsOnceItIsCalled(Mode id, bool bossCalled, string kind, bool wins)
    {
        // The two kinds of boss are marked differently: a stage boss by its enemyType, a mode boss
        // by isBigBoss while its type stays NORMAL. A plain enemy has neither mark, so it should
        // win in no mode.
        var fallen = new HeroStateControl
        {
            enemyType = kind == "stage boss" ? EnemyType.STAGEBOSS : EnemyType.NORMAL,
            isBigBoss = kind == "mode boss",
        };

        // Both conditions must hold. In the arena a stage boss wins once called, but not before,
        // and a mode boss does not win even then; in the dungeon neither boss's fall wins.
        Assert.Equal(wins, BattleModes.Of(id).CheckClearStage(bossCalled, fallen));
    }

    [Fact]
    public void EveryModeConstantHasOneObjectAndOnlyTheRaidNamesItsBannerOtherwise()
    {
        var ids = Enum.GetValues<Mode>();

        // GetValues returns the constants in ascending order, so this also fixes the order of All,
        // not just its contents.
        Assert.Equal(ids, BattleModes.All.Select(m => m.Id));
        Assert.Equal(ids.Length, BattleModes.All.Distinct().Count());
        // Filtering out the common term must leave exactly one entry, so a second mode with its
        // own banner would fail here.
        Assert.Equal(["ModeRaid"], BattleModes.All.Select(m => m.BossBannerTerm).Where(t => t != "ModeBoss"));
        // The constants run from 0 without gaps, so their count is the first value that has no
        // mode, and asking for it must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => BattleModes.Of((Mode)ids.Length));
    }
}
