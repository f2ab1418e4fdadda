namespace Orvanel.Engine.Diagnostics;

/// <summary>Writes the log to a file, one time-stamped line per entry, flushed as it goes.</summary>
/// <remarks>The file is started afresh on each run; the run before is kept beside it as ".previous".</remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly Func<DateTime> _now;
    private readonly Lock _lock = new();

    public FileLogSink(string path, Func<DateTime>? now = null)
    {
        _now = now ?? (() => DateTime.Now);
        Path = path;
        if (System.IO.Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        if (File.Exists(path))
            File.Copy(path, path + ".previous", overwrite: true);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public string Path { get; }

    public void Write(in LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "warn",
            LogLevel.Error => "error",
            _ => "info",
        };
        lock (_lock)
            _writer.WriteLine($"{_now():yyyy-MM-dd HH:mm:ss.fff} [{level}] {entry.Message}");
    }

    public void Dispose()
    {
        lock (_lock)
            _writer.Dispose();
    }
}
