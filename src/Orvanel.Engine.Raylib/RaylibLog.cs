using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvanel.Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Puts raylib's own messages into the game's log, so they reach the log file as well as the terminal.</summary>
public static unsafe class RaylibLog
{
    // Set while a piece of work on this thread answers for raylib's messages itself.
    [ThreadStatic]
    private static List<string>? t_heldBack;

    /// <summary>From now on raylib writes through the game's log; call it before raylib does anything.</summary>
    public static void Install() => Rl.SetTraceLogCallback(&Write);

    /// <summary>Runs <paramref name="work"/>, keeping the messages raylib gives meanwhile on this thread out of the log.</summary>
    /// <returns>Those messages, for the caller to tell in its own words.</returns>
    public static List<string> HoldBack(Action work)
    {
        var held = t_heldBack = [];
        try { work(); }
        finally { t_heldBack = null; }
        return held;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into raylib's C code: a message that cannot be logged is lost.
        try
        {
            var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (t_heldBack is { } held)
            {
                held.Add(message);
                return;
            }
            switch ((TraceLogLevel)level)
            {
                case >= TraceLogLevel.Error:
                    Log.Error("raylib: " + message);
                    break;
                case TraceLogLevel.Warning:
                    Log.Warning("raylib: " + message);
                    break;
                default:
                    Log.Info("raylib: " + message);
                    break;
            }
        }
        catch (Exception)
        {
        }
    }
}
