/*
 * Checks the table that maps the game's keys to raylib's: complete, without duplicates, and right
 * at both ends of the letter, digit and function key runs.
 */
using Orvanel.Engine.Input;
using Orvanel.Engine.Raylib;
using Raylib_cs;

namespace Orvanel.Desktop.Tests;

public sealed class KeyMapTests
{
    [Fact]
    public void EveryKeyOfTheGameHasItsOwnRaylibKey()
    {
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

        // Compares order as well as content. Enum.GetValues sorts by value, so KeyMap.All must
        // list each key once in that order.
        Assert.Equal(keys, KeyMap.All.Select(p => p.Key));
        Assert.DoesNotContain(KeyMap.All, p => p.Raylib == KeyboardKey.Null);
        Assert.Equal(keys.Length, KeyMap.All.Select(p => p.Raylib).Distinct().Count());
    }

    // game key, raylib key
    public static TheoryData<Key, KeyboardKey> Samples => new()
    {
        { Key.Escape, KeyboardKey.Escape },
        { Key.A, KeyboardKey.A },
        { Key.Z, KeyboardKey.Z },
        { Key.Digit0, KeyboardKey.Zero },
        { Key.Digit9, KeyboardKey.Nine },
        { Key.F1, KeyboardKey.F1 },
        { Key.F12, KeyboardKey.F12 },
        { Key.RightControl, KeyboardKey.RightControl },
    };

    /// <summary>
    /// Checking the first and last key of a run catches a range that is shifted or starts at the
    /// wrong key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Samples))]
    public void RangesLineUpAtBothEnds(Key key, KeyboardKey expected) => Assert.Equal(expected, KeyMap.ToRaylib(key));
}
