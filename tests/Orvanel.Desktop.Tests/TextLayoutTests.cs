/*
 * Checks where TextLayout.Place puts lines of given widths, which it writes into an array with one
 * place per line. Positions are relative to the centre of the box and of the block of lines, so
 * one test reads X for the alignment and the other Y for the stacking.
 */
using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;

namespace Orvanel.Desktop.Tests;

public sealed class TextLayoutTests
{
    private const float Size = 10f;
    /// <summary>
    /// The distance from the top of one line to the top of the next.
    /// </summary>
    private const float Step = Size * TextLayout.LineSpacing;

    // line widths, box width, alignment, expected left edge of each line
    public static TheoryData<float[], float, TextAlignment, float[]> Cases => new()
    {
        { [100f], 0f, TextAlignment.Center, [-50f] },
        { [100f], 0f, TextAlignment.Left, [-50f] },
        { [100f], 400f, TextAlignment.Left, [-200f] },
        { [100f], 400f, TextAlignment.Center, [-50f] },
        { [100f], 400f, TextAlignment.Right, [100f] },
        { [100f, 60f], 0f, TextAlignment.Left, [-50f, -50f] },
        { [100f, 60f], 0f, TextAlignment.Right, [-50f, -10f] },
        { [100f, 60f], 0f, TextAlignment.Center, [-50f, -30f] },
    };

    /// <summary>
    /// A box width of 0 makes the widest line the box: widths 100 and 60 give a box from -50 to 50,
    /// so the line of 60 starts at 50 - 60 = -10 when right-aligned and at -30 when centred.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void LinesAlignInsideTheirBox(float[] widths, float box, TextAlignment alignment, float[] expectedLeft)
    {
        var places = new Vector2[widths.Length];

        TextLayout.Place(widths, box, Size, alignment, places);

        Assert.Equal(expectedLeft, places.Select(p => p.X));
    }

    /// <summary>
    /// The last line adds only Size and not a whole Step, so three lines are Size + 2 * Step high
    /// and start half of that above the centre.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -Size / 2f })]
    [InlineData(3, new[] { -(Size + 2 * Step) / 2f, -(Size + 2 * Step) / 2f + Step, -(Size + 2 * Step) / 2f + 2 * Step })]
    public void TheBlockOfLinesIsCentredVertically(int lines, float[] expectedTop)
    {
        var places = new Vector2[lines];

        TextLayout.Place(Enumerable.Repeat(50f, lines).ToArray(), 0f, Size, TextAlignment.Center, places);

        Assert.Equal(expectedTop, places.Select(p => p.Y));
    }
}
