/*
 * Opens the win and loss panels on the real main scene and follows what they lead to. Game and
 * Player read the live singletons, and the tests set stages or sounds on them, open a panel, then
 * run the host's time forward to pass the countdown. Outcomes are read from the panel's objects,
 * the recorded audio, the saved stages and the "Battle started" log lines. Logs and audio are
 * cleared just before the step under test, so that earlier play does not count.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.core;

/// <summary>The win and loss panels as the main scene builds them: what they show, and the buttons that skip stages ahead.</summary>
public sealed class ResultPanelTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-panels-");

    public void Dispose() => _main.Dispose();

    /// <summary>
    /// Looked up at each use, so the tests act on the manager of the scene now loaded.
    /// </summary>
    private static ZRGameManager Game => instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    // mode, saved stage, best stage → whether +5, +10 and +50 are offered
    public static TheoryData<GAME_MODE, int, int, bool> Frontiers => new()
    {
        { GAME_MODE.GAME_STATE_SINGLE, 0, 0, true },
        { GAME_MODE.GAME_STATE_SINGLE, 7, 7, true },
        { GAME_MODE.GAME_STATE_SINGLE, 3, 7, false },
        { GAME_MODE.GAME_STATE_BOSS, 7, 7, false },
    };

    /// <summary>
    /// The frontier means the saved stage equals the best one. Stage 3 with a best of 7 is a replay
    /// and offers no skip, and boss mode offers none even at 7 of 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frontiers))]
    public void TheSkipButtonsShowOnlyOnALadderWinAtTheFrontier(GAME_MODE mode, int saved, int best, bool offered)
    {
        (Player.curStage, Player.maxStage) = (saved, best);
        Game.curGameMode = mode;

        Game.PopUpPlayerWinPanel();

        Assert.True(Game.panelPlayerWin!.ActiveSelf);
        Assert.Equal([offered, offered, offered], new[] { Game.stage5, Game.stage10, Game.stage50 }.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void TheWinPanelShowsTheRewardTilesAndTheExperienceItBrings()
    {
        // The clip's name is what the audio recorder is searched for; its samples are silence.
        Game.winSound = new AudioClip("Victory", new float[441]);
        _main.Host.Headless.RecordedAudio.Clear();
        Game.PopUpPlayerWinPanel();
        Assert.Contains(_main.Host.Headless.RecordedAudio.Played, p => p.Clip == "Victory");
        _main.Host.RunFor(2);

        var tiles = Game.winReward!.SceneObject.Children;
        Assert.NotEmpty(tiles);
        Assert.All(tiles, t => Assert.True(t.ActiveSelf));
        Assert.StartsWith("Exp. ", Game.winPopupExpProgressText!.Text);
        Assert.Contains("<color=" + ExpGain.GainColour + ">+(", Game.winPopupExpProgressText.Text);
        Assert.Equal("Lv. " + Player.userLv, Game.winPopupExpProgressLvText!.Text);
        // Two seconds have run on a count that starts at 5, hence 3. The loss panel's count shows
        // 4 after one second by the same sum.
        Assert.Equal("Next stage in 3", Game.countTextWin!.Text);
        Assert.False(Game.skipText!.ActiveSelf);
    }

    [Fact]
    public void AWinLightsTheStagesEndEffectAtTheHeroAndALossNone()
    {
        var template = StageManager.instance!.endEffect!;
        // Finds the lit copies by their EffectFade component and by a name that starts with the
        // template's, since a copy's name may carry a suffix. Inactive objects are left out.
        List<SceneObject> Lit()
        {
            var fades = new List<Orvanel.Game.art.effects.EffectFade>();
            _main.Host.Loop.Scenes.ActiveScene!.FindComponents(fades);
            return fades.Select(f => f.SceneObject).Where(o => o.ActiveInHierarchy && o.Name.StartsWith(template.Name, StringComparison.Ordinal)).ToList();
        }
        Game.PopUpPlayerLosePanel();
        Assert.Empty(Lit());
        // Starts a stage again after the loss, so the win below is reached from a running battle
        // and not from an open loss panel.
        Game.StartStageGen(GAME_MODE.GAME_STATE_SINGLE, 0);

        Game.PopUpPlayerWinPanel();

        Assert.Equal(PlayerManager.instance!.curPlayer!.Transform.Position, Assert.Single(Lit()).Transform.Position);
    }

    [Fact]
    public void TheLossPanelShowsNoRewardAndClosesWhenTheSameStageStartsAgain()
    {
        Game.loseSound = new AudioClip("Defeat", new float[441]);
        _main.Host.Headless.RecordedAudio.Clear();
        Game.PopUpPlayerLosePanel();
        Assert.Contains(_main.Host.Headless.RecordedAudio.Played, p => p.Clip == "Defeat");
        _main.Host.RunFor(1);

        Assert.True(Game.panelPlayerLose!.ActiveSelf);
        Assert.False(Game.panelPlayerWin!.ActiveSelf);
        Assert.Empty(Game.loseReward!.SceneObject.Children);
        Assert.Equal("Trying again in 4", Game.countTextLose!.Text);

        // One second has already run, so this carries the countdown past its end.
        _main.Host.RunFor(ResultSteps);
        Assert.False(Game.panelPlayerLose.ActiveSelf);
        Assert.Equal(GAME_STATE.GAME_STATE_PLAY, Game.gameState);
    }

    // button, stages skipped: the saved stage moves one on for the win, and the battle started is that many further
    [Theory]
    [InlineData("Stage5", 5)]
    [InlineData("Stage10", 10)]
    [InlineData("Stage50", 50)]
    public void ASkipButtonStartsTheBattleThatManyStagesOnAndTheCountdownThenDoesNothing(string button, int stages)
    {
        Game.PopUpPlayerWinPanel();
        _main.Host.RunFor(1);
        _main.Host.Logged.Clear();

        Button(button).Invoke();
        // Runs longer than the whole countdown. If the button left it alive, it would start
        // another battle and add a second line to the log.
        _main.Host.RunFor(ResultSteps + 1);

        Assert.Equal(1, Player.curStage);
        Assert.Equal(1, Player.maxStage);
        Assert.Equal(stages, Game.tempAddStage);
        // The win moves the saved stage from 0 to 1, the skip adds its stages, and the log counts
        // from one: with Stage5 that is 1 + 5 + 1 = 7, so stages + 2.
        Assert.Equal(["Battle started: stage " + (stages + 2) + " of the ladder."], Battles());
        Assert.False(Game.panelPlayerWin!.ActiveSelf);
    }

    [Fact]
    public void TheForcedStepOfALossStartsTheSameStageWithoutItsSkip()
    {
        // The battle starts 10 stages beyond the saved stage 0. After the loss the log must name
        // stage 1, which is saved stage 0 counted from one, so the skip was dropped.
        Game.StartStageGen(GAME_MODE.GAME_STATE_SINGLE, 10);
        Game.PopUpPlayerLosePanel();
        _main.Host.Logged.Clear();

        StageManager.instance!.AfterStageClearForce(false);
        _main.Host.RunFor(ResultSteps + 1);

        Assert.Equal(0, Player.curStage);
        Assert.Equal(["Battle started: stage 1 of the ladder."], Battles());
    }

    private static Button Button(string name)
    {
        var panel = Game.panelPlayerWin!;
        // Single throws when the panel has no child of that name or has two, so a renamed button
        // fails here and not later.
        return panel.Children.Single(c => c.Name == name).GetComponent<Button>()!;
    }

    private List<string> Battles() =>
        [.. _main.Host.Logged.Entries.Select(e => e.Message).Where(m => m.StartsWith("Battle started", StringComparison.Ordinal))];
}
