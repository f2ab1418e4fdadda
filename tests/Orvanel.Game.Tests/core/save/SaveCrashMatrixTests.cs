using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

/// <summary>Cuts a save short at every step of its write, and at many points of each file, and boots from what is left.</summary>
public sealed class SaveCrashMatrixTests : IDisposable
{
    private const int Points = 60;
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryCutLeavesThePreviousOrTheNewSaveReadable()
    {
        _folder.SaveGold(1000);
        _folder.SaveGold(2000);
        var previous = File.ReadAllBytes(_folder.SavePath);
        _folder.SaveGold(3000);
        var next = File.ReadAllBytes(_folder.SavePath);

        foreach (var cut in CutPoints(next.Length))
        {
            // The new content cut short in the temp file, the old save still in place.
            Lay(main: previous, backup: null, temp: next[..cut]);
            AssertGold(oneOf: [2000]);
            // The previous save half copied to the backup before the rename.
            Lay(main: previous, backup: previous[..Math.Min(cut, previous.Length)], temp: next);
            AssertGold(oneOf: [2000]);
            // Renamed, then the new file damaged on disk: the backup brings the previous save back.
            Lay(main: next[..cut], backup: previous, temp: null);
            AssertGold(oneOf: cut == next.Length ? [3000] : [2000]);
        }
    }

    private void AssertGold(long[] oneOf)
    {
        var (_, records) = _folder.Load();
        Assert.Contains((long)records.userDataPlayer.gold, oneOf);
    }

    private void Lay(byte[] main, byte[]? backup, byte[]? temp)
    {
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(_folder.SavePath)!))
            File.Delete(file);
        File.WriteAllBytes(_folder.SavePath, main);
        if (backup is not null)
            File.WriteAllBytes(AtomicFile.BackupPath(_folder.SavePath), backup);
        if (temp is not null)
            File.WriteAllBytes(AtomicFile.TempPath(_folder.SavePath), temp);
    }

    private static IEnumerable<int> CutPoints(int length) =>
        Enumerable.Range(0, Points).Select(i => i * length / Points).Concat([1, length - 1, length]).Distinct();
}
