/*
 * Stages on disk what a dead save leaves behind, then checks the gold that the next load returns.
 * Each test starts from two saves, with 2000 gold in the main file and 1000 in the backup, and
 * then plants or damages files by hand. The amounts differ so that the number read back tells
 * which file it came from.
 */
using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A save that dies part-way must leave the previous or the new save readable, never neither.</summary>
public sealed class SaveCrashTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public SaveCrashTests()
    {
        _folder.SaveGold(1000);
        _folder.SaveGold(2000);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ACrashBetweenFlushAndRenameBootsTheFlushedSaveAndTheNextSaveKeepsIt()
    {
        // The third save was flushed whole to the temp file, then the power went before its rename.
        var second = File.ReadAllBytes(_folder.SavePath);
        _folder.SaveGold(3000);
        // The third save made the 2000 file the backup, so main, backup and temp now hold 2000,
        // 2000 and 3000.
        File.Move(_folder.SavePath, AtomicFile.TempPath(_folder.SavePath));
        File.WriteAllBytes(_folder.SavePath, second);

        var (file, records) = _folder.Load();

        Assert.Equal((LoadStatus.Loaded, 3000), (file.LoadStatus, (int)records.userDataPlayer.gold));
        Assert.Null(file.TakeNotice());

        // SaveGold loads before it writes, so the recovered 3000, not the 2000 laid in the main
        // file, must become the backup.
        _folder.SaveGold(4000);
        Assert.Equal(4000, _folder.Load().Records.userDataPlayer.gold);
        Assert.Equal(3000, _folder.LoadBackup().userDataPlayer.gold);
    }

    [Fact]
    public void AHalfWrittenTempFileIsNeverReadAndTheNextSaveSucceeds()
    {
        File.WriteAllText(AtomicFile.TempPath(_folder.SavePath), "{\"es_goldStr");

        _folder.SaveGold(3000);

        Assert.Equal(3000, _folder.Load().Records.userDataPlayer.gold);
        Assert.DoesNotContain(LocalSaveFile.FileName + ".tmp", _folder.Files);
    }

    [Fact]
    public void ATruncatedSaveRestoresTheOneBeforeAndSaysSo()
    {
        var bytes = File.ReadAllBytes(_folder.SavePath);
        File.WriteAllBytes(_folder.SavePath, bytes[..(bytes.Length / 2)]);

        var (file, records) = _folder.Load();

        Assert.Equal(LoadStatus.RestoredFromBackup, file.LoadStatus);
        Assert.Equal(1000, records.userDataPlayer.gold);
        Assert.Contains("restored", file.TakeNotice());
    }
}
