using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>Where a laid-out label's lines reach, in canvas units y up: the 400×200 box spans x 760–1160, y 440–640.</summary>
public sealed class LabelExtentTests : LabelTest
{
    // text, horizontal, vertical alignment, wrap → the lines' rectangle (x, y, width, height)
    public static TheoryData<string, TextAlignment, VerticalAlignment, bool, UiRect> Cases => new()
    {
        { "abcd", TextAlignment.Left, VerticalAlignment.Top, false, new UiRect(760, 620, 40, 20) },
        { "abcd", TextAlignment.Center, VerticalAlignment.Middle, false, new UiRect(940, 530, 40, 20) },
        // Two lines, 10 and 30 wide: 20 × 1.2 to the second line's top plus its own 20.
        { "a\nbbb", TextAlignment.Right, VerticalAlignment.Bottom, false, new UiRect(1130, 440, 30, 44) },
        // 50 characters are 500 wide: centred, they spill 50 past each side.
        { new string('x', 50), TextAlignment.Center, VerticalAlignment.Top, false, new UiRect(710, 620, 500, 20) },
        // Wrapped, the same characters break into two lines of 400 and 100.
        { new string('x', 50), TextAlignment.Left, VerticalAlignment.Top, true, new UiRect(760, 596, 400, 44) },
        { "", TextAlignment.Left, VerticalAlignment.Top, false, new UiRect(960, 640, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLinesExtentIsWhereTheLinesArePainted(string text, TextAlignment horizontal, VerticalAlignment vertical, bool wrap, UiRect expected)
    {
        var label = LabelWith(text);
        (label.Alignment, label.VerticalAlignment, label.Wrap) = (horizontal, vertical, wrap);
        Host.RunFrames(1);

        var extent = label.LinesExtent(HalfEmMeasurer.Instance, new UiRect(760, 440, 400, 200));

        Assert.Equal(expected, extent);
        if (extent.Width > 0f)
            Assert.Equal(PaintedBounds(), extent);
    }

    [Fact]
    public void ACollectedGraphicShowsWhereTheScaleAndTheMaskAboveItPutIt()
    {
        // A 200×100 masked panel at the centre, doubled in size; its label is 20 characters (200) wide in a 100-wide box.
        var panel = Panel("Panel", Root, new Vector2(960, 540), new Vector2(200, 100));
        panel.SceneObject.AddComponent<RectMask>();
        panel.SceneObject.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var rect = RectTransform.Create("Label", panel.SceneObject).Place(Vector2.Zero, new Vector2(100, 50), new Vector2(100, 50), new Vector2(0.5f, 0.5f));
        var label = rect.SceneObject.AddComponent<Label>();
        (label.FontSize, label.Alignment, label.VerticalAlignment, label.Text) = (20f, TextAlignment.Center, VerticalAlignment.Middle, new string('x', 20));
        Host.RunFrames(1);
        var collected = new List<LaidOutGraphic>();

        Host.Loop.Ui.CollectPlaced(collected);

        Assert.Equal(2, collected.Count);
        Assert.Equal((panel, new UiRect(760, 440, 400, 200), (UiRect?)null), (collected[0].Graphic, collected[0].Box, collected[0].Lines));
        var shown = collected[1];
        Assert.Same(label, shown.Graphic);
        Assert.Equal(new UiRect(860, 490, 200, 100), shown.Box);
        Assert.Equal(new UiRect(760, 520, 400, 40), shown.Lines);
        Assert.Equal(new UiRect(760, 440, 400, 200), shown.Clip);
    }

    // The drawn runs' outer edges, turned to y up.
    private UiRect PaintedBounds()
    {
        var runs = Drawn.Where(c => c.Kind == DrawKind.Text).ToArray();
        var left = runs.Min(r => r.Position.X - r.Size.X / 2f);
        var right = runs.Max(r => r.Position.X + r.Size.X / 2f);
        var top = runs.Min(r => r.Position.Y - r.Size.Y / 2f);
        var bottom = runs.Max(r => r.Position.Y + r.Size.Y / 2f);
        return new UiRect(left, 1080 - bottom, right - left, bottom - top);
    }
}
