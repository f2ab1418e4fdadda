using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>Asks Xlib about the X server named by DISPLAY.</summary>
internal static partial class X11Probe
{
    private const string Library = "libX11.so.6";

    /// <summary>True when the display opens, false when it does not, null when Xlib itself is missing.</summary>
    public static bool? CanOpen(string? displayName) => Ask<bool?>(displayName, _ => true, whenShut: false, whenMissing: null);

    /// <summary>The default screen's size in pixels; null when the display does not open or Xlib is missing.</summary>
    public static (int Width, int Height)? ScreenSize(string? displayName) => Ask<(int, int)?>(displayName, display =>
    {
        var screen = XDefaultScreen(display);
        return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }, whenShut: null, whenMissing: null);

    // Opens the display for one question and closes it again.
    private static T Ask<T>(string? displayName, Func<IntPtr, T> read, T whenShut, T whenMissing)
    {
        try
        {
            var display = XOpenDisplay(displayName);
            if (display == IntPtr.Zero)
                return whenShut;
            try { return read(display); }
            finally { XCloseDisplay(display); }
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
