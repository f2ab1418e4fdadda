/*
 * Declared in rising severity, because ConsoleLogSink compares levels with its minimum.
 */
namespace Orvanel.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
