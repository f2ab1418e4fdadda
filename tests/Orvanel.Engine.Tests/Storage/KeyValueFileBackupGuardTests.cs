/*
 * Covers the two ways a caller can steer which copies a KeyValueFile relies on: a check passed to
 * the constructor, which may refuse a readable file, and HoldBackBackup, which keeps the file on
 * disk from becoming the backup. Tests start from StoreTwice, which leaves gold at 2 in the file
 * and 1 in the backup, so the number read tells which copy it came from. A refused file is moved
 * aside, while one with a few bad entries is only copied.
 */
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

/// <summary>The caller's say over its copies: a copy it refuses on reading, and a file on disk it holds back from the backup.</summary>
public sealed class KeyValueFileBackupGuardTests : StorageTest
{
    /// <summary>
    /// Returns the reason for refusing, which ends up in LoadMessage, or null to accept the values.
    /// </summary>
    private static readonly Func<IReadOnlyDictionary<string, object>, string?> RefuseEmpty =
        values => values.Count == 0 ? "it holds no values" : null;

    [Fact]
    public void ARefusedFileIsMovedAsideWhenFoundAndTheBackupStandsInThroughTheNextWrites()
    {
        var path = StoreTwice();
        File.WriteAllText(path, "{}");

        var file = new KeyValueFile(path, RefuseEmpty);

        Assert.Equal(LoadStatus.RestoredFromBackup, file.LoadStatus);
        Assert.Equal([path], file.RefusedFiles);
        Assert.Contains("it holds no values", file.LoadMessage);
        Assert.Equal(1, file.Load("gold", 0));
        Assert.Equal(["save.json.bak", "save.json.damaged"], FilesInFolder());
        Assert.Equal("{}", File.ReadAllText(path + ".damaged"));

        // The first Store finds no file at the path, so the backup stays as it is; the second
        // turns the first one's output into the backup. Both copies then hold the restored 1.
        file.Store();
        file.Store();
        Assert.Equal(1, new KeyValueFile(path).Load("gold", 0));
        Assert.Equal(1, new KeyValueFile(AtomicFile.BackupPath(path)).Load("gold", 0));
    }

    [Fact]
    public void ARefusedFileWithoutABackupStartsFreshWithItsOwnStatus()
    {
        var path = PathOf("save.json");
        File.WriteAllText(path, "{}");

        var file = new KeyValueFile(path, RefuseEmpty);

        // Refused tells this apart from Damaged: the file could be parsed, but the check turned it
        // down and there was no backup to use.
        Assert.Equal(LoadStatus.Refused, file.LoadStatus);
        Assert.NotEmpty(file.LoadMessage);
        Assert.Equal(0, file.Load("gold", 0));
        Assert.Equal(["save.json.damaged"], FilesInFolder());
    }

    [Fact]
    public void ACheckThatAcceptsTheFileReadsItAsBefore()
    {
        var path = StoreTwice();

        var file = new KeyValueFile(path, RefuseEmpty);

        Assert.Equal((LoadStatus.Loaded, 2), (file.LoadStatus, file.Load("gold", 0)));
        Assert.Empty(file.RefusedFiles);
    }

    [Fact]
    public void AFileHeldBackIsOverwrittenWithoutBecomingTheBackupUntilAWriteLeavesANewOne()
    {
        var path = StoreTwice();
        var file = new KeyValueFile(path);

        file.HoldBackBackup();
        file.SaveDirect("volume", 0.5f);
        // A hold is used up by a write, so it is renewed before the next one.
        file.HoldBackBackup();
        file.Save("gold", 3);
        file.Store();
        Assert.Equal(1, Backup(path).Load("gold", 0));

        // With no hold in force, this write makes the previous file, with gold at 3, the backup.
        file.Store();
        Assert.Equal(3, Backup(path).Load("gold", 0));
    }

    [Fact]
    public void AFileWhoseEntriesPartlyReadIsCopiedAsideWhenFoundAndNeverBecomesTheBackup()
    {
        var path = StoreTwice();
        const string text = """{ "gold": { "type": "int", "value": 2 }, "gems": { "type": "int", "value": "abc" } }""";
        File.WriteAllText(path, text);

        var file = new KeyValueFile(path);

        // Its good entries are still the newest, so the file itself stays for a crash before the first write.
        Assert.Equal(text, File.ReadAllText(path));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.Equal(2, new KeyValueFile(path).Load("gold", 0));

        file.Store();
        // The partly readable file was overwritten without being backed up, so the backup still
        // has the older but whole gold of 1.
        Assert.Equal(1, Backup(path).Load("gold", 0));
        Assert.Equal(2, new KeyValueFile(path).Load("gold", 0));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void ReadCopyReadsOneFileWithoutFallingBack()
    {
        var path = StoreTwice();
        File.WriteAllText(path, "garbage");

        // Null stands for both an unreadable and a missing file. The damaged file is also left in
        // place, not moved aside as the constructor would do.
        Assert.Null(KeyValueFile.ReadCopy(path));
        Assert.Equal(1, KeyValueFile.ReadCopy(AtomicFile.BackupPath(path))!["gold"]);
        Assert.Null(KeyValueFile.ReadCopy(PathOf("none.json")));
        Assert.Equal("garbage", File.ReadAllText(path));
    }

    private static KeyValueFile Backup(string path) => new(AtomicFile.BackupPath(path));
}
