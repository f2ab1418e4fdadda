/*
 * Checks that a data folder can be held by one game at a time, through DataFolderLock directly and
 * through a real child process. TryTake gives either a lock, held until it is disposed, or a
 * refusal that tells a folder in use from one that cannot be used. Every test works below its own
 * temporary root, which Dispose removes afterwards.
 */
namespace Orvanel.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests never meet in the same
    /// folder.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("orvanel-lock-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void ASecondLockOnAFolderInUseIsRefusedAsInUse()
    {
        var folder = Path.Combine(_root, "data");
        Assert.True(DataFolderLock.TryTake(folder, out var first, out _));
        // The first lock has to stay held while the second is tried, and has to be released before
        // Dispose deletes the root.
        using (first)
        {
            Assert.False(DataFolderLock.TryTake(folder, out var second, out var refusal));

            Assert.Null(second);
            Assert.True(refusal.InUse);
            Assert.Equal($"Orvanel is already running with the data folder {folder}: close that game first, or choose another folder with --data-dir.", refusal.Message);
        }
    }

    [Fact]
    public void AReleasedFolderCanBeTakenAgainAndKeepsOnlyItsLockFile()
    {
        // Neither "new" nor "data" exists yet, so taking the lock also has to create the missing
        // parents.
        var folder = Path.Combine(_root, "new", "data");
        Assert.True(DataFolderLock.TryTake(folder, out var first, out _));
        first.Dispose();

        Assert.True(DataFolderLock.TryTake(folder, out var again, out var refusal), refusal?.Message);
        again.Dispose();
        // The lock file stays behind after release, so its mere presence must not count as the
        // folder being in use.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    // data folder under the root, a file made under the root, the reason in the refusal ({root} stands for the root)
    public static TheoryData<string, string, string> Unwritable => new()
    {
        { "data", "data", "it is a file, not a folder" },
        { "saves/data", "saves", "{root}/saves is a file, not a folder" },
        { "saves/deep/data", "saves", "{root}/saves is a file, not a folder" },
    };

    /// <summary>
    /// A file blocks the path either at the data folder itself or at a parent. With "saves" a file
    /// and "saves/deep/data" asked for, the reason names "saves", the part that is in the way, and
    /// not the missing "deep".
    /// </summary>
    [Theory]
    [MemberData(nameof(Unwritable))]
    public void AFolderThatCannotBeWrittenIsNamedWithTheReason(string folderName, string fileName, string reason)
    {
        var file = Path.Combine(_root, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
        var folder = Path.Combine(_root, folderName);

        Assert.False(DataFolderLock.TryTake(folder, out _, out var refusal));

        Assert.False(refusal.InUse);
        Assert.Equal($"Cannot use the data folder {folder}: {reason.Replace("{root}", _root)}.", refusal.Message);
    }

    [Fact]
    public async Task AGameStartedOnAFolderInUseSaysSoAndExitsWithTwo()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Path.Combine(_root, "data");
        Assert.True(DataFolderLock.TryTake(folder, out var held, out _));
        using (held)
        {
            // The lock is held by this test process, so the child meets it across processes. The
            // child also has no display, so getting the lock message shows that the lock is
            // checked before the display.
            var (exitCode, errors) = await GameProcess.RunWithoutDisplay("--data-dir", folder);

            Assert.Equal(2, exitCode);
            Assert.Equal($"Orvanel is already running with the data folder {folder}: close that game first, or choose another folder with --data-dir.", errors);
        }
    }
}
