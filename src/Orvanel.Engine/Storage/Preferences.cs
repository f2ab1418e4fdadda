using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>Small settings (int, float, string) kept in memory and written to one JSON file by <see cref="Save"/>.</summary>
/// <remarks>The host calls <see cref="Save"/> at the end of each frame and on quit; it writes only when dirty.</remarks>
public sealed class Preferences
{
    private readonly StoredFile? _file;
    private readonly Dictionary<string, object> _values;

    /// <summary>Opens the preferences stored at <paramref name="path"/>, or keeps them in memory only when null.</summary>
    public Preferences(string? path)
    {
        if (path is null)
        {
            _values = new Dictionary<string, object>(StringComparer.Ordinal);
            return;
        }
        _file = new StoredFile(path);
        _values = _file.Load();
    }

    /// <summary>Whether there are changes that <see cref="Save"/> has not written.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>What was found on disk when the preferences were opened.</summary>
    public LoadStatus LoadStatus => _file?.Status ?? LoadStatus.Fresh;

    /// <summary>A sentence for the player about damage found on opening; empty when all was well.</summary>
    public string LoadMessage => _file?.Message ?? "";

    /// <summary>Sets an int.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>The int under the key, or the default when absent or of another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>Sets a float.</summary>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>The float under the key, or the default when absent or of another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    /// <summary>Sets a string.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>The string under the key, or the default when absent or of another type.</summary>
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>Whether any value is set under the key.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Removes the key.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            IsDirty = true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (_values.Count == 0)
            return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file atomically if anything changed since the last save.</summary>
    public void Save()
    {
        if (!IsDirty)
            return;
        _file?.Write(_values, wholeSet: true);
        IsDirty = false;
    }

    private void Set(string key, object value)
    {
        var prepared = ValueCodec.Prepare(key, value);
        // The game sets some values every frame; an unchanged value must not cost a disk write.
        if (_values.TryGetValue(key, out var old) && old.Equals(prepared))
            return;
        _values[key] = prepared;
        IsDirty = true;
    }

    private T Get<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var value))
            return defaultValue;
        if (value is T typed)
            return typed;
        Log.Warning($"Preferences: '{key}' holds a {ValueCodec.TagOf(value.GetType())}, "
                    + $"not a {typeof(T).Name}; reading the default.");
        return defaultValue;
    }
}
