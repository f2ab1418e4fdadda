/*
 * Translates keys through a table for the irregular ones and by offset from the first key for
 * letters, digits and function keys. The full list of pairs is built once, at type initialisation,
 * by running each key through the same translation.
 */
using Orvanel.Engine.Input;
using Raylib_cs;

namespace Orvanel.Engine.Raylib;

/// <summary>The raylib key behind each of the game's keys.</summary>
public static class KeyMap
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and building All reads this
    /// table through ToRaylib.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey> Named = new()
    {
        [Key.Escape] = KeyboardKey.Escape,
        [Key.Enter] = KeyboardKey.Enter,
        [Key.Backspace] = KeyboardKey.Backspace,
        [Key.Tab] = KeyboardKey.Tab,
        [Key.Space] = KeyboardKey.Space,
        [Key.Delete] = KeyboardKey.Delete,
        [Key.Left] = KeyboardKey.Left,
        [Key.Right] = KeyboardKey.Right,
        [Key.Up] = KeyboardKey.Up,
        [Key.Down] = KeyboardKey.Down,
        [Key.Home] = KeyboardKey.Home,
        [Key.End] = KeyboardKey.End,
        [Key.LeftShift] = KeyboardKey.LeftShift,
        [Key.RightShift] = KeyboardKey.RightShift,
        [Key.LeftControl] = KeyboardKey.LeftControl,
        [Key.RightControl] = KeyboardKey.RightControl,
    };

    /// <summary>Every key but <see cref="Key.None"/>, paired with its raylib code.</summary>
    public static IReadOnlyList<(Key Key, KeyboardKey Raylib)> All { get; } = Build();

    /// <summary>Keys that repeat while held, for editing text.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Up or Key.Down;

    public static KeyboardKey ToRaylib(Key key)
    {
        if (Named.TryGetValue(key, out var named))
            return named;
        // The offset holds only while both enums list the letters consecutively in the same order:
        // Key.C is 2 past Key.A, giving KeyboardKey.A + 2.
        if (key is >= Key.A and <= Key.Z)
            return KeyboardKey.A + (key - Key.A);
        if (key is >= Key.Digit0 and <= Key.Digit9)
            return KeyboardKey.Zero + (key - Key.Digit0);
        if (key is >= Key.F1 and <= Key.F12)
            return KeyboardKey.F1 + (key - Key.F1);
        // A key added to the enum without a table entry or range ends here, and Build still lists
        // it, paired with Null.
        return KeyboardKey.Null;
    }

    private static (Key, KeyboardKey)[] Build() =>
        Enum.GetValues<Key>().Where(k => k != Key.None).Select(k => (k, ToRaylib(k))).ToArray();
}
