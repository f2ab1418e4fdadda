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
    public void ACrashBeforeTheRenameKeepsThePreviousSave()
    {
        // The temp file of the interrupted third save is written in full but never renamed.
        var interrupted = File.ReadAllText(_folder.SavePath).Replace("\"2000\"", "\"3000\"", StringComparison.Ordinal);
        File.WriteAllText(AtomicFile.TempPath(_folder.SavePath), interrupted);

        var (file, records) = _folder.Load();

        Assert.Equal(LoadStatus.Loaded, file.LoadStatus);
        Assert.Equal(2000, records.userDataPlayer.gold);
        Assert.Null(file.TakeNotice());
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
