using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanel.Engine.Storage;

/// <summary>Turns the kinds of value a store holds into a type tag plus JSON, and back.</summary>
internal static class ValueCodec
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The tag stored beside a value of this type, or null when stores cannot hold it.</summary>
    public static string? TagOf(Type type) => type switch
    {
        _ when type == typeof(int) => "int",
        _ when type == typeof(bool) => "bool",
        _ when type == typeof(float) => "float",
        _ when type == typeof(double) => "double",
        _ when type == typeof(string) => "string",
        _ when type == typeof(DateTime) => "datetime",
        _ when type == typeof(BigInteger) => "bigint",
        _ when typeof(JsonNode).IsAssignableFrom(type) => "json",
        _ => null,
    };

    /// <summary>Throws when stores cannot hold values of this type, naming the kinds they can.</summary>
    public static string RequireTag(Type type) =>
        TagOf(type) ?? throw new NotSupportedException(
            $"Storage cannot hold {type.Name}; use int, bool, float, double, string, DateTime, BigInteger or JsonNode.");

    /// <summary>Copies a value into the form kept in memory: times in UTC, JSON detached from the caller.</summary>
    public static object Prepare(string key, object? value)
    {
        if (value is null)
            throw new ArgumentNullException(nameof(value), $"Storage: cannot save null under '{key}'.");
        RequireTag(value.GetType());
        return value switch
        {
            // The game's clock speaks UTC, so a time without a kind is taken as UTC rather than local.
            DateTime { Kind: DateTimeKind.Unspecified } time => DateTime.SpecifyKind(time, DateTimeKind.Utc),
            DateTime time => time.ToUniversalTime(),
            JsonNode node => node.DeepClone(),
            _ => value,
        };
    }

    public static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number: writer.WriteNumberValue(number); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // JSON has no NaN or infinity, so those few go in as their invariant names.
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case float number: writer.WriteStringValue(number.ToString(Invariant)); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number: writer.WriteStringValue(number.ToString(Invariant)); break;
            case string text: writer.WriteStringValue(text); break;
            case DateTime time: writer.WriteStringValue(time.ToString("O", Invariant)); break;
            // Digits, not a JSON number: readers would round a large number through double.
            case BigInteger big: writer.WriteStringValue(big.ToString(Invariant)); break;
            case JsonNode node: node.WriteTo(writer); break;
            default: throw new NotSupportedException($"Storage cannot write {value.GetType().Name}.");
        }
    }

    /// <summary>Reads a value stored under <paramref name="tag"/>, or null when it does not fit the tag.</summary>
    public static object? Read(string tag, JsonElement value) => tag switch
    {
        "int" => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null,
        "bool" => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null,
        "float" => ReadFloat(value),
        "double" => ReadDouble(value),
        "string" => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
        "datetime" => ReadTime(value),
        "bigint" => ReadBig(value),
        "json" => value.ValueKind == JsonValueKind.Null ? null : JsonNode.Parse(value.GetRawText()),
        _ => null,
    };

    private static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        JsonValueKind.String when float.TryParse(value.GetString(), NumberStyles.Float, Invariant, out var named) => named,
        _ => null,
    };

    private static object? ReadDouble(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String when double.TryParse(value.GetString(), NumberStyles.Float, Invariant, out var named) => named,
        _ => null,
    };

    private static DateTime? ReadTime(JsonElement value) =>
        value.ValueKind == JsonValueKind.String && DateTime.TryParse(value.GetString(), Invariant, AsUtc, out var time)
            ? time
            : null;

    private static BigInteger? ReadBig(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
        && BigInteger.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, Invariant, out var big)
            ? big
            : null;
}
