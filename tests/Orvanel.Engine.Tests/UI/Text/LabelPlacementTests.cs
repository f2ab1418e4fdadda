/*
 * Checks where a label's styled text ends up as draw commands: position, size, colour and weight
 * of each run. Each test builds a label with `LabelWith`, sets its properties, then calls
 * `DrawnRuns`, which draws a frame and returns the text commands. Positions are the centres of the
 * runs' boxes with y down, and at font size 20 a character is 10 wide and 20 tall, so the expected
 * values can be worked out by hand.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.Tests.UI.Text;

public sealed class LabelPlacementTests : LabelTest
{
    // horizontal, vertical alignment → centre of the first of two 20-wide runs, y down
    public static TheoryData<TextAlignment, VerticalAlignment, Vector2> Alignments => new()
    {
        { TextAlignment.Left, VerticalAlignment.Top, new(Left + 10, Top + 10) },
        { TextAlignment.Center, VerticalAlignment.Middle, new(960 - 20 + 10, 540) },
        { TextAlignment.Right, VerticalAlignment.Bottom, new(Right - 40 + 10, Bottom - 10) },
        { TextAlignment.Right, VerticalAlignment.Top, new(Right - 40 + 10, Top + 10) },
    };

    /// <summary>
    /// The line "abcd" is 40 wide and its first run 20. Aligned right, the line starts at 1160 - 40
    /// = 1120, so that run's centre is at 1130.
    /// </summary>
    [Theory]
    [MemberData(nameof(Alignments))]
    public void RunsSitSideBySideWhereTheAlignmentPutsTheLine(TextAlignment horizontal, VerticalAlignment vertical, Vector2 first)
    {
        var label = LabelWith("<color=red>ab</color>cd");
        label.Alignment = horizontal;
        label.VerticalAlignment = vertical;

        var runs = DrawnRuns();

        Assert.Equal(["ab", "cd"], runs.Select(r => r.Text));
        Assert.Equal(first, runs[0].Position);
        Assert.Equal(first + new Vector2(20, 0), runs[1].Position);
        // The runs are `Left` aligned whatever the label's alignment, because their positions
        // already include it.
        Assert.All(runs, r => Assert.Equal((TextAlignment.Left, new Vector2(20, 20), 20f), (r.Alignment, r.Size, r.FontSize)));
        Assert.Equal([Color.FromHex("#FF0000"), Color.white], runs.Select(r => r.Fill));
    }

    [Fact]
    public void RunsOfDifferentSizesShareABaseline()
    {
        LabelWith("<size=40>A</size>b<b>c</b>");

        var runs = DrawnRuns();

        // The size-40 run sets the line's height, so its centre is half of 40 below the top.
        Assert.Equal(Top + 20, runs[0].Position.Y);
        // "A" is 20 wide and the others 10, so the runs start at 0, 20 and 30 from the left edge
        // and their centres lie at 10, 25 and 35.
        Assert.Equal([Left + 10, Left + 25, Left + 35], runs.Select(r => r.Position.X));
        Assert.Equal([40f, 20f, 20f], runs.Select(r => r.FontSize));
        Assert.Equal([false, false, true], runs.Select(r => r.Bold));
        Assert.All(runs, r => Assert.Equal(Baseline(runs[0]), Baseline(r), 3));
        // Bottoms lined up would sink the small run into the large one's descent.
        Assert.True(runs[1].Position.Y + runs[1].Size.Y / 2f < Top + 40);
    }

    [Fact]
    public void AMiddleAlignedBlockOfLinesIsCentredAsAWhole()
    {
        var label = LabelWith("a\nb");
        label.VerticalAlignment = VerticalAlignment.Middle;

        var runs = DrawnRuns();

        // Two lines: 20 × 1.2 to the second line's top, plus its own 20, make a block 44 tall.
        Assert.Equal([540f - 22f + 10f, 540f - 22f + 24f + 10f], runs.Select(r => r.Position.Y));
    }

    [Fact]
    public void AWrappedRunKeepsItsColourOnEveryLine()
    {
        var label = LabelWith("<color=red>aaaa bbbb</color> cccc", new Vector2(50, 200));
        label.Wrap = true;

        var runs = DrawnRuns();

        // Five characters fit in 50, so each four-letter word gets its own line, and the spaces at
        // the breaks are not drawn.
        Assert.Equal(["aaaa", "bbbb", "cccc"], runs.Select(r => r.Text));
        Assert.Equal([Top + 10, Top + 34, Top + 58], runs.Select(r => r.Position.Y));
        // The 50-wide box is centred on 960 and starts at 935; half of a 40-wide line further is
        // 955.
        Assert.Equal([955f, 955f, 955f], runs.Select(r => r.Position.X));
        Assert.Equal([Color.FromHex("#FF0000"), Color.FromHex("#FF0000"), Color.white], runs.Select(r => r.Fill));
    }

    [Fact]
    public void TagColoursFadeAndTintWithTheLabel()
    {
        var label = LabelWith("<color=#FF000080>a</color>b");
        label.Alpha = 0.5f;
        label.Tint = new Color(0.5f, 0.5f, 0.5f);

        var runs = DrawnRuns();

        // The tag's colour is multiplied by the tint and its alpha by the label's: 255 × 0.5
        // rounds to 128, and 128 × 0.5 is 64.
        Assert.Equal(((byte)128, (byte)0, (byte)0, (byte)64), runs[0].Fill.ToBytes());
        Assert.Equal(((byte)128, (byte)128, (byte)128, (byte)128), runs[1].Fill.ToBytes());
    }

    [Fact]
    public void PlainTextShowsTagsLiterally()
    {
        // There are two ways to show tags as typed: `SetPlainText` on a label that still reads
        // markup, and `RichText` switched off.
        var escaped = LabelWith("");
        escaped.SetPlainText("<b>Bob</b> <color=red>");
        var plain = LabelWith("<b>x</b>");
        plain.RichText = false;

        var runs = DrawnRuns();

        Assert.Equal(["<b>Bob</b> <color=red>", "<b>x</b>"], runs.Select(r => r.Text));
        Assert.All(runs, r => Assert.Equal((false, Color.white), (r.Bold, r.Fill)));
    }
}
