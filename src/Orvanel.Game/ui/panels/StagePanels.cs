using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.panels;

/// <summary>The battle's stage panels: the stage browser with its opener beside the stage plate, and the boss card.</summary>
public static class StagePanels
{
    private const float OpenerWidth = 168f;
    private const float OpenerHeight = 112f;

    /// <summary>Builds both on <paramref name="canvas"/>, after the battle HUD so they lie over it; returns the stage browser.</summary>
    public static PanelStage Build(RectTransform canvas, SingleMode modes)
    {
        var hud = canvas.SceneObject.GetComponentInChildren<BattleHud>(includeInactive: true);
        var top = TopLine.Height + 24f;
        // Under the opener and left of the message layer's toast column (440 wide), so kill rewards never cover it.
        BossDescPanel.Build(canvas, new Vector2(-(24f + 440f + 16f), -(top + OpenerHeight + 16f)));
        // The opener first, so the open panel's shade covers it.
        var opener = UiKit.Button(canvas, "StageOpener", "", UiTheme.SurfaceRaised).WithTerm("HudStages");
        var panel = PanelStage.Build(canvas, modes);
        opener.onClick.AddListener(panel.Open);
        panel.stageLabelShine = hud?.stageText?.Transform;
        // Just right of the stage plate, level with it.
        opener.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(OpenerWidth, OpenerHeight), new Vector2(BattleHud.PlateWidth / 2f + 16f, -top), new Vector2(0f, 1f));
        return panel;
    }
}
