namespace Orvanel.Desktop;

/// <summary>Why the game cannot use a data folder, in one line for the player.</summary>
/// <param name="InUse">Another running game holds the folder; otherwise the folder cannot be written.</param>
public sealed record DataFolderRefusal(bool InUse, string Message)
{
    // EROFS, the same number on Linux and macOS.
    private const int ReadOnlyFileSystem = 30;

    internal static DataFolderRefusal For(string folder, Exception failure) => IsLockHeld(failure)
        ? new(true, $"Orvanel is already running with the data folder {folder}: close that game first, or choose another folder with --data-dir.")
        : Because(folder, Reason(folder, failure));

    internal static DataFolderRefusal Because(string folder, string reason) => new(false, $"Cannot use the data folder {folder}: {reason}.");

    // .NET reports a held lock with the platform's own code: EWOULDBLOCK as it stands on Unix, a sharing or lock violation on Windows.
    private static bool IsLockHeld(Exception failure)
    {
        if (failure.GetType() != typeof(IOException))
            return false;
        if (OperatingSystem.IsWindows())
            return failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021);
        return failure.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }

    // The runtime's own messages repeat the path and may run over lines; the usual causes get a plainer word.
    private static string Reason(string folder, Exception failure)
    {
        if (File.Exists(folder))
            return "it is a file, not a folder";
        if (FileAmongParents(folder) is { } file)
            return $"{file} is a file, not a folder";
        if (failure is UnauthorizedAccessException)
            return "no permission to write in it";
        if (!OperatingSystem.IsWindows() && failure.HResult == ReadOnlyFileSystem)
            return "it is on a read-only file system";
        return OneLine(failure.Message);
    }

    // The runtime's Unix messages end in " : 'path'", a path the line has named already.
    private static string OneLine(string message)
    {
        var pathAt = message.IndexOf(" : '", StringComparison.Ordinal);
        var text = pathAt >= 0 ? message[..pathAt] : message;
        return string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)).TrimEnd('.');
    }

    private static string? FileAmongParents(string folder)
    {
        for (var parent = Path.GetDirectoryName(folder); !string.IsNullOrEmpty(parent); parent = Path.GetDirectoryName(parent))
        {
            if (File.Exists(parent))
                return parent;
        }
        return null;
    }
}
