/*
 * Checks that damaged save data costs as little as possible: an unreadable file starts with
 * defaults, a spoilt entry loses only its own value, and the damaged file is kept beside the new
 * one. The constructor writes a good save whose values differ from the defaults, so a test can
 * tell a loaded value from a fallback. Each test then spoils the file or one entry, loads again
 * and inspects the records, the damaged keys and the player's notice.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public DamagedSaveTests()
    {
        var (_, records) = _folder.Load();
        // Defaults for comparison: gold 100, stone 10, hero level 1 and upgrade level 0.
        records.userDataPlayer.gold = 4321;
        records.userDataPlayer.stone = 33;
        records.heroSaveDataDB[0] = records.heroSaveDataDB[0] with { lv = 9 };
        records.upgradeValue.upgradeList[2] = 6;
        _folder.Save(records, new SaveManager().SAVEALL);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFileOfGarbageBootsWithDefaultsAndTellsThePlayerOnce()
    {
        // Without a backup, the garbage is all there is to read.
        File.Delete(AtomicFile.BackupPath(_folder.SavePath));
        File.WriteAllText(_folder.SavePath, "\u0001garbage{{{");

        var (file, records) = _folder.Load();

        Assert.Equal(LoadStatus.Damaged, file.LoadStatus);
        Assert.Equal(100, records.userDataPlayer.gold);
        Assert.Contains("could not be read", file.TakeNotice());
        // Taking the notice also clears it, so the player is told a single time.
        Assert.Null(file.TakeNotice());

        // The damaged text must survive the first save, which replaces the file itself.
        file.SaveData(new SaveManager().SAVEALL, records, new SaveOccasion(SaveFolder.Now, "1.0.0"));
        Assert.Equal("\u0001garbage{{{", File.ReadAllText(_folder.SavePath + ".damaged"));
    }

    // key, its spoilt entry
    public static TheoryData<string, string> SpoiltEntries => new()
    {
        { "es_stone", """{"type":"int","value":"thirty"}""" },
        { "es_stone", """{"type":"string","value":"33"}""" },
        { "esJsonList_HeroSaveList", """{"type":"string","value":"[{\"lv\":9,"}""" },
        { "esJsonList_HeroSaveList", """{"type":"int","value":3}""" },
        { "es_goldString", """{"type":"string","value":"12abc"}""" },
        { "es_questList", """{"type":"json","value":{"count":1}}""" },
    };

    [Theory]
    [MemberData(nameof(SpoiltEntries))]
    public void OneDamagedKeyReadsItsDefaultAndTheOthersStillLoad(string key, string entry)
    {
        // The rows cover a right type with unusable text, a wrong type, JSON that breaks off, and
        // an object where a list is expected.
        _folder.ReplaceEntry(key, entry);

        var (file, records) = _folder.Load();

        Assert.Equal([key], file.DamagedKeys);
        Assert.Contains(key, file.TakeNotice());
        var p = records.userDataPlayer;
        // Only the spoilt key falls back: with es_stone damaged, stone reads 10 while gold is
        // still 4321 and the hero's level still 9.
        Assert.Equal(key == "es_stone" ? 10 : 33, p.stone);
        Assert.Equal(key == "es_goldString" ? 100 : 4321, p.gold);
        Assert.Equal(key == "esJsonList_HeroSaveList" ? 1 : 9, records.heroSaveDataDB[0].lv);
        Assert.Equal(20, records.equippedInfo.questList.Count);
        Assert.Equal(6, records.upgradeValue.upgradeList[2]);
    }

    [Fact]
    public void ADamagedValueKeepsACopyOfTheFileAsItWas()
    {
        _folder.ReplaceEntry("esJsonList_HeroSaveList", """{"type":"string","value":"{oops"}""");
        // Read before loading and saving, to compare the kept copy with the exact text that was
        // damaged.
        var spoilt = File.ReadAllText(_folder.SavePath);

        var (file, records) = _folder.Load();
        file.SaveData(new SaveManager().SAVEALL, records, new SaveOccasion(SaveFolder.Now, "1.0.0"));

        Assert.Equal(spoilt, File.ReadAllText(_folder.SavePath + ".damaged"));
        // The save wrote a readable value in place of the spoilt one, so a new load finds no
        // damage.
        Assert.Empty(_folder.Load().File.DamagedKeys);
    }

    [Fact]
    public void UnreadableUpgradeLevelsAreLoggedAndStartFresh()
    {
        _folder.ReplaceEntry("esJsonList_upgradeValue", """{"type":"string","value":"{\"upgradeList\":[1,\"x\"]}"}""");
        var log = new RecordingLogSink();
        Log.AddSink(log);
        try
        {
            var levels = _folder.Open().LoadUpgradeValue();

            // The saved level was 6; one bad element in the list is enough to lose it.
            Assert.Equal(0, levels.upgradeList[2]);
            Assert.Contains(log.Errors, line => line.StartsWith("Failed to deserialize UpgradeValue object: ", StringComparison.Ordinal));
        }
        finally
        {
            // Sinks are registered on the static Log, so this one is removed even when a check
            // fails, or it would go on recording during other tests.
            Log.RemoveSink(log);
        }
    }
}
