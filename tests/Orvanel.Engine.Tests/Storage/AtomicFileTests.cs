/*
 * Checks that a write replaces a file as a whole, and that reading finds the best copy left after
 * damage or an interrupted write. A write fills a temp file and then renames it into place,
 * keeping the previous content as the backup; BeforeRename lets a test break off between the two
 * steps. Reading verifies the checksum line and falls back to the backup if the file is missing or
 * damaged. Tests go through the UTF-8 helpers Write and ReadText and often list the folder to
 * catch leftovers.
 */
using System.Security.Cryptography;
using System.Text;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class AtomicFileTests : StorageTest
{
    [Fact]
    public void WriteReplacesTheFileAndKeepsThePreviousContentAsBackup()
    {
        var path = PathOf("save.json");
        Write(path, "first");
        Write(path, "second");

        Assert.Equal("second", ReadText(path).Value);
        Assert.Equal("first", ReadText(AtomicFile.BackupPath(path)).Value);
        Assert.Equal(["save.json", "save.json.bak"], FilesInFolder());
    }

    [Fact]
    public void EveryFileStartsWithTheChecksumOfItsContent()
    {
        var path = PathOf("save.json");
        Write(path, "hello");

        var digest = Convert.ToHexStringLower(SHA256.HashData("hello"u8));
        // The digest covers only the content after the line feed, not the checksum line itself.
        Assert.Equal($"#orvanel-sha256 {digest}\nhello", File.ReadAllText(path));
    }

    [Fact]
    public void AFileWithoutAChecksumLineIsReadAsItStands()
    {
        // Saves of earlier versions, and files whose first line was removed by hand, carry no checksum.
        var path = PathOf("save.json");
        File.WriteAllText(path, "older format");

        Assert.Equal((LoadStatus.Loaded, "older format"), (ReadText(path).Status, ReadText(path).Value));
    }

    [Theory]
    [InlineData(3)] // the name on the checksum line
    [InlineData(20)] // a digit of the checksum
    [InlineData(80)] // the line feed after it
    [InlineData(83)] // the content
    public void OneFlippedBitAnywhereIsDamageAndTheBackupIsRead(int position)
    {
        var path = PathOf("save.json");
        Write(path, "first");
        Write(path, "second");
        var bytes = File.ReadAllBytes(path);
        bytes[position] ^= 0x01;
        File.WriteAllBytes(path, bytes);

        var read = ReadText(path);

        Assert.Equal((LoadStatus.RestoredFromBackup, "first"), (read.Status, read.Value));
        Assert.Equal([path], read.DamagedFiles);
    }

    [Fact]
    public void ACrashBetweenFlushAndRenameReadsTheFlushedWriteAndTheNextWriteFinishesIt()
    {
        var path = PathOf("save.json");
        Write(path, "old");
        CrashBeforeRename();
        Assert.Throws<IOException>(() => Write(path, "newest"));
        // The hook is static and would still be in force for the Write further down.
        AtomicFile.BeforeRename = null;

        // The temp file is complete and its checksum fits, so it counts as the newest save and the
        // status is Loaded, not a restore.
        Assert.Equal((LoadStatus.Loaded, "newest"), (ReadText(path).Status, ReadText(path).Value));
        Assert.Equal(["save.json", "save.json.tmp"], FilesInFolder());

        Write(path, "next");
        Assert.Equal("next", ReadText(path).Value);
        // The next write first treats the flushed temp file as the current one, so "newest"
        // becomes the backup and "old" is dropped.
        Assert.Equal("newest", ReadText(AtomicFile.BackupPath(path)).Value);
        Assert.Equal(["save.json", "save.json.bak"], FilesInFolder());
    }

    [Fact]
    public void ATempFileCutShortIsIgnoredAndTheFileItselfIsRead()
    {
        var path = PathOf("save.json");
        Write(path, "old");
        CrashBeforeRename();
        Assert.Throws<IOException>(() => Write(path, "newest"));
        AtomicFile.BeforeRename = null;
        var temp = AtomicFile.TempPath(path);
        // Cutting two bytes leaves "newe" under the checksum of "newest", so the temp file fails
        // its check.
        File.WriteAllBytes(temp, File.ReadAllBytes(temp)[..^2]);

        Assert.Equal("old", ReadText(path).Value);

        Write(path, "next");
        Assert.Equal("old", ReadText(AtomicFile.BackupPath(path)).Value);
    }

    [Fact]
    public void AWriteWithoutBackupLeavesTheBackupAsItWas()
    {
        var path = PathOf("save.json");
        Write(path, "first");
        Write(path, "second");

        AtomicFile.WriteAllBytes(path, "third"u8, keepBackup: false);

        Assert.Equal("third", ReadText(path).Value);
        Assert.Equal("first", ReadText(AtomicFile.BackupPath(path)).Value);
    }

    [Fact]
    public void AFileDamagedOnDiskIsKeptAsideInsteadOfBecomingTheBackup()
    {
        var path = PathOf("save.json");
        Write(path, "first");
        Write(path, "second");
        var damaged = File.ReadAllBytes(path);
        // Turns the final "d" of "second" into "D": still readable text, so only the checksum can
        // reveal the damage.
        damaged[^1] ^= 0x20;
        File.WriteAllBytes(path, damaged);

        Write(path, "third");

        // Backing up the damaged file would have replaced the last good copy, "first".
        Assert.Equal("first", ReadText(AtomicFile.BackupPath(path)).Value);
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
    }

    [Fact]
    public void StaleTempFileIsIgnoredOnReadAndRemovedByTheNextWrite()
    {
        var path = PathOf("save.json");
        // This text has no checksum line. The file itself may be read without one, but a temp file
        // may not, since nothing shows that it was written to its end.
        File.WriteAllText(AtomicFile.TempPath(path), "half written");

        Assert.Equal(LoadStatus.Fresh, ReadText(path).Status);

        Write(path, "new");
        Assert.Equal(["save.json"], FilesInFolder());
    }

    [Fact]
    public void MissingFileWithABackupReadsTheBackup()
    {
        var path = PathOf("save.json");
        File.WriteAllText(AtomicFile.BackupPath(path), "older");

        var read = ReadText(path);

        Assert.Equal((LoadStatus.RestoredFromBackup, "older"), (read.Status, read.Value));
        // A missing file is not a damaged one, so the list stays empty although the backup was
        // used.
        Assert.Empty(read.DamagedFiles);
    }

    [Fact]
    public void KeepingAsideASecondDamagedCopyDoesNotReplaceTheFirst()
    {
        var path = PathOf("save.json");
        File.WriteAllText(path, "broken once");
        AtomicFile.KeepAside(path);
        File.WriteAllText(path, "broken twice");

        // The first damaged copy already holds the plain name, so KeepAside picks another and
        // returns it.
        var second = AtomicFile.KeepAside(path);

        Assert.Equal("broken once", File.ReadAllText(path + ".damaged"));
        Assert.Equal("broken twice", File.ReadAllText(second));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void ACopyKeptAsideLeavesTheFileInPlaceAndTakesTheNextFreeName()
    {
        var path = PathOf("save.json");
        File.WriteAllText(path, "broken once");
        AtomicFile.KeepAside(path);
        File.WriteAllText(path, "spoilt inside");

        // Unlike KeepAside, which moves the file away, this leaves the original where it is.
        var copy = AtomicFile.KeepCopyAside(path);

        Assert.Equal(path + ".damaged.2", copy);
        Assert.Equal("broken once", File.ReadAllText(path + ".damaged"));
        Assert.Equal("spoilt inside", File.ReadAllText(copy));
        Assert.Equal("spoilt inside", File.ReadAllText(path));
    }

    private static void Write(string path, string text) => AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    private static AtomicRead<string> ReadText(string path) => AtomicFile.Read(path, Encoding.UTF8.GetString);
}
