/*
 * Checks how markup turns into runs of styled text, without a scene or any drawing. The tests
 * parse into a `StyledText`, and most compare the compact string that `Describe` builds from its
 * runs, which shows only what differs from the plain style. The escape test instead compares the
 * visible characters and the single run's style directly.
 */
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.Tests.UI.Text;

public sealed class RichTextParseTests
{
    // markup → runs, each "[visible text]{colour,b,size}" with only what its tags set, joined by " + "
    public static TheoryData<string, string> Markup => new()
    {
        { "plain text", "[plain text]" },
        { "", "" },
        { "<color=red>a<b>b<size=40>c</size></b>d</color>e", "[a]{#FF0000} + [b]{#FF0000,b} + [c]{#FF0000,b,40} + [d]{#FF0000} + [e]" },
        { "<color=#3366CC>x</color>", "[x]{#3366CC}" },
        { "<color=#3366cc80>x</color>", "[x]{#3366CC80}" },
        { "<color=\"orange\">x</color>", "[x]{#FFA500}" },
        { "<size=50%>a<size=200%>b</size></size>", "[a]{50%} + [b]" },
        { "<size=40>a<size=50%>b</size></size>c", "[a]{40} + [b]{40*50%} + [c]" },
        { "<size=50%><size=40>a</size>b</size>", "[a]{40} + [b]{50%}" },
        { "<b>a<color=red>b</b>c</color>", "[a]{b} + [b]{#FF0000,b} + [c]{#FF0000}" },
        { "<b>bold to the end", "[bold to the end]{b}" },
        { "a</b>b</color>c</size>", "[abc]" },
        { "a<b></b>b", "[ab]" },
        { "<i>x</i>", "[<i>x</i>]" },
        { "<color=>x", "[<color=>x]" },
        { "<color=#12345>x", "[<color=#12345>x]" },
        { "<color=nocolour>x", "[<color=nocolour>x]" },
        { "<b", "[<b]" },
        { "a <b and <b>c</b>", "[a <b and ] + [c]{b}" },
        { "<size=abc>x<size=-5>y<size=0>z", "[<size=abc>x<size=-5>y<size=0>z]" },
        { "1 < 2 > 0 <>", "[1 < 2 > 0 <>]" },
        { "<color=red>" + RichText.Escape("<b>Bob</b>") + "</color>", "[<b>Bob</b>]{#FF0000}" },
    };

    /// <summary>
    /// A closing tag ends the innermost open tag of its own kind, so tags may overlap; one with
    /// nothing to close disappears, and an unclosed tag lasts to the end. Unknown or malformed tags
    /// stay as visible text. Nested percentages multiply, while an absolute size drops the
    /// percentage around it. Neighbouring text of equal style forms one run, as in "[abc]".
    /// </summary>
    [Theory]
    [MemberData(nameof(Markup))]
    public void MarkupBecomesStyledRuns(string markup, string expected)
    {
        var styled = new StyledText();

        RichText.Parse(markup, styled);

        Assert.Equal(expected, Describe(styled));
    }

    // colour name, as any case → its value
    public static TheoryData<string, string> Names => new()
    {
        { "red", "#FF0000" }, { "green", "#008000" }, { "blue", "#0000FF" }, { "yellow", "#FFFF00" },
        { "orange", "#FFA500" }, { "white", "#FFFFFF" }, { "black", "#000000" }, { "grey", "#808080" },
        { "GRAY", "#808080" }, { "purple", "#800080" }, { "Cyan", "#00FFFF" }, { "magenta", "#FF00FF" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void NamedColoursAreKnownInAnyCase(string name, string hex)
    {
        var styled = new StyledText();

        RichText.Parse($"<color={name}>x</color>", styled);

        // The doubled braces print literal ones around the value, giving "[x]{#FF0000}" for red.
        Assert.Equal($"[x]{{{hex}}}", Describe(styled));
    }

    [Fact]
    public void EscapedTextShowsExactlyAsTypedEvenWhenItHeldTheEscapeMark()
    {
        // The text already has a zero-width space after a "<", and it must survive escaping and
        // parsing along with the tags.
        var typed = "<size=300>big</size> <\u200Bb> <<";
        var styled = new StyledText();

        RichText.Parse(RichText.Escape(typed), styled);

        Assert.Equal(typed, styled.ToString());
        // A single plain run shows that none of the typed tags took effect.
        Assert.Equal(TextStyle.Plain, Assert.Single(styled.Runs.ToArray()).Style);
    }

    [Fact]
    public void ParsingAgainReplacesThePreviousText()
    {
        var styled = new StyledText();
        // The first text is longer and bold, so characters or runs left over from it would show up
        // in the second result.
        RichText.Parse("<b>" + new string('x', 200) + "</b>", styled);

        RichText.Parse("<color=red>a</color>b", styled);

        Assert.Equal("[a]{#FF0000} + [b]", Describe(styled));
    }

    /// <summary>
    /// Writes each run as its text plus the style parts that are set, in the order colour, bold,
    /// size.
    /// </summary>
    private static string Describe(StyledText styled)
    {
        var runs = styled.Runs.ToArray().Select(run =>
        {
            var style = run.Style;
            var parts = new List<string>();
            if (style.Color is { } color)
            {
                var (r, g, b, a) = color.ToBytes();
                // Alpha is written only when the colour is not opaque, so "#3366cc80" keeps its
                // last two digits.
                parts.Add(a == 255 ? $"#{r:X2}{g:X2}{b:X2}" : $"#{r:X2}{g:X2}{b:X2}{a:X2}");
            }
            if (style.Bold)
                parts.Add("b");
            // An absolute size of 40 with a scale of 0.5 gives "40*50%", and the scale alone gives
            // "50%". A scale of 1 adds nothing, which is why 200% inside 50% leaves "[b]" without
            // braces.
            var size = (style.AbsoluteSize?.ToString() ?? "") + (style.Scale != 1f ? $"{(style.AbsoluteSize is null ? "" : "*")}{style.Scale * 100f}%" : "");
            if (size.Length > 0)
                parts.Add(size);
            var text = styled.Chars.Slice(run.Start, run.Length).ToString();
            return parts.Count == 0 ? $"[{text}]" : $"[{text}]{{{string.Join(",", parts)}}}";
        });
        return string.Join(" + ", runs);
    }
}
