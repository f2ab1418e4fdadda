using System.Text.Json;
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves either the old or the new content readable.</summary>
/// <remarks>
/// The new content goes to <c>path.tmp</c> and is flushed to disk, the current file is copied to <c>path.bak</c>,
/// then the temp file is renamed over the file, which is atomic on POSIX.
/// </remarks>
public static class AtomicFile
{
    /// <summary>Called with the target path just before the rename; a test throws here to act out a crash.</summary>
    internal static Action<string>? BeforeRename;

    /// <summary>Where the new content waits until the rename.</summary>
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Where the previous content of the file is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file's content atomically, keeping the previous content as the backup.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);

        // A temp file left by an earlier crash was never renamed, so it is not the newest good copy.
        var temp = TempPath(path);
        File.Delete(temp);
        using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Copy(path, BackupPath(path), overwrite: true);
        BeforeRename?.Invoke(path);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Reads and parses the file, or its backup when the file is missing or fails to parse.</summary>
    /// <remarks><paramref name="parse"/> throws <see cref="JsonException"/> or <see cref="FormatException"/> on damage.</remarks>
    public static AtomicRead<T> Read<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        var damaged = new List<string>();
        if (File.Exists(path))
        {
            if (TryParse(path, parse, out var value, out var problem))
                return new AtomicRead<T>(LoadStatus.Loaded, value, path, damaged, "");
            Log.Error($"Storage: {path} is damaged ({problem}); trying the backup.");
            damaged.Add(path);
        }

        var backup = BackupPath(path);
        if (File.Exists(backup))
        {
            if (TryParse(backup, parse, out var value, out var problem))
            {
                var what = damaged.Count > 0 ? "was damaged" : "was missing";
                Log.Warning($"Storage: {path} {what}; read the backup {backup}.");
                return new AtomicRead<T>(LoadStatus.RestoredFromBackup, value, backup, damaged,
                    $"{path} {what}; restored the last backup.");
            }
            Log.Error($"Storage: the backup {backup} is damaged ({problem}).");
            damaged.Add(backup);
        }

        if (damaged.Count == 0)
            return new AtomicRead<T>(LoadStatus.Fresh, null, null, damaged, "");
        return new AtomicRead<T>(LoadStatus.Damaged, null, null, damaged,
            $"{path} and its backup could not be read; the damaged copies are kept beside it.");
    }

    /// <summary>Moves a damaged file to a free ".damaged" name beside it, so no later write replaces it.</summary>
    /// <returns>The name the file now has.</returns>
    public static string KeepAside(string file)
    {
        // An earlier incident's copy is evidence too, so a second one gets a number instead of replacing it.
        var target = file + ".damaged";
        for (var n = 2; File.Exists(target); n++)
            target = $"{file}.damaged.{n}";
        File.Move(file, target);
        Log.Warning($"Storage: kept the damaged {file} as {target}.");
        return target;
    }

    private static bool TryParse<T>(string file, Func<byte[], T> parse, out T? value, out string problem)
        where T : class
    {
        try
        {
            value = parse(File.ReadAllBytes(file));
            problem = "";
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or IOException
                                       or UnauthorizedAccessException or InvalidOperationException)
        {
            value = null;
            problem = ex.Message;
            return false;
        }
    }
}
