/*
 * Turns the argument list into LaunchOptions, or stops at the first bad option with a message for
 * it. TryParse walks the list with a single index, which Value, PngName and Number take by
 * reference and move onto the value they use, so the loop's own step lands on the next option.
 * PngName and Number both fetch their text through Value, and all three report through the same
 * failure string. The help text is built once, with SceneList wrapping the scene names.
 */
using System.Globalization;
using Orvanel.Engine.Raylib;
using Orvanel.Game.scenes;

namespace Orvanel.Desktop;

/// <summary>Reads the desktop program's options.</summary>
public static class CommandLine
{
    public const int MinWindowWidth = WindowFit.MinWidth;
    public const int MinWindowHeight = WindowFit.MinHeight;

    /// <summary>The help text; its list of scenes is the game's own, so a new scene shows in it by itself.</summary>
    public static string Usage { get; } = $"""
        Usage: Orvanel [options]

          --data-dir DIR        where saves, preferences and the log go
                                (default: $XDG_DATA_HOME/orvanel or ~/.local/share/orvanel on Linux,
                                the local application data folder elsewhere)
          --seed N              seed of the game's random numbers
          --screenshot FILE     render some frames, save the last one as a PNG (FILE ends in .png) and exit
          --frames N            frames to render before the screenshot (default 60); alone, render N frames and exit
          --windowed W H        open a W×H window (default 1280×720), made smaller to fit the screen
          --scene NAME          start in another scene, named in any case, one of:
                                {SceneList(GameScenes.All)}
          --version             print the game's version and exit
          --help                show this text
        """;

    /// <summary>Parses <paramref name="args"/>; on failure <paramref name="error"/> says which option was wrong and why.</summary>
    public static bool TryParse(IReadOnlyList<string> args, string defaultDataDirectory, out LaunchOptions options, out string error)
    {
        // On failure the caller still gets the options read so far, with DataDirectory not yet
        // made absolute. A repeated option overwrites the earlier one, so "--seed 1 --seed 2"
        // leaves 2.
        options = new LaunchOptions { DataDirectory = defaultDataDirectory };
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? failure = null;
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so a wrong option behind --help still makes the
                    // whole call fail.
                    options = options with { ShowHelp = true };
                    break;
                case "--version":
                    options = options with { ShowVersion = true };
                    break;
                case "--data-dir":
                    if (Value(args, ref i, arg, out var dir, ref failure))
                        options = options with { DataDirectory = dir };
                    break;
                case "--seed":
                    // The lowest int as minimum lets every int through, negative seeds included.
                    if (Number(args, ref i, arg, int.MinValue, out var seed, ref failure))
                        options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    if (PngName(args, ref i, arg, out var file, ref failure))
                        options = options with { ScreenshotPath = file };
                    break;
                case "--frames":
                    if (Number(args, ref i, arg, 1, out var frames, ref failure))
                        options = options with { Frames = frames };
                    break;
                case "--windowed":
                    // Two values follow one option, so each call gets its own label: "--windowed
                    // 1280" alone fails with "--windowed height needs a value." Neither size is
                    // stored unless both are good.
                    if (Number(args, ref i, "--windowed width", MinWindowWidth, out var width, ref failure)
                        && Number(args, ref i, "--windowed height", MinWindowHeight, out var height, ref failure))
                        options = options with { WindowWidth = width, WindowHeight = height };
                    break;
                case "--scene":
                    // The name is kept as typed and not compared with the list of scenes here.
                    if (Value(args, ref i, arg, out var scene, ref failure))
                        options = options with { Scene = scene };
                    break;
                default:
                    failure = arg.StartsWith('-') ? $"Unknown option '{arg}'." : $"Unexpected argument '{arg}'.";
                    break;
            }
            if (failure is not null)
            {
                error = failure;
                return false;
            }
        }
        // Without a trailing separator, so the folder reads the same in every line that names it.
        options = options with { DataDirectory = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.DataDirectory)) };
        return true;
    }

    // The names in lines of the help's description column, as many to a line as fit.
    private static string SceneList(IReadOnlyList<string> scenes)
    {
        const int Column = 24;
        const int Width = 100;
        var lines = new List<string> { "" };
        foreach (var scene in scenes)
        {
            var word = scene == scenes[^1] ? scene : scene + ",";
            // The 1 is the joining space. After the 24 columns of indent 76 remain: a line of 70
            // characters takes a word of 5 (24 + 70 + 1 + 5 = 100), but a word of 6 starts a new
            // line. The length test lets an overlong word stand on an empty line instead of
            // leaving a blank one above it.
            if (lines[^1].Length > 0 && Column + lines[^1].Length + 1 + word.Length > Width)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
        }
        // Only the later lines get the indent here; the first already has it from the help text.
        return string.Join("\n" + new string(' ', Column), lines);
    }

    private static bool Value(IReadOnlyList<string> args, ref int i, string option, out string value, ref string? failure)
    {
        // A following "--" word counts as a missing value, so "--data-dir --seed 5" is refused
        // instead of naming a folder "--seed". A single dash passes, which "--seed -5" relies on.
        // The index moves only on success.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            value = "";
            failure = $"{option} needs a value.";
            return false;
        }
        value = args[++i];
        return true;
    }

    // The screenshot is always written as a PNG, so another name would only mislabel it.
    private static bool PngName(IReadOnlyList<string> args, ref int i, string option, out string value, ref string? failure)
    {
        if (!Value(args, ref i, option, out value, ref failure))
            return false;
        if (Path.GetExtension(value).Equals(".png", StringComparison.OrdinalIgnoreCase))
            return true;
        failure = $"{option} writes a PNG: give a file name ending in .png, got '{value}'.";
        return false;
    }

    private static bool Number(IReadOnlyList<string> args, ref int i, string option, int minimum, out int value, ref string? failure)
    {
        value = 0;
        if (!Value(args, ref i, option, out var text, ref failure))
            return false;
        // Only a leading sign is allowed, so "1.5", "1,000" and numbers too large for an int all
        // end here.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            failure = $"{option} expects a whole number, got '{text}'.";
            return false;
        }
        // The minimum itself is accepted: "--frames 1" passes, while "--frames 0" gives "--frames
        // must be at least 1, got 0."
        if (value < minimum)
        {
            failure = $"{option} must be at least {minimum}, got {value}.";
            return false;
        }
        return true;
    }
}
