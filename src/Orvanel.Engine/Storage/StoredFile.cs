using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>One file of tagged entries: read with fall-back to its backup, written atomically.</summary>
/// <remarks>Whatever was found damaged on reading is moved aside before the first write, never overwritten.</remarks>
internal sealed class StoredFile
{
    private readonly List<string> _keepAside = [];

    public StoredFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
    }

    public string Path { get; }

    public LoadStatus Status { get; private set; } = LoadStatus.Fresh;

    public string Message { get; private set; } = "";

    public IReadOnlyList<string> DamagedKeys { get; private set; } = [];

    public Dictionary<string, object> Load()
    {
        var read = AtomicFile.Read(Path, EntryDocument.Parse);
        Status = read.Status;
        Message = read.Message;
        _keepAside.AddRange(read.DamagedFiles);
        if (read.Value is not { } entries)
            return new Dictionary<string, object>(StringComparer.Ordinal);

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

    public void Write(IEnumerable<KeyValuePair<string, object>> entries)
    {
        // Encode first: a value that cannot be written must not leave the damaged copies half moved.
        var bytes = EntryDocument.Serialize(entries);
        foreach (var file in _keepAside.Distinct().ToList())
        {
            if (File.Exists(file))
                AtomicFile.KeepAside(file);
            _keepAside.Remove(file);
        }
        AtomicFile.WriteAllBytes(Path, bytes);
    }
}
