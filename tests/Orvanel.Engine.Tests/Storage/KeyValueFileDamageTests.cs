/*
 * Damages stored files in various ways and checks what a KeyValueFile still recovers, what it
 * reports and what it keeps. Damage to a whole file makes the constructor move it aside and turn
 * to the backup, or start with no values if that is damaged too. Damage to single entries costs
 * only those entries. StoreTwice leaves gold at 2 in the file and 1 in the backup, so loading 1
 * proves that the backup was read.
 */
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

public sealed class KeyValueFileDamageTests : StorageTest
{
    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("not an object")]
    [InlineData("invalid utf-8 in a key")]
    [InlineData("one bit flipped in a value")]
    [InlineData("the checksum line's first character flipped")]
    public void DamagedFileFallsBackToTheBackupAndIsKeptAsDamaged(string damage)
    {
        var path = StoreTwice();
        var damaged = Damaged(damage, File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        var file = new KeyValueFile(path);

        Assert.Equal(LoadStatus.RestoredFromBackup, file.LoadStatus);
        Assert.Equal(1, file.Load("gold", 0));
        Assert.NotEmpty(file.LoadMessage);
        Assert.Contains(LogSink.Errors, e => e.Contains(path));

        // Storing afterwards must not touch the copy set aside, and it writes the restored values
        // to the original path.
        file.Store();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal(1, new KeyValueFile(path).Load("gold", 0));
    }

    [Fact]
    public void BothFileAndBackupDamagedReportsDamagedAndKeepsBothAsideBeforeWriting()
    {
        var path = StoreTwice();
        File.WriteAllText(path, "{\"gold\": ");
        File.WriteAllText(AtomicFile.BackupPath(path), "not json");

        var file = new KeyValueFile(path);

        // With neither copy readable, loads return the caller's defaults, and one error is logged
        // for each of the two files.
        Assert.Equal(LoadStatus.Damaged, file.LoadStatus);
        Assert.Equal(0, file.Load("gold", 0));
        Assert.Equal(2, LogSink.Errors.Count());

        file.SaveDirect("gold", 5);
        Assert.Equal("{\"gold\": ", File.ReadAllText(path + ".damaged"));
        // The backup gets its own damaged copy, named after the backup path, so the two do not
        // compete for one name.
        Assert.Equal("not json", File.ReadAllText(AtomicFile.BackupPath(path) + ".damaged"));
        Assert.Equal(5, new KeyValueFile(path).Load("gold", 0));
    }

    [Fact]
    public void DamagedEntriesReadTheirDefaultsWhileTheOthersLoad()
    {
        var path = PathOf("save.json");
        // Only gold is sound. The others fail in different ways: text or a fraction where an int
        // is due, unparsable digits or time, an unknown type, a value that is no object, and a
        // missing type.
        const string text = """
            {
              "gold": { "type": "int", "value": 250 },
              "gems": { "type": "int", "value": "abc" },
              "rank": { "type": "int", "value": 1.5 },
              "prestige": { "type": "bigint", "value": "12x" },
              "lastSeen": { "type": "datetime", "value": "yesterday" },
              "mood": { "type": "feeling", "value": 3 },
              "bare": 7,
              "untyped": { "value": 7 }
            }
            """;
        File.WriteAllText(path, text);

        var file = new KeyValueFile(path);

        // The status stays Loaded because the file as a whole parsed; DamagedKeys lists the lost
        // entries in file order.
        Assert.Equal(LoadStatus.Loaded, file.LoadStatus);
        Assert.Equal(["gems", "rank", "prestige", "lastSeen", "mood", "bare", "untyped"], file.DamagedKeys);
        // The damaged gems entry behaves like an absent one and yields the caller's -1.
        Assert.Equal((250, -1), (file.Load("gold", 0), file.Load("gems", -1)));
        Assert.Contains(LogSink.Errors, e => e.Contains(path) && e.Contains("gems"));

        file.Store();
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.Equal(250, new KeyValueFile(path).Load("gold", 0));
    }

    // Found damaged, the file goes aside at once, so a crash before any write cannot leave it where a write would replace it.
    [Fact]
    public void ReadingADamagedFileMovesItAsideAtOnceAndWritesNothingElse()
    {
        var path = PathOf("save.json");
        File.WriteAllText(path, "garbage");

        var file = new KeyValueFile(path);
        // Reading a value is included to show that it writes nothing, neither a new file nor a
        // second copy.
        file.Load("gold", 0);

        Assert.Equal(["save.json.damaged"], FilesInFolder());
        Assert.Equal("garbage", File.ReadAllText(path + ".damaged"));
    }

    private static byte[] Damaged(string how, byte[] good) => how switch
    {
        "truncated" => good[..(good.Length / 2)],
        "garbage" => [0x00, 0xFF, 0x13, 0x37, 0x7B],
        "empty" => [],
        "not an object" => "[1, 2, 3]"u8.ToArray(),
        "invalid utf-8 in a key" => [.. "{\"g"u8, 0xC3, 0x28, .. "\": 1}"u8],
        "one bit flipped in a value" => Flipped(good, Array.LastIndexOf(good, (byte)'2'), 0x01),
        // '#' becomes '"', so the file no longer looks sealed and must fail as JSON instead.
        "the checksum line's first character flipped" => Flipped(good, 0, 0x01),
        _ => throw new ArgumentOutOfRangeException(nameof(how), how, null),
    };

    private static byte[] Flipped(byte[] good, int position, byte bit)
    {
        // Works on a copy, so the caller's array keeps the undamaged bytes.
        var bytes = good.ToArray();
        bytes[position] ^= bit;
        return bytes;
    }
}
