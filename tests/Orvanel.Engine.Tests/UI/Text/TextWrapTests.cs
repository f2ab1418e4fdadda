/*
 * Checks how parsed text is broken into lines and measured, working on `LabelLines` directly
 * instead of through a label. `Lay` parses the markup and builds the lines with the half-em
 * measurer, and `LineText` joins a line's pieces back into a string for comparison. Pieces refer
 * to characters by start and length, so reading them needs the same `StyledText` the lines were
 * built from.
 */
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>At font size 20 every character is 10 wide, so a width of 50 holds five.</summary>
public sealed class TextWrapTests
{
    private const float FontSize = 20f;

    // wrap width (0 = none), markup → the lines, joined by '|'
    public static TheoryData<float, string, string> Cases => new()
    {
        { 200, "hello world", "hello world" },
        { 100, "hello world", "hello|world" },
        { 110, "hello world", "hello world" },
        { 50, "abcdefghij", "abcde|fghij" },
        { 60, "ab abcdefghij", "ab|abcdef|ghij" },
        { 10, "ab", "a|b" },
        { 5, "ab", "a|b" },
        { 30, "a  b", "a|b" },
        { 100, "trailing   ", "trailing" },
        { 100, "  indented", "  indented" },
        { 100, "one\ntwo three", "one|two three" },
        { 100, "a\n\nb", "a||b" },
        { 50, "<b>ab</b>cd ef", "abcd|ef" },
        { 80, "<size=40>ab</size>cd ef", "abcd|ef" },
        { 0, "no wrap without a width", "no wrap without a width" },
        { 0, "lines\nstill break", "lines|still break" },
    };

    /// <summary>
    /// A word too long for any line first moves to a new one and is then split: at 60, "ab
    /// abcdefghij" gives "ab", "abcdef" and "ghij". Spaces at a break or at the end are dropped,
    /// while leading ones stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void LinesBreakBetweenWordsAndLongWordsBetweenCharacters(float width, string markup, string expected)
    {
        var (styled, lines) = Lay(markup, width);

        Assert.Equal(expected, string.Join("|", Enumerable.Range(0, lines.LineCount).Select(i => LineText(styled, lines, i))));
        // A line may exceed the width only as a single piece: at width 5, each 10-wide character
        // still gets its own line.
        if (width > 0f)
            Assert.All(lines.Lines.ToArray(), line => Assert.True(line.Width <= width || line.PieceCount == 1, $"a line is {line.Width} wide"));
    }

    [Fact]
    public void EachLineIsAsTallAsItsLargestTextAndTheLastTakesNoSpacing()
    {
        var (_, lines) = Lay("<size=40>A</size>b\nc\n<size=50%>d</size>", 0f);

        Assert.Equal([40f, 20f, 10f], lines.Lines.ToArray().Select(l => l.Size));
        // The spacing factor applies to each line but the last: 48 + 24 + 10 = 82.
        Assert.Equal(40f * 1.2f + 20f * 1.2f + 10f, lines.Height, 3);
        // The first line is the widest: 20 for the size-40 "A" plus 10 for "b".
        Assert.Equal(30f, lines.Width);
    }

    [Fact]
    public void ARunSplitByAWrapIsOnePiecePerLine()
    {
        var (_, lines) = Lay("<color=red>aaaa bbbb</color> cccc", 50f);

        // The red run is split in two, so its index 0 appears twice, once per line.
        Assert.Equal([0, 0, 1], lines.Pieces.ToArray().Where(p => !p.Blank).Select(p => p.Run));
        Assert.Equal([1, 1, 1], lines.Lines.ToArray().Select(l => l.PieceCount));
    }

    private static (StyledText Styled, LabelLines Lines) Lay(string markup, float width)
    {
        var styled = new StyledText();
        RichText.Parse(markup, styled);
        var lines = new LabelLines();
        lines.Build(styled, HalfEmMeasurer.Instance, FontSize, FontSize, bold: false, lineSpacing: 1.2f, wrapWidth: width);
        return (styled, lines);
    }

    private static string LineText(StyledText styled, LabelLines lines, int index)
    {
        var line = lines.Lines[index];
        var pieces = lines.Pieces.Slice(line.FirstPiece, line.PieceCount).ToArray();
        return string.Concat(pieces.Select(p => styled.Chars.Slice(p.Start, p.Length).ToString()));
    }
}
