using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>Labels in a 400×200 rectangle centred on the canvas (x 760–1160, y down 440–640), font size 20, measured half an em a character.</summary>
public abstract class LabelTest : UiTest
{
    protected const float Left = 760f;
    protected const float Right = 1160f;
    protected const float Top = 440f;
    protected const float Bottom = 640f;

    protected LabelTest() => Host.Loop.Ui.TextMeasurer = HalfEmMeasurer.Instance;

    protected Label LabelWith(string text, Vector2? size = null)
    {
        var rect = RectTransform.Create("Label", Root.SceneObject).Place(Vector2.Zero, size ?? new Vector2(400, 200), new Vector2(960, 540), new Vector2(0.5f, 0.5f));
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = 20f;
        label.Text = text;
        return label;
    }

    /// <summary>The text commands of the last frame, after drawing one.</summary>
    protected DrawCommand[] DrawnRuns()
    {
        Host.RunFrames(1);
        return Drawn.Where(c => c.Kind == DrawKind.Text).ToArray();
    }

    /// <summary>Where a command's text sits on its line, y down: the top of its box plus the font's ascent.</summary>
    protected static float Baseline(in DrawCommand run) => run.Position.Y - run.Size.Y / 2f + Label.BaselineShare * run.FontSize;
}
