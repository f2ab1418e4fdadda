/*
 * Sets up battles of each mode through StageManager.InitStage and checks the HUD label, the banner
 * and the state left behind. The ladder case reads what loading the main scene has already set up,
 * while the other modes fill in their managers first and then call InitStage themselves. The
 * constructor loads the texts before the scene, since labels are compared in English.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>How each kind of battle is named on the HUD and announced as it begins, and what setting it up resets.</summary>
public sealed class InitStageTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-init-stage-");

    // The game's English texts, as the game loads them before its first scene.
    public InitStageTests()
    {
        GameTexts.Load(Application.Localization);
        _main.LoadMain();
    }

    public void Dispose() => _main.Dispose();

    private static StageManager Stage => StageManager.instance!;

    [Fact]
    public void ALadderBattleIsNamedByItsStageAndAnnouncedByTheBanner()
    {
        Assert.Equal("Forest 1 - 1", Stage.StageLabel);
        Assert.True(Stage.stageInfo!.Showing);
        Assert.Equal(("Stage 1", "Forest 1 - 1"), (Stage.stageInfo.caption!.Text, Stage.stageInfo.title!.Text));

        // The banner's three phases run one after another; the extra 0.1 seconds steps past the
        // end of the last.
        _main.Host.RunFor(StageBanner.SlideSeconds + StageBanner.HoldSeconds + StageBanner.FadeSeconds + 0.1);
        Assert.False(Stage.stageInfo.Showing);
    }

    [Theory]
    [InlineData(GAME_MODE.GAME_STATE_BOSS, "Lv.3 Zombie Warlord", true)]
    [InlineData(GAME_MODE.GAME_STATE_RAID, "Lv.3 Zombie Warlord", true)]
    [InlineData(GAME_MODE.GAME_STATE_DUNGEON, "Dungeon Lv.8", false)]
    public void TheOtherModesAreNamedByTheirBossOrDungeonLevelAndDropAnyPendingReward(GAME_MODE mode, string label, bool banner)
    {
        (BossModeManager.instance!.curBossIdx, BossModeManager.instance.curBossName) = (2, "BossZombie1");
        // Levels are stored zero-based and shown one-based: boss index 2 reads Lv.3 and dungeon
        // stage 7 reads Lv.8.
        DungeonModeManager.instance!.curStage = 7;
        // A non-zero amount, so the zero checked below can only come from the reset.
        RewardManager.instance!.curRewardInfo.gold = 500;
        instance!.curGameMode = mode;

        Stage.InitStage();

        Assert.Equal(label, Stage.StageLabel);
        Assert.Equal(banner, Stage.stageInfo!.Showing);
        Assert.Equal(0, RewardManager.instance.curRewardInfo.gold);
        // Boss and raid battles count their boss as called from the start; a dungeon does not.
        Assert.Equal(mode != GAME_MODE.GAME_STATE_DUNGEON, Stage.isBossGen);
    }
}
