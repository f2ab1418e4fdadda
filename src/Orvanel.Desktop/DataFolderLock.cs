using System.Diagnostics.CodeAnalysis;

namespace Orvanel.Desktop;

/// <summary>Holds the data folder for this process alone, so that two running games never overwrite each other's saves.</summary>
/// <remarks>Keep it for the life of the process. The lock file stays in the folder; only the lock on it is let go.</remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "orvanel.lock";

    private const string WriteTestFileName = "orvanel.write-test";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Creates the folder and locks it; on failure <paramref name="refusal"/> says whether another game holds it or why it cannot be written.</summary>
    /// <remarks>A path that cannot be a data folder (a system folder, a symbolic link that goes nowhere) is refused before anything is made.</remarks>
    public static bool TryTake(string folder, [NotNullWhen(true)] out DataFolderLock? held, [NotNullWhen(false)] out DataFolderRefusal? refusal)
    {
        held = null;
        refusal = null;
        if (DataFolderPath.Fault(folder) is { } fault)
        {
            refusal = DataFolderRefusal.Because(folder, fault);
            return false;
        }
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None is an exclusive lock: a flock on Unix, a sharing mode on Windows. Deleting the file on
            // release would let a game that opened it just before lock a file no later game can see.
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // A lock file left from an earlier run opens even in a folder that has since turned read-only,
            // and every save needs a new file beside the old one.
            new FileStream(Path.Combine(folder, WriteTestFileName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            held = new DataFolderLock(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            refusal = DataFolderRefusal.For(folder, e);
            return false;
        }
    }

    public void Dispose() => _file.Dispose();
}
