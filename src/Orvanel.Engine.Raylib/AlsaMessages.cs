using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>Keeps the Linux sound library's own complaints off the terminal.</summary>
/// <remarks>Without a sound card it prints some forty lines while the device is looked for; the game says so in one.</remarks>
internal static unsafe class AlsaMessages
{
    /// <summary>Gives ALSA a handler that drops its messages; call it before the audio device is opened.</summary>
    public static void Silence()
    {
        // The library stays loaded: let go, it could be unloaded before the sound backend opens it, and the handler with it.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Drop);
    }

    // ALSA passes a printf format and its values after it; a handler that reads none of those values can take the
    // fixed arguments alone under the C calling conventions of the platforms ALSA runs on.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
