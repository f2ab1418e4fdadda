using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>One file of tagged entries: read with fall-back to its backup, written atomically.</summary>
/// <remarks>
/// Whatever was found damaged on reading is moved aside before the first write, never overwritten. The backup is
/// only ever made from a file that holds a whole set of values: one read whole, or one written whole on top of it.
/// </remarks>
internal sealed class StoredFile
{
    private readonly List<string> _keepAside = [];

    // Whether the values in memory are a whole set: read from a file, or written whole at least once. A single key
    // written into a store that started empty is not, so that file must not push the last whole copy out of the backup.
    private bool _holdsWholeSet;

    // Whether the newest file on disk holds a whole set, so it may become the backup.
    private bool _diskHoldsWholeSet;

    public StoredFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
    }

    public string Path { get; }

    public LoadStatus Status { get; private set; } = LoadStatus.Fresh;

    public string Message { get; private set; } = "";

    public IReadOnlyList<string> DamagedKeys { get; private set; } = [];

    /// <summary>The file the values were read from: the file itself, its finished temp copy or its backup; null when none.</summary>
    public string? Source { get; private set; }

    public Dictionary<string, object> Load()
    {
        var read = AtomicFile.Read(Path, EntryDocument.Parse);
        Status = read.Status;
        Message = read.Message;
        Source = read.Source;
        _keepAside.AddRange(read.DamagedFiles);
        if (read.Value is not { } entries)
            return new Dictionary<string, object>(StringComparer.Ordinal);
        _holdsWholeSet = _diskHoldsWholeSet = true;

        if (entries.DamagedKeys.Count > 0)
        {
            var keys = string.Join(", ", entries.DamagedKeys);
            Log.Error($"Storage: {read.Source} has damaged entries that read as defaults: {keys}.");
            DamagedKeys = entries.DamagedKeys;
            Message = $"{Message} Some values in {read.Source} were damaged and reset: {keys}.".TrimStart();
            _keepAside.Add(read.Source!);
        }
        return entries.Values;
    }

    /// <param name="entries">Every value the file is to hold.</param>
    /// <param name="wholeSet">Whether <paramref name="entries"/> is the whole set of values, rather than one key written straight away.</param>
    public void Write(IEnumerable<KeyValuePair<string, object>> entries, bool wholeSet)
    {
        // Encode first: a value that cannot be written must not leave the damaged copies half moved.
        var bytes = EntryDocument.Serialize(entries);
        foreach (var file in _keepAside.Distinct().ToList())
        {
            if (File.Exists(file))
                AtomicFile.KeepAside(file);
            _keepAside.Remove(file);
        }
        AtomicFile.WriteAllBytes(Path, bytes, keepBackup: _diskHoldsWholeSet);
        _holdsWholeSet |= wholeSet;
        _diskHoldsWholeSet = _holdsWholeSet;
    }
}
