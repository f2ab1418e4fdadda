using System.Collections.Concurrent;
using Orvanel.Engine.Storage;
using Orvanel.Game.core;
using Xunit.Abstractions;

namespace Orvanel.Game.Tests.core.save;

/// <summary>
/// Damages a real save at every byte, by cutting it short there and by flipping one bit there, in each of the
/// files a crash or the disk can spoil, and boots from what is left. No boot may lose progress beyond the last
/// good save, and a boot that had to fall back to the backup must say so.
/// </summary>
public sealed class SaveFaultInjectionTests(ITestOutputHelper output)
{
    private const int Oldest = 1000, Previous = 2000, Newest = 3000;

    [Fact]
    public void EveryCutAndEveryFlippedBitBootsTheLastGoodSaveOrItsBackupAndTellsThePlayer()
    {
        byte[] oldest, previous, newest;
        using (var folder = new SaveFolder())
        {
            folder.SaveGold(Oldest);
            oldest = File.ReadAllBytes(folder.SavePath);
            folder.SaveGold(Previous);
            previous = File.ReadAllBytes(folder.SavePath);
            folder.SaveGold(Newest);
            newest = File.ReadAllBytes(folder.SavePath);
        }

        var lost = new ConcurrentBag<string>();
        var (boots, restored) = (0, 0);
        // Each worker boots in a folder of its own; the positions are shared out between them.
        Parallel.For(0, newest.Length, () => new Booter(lost), (at, _, booter) =>
        {
            foreach (var kind in Kinds)
            {
                // The newest save damaged on disk: its backup, the save before, comes back.
                booter.Boot($"main {kind} at {at}", main: Spoilt(newest, kind, at), backup: previous, temp: null,
                    expect: Previous, mustTell: true);
                // A write cut short or spoilt before its rename: the save it was replacing stands.
                booter.Boot($"temp {kind} at {at}", main: previous, backup: oldest, temp: Spoilt(newest, kind, at),
                    expect: Previous, mustTell: false);
                // The new write was flushed whole before the crash, and the file it was replacing has decayed since.
                booter.Boot($"finished temp, main {kind} at {at}", main: Spoilt(previous, kind, at), backup: oldest, temp: newest,
                    expect: Newest, mustTell: false);
                // The backup decayed while the file itself is sound: the file is read, the backup never needed.
                booter.Boot($"backup {kind} at {at}", main: previous, backup: Spoilt(oldest, kind, at), temp: null,
                    expect: Previous, mustTell: false);
            }
            return booter;
        }, booter =>
        {
            Interlocked.Add(ref boots, booter.Boots);
            Interlocked.Add(ref restored, booter.Restored);
            booter.Dispose();
        });
        // Between the two renames of a write: the old file already became the backup, the new one waits in the temp.
        using (var booter = new Booter(lost))
            booter.Boot("between the renames", main: null, backup: previous, temp: newest, expect: Newest, mustTell: false);

        output.WriteLine($"{newest.Length} positions, {boots + 1} boots, {restored} restored from the backup, {lost.Count} lost progress.");
        Assert.Empty(lost);
    }

    private static readonly string[] Kinds = ["cut", "flip"];

    // A cut is never at the full length, which would be no damage; a flip past a shorter file's end spoils its last byte.
    private static byte[] Spoilt(byte[] good, string kind, int at)
    {
        var position = Math.Min(at, good.Length - 1);
        if (kind == "cut")
            return good[..position];
        var bytes = good.ToArray();
        bytes[position] ^= (byte)(1 << (at % 8));
        return bytes;
    }

    /// <summary>Lays the files of one fault in its own folder, boots the save from them and counts what came back.</summary>
    private sealed class Booter(ConcurrentBag<string> lost) : IDisposable
    {
        private readonly SaveFolder _folder = new(inMemory: true);

        public int Boots { get; private set; }

        public int Restored { get; private set; }

        public void Boot(string fault, byte[]? main, byte[]? backup, byte[]? temp, int expect, bool mustTell)
        {
            Lay(_folder.SavePath, main);
            Lay(AtomicFile.BackupPath(_folder.SavePath), backup);
            Lay(AtomicFile.TempPath(_folder.SavePath), temp);
            var (file, records) = _folder.Load();
            var notice = file.TakeNotice();
            Boots++;
            if (file.LoadStatus == LoadStatus.RestoredFromBackup)
                Restored++;
            var gold = (int)records.userDataPlayer.gold;
            if (gold != expect)
                lost.Add($"{fault}: gold {gold}, expected {expect}");
            else if (mustTell && notice is null)
                lost.Add($"{fault}: restored without a word to the player");
        }

        public void Dispose() => _folder.Dispose();

        private static void Lay(string path, byte[]? bytes)
        {
            if (bytes is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, bytes);
        }
    }
}
