namespace Orvanel.Engine.Diagnostics;

/// <summary>Receives every line the log is given.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
