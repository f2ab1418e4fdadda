using Raylib_cs;

namespace Orvanel.BareWindow;

/// <summary>The yardstick for the game's start: a bare raylib window that draws one frame and exits.</summary>
/// <remarks>
/// Time it against the game drawing its own first frame, both as whole processes (e.g. with /usr/bin/time):
/// dotnet bench/Orvanel.BareWindow/bin/Debug/net10.0/Orvanel.BareWindow.dll
/// dotnet src/Orvanel.Desktop/bin/Debug/net10.0/Orvanel.dll --frames 1
/// A path as the one argument saves the frame as a PNG, to see that it drew.
/// </remarks>
public static class Program
{
    public static int Main(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(20, 28, 56, 255));
        var saved = args.Length == 0 || Save(args[0]);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return saved ? 0 : 1;
    }

    private static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { return Raylib.ExportImage(image, Path.GetFullPath(path)); }
        finally { Raylib.UnloadImage(image); }
    }
}
