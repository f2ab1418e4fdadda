using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.modes;

// The run's battles: the ladder stops at the entry, each stage follows its pick, and leaving or a loss brings the ladder back.
public sealed partial class ArenaModeManager
{
    // A pick is open and the run's next stage waits for its end.
    private bool _pickPending;

    /// <summary>Whether a run has been entered and not yet left.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Starts the arena stage of <see cref="curStage"/>: a fresh hero and the stage's enemies.</summary>
    /// <remarks>The start that only wakes the units on the field would start nothing here: the entry emptied it.</remarks>
    public void StartStage()
    {
        if (ZRGameManager.instance is not { } game)
            return;
        game.ClearStage();
        game.StartStageGen(BattleModes.Arena, 0);
    }

    /// <summary>The step after an arena result: a win goes on to the next stage, or to its pick first; a loss ends the run.</summary>
    public void GoOn(bool isClear)
    {
        if (!isClear)
        {
            Leave();
            return;
        }
        if (!_pickPending)
            StartStage();
        else if (ZRGameManager.instance is { } game)
            game.ClearStage();
    }

    /// <summary>Leaves the arena, from the exit confirmation: the run ends and the ladder's battle starts again.</summary>
    public void ExitArenaMode()
    {
        if (!IsRunning)
            return;
        Leave();
    }

    /// <summary>A series of picks has ended; the stage it was waiting for starts.</summary>
    internal void OnPickSeriesEnded()
    {
        if (!_pickPending || !IsRunning)
            return;
        _pickPending = false;
        StartStage();
    }

    private void AwaitPick() => _pickPending = true;

    // The run begins with the ladder's battle stopped: behind the castle choice and the picks it would go on fighting, and paying, unseen.
    private void BeginRun()
    {
        IsRunning = true;
        _pickPending = false;
        if (ZRGameManager.instance is not { } game)
            return;
        // A ladder win still counting down is paid now, once, and starts no battle of its own.
        game.SettleCountdown();
        game.EndGame(false);
        if (SpawnManager.instance.IsAlive())
            SpawnManager.instance!.StopAllTasks();
        game.ClearStage();
        game.SetCurMode(BattleModes.Arena.Id);
        // The plate behind the castle choice names the arena, not the ladder stage just left.
        if (StageManager.instance.IsAlive())
            StageManager.instance!.InitStage();
    }

    // Back to the ladder at the player's own stage, which the run never moved, with its battle started afresh.
    private void Leave()
    {
        IsRunning = false;
        _pickPending = false;
        townSelectPopup?.SceneObject.SetActive(false);
        heroSelectPopup?.ClosePanel();
        if (ZRGameManager.instance is not { } game)
            return;
        Log.Info($"The arena run ends after {curStage} stages won, with {curArenePoint} points.");
        // An arena result still counting down ends unheard: the run it would go on with is over.
        game.SetClose();
        game.ClearStage();
        game.StartStageGen(BattleModes.Ladder, 0);
    }
}
