using System.Text.Json.Nodes;
using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A data directory of its own for one test, with helpers to open, inspect and spoil its save file.</summary>
internal sealed class SaveFolder : IDisposable
{
    public static readonly DateTime Now = new(2026, 3, 14, 15, 9, 26, DateTimeKind.Utc);
    public static readonly string[] Roster = ["NormalHuman1", "NormalOrc1", "RareElf1"];

    private readonly string _folder;

    /// <param name="inMemory">Whether to use a memory-backed folder when the machine has one, for tests that boot thousands of times.</param>
    public SaveFolder(bool inMemory = false)
    {
        var root = inMemory && Directory.Exists(MemoryRoot) ? MemoryRoot : Path.GetTempPath();
        _folder = Directory.CreateDirectory(Path.Combine(root, "orvanel-save-" + Guid.NewGuid().ToString("N"))).FullName;
    }

    private const string MemoryRoot = "/dev/shm";

    public string SavePath => Path.Combine(_folder, LocalSaveFile.FileName);

    public IEnumerable<string> Files => Directory.GetFiles(_folder).Select(Path.GetFileName)!;

    public LocalSaveFile Open() => new(SavePath);

    /// <summary>Fresh records with the roster seeded, as the save manager holds them before a load.</summary>
    public static SaveRecords FreshRecords()
    {
        var records = new SaveRecords();
        records.equippedInfo.Init();
        records.upgradeValue.Init();
        records.heroSaveDataDB = [.. Roster.Select(key => new HeroSaveStruct { unitStringKey = key, lv = 1, statsLvList = [.. new int[10]] })];
        return records;
    }

    /// <summary>Opens the file and runs the whole local load into fresh records.</summary>
    public (LocalSaveFile File, SaveRecords Records) Load()
    {
        var file = Open();
        var records = FreshRecords();
        file.LoadLocal(records, Now, "Guest");
        return (file, records);
    }

    /// <summary>The whole local load of the backup file alone, into fresh records.</summary>
    public SaveRecords LoadBackup()
    {
        var records = FreshRecords();
        new LocalSaveFile(AtomicFile.BackupPath(SavePath)).LoadLocal(records, Now, "Guest");
        return records;
    }

    /// <summary>Loads the save, sets the gold and saves the whole set, as one play session would.</summary>
    public void SaveGold(int gold)
    {
        var (file, records) = Load();
        records.userDataPlayer.gold = gold;
        file.SaveData(new SaveManager().SAVEALL, records, new SaveOccasion(Now, "1.0.0"));
    }

    public void Save(SaveRecords records, uint mask, string? loginId = null) =>
        Open().SaveData(mask, records, new SaveOccasion(Now, "1.2.3", loginId));

    /// <summary>The keys the file holds.</summary>
    public IEnumerable<string> StoredKeys() => Document().Select(entry => entry.Key);

    /// <summary>The stored value under the key, as the file writes it.</summary>
    public string? StoredValue(string key) => Document()[key]?["value"]?.ToJsonString();

    /// <summary>Replaces the key's whole entry, as a hand edit would: the file is written back without its checksum line.</summary>
    public void ReplaceEntry(string key, string entryJson)
    {
        var document = Document();
        document[key] = JsonNode.Parse(entryJson);
        File.WriteAllText(SavePath, document.ToJsonString());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The file's content follows its checksum line.
    private JsonObject Document()
    {
        var text = File.ReadAllText(SavePath);
        return JsonNode.Parse(text.StartsWith('#') ? text[(text.IndexOf('\n') + 1)..] : text)!.AsObject();
    }
}
