using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>The settings of every saved JSON text: public fields and properties under their own names, in declaration order, compact.</summary>
    /// <remarks>Records that are not lists (the upgrade levels) are written with these too, so every saved text reads the same way.</remarks>
    public static JsonSerializerOptions JsonOptions { get; } = CreateJsonOptions();

    /// <summary>The list as compact JSON, big integers as bare numbers; an empty list is "[]".</summary>
    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(list, JsonOptions);

    /// <summary>The list a JSON array holds; the quoted text "\"[]\"", an empty list stored as a JSON string, reads as empty too.</summary>
    public static List<T> FromJson<T>(string text)
    {
        if (text == "\"[]\"")
            return [];
        return JsonSerializer.Deserialize<List<T>>(text, JsonOptions)
            ?? throw new JsonException($"Expected a JSON array of {typeof(T).Name}, got null.");
    }

    private static JsonSerializerOptions CreateJsonOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // Player and card names stay readable in the save file instead of turning into \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { JsonMemberOrder.InDeclarationOrder } },
        };
        options.Converters.Add(new BigIntegerJsonConverter());
        options.MakeReadOnly();
        return options;
    }
}
