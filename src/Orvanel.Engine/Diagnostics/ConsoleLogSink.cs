namespace Orvanel.Engine.Diagnostics;

/// <summary>Writes the log to standard error, one prefixed line per entry.</summary>
/// <remarks>
/// Once the terminal is gone (closed under a running game, which then gets SIGHUP) every write fails: the sink
/// falls silent, so the quit that follows still saves and the other sinks still get their lines.
/// </remarks>
public sealed class ConsoleLogSink(LogLevel minimum = LogLevel.Info, TextWriter? output = null) : ILogSink
{
    private readonly TextWriter _output = output ?? Console.Error;
    private bool _gone;

    public void Write(in LogEntry entry)
    {
        if (entry.Level < minimum || _gone)
            return;
        var prefix = entry.Level switch
        {
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            _ => "[info] ",
        };
        try { _output.WriteLine(prefix + entry.Message); }
        catch (IOException) { _gone = true; }
    }
}
