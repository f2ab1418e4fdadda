namespace Orvanel.Desktop;

/// <summary>What is wrong with a data folder's path itself, found before anything is made there.</summary>
internal static class DataFolderPath
{
    // Folders of the system's own: files there are the kernel's or the devices', never a player's saves.
    private static readonly string[] SystemFolders = ["/proc", "/sys", "/dev"];

    /// <summary>Why <paramref name="folder"/> (absolute) cannot hold the game's files, or null when its path is sound.</summary>
    public static string? Fault(string folder)
    {
        var (resolved, linkFault) = Resolve(folder);
        if (linkFault is not null)
            return linkFault;
        if (SystemPlace(resolved) is not { } place)
            return null;
        return resolved == folder ? $"it is {place}" : $"it leads to {resolved}, {place}";
    }

    // Follows every symbolic link along the path, as opening a file there would, naming the one that goes nowhere.
    private static (string Resolved, string? Fault) Resolve(string folder)
    {
        var root = Path.GetPathRoot(folder) ?? "";
        var named = root;
        var resolved = root;
        foreach (var part in folder[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            named = Path.Combine(named, part);
            resolved = Path.Combine(resolved, part);
            var which = named == folder ? "it" : named;
            try
            {
                if (new FileInfo(resolved).LinkTarget is null)
                    continue;
                var target = File.ResolveLinkTarget(resolved, returnFinalTarget: true)!.FullName;
                if (!Path.Exists(target))
                    return (resolved, $"{which} is a symbolic link to {target}, which does not exist");
                resolved = target;
            }
            catch (IOException)
            {
                return (resolved, $"{which} is a symbolic link that leads round in a loop");
            }
            catch (UnauthorizedAccessException)
            {
                // A folder the player may not look into is taken as named; making the data folder says why it fails.
            }
        }
        return (resolved, null);
    }

    private static string? SystemPlace(string folder)
    {
        if (folder == Path.GetPathRoot(folder))
            return "the root of the file system";
        if (OperatingSystem.IsWindows())
            return null;
        foreach (var system in SystemFolders)
        {
            if (folder == system)
                return "a system folder";
            if (folder.StartsWith(system + '/', StringComparison.Ordinal))
                return $"inside the system folder {system}";
        }
        return null;
    }
}
