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

        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(AtomicFile.BackupPath(path)));
        Assert.Equal(["save.json", "save.json.bak"], FilesInFolder());
    }

    [Fact]
    public void CrashBeforeRenameLeavesTheOldFileAndTheTempFile()
    {
        var path = PathOf("save.json");
        Write(path, "kept");
        CrashBeforeRename();

        Assert.Throws<IOException>(() => Write(path, "lost"));

        Assert.Equal("kept", ReadText(path).Value);
        Assert.Equal("lost", File.ReadAllText(AtomicFile.TempPath(path)));
    }

    [Fact]
    public void StaleTempFileIsIgnoredOnReadAndRemovedByTheNextWrite()
    {
        var path = PathOf("save.json");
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
        Assert.Empty(read.DamagedFiles);
    }

    [Fact]
    public void KeepingAsideASecondDamagedCopyDoesNotReplaceTheFirst()
    {
        var path = PathOf("save.json");
        File.WriteAllText(path, "broken once");
        AtomicFile.KeepAside(path);
        File.WriteAllText(path, "broken twice");

        var second = AtomicFile.KeepAside(path);

        Assert.Equal("broken once", File.ReadAllText(path + ".damaged"));
        Assert.Equal("broken twice", File.ReadAllText(second));
        Assert.False(File.Exists(path));
    }

    private static void Write(string path, string text) => AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    private static AtomicRead<string> ReadText(string path) => AtomicFile.Read(path, Encoding.UTF8.GetString);
}
