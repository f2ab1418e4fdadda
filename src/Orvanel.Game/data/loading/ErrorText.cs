using System.Globalization;
using System.Text;

namespace Orvanel.Game.data;

/// <summary>How a data error shows text taken from a file, which may hold anything: cut when long, control characters escaped.</summary>
internal static class ErrorText
{
    /// <summary>The most characters of a cell or record that a message quotes.</summary>
    public const int QuotedLength = 60;

    /// <summary>The text in single quotes, cut to <see cref="QuotedLength"/> so that a runaway cell leaves the message readable.</summary>
    public static string Quote(string text) =>
        text.Length <= QuotedLength ? $"'{text}'" : $"'{text[..QuotedLength]}…'";

    /// <summary>The text with every control, format or unpaired surrogate character written as an escape, so one error stays one printable line.</summary>
    public static string Printable(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;
        var shown = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                shown.Append(c).Append(text[++i]);
            else if (!NeedsEscape(c))
                shown.Append(c);
            else
                shown.Append(c switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => $@"\u{(int)c:X4}",
                });
        }
        return shown.ToString();
    }

    /// <summary>A column by its position as a spreadsheet shows it: "column 3 (C)".</summary>
    public static string Column(int index)
    {
        var letters = "";
        for (var n = index + 1; n > 0; n = (n - 1) / 26)
            letters = (char)('A' + (n - 1) % 26) + letters;
        return $"column {index + 1} ({letters})";
    }

    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
