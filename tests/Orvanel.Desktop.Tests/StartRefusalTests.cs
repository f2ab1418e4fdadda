namespace Orvanel.Desktop.Tests;

/// <summary>A start the game cannot make is refused in one line naming the case, with exit code 2, and leaves no folder behind.</summary>
public sealed class StartRefusalTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("orvanel-start-").FullName;

    public StartRefusalTests()
    {
        if (OperatingSystem.IsWindows())
            return;
        File.CreateSymbolicLink(Path.Combine(_root, "loop"), "loop");
        File.CreateSymbolicLink(Path.Combine(_root, "dangling"), "nowhere");
        File.CreateSymbolicLink(Path.Combine(_root, "system"), "/proc");
        File.WriteAllText(Path.Combine(_root, "notes"), "");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    // command line, the one line of the refusal ({root} stands for a fresh folder holding: loop, a link to itself;
    // dangling, a link to a missing nowhere; system, a link to /proc; notes, a file)
    public static TheoryData<string, string> Refusals => new()
    {
        { "--data-dir {root}/loop", "Cannot use the data folder {root}/loop: it is a symbolic link that leads round in a loop." },
        { "--data-dir {root}/loop/saves", "Cannot use the data folder {root}/loop/saves: {root}/loop is a symbolic link that leads round in a loop." },
        { "--data-dir {root}/dangling", "Cannot use the data folder {root}/dangling: it is a symbolic link to {root}/nowhere, which does not exist." },
        { "--data-dir /", "Cannot use the data folder /: it is the root of the file system." },
        { "--data-dir /proc", "Cannot use the data folder /proc: it is a system folder." },
        { "--data-dir /sys/", "Cannot use the data folder /sys: it is a system folder." },
        { "--data-dir /dev", "Cannot use the data folder /dev: it is a system folder." },
        { "--data-dir /dev/shm/orvanel", "Cannot use the data folder /dev/shm/orvanel: it is inside the system folder /dev." },
        { "--data-dir {root}/system/saves", "Cannot use the data folder {root}/system/saves: it leads to /proc/saves, inside the system folder /proc." },
        { "--data-dir {root}/notes", "Cannot use the data folder {root}/notes: it is a file, not a folder." },
        { "--data-dir {root}/data --screenshot {root}/missing/dir/x.png", "Cannot write the screenshot {root}/missing/dir/x.png: the folder {root}/missing/dir does not exist." },
        { "--data-dir {root}/data --screenshot {root}/notes/x.png", "Cannot write the screenshot {root}/notes/x.png: {root}/notes is a file, not a folder." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusedStartNamesItsCaseInOneLineAndMakesNoFolder(string commandLine, string line)
    {
        if (OperatingSystem.IsWindows())
            return;
        var args = commandLine.Replace("{root}", _root).Split(' ');
        var dataFolder = args[Array.IndexOf(args, "--data-dir") + 1];
        var before = Entries();

        var (exitCode, errors) = await GameProcess.RunWithoutDisplay(args);

        Assert.Equal(line.Replace("{root}", _root), errors);
        Assert.Equal(2, exitCode);
        Assert.Equal(before, Entries());
        Assert.False(File.Exists(Path.Combine(dataFolder, DataFolderLock.FileName)));
    }

    // Any folder a refused start made would show here: every path of the table starts in the root or in a link of it.
    private string[] Entries() => [.. Directory.EnumerateFileSystemEntries(_root).Order()];
}
