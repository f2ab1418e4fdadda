using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanel.Engine.Storage;

/// <summary>The file format of the stores: one JSON object of <c>{ "key": { "type": tag, "value": … } }</c>.</summary>
internal static class EntryDocument
{
    // The file stays on the player's machine and is never embedded in a page, so readable text beats HTML-safe escapes.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads every entry; a bad entry is reported by key, a bad document throws.</summary>
    public static StoredEntries Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"expected an object at the top, found {document.RootElement.ValueKind}");

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        var damaged = new List<string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (TryReadEntry(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                damaged.Add(entry.Name);
        }
        return new StoredEntries(values, damaged);
    }

    /// <summary>Writes the entries in key order, so two saves of the same values give the same bytes.</summary>
    public static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                writer.WriteString("type", ValueCodec.RequireTag(value.GetType()));
                writer.WritePropertyName("value");
                ValueCodec.Write(writer, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static object? TryReadEntry(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("type", out var tag) || tag.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("value", out var value))
            return null;
        try
        {
            return ValueCodec.Read(tag.GetString()!, value);
        }
        catch (InvalidOperationException)
        {
            // Text that is valid JSON but not valid UTF-8 only fails when it is read; it spoils this entry alone.
            return null;
        }
    }
}
