using System.Runtime.InteropServices;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Input;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Every mouse button change as the window system reports it, so a click shorter than a frame still counts.</summary>
/// <remarks>
/// raylib keeps one state per button and compares it from frame to frame, so a press and a release that arrive
/// between two frames (a quick click, a touchpad tap) leave no trace. GLFW, inside raylib, calls a handler for each
/// change: ours goes in front of raylib's and queues the change with where the pointer was. GLFW's setter for that
/// handler is in raylib's Linux build but not exported, so it is found in the library's symbol table; where it cannot
/// be (other systems, a stripped build) the buttons are read once a frame, as raylib reports them.
/// </remarks>
internal static unsafe class MouseButtonQueue
{
    // A game that is not polling (a minimised window) must not gather changes without end.
    private const int Capacity = 64;
    private const int GlfwRelease = 0;
    private const int GlfwPress = 1;

    private static readonly List<PointerButtonEvent> Changes = [];
    private static delegate* unmanaged<IntPtr, int, int, int, void> _raylibHandler;

    /// <summary>True once the handler is in place; until then a click shorter than a frame can be lost.</summary>
    public static bool Installed { get; private set; }

    /// <summary>Puts the handler in front of raylib's, for the window raylib has open.</summary>
    public static void Install()
    {
        if (Installed)
            return;
        if (Setter(out var why) is not { } setter)
        {
            Log.Info($"Mouse buttons are read once a frame, so a click shorter than a frame may be lost: {why}.");
            return;
        }
        var set = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, delegate* unmanaged<IntPtr, int, int, int, void>>)setter;
        _raylibHandler = set((IntPtr)Rl.GetWindowHandle(), &OnButton);
        Installed = true;
    }

    /// <summary>Feeds the changes since the last call into the input, in order, each with the pointer where it was.</summary>
    public static void Drain(InputState input)
    {
        foreach (var change in Changes)
        {
            input.SetPointer(change.Position);
            input.SetButton(change.Button, change.Down);
        }
        Changes.Clear();
    }

    [UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // raylib's own handler first, so its button state is as before.
        if (_raylibHandler is not null)
            _raylibHandler(window, button, action, mods);
        if ((action == GlfwPress || action == GlfwRelease) && button <= (int)PointerButton.Middle && button >= 0 && Changes.Count < Capacity)
            Changes.Add(new PointerButtonEvent((PointerButton)button, action == GlfwPress, Rl.GetMousePosition()));
    }

    private static IntPtr? Setter(out string why)
    {
        if (!OperatingSystem.IsLinux())
        {
            why = "the handler is only reached on Linux";
            return null;
        }
        var raylib = NativeLibrary.Load("raylib", typeof(Rl).Assembly, null);
        var initWindow = NativeLibrary.GetExport(raylib, nameof(Rl.InitWindow));
        var closeWindow = NativeLibrary.GetExport(raylib, nameof(Rl.CloseWindow));
        return LibrarySymbols.Find(initWindow, nameof(Rl.InitWindow), (nameof(Rl.CloseWindow), closeWindow), "glfwSetMouseButtonCallback", out why);
    }
}
