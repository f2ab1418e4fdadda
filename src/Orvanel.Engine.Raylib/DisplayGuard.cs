namespace Orvanel.Engine.Raylib;

/// <summary>Checks that a window can be opened before raylib tries: without a display it would end the process.</summary>
public static class DisplayGuard
{
    public const string Message = "No display found: Orvanel needs a desktop session (set DISPLAY, or run under xvfb-run).";

    public const int ExitCode = 2;

    public static bool IsDisplayAvailable() =>
        IsDisplayAvailable(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable, X11Probe.CanOpen);

    /// <summary>The decision, with the environment and the X11 probe passed in.</summary>
    /// <param name="openX11">True or false for whether the display opens; null when Xlib cannot be loaded.</param>
    public static bool IsDisplayAvailable(bool isLinux, Func<string, string?> environment, Func<string, bool?> openX11)
    {
        // Windows and macOS always have a desktop when a user can start the program.
        if (!isLinux)
            return true;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
            return true;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return false;
        return openX11(display) ?? true;
    }
}
