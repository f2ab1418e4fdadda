using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>Asks Xlib about the X server named by DISPLAY.</summary>
/// <remarks>
/// The first connection that opens is kept until <see cref="Release"/>, and later questions about the same server
/// use it: a bare X server such as Xvfb resets itself when its last client leaves, and the window opened next
/// would wait tens of milliseconds for that.
/// </remarks>
internal static partial class X11Probe
{
    private const string Library = "libX11.so.6";

    private static readonly Lock Held = new();
    private static IntPtr _display;
    private static string? _displayName;

    /// <summary>True when the display opens, false when it does not, null when Xlib itself is missing.</summary>
    public static bool? CanOpen(string? displayName) => Ask<bool?>(displayName, _ => true, whenShut: false, whenMissing: null);

    /// <summary>The default screen's size in pixels; null when the display does not open or Xlib is missing.</summary>
    /// <param name="displayName">Null for the server DISPLAY names, or the one asked about first.</param>
    public static (int Width, int Height)? ScreenSize(string? displayName) => Ask<(int, int)?>(displayName, display =>
    {
        var screen = XDefaultScreen(display);
        return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }, whenShut: null, whenMissing: null);

    /// <summary>Closes the kept connection; call it once the window holds its own.</summary>
    public static void Release()
    {
        lock (Held)
        {
            if (_display != IntPtr.Zero)
                _ = XCloseDisplay(_display);
            (_display, _displayName) = (IntPtr.Zero, null);
        }
    }

    private static T Ask<T>(string? displayName, Func<IntPtr, T> read, T whenShut, T whenMissing)
    {
        try
        {
            lock (Held)
            {
                if (_display != IntPtr.Zero && (displayName is null || displayName == _displayName))
                    return read(_display);
                var display = XOpenDisplay(displayName);
                if (display == IntPtr.Zero)
                    return whenShut;
                if (_display != IntPtr.Zero)
                {
                    try { return read(display); }
                    finally { _ = XCloseDisplay(display); }
                }
                (_display, _displayName) = (display, displayName);
                return read(display);
            }
        }
        catch (DllNotFoundException) { return whenMissing; }
        catch (EntryPointNotFoundException) { return whenMissing; }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? displayName);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(IntPtr display, int screen);
}
