namespace Orvanel.Engine.Diagnostics;

/// <summary>The debug log: every failure the engine or the game catches is written here.</summary>
/// <remarks>Sinks are process-wide; hosts add theirs at start and remove them when disposed.</remarks>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly Lock SinkLock = new();

    public static void AddSink(ILogSink sink)
    {
        lock (SinkLock)
            Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (SinkLock)
            Sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception that ended one callback or task, naming where it happened.</summary>
    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{where}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (SinkLock)
        {
            foreach (var sink in Sinks)
                sink.Write(entry);
        }
    }
}
