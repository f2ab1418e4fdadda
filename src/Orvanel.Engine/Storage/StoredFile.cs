using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>One file of tagged entries: read with fall-back to its backup, written atomically.</summary>
/// <remarks>
/// Whatever was found damaged or refused on reading is moved aside at once, never overwritten; a file whose entries
/// only partly read stays in use and is copied aside instead. The backup is only ever made from a file that holds a
/// whole set of values (one read whole, or one written whole on top of it) and that its owner has not held back.
/// </remarks>
internal sealed class StoredFile
{
    private readonly Func<StoredEntries, string?>? _refuse;

    // Files found damaged whose move aside failed on reading; the first write moves them before it replaces anything.
    private readonly List<string> _keepAside = [];

    // Whether the values in memory are a whole set: read from a file, or written whole at least once. A single key
    // written into a store that started empty is not, so that file must not push the last whole copy out of the backup.
    private bool _holdsWholeSet;

    // Whether the newest file on disk may become the backup: it holds a whole set, read whole, and its owner
    // has not judged it a worse copy than the backup (see HoldBackBackup).
    private bool _diskMayBecomeBackup;

    /// <param name="refuse">Answers why a copy that read whole cannot stand as the file, or null to accept it.</param>
    public StoredFile(string path, Func<StoredEntries, string?>? refuse = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
        _refuse = refuse;
    }

    public string Path { get; }

    public LoadStatus Status { get; private set; } = LoadStatus.Fresh;

    public string Message { get; private set; } = "";

    public IReadOnlyList<string> DamagedKeys { get; private set; } = [];

    /// <summary>Copies that read whole but were refused by the check passed to the constructor.</summary>
    public IReadOnlyList<string> RefusedFiles { get; private set; } = [];

    /// <summary>The file the values were read from: the file itself, its finished temp copy or its backup; null when none.</summary>
    public string? Source { get; private set; }

    public Dictionary<string, object> Load()
    {
        var read = AtomicFile.Read(Path, EntryDocument.Parse, _refuse);
        Status = read.Status;
        Message = read.Message;
        Source = read.Source;
        RefusedFiles = read.RefusedFiles;
        // Nothing later reads these copies, and a crash before the first write must not leave them where a write would replace them.
        foreach (var file in read.DamagedFiles.Concat(read.RefusedFiles))
            MoveAsideNow(file);
        if (read.Value is not { } entries)
            return new Dictionary<string, object>(StringComparer.Ordinal);
        _holdsWholeSet = _diskMayBecomeBackup = true;

        if (entries.DamagedKeys.Count > 0)
        {
            var keys = string.Join(", ", entries.DamagedKeys);
            Log.Error($"Storage: {read.Source} has damaged entries that read as defaults: {keys}.");
            DamagedKeys = entries.DamagedKeys;
            Message = $"{Message} Some values in {read.Source} were damaged and reset: {keys}.".TrimStart();
            // Its good entries are the newest the player has until the first write, so it stays in place; the next
            // write replaces it without making it the backup.
            CopyAsideNow(read.Source!);
            _diskMayBecomeBackup = false;
        }
        return entries.Values;
    }

    /// <summary>The values of one copy read on its own; null when it is missing or damaged.</summary>
    public static Dictionary<string, object>? ReadCopy(string file) => AtomicFile.ReadCopy(file, EntryDocument.Parse)?.Values;

    /// <summary>Keeps the backup as it is at the next write: the file now on disk is replaced without becoming the backup.</summary>
    public void HoldBackBackup() => _diskMayBecomeBackup = false;

    /// <param name="entries">Every value the file is to hold.</param>
    /// <param name="wholeSet">Whether <paramref name="entries"/> is the whole set of values, rather than one key written straight away.</param>
    /// <returns>How many bytes of content were written.</returns>
    public int Write(IEnumerable<KeyValuePair<string, object>> entries, bool wholeSet)
    {
        // Encode first: a value that cannot be written must not leave the damaged copies half moved.
        var bytes = EntryDocument.Serialize(entries);
        foreach (var file in _keepAside.Distinct().ToList())
        {
            if (File.Exists(file))
                AtomicFile.KeepAside(file);
            _keepAside.Remove(file);
        }
        AtomicFile.WriteAllBytes(Path, bytes, keepBackup: _diskMayBecomeBackup);
        _holdsWholeSet |= wholeSet;
        _diskMayBecomeBackup = _holdsWholeSet;
        return bytes.Length;
    }

    // A folder that refuses the move or the copy now leaves the file for the first write, which moves it before
    // it replaces anything.
    private void MoveAsideNow(string file) => SetAsideNow(file, AtomicFile.KeepAside, "move");

    private void CopyAsideNow(string file) => SetAsideNow(file, AtomicFile.KeepCopyAside, "copy");

    private void SetAsideNow(string file, Func<string, string> setAside, string how)
    {
        try
        {
            setAside(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Storage: could not {how} {file} aside ({e.Message}); the next write moves it.");
            _keepAside.Add(file);
        }
    }
}
