using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.scenes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.modes;

/// <summary>A boss and a raid fight, entered as the mode panel enters them, to their end and back to the ladder.</summary>
public sealed class BossFightTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-boss-fight-");

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static BossModeManager Bosses => BossModeManager.instance!;

    // Columns: raid or boss, the mode it runs in, the chests its level-0 row grants.
    public static TheoryData<bool, GAME_MODE, int> Fights => new()
    {
        { false, GAME_MODE.GAME_STATE_BOSS, 1 },
        { true, GAME_MODE.GAME_STATE_RAID, 1 },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void AWonFightRaisesItsLevelPaysItsRewardOnceAndReturnsToTheLadderWhereItWas(bool raid, GAME_MODE mode, int chests)
    {
        var before = Chests();
        Enter(raid);
        Assert.Equal(mode, instance!.curGameMode);
        var fought = Bosses.bossIdx;

        instance.PopUpPlayerWinPanel();
        _main.Host.RunFor(ResultSteps + 1);

        Assert.Equal(GAME_MODE.GAME_STATE_SINGLE, instance.curGameMode);
        Assert.Equal(0, Player.curStage);
        Assert.Equal(before + chests, Chests());
        Assert.Equal(raid ? 1 : 0, Player.curRaidModeLv);
        // A raid leaves the bosses' levels; a boss win lifts its boss and draws its slot again.
        Assert.Equal(raid ? 0 : 2, Player.curBossModeLv);
        if (raid)
        {
            Assert.All(Player.curBossModeListLv, lv => Assert.Equal(0, lv));
        }
        else
        {
            Assert.Equal(1, Player.curBossModeListLv[fought]);
            Assert.Equal(BossRoster.Size, Player.curBossModeList.Distinct().Count());
        }
    }

    // Columns: raid or boss, the rubies, diamonds and hero experience its level-0 row pays, the clear event it sends.
    [Theory]
    [InlineData(false, 30, 5, 100, Game.quests.QuestKeys.BossModeClear)]
    [InlineData(true, 80, 15, 300, Game.quests.QuestKeys.RaidModeClear)]
    public void AWinsRewardWaitsInTheBundleThroughTheCountdownAndIsGrantedOnceWithOneClearEvent(bool raid, int rubies, int diamonds, int heroExp, string clear)
    {
        var heard = 0;
        Game.quests.QuestManager.instance!.questEvent += k => heard += k == clear ? 1 : 0;
        // At the level cap the win's experience raises no level, whose own reward would pay on top.
        Player.userLv = Game.data.GoogleDataManager.instance!.GetGeneralValue<int>("MaxLevel");
        var before = (Player.gem, Player.diamond, Player.heroExp);
        Enter(raid);

        instance!.PopUpPlayerWinPanel();
        _main.Host.RunFor(ResultSteps - 1);

        var pending = Game.rewards.RewardManager.instance!.curRewardInfo;
        Assert.Equal((rubies, diamonds, heroExp), (pending.ruby, pending.gem, pending.heroExp));
        Assert.Equal(before, (Player.gem, Player.diamond, Player.heroExp));
        Assert.Equal(0, heard);

        // Past the countdown, into the ladder battle that follows it, whose own kills soon pay rubies too.
        _main.Host.RunFor(2);

        Assert.Equal((before.gem + rubies, before.diamond + diamonds, before.heroExp + heroExp), (Player.gem, Player.diamond, Player.heroExp));
        Assert.Equal(1, heard);
        _main.Host.RunFor(ResultSteps * 2);
        Assert.Equal(1, heard);
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void ALostFightChangesNoLevelPaysNothingAndReturnsToTheLadder(bool raid, GAME_MODE mode, int chests)
    {
        _ = chests;
        var before = Chests();
        Enter(raid);
        var roster = Player.curBossModeList.ToList();

        instance!.PopUpPlayerLosePanel();
        _main.Host.RunFor(ResultSteps + 1);

        Assert.NotEqual(mode, instance.curGameMode);
        Assert.Equal(GAME_MODE.GAME_STATE_SINGLE, instance.curGameMode);
        Assert.Equal(before, Chests());
        Assert.Equal(0, Player.curRaidModeLv);
        Assert.All(Player.curBossModeListLv, lv => Assert.Equal(0, lv));
        Assert.Equal(roster, Player.curBossModeList);
    }

    [Fact]
    public void TheRosterAndTheLevelsOutlastARestart()
    {
        Enter(raid: false);
        instance!.PopUpPlayerWinPanel();
        _main.Host.RunFor(ResultSteps + 1);
        Enter(raid: true);
        instance.PopUpPlayerWinPanel();
        _main.Host.RunFor(ResultSteps + 1);
        var roster = Player.curBossModeList.ToList();
        var levels = Player.curBossModeListLv.ToList();

        _main.Restart(quitFirst: true);

        Assert.Equal(roster, Player.curBossModeList);
        Assert.Equal(levels, Player.curBossModeListLv);
        Assert.Equal(2, Player.curBossModeLv);
        Assert.Equal(1, Player.curRaidModeLv);
        Assert.Equal(GAME_MODE.GAME_STATE_SINGLE, instance!.curGameMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModeEnteredDuringALadderWinsCountdownPaysThatWinOnceAndStartsOneBattle(bool raid)
    {
        var game = instance!;
        game.PopUpPlayerWinPanel();
        _main.Host.RunFor(2);
        _main.Host.Logged.Clear();

        Enter(raid);
        _main.Host.RunFor(ResultSteps + 1);

        // The win moved the ladder on once; the countdown it cut short started no ladder battle after the mode's.
        Assert.Equal(1, Player.curStage);
        Assert.Equal(raid ? GAME_MODE.GAME_STATE_RAID : GAME_MODE.GAME_STATE_BOSS, game.curGameMode);
        Assert.Single(_main.Host.Logged.Entries, e => e.Message.StartsWith("Battle started", StringComparison.Ordinal));
    }

    // Columns: the side mode running, whether the debug page clears it, the boss level, chests and clear events after.
    [Theory]
    [InlineData(BossPanelSelect.Boss, true, 1, 1, 1)]
    [InlineData(BossPanelSelect.Boss, false, 0, 1, 0)]
    [InlineData(BossPanelSelect.Raid, true, 0, 0, 0)]
    public void TheDebugClearRaisesAndPaysOnlyABossFight(BossPanelSelect select, bool clear, int level, int chests, int clears)
    {
        var heard = 0;
        Game.quests.QuestManager.instance!.questEvent += k => heard += k == Game.quests.QuestKeys.ClearBossMode ? 1 : 0;
        var before = Chests();
        Bosses.curSelect = select;
        Bosses.bossIdx = 2;
        Game.rewards.RewardManager.instance!.SetBossStageReward(0, true, select == BossPanelSelect.Raid);

        Bosses.AfterStageClear(clear);

        Assert.Equal(level, Player.curBossModeListLv[2]);
        Assert.Equal(before + chests, Chests());
        Assert.Equal(clears, heard);
        Assert.Equal("Stage 1", Bosses.stageText);
    }

    // Columns: raid or boss, won or lost, the line the log gives the result; the ladder stands on stage 4 meanwhile.
    [Theory]
    [InlineData(false, true, "Boss {0}, level 3, cleared.")]
    [InlineData(false, false, "The hero fell to boss {0}, level 3.")]
    [InlineData(true, true, "Raid on {0}, level 3, cleared.")]
    [InlineData(true, false, "The hero fell in the raid on {0}, level 3.")]
    public void TheResultNamesTheBossAndItsLevelNotTheLadderStageAndGoesBackToTheStages(bool raid, bool won, string line)
    {
        Player.curStage = 3;
        Player.curRaidModeLv = 2;
        MakeRosterOfLevel(2);
        Enter(raid);
        _main.Host.Logged.Clear();

        if (won)
            instance!.PopUpPlayerWinPanel();
        else
            instance!.PopUpPlayerLosePanel();

        var result = Assert.Single(_main.Host.Logged.Entries, e => e.Message.EndsWith(" cleared.", StringComparison.Ordinal) || e.Message.StartsWith("The hero fell", StringComparison.Ordinal));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, line, Bosses.curBossName), result.Message);
        _main.Host.RunFor(1);
        var (stageLine, countdown) = won ? (instance!.stageTextWin!, instance!.countTextWin!) : (instance!.stageTextLose!, instance!.countTextLose!);
        Assert.StartsWith("Lv.3 ", stageLine.Text, StringComparison.Ordinal);
        Assert.Equal("Back to the stages in 4", countdown.Text);
    }

    private static void MakeRosterOfLevel(int level)
    {
        Assert.True(Bosses.MakeBossList(""));
        for (var i = 0; i < Player.curBossModeListLv.Count; i++)
            Player.curBossModeListLv[i] = level;
    }

    private static int Chests() => SaveManager.instance!.equippedInfo.chestReward.Sum(t => t.rewardCount);

    private static void Enter(bool raid) => Assert.True(raid ? Bosses.StartRaid() : Bosses.StartBossFight(0));
}
