using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>Steps of the result countdown, a second each, before the next battle starts.</summary>
    public const int ResultSteps = 5;

    /// <summary>A ladder win saves the stage set on every multiple of this many wins.</summary>
    public int autoSaveStageCount = 3;

    /// <summary>A ladder win saves everything once the wins counted pass this.</summary>
    public int autoSaveStageAll = 15;

    /// <summary>Ladder wins since the last whole save; kept in memory only.</summary>
    public int saveCount;

    /// <summary>Game time when the last countdown (or battle) started.</summary>
    public float countStartTime;

    /// <summary>What the result panel's countdown shows now: 5 down to 1, or 0 when none runs.</summary>
    public int CountdownShown { get; private set; }

    /// <summary>Whether the countdown running is a win's.</summary>
    public bool CountdownIsWin { get; private set; }

    // Each countdown holds the number it started with: a later start or close makes an older one end without acting.
    private int _countdown;

    /// <summary>The stage is won: the battle ends, and after the countdown the next stage starts.</summary>
    /// <remarks>Only a running battle can end: a hero and a boss falling in one frame end it once.</remarks>
    public void PopUpPlayerWinPanel()
    {
        if (gameState != GAME_STATE.GAME_STATE_PLAY)
            return;
        Log.Info(Mode.ClearedLine(GetCurAddStage() + 1));
        ShowWinPanel();
        EndGame(true);
        StartCountdown(true);
    }

    /// <summary>The hero has fallen or the player left: the battle ends, and after the countdown the same stage starts again.</summary>
    /// <remarks>A mode that ends its losses its own way (the dungeon run) takes the loss instead.</remarks>
    public void PopUpPlayerLosePanel()
    {
        if (gameState != GAME_STATE.GAME_STATE_PLAY || Mode.LoseOwnWay())
            return;
        Log.Info(Mode.FellLine(GetCurAddStage() + 1));
        ShowLosePanel();
        EndGame(false);
        StartCountdown(false);
    }

    /// <summary>Ends the battle: normal speed, the level plates reset, no battle running; a win saves what its mode saves.</summary>
    public void EndGame(bool isPlayerWin)
    {
        if (SpeedManager.instance.IsAlive())
            SpeedManager.instance!.EndStage();
        if (UIOverlayLv.instance.IsAlive())
            UIOverlayLv.instance!.InitOverLay();
        gameState = GAME_STATE.GAME_STATE_MENU;
        battle.meter.MeterManager.Live?.EndPlay();
        if (!isPlayerWin || SaveManager.instance is not { } save)
            return;
        Mode.SaveWin(this, save);
    }

    /// <summary>Stops a running countdown from going on to the next battle and closes the result panels.</summary>
    public void SetClose()
    {
        isOpenPanel = false;
        _countdown++;
        CloseResultPanels();
    }

    /// <summary>Settles a result still counting down at once, without the battle its countdown would start.</summary>
    /// <remarks>A side mode entered during a ladder win's countdown: the win moves the ladder on and pays once, and only the mode's battle starts.
    /// A dungeon run ended but not yet left is paid the same way.</remarks>
    public void SettleCountdown()
    {
        // A finished dungeon run whose panel still waits pays its tally before the next mode's start empties the bundle.
        if (curGameMode == GAME_MODE.GAME_STATE_DUNGEON && !IsPlaying)
            StageManager.GrantPending();
        if (!isOpenPanel)
            return;
        var won = CountdownIsWin;
        SetClose();
        CountdownShown = 0;
        Mode.SettleResult(won, tempAddStage);
    }

    /// <summary>A ladder win counts towards the saves: wins 3, 6, 9, 12 and 15 save the stage set, the 16th everything, and the count starts again.</summary>
    internal void CountWinTowardsSave(SaveManager save)
    {
        saveCount++;
        if (saveCount > autoSaveStageAll)
        {
            save.SaveServer(save.SAVEALL);
            saveCount = 0;
        }
        else if (autoSaveStageCount > 0 && saveCount % autoSaveStageCount == 0)
        {
            save.SaveServer(save.SAVEAFTERSTAGE);
        }
    }

    private void StartCountdown(bool won)
    {
        _countdown++;
        StartTask(CountDown(won, ResultSteps, _countdown));
    }

    // Game time, so a sped-up game counts down faster too.
    private IEnumerable<Wait> CountDown(bool isWin, int total, int token)
    {
        countStartTime = Time.time;
        isOpenPanel = true;
        CountdownIsWin = isWin;
        for (var step = 0; step < total; step++)
        {
            if (token != _countdown)
                yield break;
            CountdownShown = total - (int)(Time.time - countStartTime);
            ShowCountdown(isWin, CountdownShown);
            yield return Wait.Seconds(1f);
        }
        if (token != _countdown || !isOpenPanel)
            yield break;
        CountdownShown = 0;
        CloseResultPanels();
        Mode.AfterCountdown(isWin, tempAddStage);
    }
}
