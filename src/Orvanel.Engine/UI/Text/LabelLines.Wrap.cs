namespace Orvanel.Engine.UI.Text;

internal sealed partial class LabelLines
{
    /// <summary>Where the line from <paramref name="start"/> ends, and where the one after it starts (-1 for none).</summary>
    private int FindLineEnd(int start, float wrapWidth, out int next)
    {
        var chars = _text.Chars;
        var newline = chars[start..].IndexOf('\n');
        var hardEnd = newline < 0 ? chars.Length : start + newline;
        var afterNewline = newline < 0 ? -1 : hardEnd + 1;
        if (wrapWidth <= 0f)
        {
            next = afterNewline;
            return hardEnd;
        }
        var lineEnd = start;
        while (true)
        {
            var wordStart = lineEnd;
            while (wordStart < hardEnd && chars[wordStart] == ' ')
                wordStart++;
            if (wordStart == hardEnd)
            {
                next = afterNewline;
                return lineEnd;
            }
            var wordEnd = wordStart;
            while (wordEnd < hardEnd && chars[wordEnd] != ' ')
            {
                wordEnd++;
                if (wordEnd < hardEnd && LineBreaks.Between(chars[wordEnd - 1], chars[wordEnd]))
                    break;
            }
            if (Measure(start, wordEnd) <= wrapWidth)
            {
                lineEnd = wordEnd;
                continue;
            }
            if (lineEnd > start)
            {
                next = wordStart;
                return lineEnd;
            }
            // The first word alone is too wide: as much of it as fits, at least one character so the text moves on.
            var cut = LongestFit(start, wordStart + 1, wordEnd, wrapWidth);
            if (cut < wordEnd)
            {
                next = cut;
                return cut;
            }
            lineEnd = cut;
        }
    }

    private int LongestFit(int start, int shortest, int end, float width)
    {
        var (lo, hi) = (shortest, end - 1);
        if (Measure(start, lo) <= width)
        {
            while (lo < hi)
            {
                var mid = (lo + hi + 1) / 2;
                if (Measure(start, mid) <= width)
                    lo = mid;
                else
                    hi = mid - 1;
            }
        }
        // Never part a surrogate pair: the glyph stays whole on this line.
        return lo < end && char.IsLowSurrogate(_text.Chars[lo]) ? lo + 1 : lo;
    }
}
