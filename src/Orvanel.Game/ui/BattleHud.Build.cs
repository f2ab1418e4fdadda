using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

public sealed partial class BattleHud
{
    public const float PlateWidth = 560f;
    public const float PlateTop = shell.StatusBar.Height + 24f;
    public const float PlateHeight = 112f;
    /// <summary>How far below the canvas's top edge what hangs under the plate starts.</summary>
    internal const float CallsTop = PlateTop + PlateHeight + 8f;

    /// <summary>How far below the canvas's top edge the wave calls under the plate end: what lies under them starts lower.</summary>
    public const float CallsBottom = CallsTop + WaveCalls.StripHeight;

    /// <summary>The hero's bars in the corner.</summary>
    public HeroVitals? vitals;

    /// <summary>Builds the stage plate under the top line of <paramref name="canvas"/> and the hero's bars in its corner.</summary>
    public static BattleHud Build(RectTransform canvas)
    {
        var plate = UiKit.Card(canvas, "StagePlate", UiTheme.Surface.WithAlpha(0.92f));
        plate.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PlateWidth, PlateHeight), new Vector2(0f, -PlateTop));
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
        hud.bossText = UiKit.TermText(plate.RectTransform, "Boss", BossCaption, UiTheme.Body, UiTheme.Negative, TextAlignment.Center, bold: true);
        hud.bossText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(PlateWidth - 40f, 44f), new Vector2(0f, 10f));
        WaveCalls.Build(canvas, CallsTop, PlateWidth);
        hud.vitals = HeroVitals.Build(canvas);
        return hud;
    }
}
