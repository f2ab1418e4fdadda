using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>Asks Xlib whether the X server named by DISPLAY answers.</summary>
internal static partial class X11Probe
{
    private const string Library = "libX11.so.6";

    /// <summary>True when the display opens, false when it does not, null when Xlib itself is missing.</summary>
    public static bool? CanOpen(string? displayName)
    {
        try
        {
            var display = XOpenDisplay(displayName);
            if (display == IntPtr.Zero)
                return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException) { return null; }
        catch (EntryPointNotFoundException) { return null; }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? displayName);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
