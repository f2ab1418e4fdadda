/*
 * Builds the speed row in the bottom right corner and the hidden buff panel over it, then hands
 * both to the SpeedManager. Each button passes its index in Captions to SetSpeed, so the order of
 * the captions is the order of the speeds.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The three battle speed buttons at the bottom right and the speed buff's countdown above them.</summary>
public static class SpeedButtons
{
    /// <summary>
    /// The manager has three button fields: fewer captions would fail at the hand-over in Build,
    /// and a fourth button would be drawn but never handed over.
    /// </summary>
    public static readonly string[] Captions = ["x1", "x1.3", "x1.8"];
    private const float Margin = 24f;
    private const float ButtonWidth = 116f;
    private const float ButtonHeight = 64f;
    private const float Gap = 12f;

    /// <summary>Builds the row on <paramref name="canvas"/> and hands its buttons and buff panel to <paramref name="speed"/>.</summary>
    public static void Build(RectTransform canvas, SpeedManager speed)
    {
        var row = RectTransform.Create("SpeedButtons", canvas.SceneObject);
        // 3 * 116 + 2 * 12 = 372. RepeatSwitch.RightOffset repeats these numbers to stand left of
        // the row, so change them together.
        var width = Captions.Length * ButtonWidth + (Captions.Length - 1) * Gap;
        row.Place(new Vector2(1f, 0f), new Vector2(width, ButtonHeight), new Vector2(-Margin, Margin));
        var buttons = new Button[Captions.Length];
        for (var i = 0; i < Captions.Length; i++)
        {
            // A copy for each pass: the lambda would otherwise share the loop variable, and every
            // button would ask for speed 3 once the loop has ended.
            var chosen = i;
            buttons[i] = UiKit.Button(row, "Speed" + Captions[i], Captions[i], UiTheme.SurfaceRaised, () => speed.SetSpeed(chosen));
            buttons[i].SceneObject.GetComponent<RectTransform>()!
                .Place(new Vector2(0f, 0.5f), new Vector2(ButtonWidth, ButtonHeight), new Vector2(i * (ButtonWidth + Gap), 0f));
        }
        (speed.speedBtn1, speed.speedBtn2, speed.speedBtn3) = (buttons[0], buttons[1], buttons[2]);
        speed.speedBuffPanel = BuffPanel(canvas, width).SceneObject;
        // Runs last, once the button and panel fields are set.
        speed.UpdateBtn();
    }

    // The countdown must stay the panel's second child: the speed manager writes it there.
    private static Image BuffPanel(RectTransform canvas, float width)
    {
        var panel = UiKit.Card(canvas, "SpeedBuff", UiTheme.Surface.WithAlpha(0.92f));
        panel.RectTransform.Place(new Vector2(1f, 0f), new Vector2(width, 56f), new Vector2(-Margin, Margin + ButtonHeight + Gap));
        var caption = UiKit.TermText(panel.RectTransform, "Caption", "HudSpeedBuff", UiTheme.Small, Palette.Glow, bold: true);
        caption.RectTransform.Stretch(18f, 0f, 120f, 0f);
        var countdown = UiKit.Text(panel.RectTransform, "Countdown", "", UiTheme.Body, UiTheme.Text, TextAlignment.Right, bold: true);
        countdown.RectTransform.Stretch(18f, 0f, 18f, 0f);
        panel.SceneObject.SetActive(false);
        return panel;
    }
}
