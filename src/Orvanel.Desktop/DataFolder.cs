namespace Orvanel.Desktop;

/// <summary>The user's own folder for the game's files, where the platform expects it.</summary>
public static class DataFolder
{
    public static string Default() => Default(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public static string Default(bool isLinux, Func<string, string?> environment, string home, string localAppData)
    {
        if (!isLinux)
            return Path.Combine(localAppData, "Orvanel");
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, "orvanel");
        return Path.Combine(home, ".local", "share", "orvanel");
    }
}
