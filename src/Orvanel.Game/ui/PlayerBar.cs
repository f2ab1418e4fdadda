using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The experience bar under the top line; the level shows once, in the status bar's badge.</summary>
public sealed class PlayerBar : Component
{
    private const float Left = 24f;
    private const float Top = shell.StatusBar.Height + 24f;
    private const float Width = 400f;
    private const float Height = 52f;

    private shell.StatusBar? _line;

    /// <summary>Builds the bar on <paramref name="canvas"/> and hands its fields to <paramref name="player"/>.</summary>
    public static void Build(RectTransform canvas, shell.StatusBar line, PlayerInfoUpdater player)
    {
        var plate = UiKit.Card(canvas, "PlayerBar", UiTheme.Surface.WithAlpha(0.92f));
        plate.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Width, Height), new Vector2(Left, -Top));
        plate.RaycastTarget = false;
        var text = UiKit.Text(plate.RectTransform, "ExpText", "", UiTheme.Small, UiTheme.Text, bold: true);
        text.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(130f, Height), new Vector2(18f, 0f));
        var bar = UiKit.Slider(plate.RectTransform, "Exp", 0f, 100f, 0f, Palette.Glow);
        bar.RectTransform.Stretch(140f, 0f, 6f, 0f);
        // A display only: no handle to drag.
        bar.Interactable = false;
        bar.HandleRect?.SceneObject.SetActive(false);
        player.userLevel = line.levelText;
        player.playerEXP = bar;
        player.playerExpText = text;
        plate.SceneObject.AddComponent<PlayerBar>()._line = line;
    }

    // The managers wake only once the scene is built, so the first fill waits for Start.
    protected override void Start()
    {
        PlayerInfoUpdater.instance?.UpdateState();
        // The badge keeps the status bar's own wording until the first level-up.
        _line?.Refresh();
    }
}
