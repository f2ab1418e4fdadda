namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>The value named by the text, or numbered by it, matched exactly; anything else is an error naming the text.</summary>
    /// <remarks>
    /// Stricter than <see cref="Enum.Parse(Type, string)"/>: no trimming, no "A, B" combinations and no undefined
    /// numbers, because a stat read from data is used as an index and must be one of the named values.
    /// </remarks>
    public static T ParseEnum<T>(string? text) where T : struct, Enum
    {
        if (text is { Length: > 0 } && (IsWholeNumber(text) ? TryParseNumber(text, out T value) : TryParseName(text, out value)))
            return value;
        throw new ArgumentException("Failed to parse enum value: " + text);
    }

    /// <summary>The value named by the text, matched exactly; false for a number, an empty text or a name the enumeration lacks.</summary>
    public static bool TryParseEnumName<T>(string? text, out T value) where T : struct, Enum
    {
        value = default;
        return text is { Length: > 0 } && !IsWholeNumber(text) && TryParseName(text, out value);
    }

    /// <summary>True for a missing text, the empty text and the exact text "null", which saves hold for absent values.</summary>
    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text) || text == "null";

    private static bool TryParseName<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: false, out value) && Enum.IsDefined(typeof(T), text);

    private static bool TryParseNumber<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: false, out value) && Enum.IsDefined(value);

    private static bool IsWholeNumber(string text)
    {
        var digits = text[0] == '-' ? text.AsSpan(1) : text.AsSpan();
        return digits.Length > 0 && !digits.ContainsAnyExcept(Digits);
    }

    private static readonly System.Buffers.SearchValues<char> Digits = System.Buffers.SearchValues.Create("0123456789");
}
