using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.panels;

/// <summary>The battle's stage panels: the stage browser with its opener beside the stage plate, and the boss card.</summary>
public static class StagePanels
{
    private const float OpenerWidth = 168f;
    private const float OpenerHeight = 112f;

    /// <summary>Builds the opener and the boss card on <paramref name="canvas"/>, after the battle HUD so they lie over it, and the stage browser on <paramref name="panels"/>; returns the browser.</summary>
    public static PanelStage Build(RectTransform canvas, RectTransform panels, SingleMode modes, Action open)
    {
        var hud = canvas.SceneObject.GetComponentInChildren<BattleHud>(includeInactive: true);
        var top = BattleHud.PlateTop;
        // In the top right corner, level with the plate and right of the opener, over the toast column: the top centre
        // under the plate holds the wave calls and the stat-change lines, with the banner spot close under them.
        BossDescPanel.Build(canvas, new Vector2(-24f, -top));
        var opener = UiKit.Button(canvas, "StageOpener", "", UiTheme.SurfaceRaised, open);
        opener.WithTerm(HomePanels.TitleTerm(shell.PanelEnum.PanelStage));
        var panel = PanelStage.Build(panels, modes);
        panel.stageLabelShine = hud?.stageText?.Transform;
        // Just right of the stage plate, level with it.
        opener.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(OpenerWidth, OpenerHeight), new Vector2(BattleHud.PlateWidth / 2f + 16f, -top), new Vector2(0f, 1f));
        return panel;
    }
}
