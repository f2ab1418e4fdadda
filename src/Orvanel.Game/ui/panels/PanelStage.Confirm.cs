using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Game.core;
using Orvanel.Game.modes;

namespace Orvanel.Game.ui.panels;

// Leaving the panel: back to the battle as it stands, or a fresh battle on the picked stage.
public sealed partial class PanelStage
{
    /// <summary>Back to the battle on the field; the stage stays as it is.</summary>
    public void Click_Stage() => Close();

    /// <summary>Saves the picked stage; a stage other than the one being fought starts afresh.</summary>
    public void ClosePanelConfirm()
    {
        if (Player is { } p)
            p.curStage = curStage;
        if (Game is { } game)
            game.tempAddStage = 0;
        if (curStage != prevStage)
            Restart(0);
        Close();
    }

    public void ClosePanelConfirm5() => ConfirmSkip(5);

    public void ClosePanelConfirm10() => ConfirmSkip(10);

    public void ClosePanelConfirm50() => ConfirmSkip(50);

    // The battle is fought skip stages ahead of the pick, once; a win moves the ladder on from there.
    private void ConfirmSkip(int skip)
    {
        if (Player is { } p)
            p.curStage = curStage;
        if (Game is { } game)
            game.tempAddStage = skip;
        Restart(skip);
        Close();
    }

    // The battle start sets the stage up and starts its enemies once; starting them again here would run two sets of waves.
    private void Restart(int skip)
    {
        if (Game is not { } game)
            return;
        game.ClearStage();
        game.StartStageGen(BattleModes.Ladder, skip);
        if (stageLabelShine is not { } label || !label.SceneObject.IsAlive())
            return;
        Tween.Kill(label, complete: true);
        label.DoPunchScale(new Vector3(0.18f, 0.18f, 0f), 0.45f).SetUpdate(true);
    }

    private static ZRGameManager? Game => ZRGameManager.instance.IsAlive() ? ZRGameManager.instance : null;
}
