/*
 * Plays through the exit popup and the power-saving overlay in a loaded main scene and checks
 * their effect on the game state, the loss panel and the camera. In the exit popup btn1 stays in
 * the battle and btn2 gives up, which counts as a loss only in the play state. The tests read the
 * managers through their static instances and find buttons by object name with PopupScene, which
 * also reaches objects that are switched off.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.Tests.ui.popups;

// The give-up question and the power-saving screen, opened from their buttons on the main screen.
public sealed class ExitPopupTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-exitpopup-");

    public void Dispose() => _main.Dispose();

    private static ZRGameManager Game => ZRGameManager.instance!;

    private static PopupPanel Exit => PopupManager.instance!.popupPanel!;

    [Fact]
    public void OpeningThreeTimesThenGivingUpClosesOnceAndRaisesOneLossPanel()
    {
        Assert.Equal(ZRGameManager.GAME_STATE.GAME_STATE_PLAY, Game.gameState);
        var giveUp = PopupScene.Find<Button>(_main.Host, "ExitBtn");
        for (var i = 0; i < 3; i++)
            giveUp.Invoke();
        // The counts must not grow with the number of openings. A listener added on each of the
        // three would make one click on btn2 give up several times.
        Assert.Equal((1, 2), (Exit.btn1!.onClick.ListenerCount, Exit.btn2!.onClick.ListenerCount));

        Exit.btn2.Invoke();

        Assert.False(Exit.SceneObject.ActiveSelf);
        Assert.True(Game.panelPlayerLose!.ActiveSelf);
        Assert.Equal(ZRGameManager.GAME_STATE.GAME_STATE_MENU, Game.gameState);
        // The log shows how often the loss ran, which the panel and the state cannot, since they
        // look the same after one loss or three.
        Assert.Single(_main.Host.Logged.Entries, e => e.Message.StartsWith("The hero fell", StringComparison.Ordinal));
    }

    [Fact]
    public void GivingUpOutsideABattleOnlyClosesThePopup()
    {
        // Set by hand, because the loaded scene starts in the play state.
        Game.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;
        PopupManager.instance!.OpenExitPanel();

        Exit.btn2!.Invoke();

        Assert.False(Exit.SceneObject.ActiveSelf);
        Assert.False(Game.panelPlayerLose!.ActiveSelf);
        Assert.Equal(ZRGameManager.GAME_STATE.GAME_STATE_MENU, Game.gameState);
    }

    [Fact]
    public void StayingClosesThePopupAndTheBattleGoesOn()
    {
        PopupManager.instance!.OpenExitPanel();
        // Compares the term and not the text, so the check holds in any language.
        Assert.Equal(PopupPanel.DescTerm, Exit.desc!.GetComponent<Engine.UI.Localize>()!.Term);

        Exit.btn1!.Invoke();

        Assert.False(Exit.SceneObject.ActiveSelf);
        Assert.Equal(ZRGameManager.GAME_STATE.GAME_STATE_PLAY, Game.gameState);
    }

    [Fact]
    public void PowerSavingTurnsTheCameraOffFollowsTheStageAndATapTurnsItBackOn()
    {
        var camera = PlayerManager.instance!.mainCamera!.GetComponent<Camera2D>()!;
        var overlay = PopupScene.Find<PopupPowerClose>(_main.Host, "PopupPowerClose");

        PopupScene.Find<Button>(_main.Host, "PowerBtn").Invoke();
        _main.Host.RunFrames(1);
        Assert.False(camera.Enabled);
        // The overlay shows the stage after the one GetCurAddStage returns, hence the added 1.
        Assert.Equal(StageManager.instance!.GetStageText(ZRGameManager.GetCurAddStage() + 1), overlay.stageText!.Text);

        // Moves the stage on while the overlay is open. One frame later its text must follow, so
        // it cannot be set just once on opening.
        SaveManager.instance!.userDataPlayer.curStage += 12;
        _main.Host.RunFrames(1);
        Assert.Equal(StageManager.instance.GetStageText(ZRGameManager.GetCurAddStage() + 1), overlay.stageText.Text);

        overlay.GetComponent<ClickTrigger>()!.OnPointerClick(null!);
        Assert.True(camera.Enabled);
        Assert.False(overlay.SceneObject.ActiveSelf);
    }
}
