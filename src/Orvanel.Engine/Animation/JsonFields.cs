/*
 * Gives the clip readers typed access to one JSON object. The Optional readers return null only
 * for an absent field; a field present with the wrong kind, null included, throws, and String and
 * Number throw on absence as well. Numbers read as floats pass through ToFloat, which also serves
 * the bare values of channel keys. The struct refers to a JsonElement and so works only until its
 * JsonDocument is disposed; ClipLoader.Parse therefore finishes its reads inside the using block.
 */
using System.Text.Json;

namespace Orvanel.Engine.Animation;

/// <summary>Reads the fields of one JSON object, with errors that say which field is missing or of the wrong kind.</summary>
/// <remarks>Faults are thrown as <see cref="InvalidDataException"/>; the loader adds the file and entry names.</remarks>
internal readonly struct JsonFields
{
    private readonly JsonElement _element;

    public JsonFields(JsonElement element, string what)
    {
        // Property lookups throw InvalidOperationException on anything but an object, which the
        // loader's handlers do not catch, so the kind is settled here.
        if (element.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{what} must be a JSON object, not {Describe(element)}.");
        _element = element;
    }

    public bool Has(string field) => _element.TryGetProperty(field, out _);

    public string String(string field) => OptionalString(field) ?? throw Missing(field, "a string");

    public string? OptionalString(string field) => Get(field, JsonValueKind.String, "a string")?.GetString();

    public float Number(string field) => OptionalNumber(field) ?? throw Missing(field, "a number");

    public float? OptionalNumber(string field) => Get(field, JsonValueKind.Number, "a number") is { } value ? ToFloat(value, field) : null;

    /// <summary>
    /// TryGetInt32 refuses fractions and values beyond 32 bits, so 1.5 and 3000000000 throw and are
    /// quoted as written.
    /// </summary>
    public int? OptionalInt(string field) => Get(field, JsonValueKind.Number, "a whole number") is { } value
        ? value.TryGetInt32(out var number) ? number : throw new InvalidDataException($"'{field}' must be a whole number, not {value.GetRawText()}.")
        : null;

    public bool? OptionalBool(string field)
    {
        // Get cannot serve here: it tests for a single kind, while JSON true and false are two.
        if (!_element.TryGetProperty(field, out var value))
            return null;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw WrongKind(field, "true or false", value),
        };
    }

    public JsonElement? OptionalArray(string field) => Get(field, JsonValueKind.Array, "an array");

    /// <summary>The elements of an optional array field; none when it is absent.</summary>
    public IEnumerable<JsonElement> Items(string field) =>
        OptionalArray(field) is { } array ? array.EnumerateArray() : Enumerable.Empty<JsonElement>();

    public JsonElement? OptionalObject(string field) => Get(field, JsonValueKind.Object, "an object");

    /// <summary>Throws on a field this entry does not know, so a misspelt name is not silently ignored.</summary>
    public void RejectUnknown(params string[] known)
    {
        foreach (var property in _element.EnumerateObject())
        {
            // Names compare by exact case, so "Loop" is rejected where "loop" is expected.
            if (Array.IndexOf(known, property.Name) < 0)
                throw new InvalidDataException($"unknown field '{property.Name}'; expected {string.Join(", ", known)}.");
        }
    }

    public static float ToFloat(JsonElement value, string what)
    {
        // The kind comes first because TryGetSingle throws on a non-number. The finite test
        // catches a number too large for a float, such as 1e39, which can parse to infinity.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number) || !float.IsFinite(number))
            throw new InvalidDataException($"{what} must be a finite number, not {Describe(value)}.");
        return number;
    }

    /// <summary>
    /// Objects and arrays are named instead of quoted, which keeps messages short. Raw text leaves
    /// a string its quotes, so "2" can be told apart from 2.
    /// </summary>
    public static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.Null => "null",
        _ => value.GetRawText(),
    };

    private JsonElement? Get(string field, JsonValueKind kind, string expected)
    {
        if (!_element.TryGetProperty(field, out var value))
            return null;
        return value.ValueKind == kind ? value : throw WrongKind(field, expected, value);
    }

    private static InvalidDataException Missing(string field, string expected) => new($"'{field}' is missing; it must be {expected}.");

    private static InvalidDataException WrongKind(string field, string expected, JsonElement value) =>
        new($"'{field}' must be {expected}, not {Describe(value)}.");
}
