namespace Orvanel.Game.data;

/// <summary>Tells a table's text from a file that is no text at all, before any of it is read as cells.</summary>
/// <remarks>
/// A table is UTF-8 text: a NUL, or a byte that does not decode (which decoding turns into U+FFFD), means the file
/// is binary or in another encoding; so does text of which more than one character in ten is a control character
/// other than tab and line breaks. A few stray control characters in real text are kept, and shown escaped in errors.
/// </remarks>
internal static class TableText
{
    private const int ControlShareLimit = 10;

    /// <summary>Why the text is not a table's text, without quoting any of it; null for text.</summary>
    public static string? WhyNotText(string text)
    {
        int? nul = null, undecoded = null;
        var line = 1;
        var controls = 0;
        foreach (var c in text)
        {
            if (c == '\n')
                line++;
            else if (c == '\0')
                nul ??= line;
            else if (c == '\uFFFD')
                undecoded ??= line;
            else if (c != '\t' && c != '\r' && char.IsControl(c))
                controls++;
        }
        if (nul is { } nulLine)
            return $"it holds NUL bytes (first on line {nulLine}), as binary files and UTF-16 text do; save the sheet as CSV UTF-8";
        if (undecoded is { } undecodedLine)
            return $"it holds bytes that are not UTF-8 (first on line {undecodedLine}); save the sheet as CSV UTF-8";
        if (controls * ControlShareLimit > text.Length)
            return $"{controls} of its {text.Length} characters are control characters";
        return null;
    }
}
