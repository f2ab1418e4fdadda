/*
 * Checks that a console sink whose output fails neither throws into the logging code nor keeps
 * other sinks from their messages. The failing sink is added first, so an escaping exception would
 * show as a gap in the second one.
 */
using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Tests.Diagnostics;

public sealed class ConsoleLogSinkTests
{
    [Fact]
    public void AClosedTerminalSilencesTheConsoleWithoutStoppingTheOtherSinks()
    {
        var terminal = new ClosedTerminal();
        var console = new ConsoleLogSink(output: terminal);
        var file = new RecordingLogSink();
        Log.AddSink(console);
        Log.AddSink(file);
        try
        {
            Log.Info("SIGHUP received: quitting as when the window is closed.");
            Log.Info("Saved.");
        }
        finally
        {
            Log.RemoveSink(console);
            Log.RemoveSink(file);
        }

        Assert.Equal(["SIGHUP received: quitting as when the window is closed.", "Saved."], file.Entries.Select(e => e.Message));
        // Two messages but one write: after the first IOException the sink does not try again.
        Assert.Equal(1, terminal.Writes);
    }

    // A terminal that has hung up: every write fails with an I/O error.
    private sealed class ClosedTerminal : StringWriter
    {
        public int Writes { get; private set; }

        public override void WriteLine(string? value)
        {
            Writes++;
            throw new IOException("Input/output error");
        }
    }
}
