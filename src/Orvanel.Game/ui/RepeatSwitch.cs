using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;

namespace Orvanel.Game.ui;

/// <summary>The "Repeat" switch beside the speed buttons: on, a won stage is fought again instead of moving on.</summary>
public static class RepeatSwitch
{
    private const float Width = 236f;
    private const float Height = 64f;

    // Left of the speed row, on its baseline, so the battle's controls sit together.
    internal const float RightOffset = 24f + 3 * 116f + 2 * 12f + 16f;

    /// <summary>Builds the switch on <paramref name="canvas"/>, hands it to <paramref name="stage"/>, and answers its card.</summary>
    public static Engine.Scenes.SceneObject Build(RectTransform canvas, StageManager stage)
    {
        var card = UiKit.Card(canvas, "RepeatSwitch", UiTheme.Surface.WithAlpha(0.92f));
        card.RectTransform.Place(new Vector2(1f, 0f), new Vector2(Width, Height), new Vector2(-RightOffset, 24f), new Vector2(1f, 0f));
        card.RaycastTarget = false;
        var caption = UiKit.Text(card.RectTransform, "Caption", "Repeat", UiTheme.Body, UiTheme.Text, TextAlignment.Left, bold: true);
        caption.RectTransform.Stretch(20f, 0f, 120f, 0f);
        core.Utility.SetLocalizeTerm("Repeat", caption);
        var toggle = UiKit.Switch(card.RectTransform, "Switch", StageManager.IsRepeat);
        toggle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(104f, 48f), new Vector2(-12f, 0f), new Vector2(1f, 0.5f));
        stage.repeatToggle.Add(toggle);
        return card.SceneObject;
    }
}
