/*
 * Checks a cached key-value save file by comparing two views of it: the instance under test, which
 * sees its own unsaved changes, and a second instance opened on the same path, which shows only
 * what has reached the disk. Changes normally wait in the cache until Store, while SaveDirect puts
 * one key on disk at once. The later tests stop a store halfway through the static
 * AtomicFile.BeforeRename hook and inspect the temporary and backup files. The base class gives
 * each test its own folder and clears the hook afterwards.
 */
using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class KeyValueFileTests : StorageTest
{
    [Fact]
    public void SaveStaysInTheCacheUntilStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gold", 500);

        Assert.Equal(500, file.Load("gold", 0));
        Assert.True(file.HasPendingWrites);
        Assert.False(new KeyValueFile(path).KeyExists("gold"));

        file.Store();

        Assert.False(file.HasPendingWrites);
        Assert.Equal(500, new KeyValueFile(path).Load("gold", 0));
    }

    [Fact]
    public void DirectWriteLeavesOtherCachedWritesPendingAndIsNotUndoneByStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gems", 10);
        file.Save("stage", 1);

        // Only this key goes to disk: gems = 10 stays cached, so the file holds stage = 2 alone
        // and writes are still pending.
        file.SaveDirect("stage", 2);

        var onDisk = new KeyValueFile(path);
        Assert.False(onDisk.KeyExists("gems"));
        Assert.Equal(2, onDisk.Load("stage", 0));
        Assert.True(file.HasPendingWrites);

        // The earlier cached stage = 1 must have been superseded by the direct write, or this
        // store would put 1 back over 2.
        file.Store();

        var stored = new KeyValueFile(path);
        Assert.Equal((10, 2), (stored.Load("gems", 0), stored.Load("stage", 0)));
    }

    [Fact]
    public void DeletedKeyDisappearsAtOnceButLeavesTheFileOnlyAtStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.SaveDirect("hero", "Ayla");

        file.DeleteKey("hero");

        Assert.Equal(("", true), (file.Load("hero", ""), new KeyValueFile(path).KeyExists("hero")));
        file.Store();
        Assert.False(new KeyValueFile(path).KeyExists("hero"));
    }

    [Fact]
    public void KeysNeverWrittenReadTheDefaultsCallersGiveWithoutCreatingAFile()
    {
        var file = new KeyValueFile(PathOf("save.json"));

        Assert.Equal(7, file.Load("a", 7));
        Assert.Equal("none", file.Load("b", "none"));
        Assert.Equal(new BigInteger(42), file.Load("c", new BigInteger(42)));
        Assert.Equal(LoadStatus.Fresh, file.LoadStatus);
        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void ValueReadAsAnotherKindWarnsAndReadsTheDefault()
    {
        var file = new KeyValueFile(PathOf("save.json"));
        file.Save("name", "Ayla");
        file.Save("level", 3);
        file.Store();
        var reopened = new KeyValueFile(PathOf("save.json"));

        Assert.Equal(-1, reopened.Load("name", -1));
        // The stored integer 3 is not widened to 3.0 for a float read; a kind mismatch gives the
        // caller's 0.5 and a warning naming the key.
        Assert.Equal(0.5f, reopened.Load("level", 0.5f));
        var warnings = LogSink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Contains(warnings, m => m.Contains("'name'"));
        Assert.Contains(warnings, m => m.Contains("'level'"));
    }

    [Fact]
    public void CrashBetweenFlushAndRenameKeepsTheFlushedWriteAndTheCacheForTheNextStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gold", 100);
        file.Store();
        file.Save("gold", 200);
        CrashBeforeRename();

        Assert.Throws<IOException>(file.Store);

        // The rename never happened, yet a fresh instance reads 200 rather than the 100 stored
        // before, so opening must pick up the flushed temporary file.
        Assert.Equal(200, new KeyValueFile(path).Load("gold", 0));
        Assert.True(file.HasPendingWrites);

        // With the hook still set the next Store would throw too. Once it is cleared, gold = 200
        // from the failed store and the new gems = 3 go out together, and the temporary file is
        // gone.
        AtomicFile.BeforeRename = null;
        file.Save("gems", 3);
        file.Store();
        var reopened = new KeyValueFile(path);
        Assert.Equal((200, 3), (reopened.Load("gold", 0), reopened.Load("gems", 0)));
        Assert.False(File.Exists(AtomicFile.TempPath(path)));
    }

    [Fact]
    public void TheBackupIsNeverAFileThatHoldsOnlyOneKeyWrittenIntoAnEmptyStore()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.SaveDirect("volume", 0.5f);
        file.Save("gold", 100);
        file.Store();

        // The first file held volume alone. Replacing it must not turn it into the backup, since a
        // recovery from it would lose gold.
        Assert.False(File.Exists(AtomicFile.BackupPath(path)));

        file.Save("gold", 200);
        file.Store();
        file.SaveDirect("volume", 0.7f);
        var backup = new KeyValueFile(AtomicFile.BackupPath(path));
        // The backup is the state just before the last write: gold = 200 from the second Store,
        // and volume = 0.5 because 0.7 is only in the main file.
        Assert.Equal((200, 0.5f), (backup.Load("gold", 0), backup.Load("volume", 0f)));
    }
}
