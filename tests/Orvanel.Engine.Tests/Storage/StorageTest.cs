using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;

namespace Orvanel.Engine.Tests.Storage;

/// <summary>A fresh folder and a log recorder per test; both gone afterwards, with the crash hook cleared.</summary>
public abstract class StorageTest : IDisposable
{
    protected StorageTest()
    {
        Folder = Path.Combine(Path.GetTempPath(), "orvanel-storage-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Log.AddSink(LogSink);
    }

    protected string Folder { get; }

    protected RecordingLogSink LogSink { get; } = new();

    public void Dispose()
    {
        AtomicFile.BeforeRename = null;
        Log.RemoveSink(LogSink);
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    // The main file then holds gold = 2 and the backup gold = 1.
    protected string StoreTwice()
    {
        var path = PathOf("save.json");
        var file = new KeyValueFile(path);
        file.Save("gold", 1);
        file.Store();
        file.Save("gold", 2);
        file.Store();
        return path;
    }

    protected static void CrashBeforeRename() =>
        AtomicFile.BeforeRename = _ => throw new IOException("power cut");

    protected IEnumerable<string> FilesInFolder() =>
        Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;
}
