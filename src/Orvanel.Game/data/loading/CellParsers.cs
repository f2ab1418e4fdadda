/*
 * Converts the text of a cell into a typed value for the row binder, which picks a parser by
 * property type. The parsers share the shape of the Parse delegate: true with a value, or false
 * with a message, so bad text raises no exception. List wraps an element parser in another of the
 * same shape, so arrays and single values bind alike. Numbers are read with the invariant culture,
 * which keeps a table's meaning the same under any system locale.
 */
using System.Globalization;

namespace Orvanel.Game.data;

/// <summary>Turns the text of one spreadsheet cell into a column's value; an empty cell is the column's default.</summary>
/// <remarks>Each parser answers false with a message that quotes the cell, so a bad cell becomes a data error, not a crash.</remarks>
internal static class CellParsers
{
    internal delegate bool Parse<T>(string text, out T value, out string error);

    private const char ListSeparator = ';';
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Keeps the cell exactly as it stands, outer spaces included; entries of a string list, by
    /// contrast, arrive here already trimmed by List.
    /// </summary>
    public static bool Text(string text, out string value, out string error)
    {
        value = text;
        error = "";
        return true;
    }

    public static bool Int(string text, out int value, out string error)
    {
        error = "";
        value = 0;
        var trimmed = text.Trim();
        // The length test comes first because TryParse refuses empty text. Only a leading sign is
        // allowed, so "-5" passes while "1,000", "5.0" and numbers beyond the int range are
        // errors.
        if (trimmed.Length == 0 || int.TryParse(trimmed, NumberStyles.AllowLeadingSign, Invariant, out value))
            return true;
        error = $"{ErrorText.Quote(text)} is not a whole number";
        return false;
    }

    public static bool Float(string text, out float value, out string error)
    {
        error = "";
        value = 0f;
        var trimmed = text.Trim();
        // TryParse accepts "NaN" and turns "1e50" into infinity, so the finite test is what
        // rejects them. The value may then be non-finite, so callers must ignore it when the
        // answer is false.
        if (trimmed.Length == 0 || float.TryParse(trimmed, NumberStyles.Float, Invariant, out value) && float.IsFinite(value))
            return true;
        error = $"{ErrorText.Quote(text)} is not a number";
        return false;
    }

    public static bool Double(string text, out double value, out string error)
    {
        error = "";
        value = 0d;
        var trimmed = text.Trim();
        if (trimmed.Length == 0 || double.TryParse(trimmed, NumberStyles.Float, Invariant, out value) && double.IsFinite(value))
            return true;
        error = $"{ErrorText.Quote(text)} is not a number";
        return false;
    }

    public static bool Bool(string text, out bool value, out string error)
    {
        error = "";
        value = false;
        switch (text.Trim().ToUpperInvariant())
        {
            case "" or "FALSE" or "0":
                return true;
            case "TRUE" or "1":
                value = true;
                return true;
            default:
                error = $"{ErrorText.Quote(text)} is not TRUE or FALSE";
                return false;
        }
    }

    /// <summary>An enumeration cell holds the value's number, as the tables store it.</summary>
    public static bool Enum<TEnum>(string text, out TEnum value, out string error) where TEnum : struct, Enum
    {
        value = default;
        error = "";
        var trimmed = text.Trim();
        if (trimmed.Length == 0)
            return true;
        // IsDefined is given an int and throws for an enum with another underlying type, so column
        // enums must be int-based. Names such as "Rare" and undefined numbers are refused.
        if (int.TryParse(trimmed, NumberStyles.AllowLeadingSign, Invariant, out var number) && System.Enum.IsDefined(typeof(TEnum), number))
        {
            value = (TEnum)System.Enum.ToObject(typeof(TEnum), number);
            return true;
        }
        // The upper bound is the count of values less one, which holds for enums numbered from 0
        // without gaps.
        var last = System.Enum.GetValues<TEnum>().Length - 1;
        error = $"{ErrorText.Quote(text)} is not the number of a {typeof(TEnum).Name} value (0 to {last})";
        return false;
    }

    public static Parse<T[]> List<T>(Parse<T> element) => (string text, out T[] value, out string error) =>
    {
        value = [];
        error = "";
        if (text.Trim().Length == 0)
            return true;
        var parts = text.Split(ListSeparator);
        // A separator after the last entry is how some sheets end a list; it adds no entry.
        var count = parts[^1].Trim().Length == 0 ? parts.Length - 1 : parts.Length;
        var result = new T[count];
        for (var i = 0; i < count; i++)
        {
            var part = parts[i].Trim();
            // Checked here because the number parsers would read an empty entry as 0: "1;;2" fails
            // at entry 2.
            if (part.Length == 0)
            {
                error = $"{ErrorText.Quote(text)}: entry {i + 1} is empty";
                return false;
            }
            if (!element(part, out result[i], out var inner))
            {
                error = $"{ErrorText.Quote(text)}: entry {i + 1}: {inner}";
                return false;
            }
        }
        value = result;
        return true;
    };
}
