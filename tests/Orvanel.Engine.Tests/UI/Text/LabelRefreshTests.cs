/*
 * Checks when a label redoes its work, by reading its parse and layout counters, the text it draws
 * and the commands it emits. Two tests go through whole host frames with the helpers of the base
 * class; the third calls layout and paint by hand with its own measurer, so that it can count
 * measuring calls and allocated bytes. In each, the label is drawn or laid out once first, so that
 * later work shows up as a difference.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.Tests.UI.Text;

public sealed class LabelRefreshTests : LabelTest
{
    // change made after the label has been drawn → parses, layouts after more frames (each was 1 before)
    public static TheoryData<string, Action<Label>, int, int> Changes => new()
    {
        { "the same text again", l => l.Text = new string("<b>Gold</b> 120".AsSpan()), 1, 1 },
        { "new text", l => l.Text = "<b>Gold</b> 125", 2, 2 },
        { "rich text off", l => l.RichText = false, 2, 2 },
        { "font size", l => l.FontSize = 30, 1, 2 },
        { "bold", l => l.Bold = true, 1, 2 },
        { "line spacing", l => l.LineSpacing = 1.5f, 1, 2 },
        { "colour and alignment", l => (l.Color, l.Alignment, l.VerticalAlignment) = (Color.black, TextAlignment.Right, VerticalAlignment.Bottom), 1, 1 },
        { "moved", l => l.RectTransform.AnchoredPosition += new Vector2(50, 50), 1, 1 },
        { "narrower while wrapping", l => l.RectTransform.SizeDelta = new Vector2(300, 200), 1, 2 },
        { "shorter while wrapping", l => l.RectTransform.SizeDelta = new Vector2(400, 100), 1, 1 },
    };

    /// <summary>
    /// The narrower row cuts the width lines wrap to from 400 to 300 and so needs a new layout,
    /// while the shorter row only cuts the height from 200 to 100. The first row builds a fresh
    /// string, so the label has to compare texts by content, not by reference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void MarkupIsParsedOncePerTextAndLaidOutOnlyWhenItsLayoutChanges(string change, Action<Label> make, int parses, int layouts)
    {
        var label = LabelWith("<b>Gold</b> 120");
        label.Wrap = true;
        Host.RunFrames(5);

        make(label);
        // With five frames, work repeated on each frame would push a counter past 2 and could not
        // pass for a single redo.
        Host.RunFrames(5);

        Assert.True((parses, layouts) == (label.ParseCount, label.LayoutCount), $"{change}: {label.ParseCount} parses, {label.LayoutCount} layouts");
    }

    [Fact]
    public void CopiesOfOneLabelEachDrawTheirOwnText()
    {
        var template = LabelWith("Lv. 1");
        // Draws the template before it is copied, so the copies come from a label that has already
        // been laid out.
        DrawnRuns();
        foreach (var text in (List<string>)["Lv. 3", "Lv. 4"])
            Orvanel.Engine.Scenes.SceneObjects.Instantiate(template, Root.SceneObject).Text = text;
        DrawnRuns();

        // The frame after: each still draws its own lines, not the last one laid out.
        Assert.Equal(["Lv. 1", "Lv. 3", "Lv. 4"], DrawnRuns().Select(r => r.Text).Order());
    }

    [Fact]
    public void PaintingALaidOutLabelAllocatesMeasuresAndChangesNothing()
    {
        var label = LabelWith("<color=red>Fire</color> deals <size=120%><b>40</b></size> damage to every enemy in a line", new Vector2(300, 200));
        label.Wrap = true;
        var measurer = new CountingMeasurer();
        var list = new DrawList();
        var painter = new UiPainter { Placement = new UiPlacement { Matrix = Matrix3x2.Identity, Scale = Vector2.One, Alpha = 1f } };
        painter.Begin(list, measurer);
        var rect = new UiRect(0, 0, 300, 200);
        label.LayOutContent(measurer, rect);
        // Layout has done its measuring by now, so a call made by any later Paint would raise the
        // total above this number.
        var measured = measurer.Calls;
        label.Paint(painter, rect);
        // A copy, because the list is cleared and refilled below. This first paint also lets the
        // list grow before allocations are counted.
        var first = list.Commands.ToArray();
        list.Clear();

        // Counts this thread only, so tests running beside this one add nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            label.Paint(painter, rect);
            list.Clear();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The loop leaves the list empty, so this last paint fills it for the comparison with the
        // first.
        label.Paint(painter, rect);

        Assert.Equal(0, allocated);
        Assert.Equal((1, 1, measured), (label.ParseCount, label.LayoutCount, measurer.Calls));
        Assert.Equal(first, list.Commands.ToArray());
    }
}
