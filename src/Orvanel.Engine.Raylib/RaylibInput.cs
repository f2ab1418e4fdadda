using Orvanel.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Reads the events raylib gathered since the last frame into the game's input state.</summary>
internal static class RaylibInput
{
    private static readonly (PointerButton Button, MouseButton Raylib)[] Buttons =
    [
        (PointerButton.Left, MouseButton.Left),
        (PointerButton.Right, MouseButton.Right),
        (PointerButton.Middle, MouseButton.Middle),
    ];

    private static readonly HashSet<KeyboardKey> KeysWentDown = [];

    public static void Poll(InputState input)
    {
        // Button changes in the order they came, then the state raylib holds now: the same unless the queue is missing.
        MouseButtonQueue.Drain(input);
        input.SetPointer(Rl.GetMousePosition());
        foreach (var (button, raylib) in Buttons)
            input.SetButton(button, Rl.IsMouseButtonDown(raylib));
        // raylib queues every key that went down, even one that is up again by now.
        KeysWentDown.Clear();
        for (var key = Rl.GetKeyPressed(); key != 0; key = Rl.GetKeyPressed())
            KeysWentDown.Add((KeyboardKey)key);
        foreach (var (key, raylib) in KeyMap.All)
            PollKey(input, key, raylib);
        input.AddWheel(Rl.GetMouseWheelMove());
        for (var codepoint = Rl.GetCharPressed(); codepoint != 0; codepoint = Rl.GetCharPressed())
        {
            if (codepoint < 32 || codepoint == 127 || codepoint > 0x10FFFF)
                continue;
            foreach (var c in char.ConvertFromUtf32(codepoint))
                input.AddText(c);
        }
    }

    private static void PollKey(InputState input, Key key, KeyboardKey raylib)
    {
        var down = Rl.IsKeyDown(raylib);
        // A tap shorter than a frame is down and up again by now; it still counts as pressed.
        if (!down && KeysWentDown.Contains(raylib))
            input.SetKey(key, true);
        else if (down && KeyMap.Repeats(key) && Rl.IsKeyPressedRepeat(raylib))
            input.SetKey(key, false); // lets the held key count as pressed again this frame
        input.SetKey(key, down);
    }
}
