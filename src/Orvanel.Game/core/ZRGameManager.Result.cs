using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>Steps of the result countdown, a second each, before the next battle starts.</summary>
    public const int ResultSteps = 5;

    /// <summary>The stage is won: the battle ends and, after the countdown, the next stage starts.</summary>
    /// <remarks>The win panel with its reward and skip buttons joins here with the stage loop's screens.</remarks>
    public void PopUpPlayerWinPanel() => EndWithResult(won: true);

    /// <summary>The hero has fallen: the battle ends and, after the countdown, the same stage starts again.</summary>
    public void PopUpPlayerLosePanel() => EndWithResult(won: false);

    private void EndWithResult(bool won)
    {
        if (gameState != GAME_STATE.GAME_STATE_PLAY)
            return;
        gameState = GAME_STATE.GAME_STATE_MENU;
        isOpenPanel = true;
        Log.Info(won ? $"Stage {GetCurAddStage() + 1} cleared." : $"The hero fell on stage {GetCurAddStage() + 1}.");
        StartTask(ResultCountdown(won));
    }

    // Game time, so a sped-up game counts down faster too.
    private IEnumerable<Wait> ResultCountdown(bool won)
    {
        for (var step = 0; step < ResultSteps; step++)
            yield return Wait.Seconds(1f);
        if (isOpenPanel && StageManager.instance.IsAlive())
            StageManager.instance!.AfterStageClear(won, won ? tempAddStage : 0, 0);
    }
}
