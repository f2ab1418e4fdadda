using System.Text;
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.core;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.Tests.core.save;

/// <summary>Each save writes one line to the log, so a player's report can say when the game last saved.</summary>
public sealed class SaveLogLineTests : IDisposable
{
    private readonly SaveFolder _folder = new();
    private readonly RecordingLogSink _log = new();

    public SaveLogLineTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _folder.Dispose();
    }

    // the mask's flags, whether the item list was rebuilt, the records the line names
    public static TheoryData<SaveFlag[], bool, string> Lines => new()
    {
        { [SaveFlag.UserData, SaveFlag.Item, SaveFlag.Hero, SaveFlag.Upgrade, SaveFlag.Equiped, SaveFlag.Pass], true, "UserData, Item, Hero, Upgrade, Equiped" },
        { [SaveFlag.UserData, SaveFlag.Pass], true, "UserData" },
        { [SaveFlag.UserData, SaveFlag.Item], false, "UserData" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EachSaveLogsOneLineWithItsRecordsAndSize(SaveFlag[] flags, bool itemsRebuilt, string records)
    {
        var (file, loaded) = _folder.Load();

        file.SaveData(Mask(flags), loaded, new SaveOccasion(SaveFolder.Now, "1.0.0", ItemsRebuilt: itemsRebuilt));
        file.SaveData(Mask(flags), loaded, new SaveOccasion(SaveFolder.Now, "1.0.0", ItemsRebuilt: itemsRebuilt));

        var lines = SaveLines();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.StartsWith($"Save: wrote {records} to {_folder.SavePath}: {ContentBytes()} bytes in ", line));
    }

    private List<string> SaveLines() =>
        [.. _log.Entries.Where(e => e.Level == LogLevel.Info && e.Message.StartsWith("Save: wrote ", StringComparison.Ordinal)).Select(e => e.Message)];

    // The file's content follows its checksum line.
    private int ContentBytes()
    {
        var text = File.ReadAllText(_folder.SavePath);
        return Encoding.UTF8.GetByteCount(text[(text.IndexOf('\n') + 1)..]);
    }
}
