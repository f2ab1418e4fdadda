using System.Text.Json;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves the old or the new content readable, and finds damage on reading.</summary>
/// <remarks>
/// The new content, sealed with its checksum (<see cref="FileSeal"/>), goes to <c>path.tmp</c> and is flushed to
/// disk; then the current file becomes <c>path.bak</c> and the temp file is renamed over the file. A temp file
/// whose seal checks out is a write that a crash stopped before its renames: the reader prefers it, and the next
/// write finishes it first.
/// </remarks>
public static class AtomicFile
{
    /// <summary>Called with the target path once the temp file is flushed, before any rename; a test throws here to act out a crash.</summary>
    internal static Action<string>? BeforeRename;

    /// <summary>Where the new content waits until the rename.</summary>
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Where the previous content of the file is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file's content atomically.</summary>
    /// <param name="path">The file.</param>
    /// <param name="contents">The new content; the file holds it after the checksum line.</param>
    /// <param name="keepBackup">
    /// Whether the file being replaced becomes the backup. Pass true only when that file holds a whole set of
    /// values that the caller read or wrote itself, so the backup is always the last complete copy. A file being
    /// replaced whose checksum fails is kept aside as damaged either way.
    /// </param>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> contents, bool keepBackup = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);

        FinishInterruptedWrite(path);
        var temp = TempPath(path);
        using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(FileSeal.Seal(contents));
            stream.Flush(flushToDisk: true);
        }
        BeforeRename?.Invoke(path);
        SetAsideCurrent(path, keepBackup);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Reads and parses the newest sound copy that the caller accepts: a finished temp file, the file itself, or its backup.</summary>
    /// <remarks>
    /// <paramref name="parse"/> gets the content without its checksum line and throws <see cref="JsonException"/> or
    /// <see cref="FormatException"/> on damage. <paramref name="refuse"/> judges a copy that parsed: it answers why the copy
    /// cannot stand as the file (one that holds nothing, say), or null to accept it. A refused copy is passed over for
    /// the next one as a damaged one is, and named apart from the damaged ones.
    /// </remarks>
    public static AtomicRead<T> Read<T>(string path, Func<byte[], T> parse, Func<T, string?>? refuse = null)
        where T : class
    {
        var damaged = new List<string>();
        var refused = new List<string>();
        var refusal = "";

        bool Accepted(string file, T value)
        {
            if (refuse?.Invoke(value) is not { } why)
                return true;
            Log.Error($"Storage: {file} reads but is refused ({why}).");
            refused.Add(file);
            refusal = refusal.Length == 0 ? why : refusal;
            return false;
        }

        var temp = TempPath(path);
        if (File.Exists(temp))
        {
            if (!TryParse(temp, parse, sealedOnly: true, out var value, out var problem))
                Log.Warning($"Storage: ignored {temp}, a write that stopped before it was finished ({problem}).");
            else if (Accepted(temp, value!))
            {
                Log.Warning($"Storage: the game stopped while replacing {path}; read the finished new copy {temp}.");
                return new AtomicRead<T>(LoadStatus.Loaded, value, temp, damaged, "") { RefusedFiles = refused };
            }
        }

        if (File.Exists(path))
        {
            if (!TryParse(path, parse, sealedOnly: false, out var value, out var problem))
            {
                Log.Error($"Storage: {path} is damaged ({problem}); trying the backup.");
                damaged.Add(path);
            }
            else if (Accepted(path, value!))
                return new AtomicRead<T>(LoadStatus.Loaded, value, path, damaged, "") { RefusedFiles = refused };
        }

        var what = damaged.Contains(path) ? "was damaged" : refused.Contains(path) ? $"was refused ({refusal})" : "was missing";
        var backup = BackupPath(path);
        if (File.Exists(backup))
        {
            if (!TryParse(backup, parse, sealedOnly: false, out var value, out var problem))
            {
                Log.Error($"Storage: the backup {backup} is damaged ({problem}).");
                damaged.Add(backup);
            }
            else if (Accepted(backup, value!))
            {
                Log.Warning($"Storage: {path} {what}; read the backup {backup}.");
                return new AtomicRead<T>(LoadStatus.RestoredFromBackup, value, backup, damaged,
                    $"{path} {what}; restored the last backup.")
                { RefusedFiles = refused };
            }
        }

        if (damaged.Count == 0 && refused.Count == 0)
            return new AtomicRead<T>(LoadStatus.Fresh, null, null, damaged, "");
        if (damaged.Count == 0)
            return new AtomicRead<T>(LoadStatus.Refused, null, null, damaged,
                $"{path} was refused ({refusal}) and no backup could stand in; the refused copies are kept beside it.")
            { RefusedFiles = refused };
        return new AtomicRead<T>(LoadStatus.Damaged, null, null, damaged,
            $"{path} and its backup could not be read; the damaged copies are kept beside it.")
        { RefusedFiles = refused };
    }

    /// <summary>Reads and parses one copy on its own, such as the backup, without falling back to any other.</summary>
    /// <returns>The parsed content, or null when the file is missing or damaged.</returns>
    internal static T? ReadCopy<T>(string file, Func<byte[], T> parse)
        where T : class =>
        File.Exists(file) && TryParse(file, parse, sealedOnly: false, out var value, out _) ? value : null;

    /// <summary>Moves a damaged file to a free ".damaged" name beside it, so no later write replaces it.</summary>
    /// <returns>The name the file now has.</returns>
    public static string KeepAside(string file)
    {
        var target = FreeDamagedName(file);
        File.Move(file, target);
        Log.Warning($"Storage: kept the damaged {file} as {target}.");
        return target;
    }

    /// <summary>Copies a file that holds damage to a free ".damaged" name beside it, leaving the file itself in place.</summary>
    /// <remarks>For a file that is still in use, such as one whose entries read but whose content is partly spoilt.</remarks>
    /// <returns>The name of the copy.</returns>
    public static string KeepCopyAside(string file)
    {
        var target = FreeDamagedName(file);
        File.Copy(file, target);
        Log.Warning($"Storage: kept a copy of the damaged {file} as {target}.");
        return target;
    }

    // An earlier incident's copy is evidence too, so a second one gets a number instead of replacing it.
    private static string FreeDamagedName(string file)
    {
        var target = file + ".damaged";
        for (var n = 2; File.Exists(target); n++)
            target = $"{file}.damaged.{n}";
        return target;
    }

    // A sound temp file is newer than the file itself, so it is renamed in before anything replaces it;
    // an unsound one is a write cut short and holds nothing worth keeping.
    private static void FinishInterruptedWrite(string path)
    {
        var temp = TempPath(path);
        if (!File.Exists(temp))
            return;
        if (FileSeal.Open(File.ReadAllBytes(temp), out _, out _) != SealState.Sound)
        {
            File.Delete(temp);
            return;
        }
        Log.Warning($"Storage: finishing the write of {path} that stopped before its rename.");
        SetAsideCurrent(path, keepBackup: true);
        File.Move(temp, path, overwrite: true);
    }

    private static void SetAsideCurrent(string path, bool keepBackup)
    {
        if (!File.Exists(path))
            return;
        if (FileSeal.Open(File.ReadAllBytes(path), out _, out var problem) == SealState.Damaged)
        {
            Log.Error($"Storage: {path} was damaged on disk before it was replaced ({problem}).");
            KeepAside(path);
            return;
        }
        if (keepBackup)
            File.Move(path, BackupPath(path), overwrite: true);
    }

    private static bool TryParse<T>(string file, Func<byte[], T> parse, bool sealedOnly, out T? value, out string problem)
        where T : class
    {
        value = null;
        try
        {
            var seal = FileSeal.Open(File.ReadAllBytes(file), out var content, out problem);
            if (seal == SealState.Damaged)
                return false;
            if (seal == SealState.Unsealed && sealedOnly)
            {
                problem = "it has no checksum to show that it is complete";
                return false;
            }
            value = parse(content.ToArray());
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or IOException
                                       or UnauthorizedAccessException or InvalidOperationException)
        {
            problem = ex.Message;
            return false;
        }
    }
}
