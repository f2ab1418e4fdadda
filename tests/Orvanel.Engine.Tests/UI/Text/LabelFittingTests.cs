using System.Numerics;

namespace Orvanel.Engine.Tests.UI.Text;

public sealed class LabelFittingTests : LabelTest
{
    // rectangle, text, wrap, font size, minimum → the size auto-size settles on (each character half a size wide)
    public static TheoryData<Vector2, string, bool, float, float, float> Fits => new()
    {
        // Ten characters in 200: 40.
        { new(200, 100), "abcdefghij", false, 60, 10, 40 },
        // Three lines in 68: 20 + 20 × 1.2 × 2 = 68 at 20.
        { new(1000, 68), "a\nb\nc", false, 50, 10, 20 },
        { new(400, 100), "short", false, 30, 10, 30 },
        // Two words a line fit up to 100 / 4.5; one a line would need four lines, too tall at any size above it.
        { new(100, 100), "aaaa bbbb cccc dddd", true, 50, 5, 100f / 4.5f },
        { new(100, 20), string.Join(" ", Enumerable.Repeat("word", 40)), true, 40, 12, 12 },
        { new(200, 100), "<size=200%>abcde</size>fghij", false, 60, 10, 200f / 15f * 2f },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void AutoSizeTakesTheLargestSizeThatFitsDownToTheMinimum(Vector2 rect, string text, bool wrap, float size, float minimum, float expected)
    {
        var label = LabelWith(text, rect);
        label.Wrap = wrap;
        label.AutoSize = true;
        label.FontSize = size;
        label.MinFontSize = minimum;

        var runs = DrawnRuns();

        Assert.InRange(label.FittedFontSize, expected - 0.3f, expected);
        Assert.Equal(label.FittedFontSize, runs.Min(r => r.FontSize), 3);
    }
}
