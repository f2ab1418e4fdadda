/*
 * Runs CommandLine.TryParse over tables of command lines and checks what comes back: the options
 * for accepted lines, the wording of the error for refused ones, and the frame limit derived from
 * the options. Each table row is a plain string that Split turns into the argument array. The
 * default data folder is passed in, so a row's result does not depend on the machine's own
 * folders.
 */
namespace Orvanel.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Has no trailing slash, in the same form the parser gives a folder from --data-dir:
    /// "/tmp/orv/" comes back as "/tmp/orv", while the root "/" keeps its slash.
    /// </summary>
    private const string DefaultDir = "/home/player/.local/share/orvanel";

    /// <summary>
    /// Expected results are written as this value with the named options changed, so a row also
    /// fails when parsing one option disturbs another.
    /// </summary>
    private static readonly LaunchOptions Defaults = new() { DataDirectory = DefaultDir };

    // command line, the options it gives
    public static TheoryData<string, LaunchOptions> Accepted => new()
    {
        { "", Defaults },
        { "--data-dir /tmp/orv", Defaults with { DataDirectory = "/tmp/orv" } },
        { "--data-dir /tmp/orv/", Defaults with { DataDirectory = "/tmp/orv" } },
        { "--data-dir /", Defaults with { DataDirectory = "/" } },
        { "--seed -42", Defaults with { Seed = -42 } },
        { "--screenshot shot.png", Defaults with { ScreenshotPath = "shot.png" } },
        { "--screenshot shot.png --frames 5", Defaults with { ScreenshotPath = "shot.png", Frames = 5 } },
        { "--frames 5 --screenshot shot.png", Defaults with { ScreenshotPath = "shot.png", Frames = 5 } },
        { "--screenshot out/SHOT.PNG", Defaults with { ScreenshotPath = "out/SHOT.PNG" } },
        { "--windowed 1920 1080", Defaults with { WindowWidth = 1920, WindowHeight = 1080 } },
        { "--seed 1 --seed 2", Defaults with { Seed = 2 } },
        { "--help", Defaults with { ShowHelp = true } },
        { "--version", Defaults with { ShowVersion = true } },
        { "--scene gallery", Defaults with { Scene = "gallery" } },
        { "-h --frames 3", Defaults with { ShowHelp = true, Frames = 3 } },
        { "--frames 10", Defaults with { Frames = 10 } },
    };

    // command line, words the error must contain
    public static TheoryData<string, string> Refused => new()
    {
        { "--fullscreen", "Unknown option '--fullscreen'" },
        { "intro", "Unexpected argument 'intro'" },
        { "--seed", "--seed needs a value" },
        { "--seed --help", "--seed needs a value" },
        { "--seed twelve", "--seed expects a whole number, got 'twelve'" },
        { "--frames 0 --screenshot a.png", "--frames must be at least 1" },
        { "--windowed 1280", "--windowed height needs a value" },
        { "--windowed 100 720", "--windowed width must be at least 480" },
        { "--windowed 1280 x", "--windowed height expects a whole number" },
        { "--data-dir", "--data-dir needs a value" },
        { "--scene", "--scene needs a value" },
        { "--screenshot x.bmp", "--screenshot writes a PNG: give a file name ending in .png, got 'x.bmp'" },
        { "--screenshot shot", "got 'shot'" },
        { "--screenshot shot.png.jpg", "got 'shot.png.jpg'" },
        { "--screenshot", "--screenshot needs a value" },
    };

    // command line, frames after which the run stops by itself (0: only the player ends it), screenshot it saves
    public static TheoryData<string, int, string?> Limits => new()
    {
        { "", 0, null },
        { "--screenshot shot.png", LaunchOptions.DefaultFrames, "shot.png" },
        { "--screenshot shot.png --frames 5", 5, "shot.png" },
        { "--frames 1", 1, null },
    };

    /// <summary>
    /// The frame limit follows from two options together. A screenshot without --frames stops after
    /// LaunchOptions.DefaultFrames, --frames alone stops without saving anything, and with neither
    /// option there is no limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Limits))]
    public void ARunStopsByItselfOnlyForAScreenshotOrACountOfFrames(string commandLine, int frames, string? screenshot)
    {
        Assert.True(CommandLine.TryParse(Split(commandLine), DefaultDir, out var options, out var error), error);

        // A missing FrameLimit is read as 0 here, which cannot be mistaken for a real count
        // because --frames refuses anything below 1.
        Assert.Equal(frames, options.FrameLimit?.Frames ?? 0);
        Assert.Equal(screenshot, options.FrameLimit?.ScreenshotPath);
    }

    [Theory]
    [MemberData(nameof(Accepted))]
    public void AcceptedCommandLinesGiveTheirOptions(string commandLine, LaunchOptions expected)
    {
        // The parser's error is passed as the assertion message, so a line refused by mistake
        // shows its reason in the test output.
        Assert.True(CommandLine.TryParse(Split(commandLine), DefaultDir, out var options, out var error), error);
        // Compares the whole options value. For "--seed 1 --seed 2" that means seed 2, the later
        // one winning, and everything else still at its default.
        Assert.Equal(expected, options);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void RefusedCommandLinesNameTheProblem(string commandLine, string expected)
    {
        Assert.False(CommandLine.TryParse(Split(commandLine), DefaultDir, out _, out var error));
        // Only a fragment has to match, so text around it may change, but the option name and the
        // offending value quoted in a row must stay in the message.
        Assert.Contains(expected, error);
    }

    [Fact]
    public void ARelativeDataDirectoryBecomesAbsolute()
    {
        // The arguments are given as an array, and the expected path is built from the current
        // directory at run time, since that is what a relative folder is resolved against.
        Assert.True(CommandLine.TryParse(["--data-dir", "saves"], DefaultDir, out var options, out _));

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), options.DataDirectory);
    }

    [Fact]
    public void UsageListsEveryOption()
    {
        // The list is written by hand, so an option added to the parser is checked against the
        // usage text only once it is added here too.
        foreach (var option in new[] { "--data-dir", "--seed", "--screenshot", "--frames", "--windowed", "--scene", "--version", "--help" })
            Assert.Contains(option, CommandLine.Usage);
    }

    /// <summary>
    /// Dropping empty entries makes "" an empty argument array instead of one empty argument.
    /// Quotes are not understood, so a value containing a space cannot be written in the tables.
    /// </summary>
    private static string[] Split(string commandLine) => commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
