using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>The earliest UTC instant, the default of the times that have not happened yet.</summary>
    internal static readonly DateTime MinTime = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private int ReadInt(string key, int fallback) => ReadValue(key, fallback, fallback == 0 ? 1 : 0);

    private bool ReadBool(string key, bool fallback) => ReadValue(key, fallback, !fallback);

    private DateTime ReadTime(string key, DateTime fallback) =>
        ReadValue(key, fallback, fallback == DateTime.MaxValue ? MinTime : DateTime.MaxValue);

    // The store answers the default both for a missing key and for a value of another kind;
    // asking once more with a different default tells the two apart.
    private T ReadValue<T>(string key, T fallback, T other)
        where T : struct
    {
        var value = _file.Load(key, fallback);
        if (EqualityComparer<T>.Default.Equals(value, fallback) && _file.KeyExists(key)
            && EqualityComparer<T>.Default.Equals(_file.Load(key, other), other))
            MarkDamaged(key, $"not a {typeof(T).Name}");
        return value;
    }

    private string ReadText(string key, string fallback)
    {
        var value = _file.Load<string?>(key, null);
        if (value is not null)
            return value;
        if (_file.KeyExists(key))
            MarkDamaged(key, "not a text");
        return fallback;
    }

    private BigInteger ReadBigText(string key, BigInteger fallback)
    {
        if (!_file.KeyExists(key))
            return fallback;
        var text = _file.Load<string?>(key, null);
        if (BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return value;
        MarkDamaged(key, text is null ? "not a text" : $"'{text}' is not a whole number");
        return fallback;
    }

    /// <summary>A record or list stored as the store's own JSON value; null when missing or damaged.</summary>
    private T? ReadNode<T>(string key)
        where T : class
    {
        var node = _file.Load<JsonNode?>(key, null);
        if (node is null)
        {
            if (_file.KeyExists(key))
                MarkDamaged(key, "not a JSON value");
            return null;
        }
        return Decode(key, () => node.Deserialize<T>(Utility.JsonOptions));
    }

    /// <summary>A list saved as JSON text; null when missing, that is absent, empty or "null", or damaged.</summary>
    private List<T>? ReadJsonList<T>(string key)
    {
        var text = ReadText(key, "");
        return IsNullOrEmpty(text) ? null : Decode(key, () => Utility.FromJson<T>(text));
    }

    private T? Decode<T>(string key, Func<T?> decode)
        where T : class
    {
        try
        {
            return decode() ?? throw new JsonException("null");
        }
        catch (JsonException ex)
        {
            MarkDamaged(key, ex.Message);
            return null;
        }
    }

    private void WriteNode<T>(string key, T value) => WriteEncoded(key, () => JsonSerializer.SerializeToNode(value, Utility.JsonOptions)!);

    private void WriteJsonList<T>(string key, List<T> list) => WriteEncoded(key, () => Utility.ToJson(list));

    // A record the JSON writer refuses (a NaN in a buff, say) keeps its key's last saved value, and every other key
    // is saved all the same: one bad number must not stop the whole game from saving.
    private void WriteEncoded<T>(string key, Func<T> encode)
        where T : notnull
    {
        T value;
        try
        {
            value = encode();
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or JsonException or InvalidOperationException)
        {
            Log.Error($"Save: '{key}' could not be written ({ex.Message}); the file keeps its last saved value.");
            _unsavedKeys.Add(key);
            return;
        }
        _file.Save(key, value);
    }

    /// <summary>True for no text, the empty text and the exact text "null".</summary>
    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text) || text == "null";
}
