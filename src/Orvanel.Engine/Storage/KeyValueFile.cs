using System.Text.Json.Nodes;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>Typed values under string keys in one JSON file, written through a cache.</summary>
/// <remarks>
/// <see cref="Save{T}"/> only fills the cache; call <see cref="Store"/> to write the file.
/// Holds int, bool, float, double, string, DateTime (UTC), BigInteger and JsonNode.
/// </remarks>
public sealed class KeyValueFile
{
    // Marks a cached deletion, so Store() removes the key from the file.
    private static readonly object Deleted = new();

    private readonly StoredFile _file;
    private readonly Dictionary<string, object> _pending = new(StringComparer.Ordinal);
    private Dictionary<string, object> _stored;

    /// <summary>Opens the store; the file need not exist yet.</summary>
    /// <param name="path">The file.</param>
    /// <param name="refuse">
    /// Judges each copy that reads whole: answers why it cannot stand as the file (it holds nothing the caller needs,
    /// say), or null to accept it. A refused copy is passed over for the backup and moved aside as a damaged one is.
    /// </param>
    public KeyValueFile(string path, Func<IReadOnlyDictionary<string, object>, string?>? refuse = null)
    {
        _file = new StoredFile(path, refuse is null ? null : entries => refuse(entries.Values));
        _stored = _file.Load();
    }

    /// <summary>The file this store writes.</summary>
    public string Path => _file.Path;

    /// <summary>What was found on disk when the store was opened.</summary>
    public LoadStatus LoadStatus => _file.Status;

    /// <summary>The file the values were read from: the file itself, its finished temp copy or its backup; null when none.</summary>
    public string? LoadedFrom => _file.Source;

    /// <summary>A sentence for the player about damage found on opening; empty when all was well.</summary>
    public string LoadMessage => _file.Message;

    /// <summary>Copies that read whole but that the check passed to the constructor refused.</summary>
    public IReadOnlyList<string> RefusedFiles => _file.RefusedFiles;

    /// <summary>Keys whose stored entries could not be read and so read as defaults.</summary>
    public IReadOnlyList<string> DamagedKeys => _file.DamagedKeys;

    /// <summary>How many bytes of content the last write put in the file, after its checksum line.</summary>
    public int WrittenBytes { get; private set; }

    /// <summary>Whether the cache holds writes that <see cref="Store"/> has not written yet.</summary>
    public bool HasPendingWrites => _pending.Count > 0;

    /// <summary>The value under the key, from the cache first, then the file; the default when absent.</summary>
    /// <remarks>A value stored as another kind logs a warning and gives the default.</remarks>
    public T Load<T>(string key, T defaultValue)
    {
        ValueCodec.RequireTag(typeof(T));
        if (!TryFind(key, out var value))
            return defaultValue;
        if (value is T typed)
            return value is JsonNode node ? (T)(object)node.DeepClone() : typed;

        Log.Warning($"Storage: '{key}' in {Path} holds a {ValueCodec.TagOf(value.GetType())}, "
                    + $"not a {typeof(T).Name}; reading the default.");
        return defaultValue;
    }

    /// <summary>Puts the value in the cache; call <see cref="Store"/> to write it.</summary>
    public void Save<T>(string key, T value) => _pending[key] = ValueCodec.Prepare(key, value);

    /// <summary>Writes this one key to the file now; other cached writes stay pending.</summary>
    public void SaveDirect<T>(string key, T value)
    {
        var prepared = ValueCodec.Prepare(key, value);
        var next = new Dictionary<string, object>(_stored, StringComparer.Ordinal) { [key] = prepared };
        WrittenBytes = _file.Write(next, wholeSet: false);
        _stored = next;
        // An older cached value for this key must not come back with the next Store().
        if (_pending.ContainsKey(key))
            _pending[key] = prepared;
    }

    /// <summary>Whether a value is stored under the key, counting cached writes and deletions.</summary>
    public bool KeyExists(string key) => TryFind(key, out _);

    /// <summary>Removes the key in the cache; <see cref="Store"/> removes it from the file.</summary>
    public void DeleteKey(string key) => _pending[key] = Deleted;

    /// <summary>The values of one copy, such as a store's backup, read on its own without any fall-back; null when it is missing or damaged.</summary>
    public static IReadOnlyDictionary<string, object>? ReadCopy(string file) => StoredFile.ReadCopy(file);

    /// <summary>Keeps the backup from being replaced by the file now on disk: the next write overwrites that file instead.</summary>
    /// <remarks>For a caller that judges the file on disk a worse copy than its backup. The file the next write leaves may become the backup again.</remarks>
    public void HoldBackBackup() => _file.HoldBackBackup();

    /// <summary>Writes the file with every cached change, atomically.</summary>
    /// <remarks>If the write fails, the cached changes stay pending for the next attempt.</remarks>
    public void Store()
    {
        var next = new Dictionary<string, object>(_stored, StringComparer.Ordinal);
        foreach (var (key, value) in _pending)
        {
            if (ReferenceEquals(value, Deleted))
                next.Remove(key);
            else
                next[key] = value;
        }
        WrittenBytes = _file.Write(next, wholeSet: true);
        _stored = next;
        _pending.Clear();
    }

    private bool TryFind(string key, out object value)
    {
        if (_pending.TryGetValue(key, out var cached))
        {
            value = cached;
            return !ReferenceEquals(cached, Deleted);
        }
        return _stored.TryGetValue(key, out value!);
    }
}
