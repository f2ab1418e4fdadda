namespace Orvanel.Engine.UI.Text;

/// <summary>The markup labels show: colour, bold and size tags, and the escape that keeps outside text literal.</summary>
/// <remarks>
/// Tags: <c>&lt;color=red&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c>, <c>&lt;b&gt;</c>,
/// <c>&lt;size=40&gt;</c> (canvas units), <c>&lt;size=120%&gt;</c> (of the size in force), each closed by
/// <c>&lt;/color&gt;</c>, <c>&lt;/b&gt;</c>, <c>&lt;/size&gt;</c>. They nest; an unclosed one runs to the end; a
/// closing tag with nothing open is dropped; anything else between angle brackets is shown as written.
/// A '&lt;' followed by <see cref="EscapeMark"/> is shown as '&lt;' and never starts a tag; the mark itself is not shown.
/// </remarks>
public static class RichText
{
    /// <summary>The zero-width space that, right after a '&lt;', makes it literal.</summary>
    public const char EscapeMark = '\u200B';

    /// <summary>Colour and size tags open deeper than this are shown as text.</summary>
    public const int MaxDepth = 16;

    /// <summary>Makes text from outside the game (chat, player names) show exactly as typed inside markup.</summary>
    /// <remarks>Every '&lt;' gets the mark after it; text that already held "&lt;" plus the mark keeps its own mark too.</remarks>
    public static string Escape(string text)
    {
        var count = text.AsSpan().Count('<');
        if (count == 0)
            return text;
        return string.Create(text.Length + count, text, static (target, source) =>
        {
            var j = 0;
            foreach (var c in source)
            {
                target[j++] = c;
                if (c == '<')
                    target[j++] = EscapeMark;
            }
        });
    }

    /// <summary>Parses markup into visible characters and styled runs, replacing what <paramref name="into"/> held.</summary>
    public static void Parse(ReadOnlySpan<char> markup, StyledText into)
    {
        into.Clear();
        var tags = new TagStack(stackalloc Rendering.Color[MaxDepth], stackalloc TagStack.SizeTag[MaxDepth]);
        var plainStart = 0;
        var i = 0;
        while (i < markup.Length)
        {
            var open = markup[i..].IndexOf('<');
            if (open < 0)
                break;
            i += open;
            if (i + 1 < markup.Length && markup[i + 1] == EscapeMark)
            {
                into.Append(markup[plainStart..(i + 1)], tags.Style);
                i += 2;
                plainStart = i;
                continue;
            }
            // A tag ends at the first '>', unless another '<' comes first: then this one was only a character.
            var length = markup[(i + 1)..].IndexOfAny('<', '>');
            if (length >= 0 && markup[i + 1 + length] == '>')
            {
                var style = tags.Style;
                if (tags.TryApply(markup.Slice(i + 1, length)))
                {
                    into.Append(markup[plainStart..i], style);
                    i += length + 2;
                    plainStart = i;
                    continue;
                }
            }
            i++;
        }
        into.Append(markup[plainStart..], tags.Style);
    }

    /// <summary>Takes text as it is, every character shown, in the label's own style.</summary>
    public static void Plain(ReadOnlySpan<char> text, StyledText into)
    {
        into.Clear();
        into.Append(text, TextStyle.Plain);
    }
}
