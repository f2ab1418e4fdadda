using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

public sealed partial class BattleHud
{
    public const float PlateWidth = 560f;
    private const float PlateHeight = 112f;
    private const float ResultWidth = 680f;
    private const float ResultHeight = 300f;

    /// <summary>Builds the stage plate under the top line and the result panel in the middle of <paramref name="canvas"/>.</summary>
    public static BattleHud Build(RectTransform canvas)
    {
        var plate = UiKit.Card(canvas, "StagePlate", UiTheme.Surface.WithAlpha(0.92f));
        plate.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PlateWidth, PlateHeight), new Vector2(0f, -(TopLine.Height + 24f)));
        plate.RaycastTarget = false;
        var hud = plate.SceneObject.AddComponent<BattleHud>();
        hud.stageText = UiKit.Text(plate.RectTransform, "Stage", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        hud.stageText.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PlateWidth - 40f, 52f), new Vector2(0f, -6f));
        hud.waveBar = UiKit.Slider(plate.RectTransform, "Wave", 0f, 1f, 0f, UiTheme.Accent);
        hud.waveBar.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(PlateWidth - 150f, 44f), new Vector2(-50f, 10f));
        hud.waveBar.Interactable = false;
        hud.waveBar.HandleRect?.SceneObject.SetActive(false);
        hud.waveText = UiKit.Text(plate.RectTransform, "WaveText", "", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Right, bold: true);
        hud.waveText.RectTransform.Place(new Vector2(1f, 0f), new Vector2(150f, 44f), new Vector2(-24f, 10f));
        hud.bossText = UiKit.Text(plate.RectTransform, "Boss", BossCaption, UiTheme.Body, UiTheme.Negative, TextAlignment.Center, bold: true);
        hud.bossText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(PlateWidth - 40f, 44f), new Vector2(0f, 10f));
        BuildResult(canvas, hud);
        return hud;
    }

    private static void BuildResult(RectTransform canvas, BattleHud hud)
    {
        var panel = UiKit.Card(canvas, "Result", UiTheme.Surface.WithAlpha(0.96f));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(ResultWidth, ResultHeight), new Vector2(0f, 60f));
        panel.RaycastTarget = false;
        hud.resultPanel = panel.SceneObject;
        hud.resultBand = UiKit.Panel(panel.RectTransform, "Band", UiTheme.Accent, UiTheme.Radius);
        hud.resultBand.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(ResultWidth, 16f), new Vector2(0f, 0f));
        hud.resultTitle = UiKit.Text(panel.RectTransform, "Title", "", UiTheme.Title, UiTheme.Accent, TextAlignment.Center, bold: true);
        hud.resultTitle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(ResultWidth - 40f, 90f), new Vector2(0f, -40f));
        hud.resultStage = UiKit.Text(panel.RectTransform, "Stage", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        hud.resultStage.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(ResultWidth - 40f, 44f), new Vector2(0f, -132f));
        hud.resultCountdown = UiKit.Text(panel.RectTransform, "Countdown", "", UiTheme.Heading, Palette.Glow, TextAlignment.Center, bold: true);
        hud.resultCountdown.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(ResultWidth - 40f, 64f), new Vector2(0f, 34f));
        panel.SceneObject.SetActive(false);
    }
}
