/*
 * Checks how QuitSignals answers termination signals: the first is cancelled and passed to the
 * callback as one line of text, and a second is left uncancelled so that it ends the process. Two
 * tests hand Handle a PosixSignalContext of their own and read Cancel back, while the third sends
 * a real signal through libc's kill.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Orvanel.Desktop.Tests;

public sealed partial class QuitSignalsTests
{
    [Theory]
    [InlineData(PosixSignal.SIGTERM, "SIGTERM received: quitting as when the window is closed.")]
    [InlineData(PosixSignal.SIGINT, "SIGINT received: quitting as when the window is closed.")]
    [InlineData(PosixSignal.SIGHUP, "SIGHUP received: quitting as when the window is closed.")]
    public void TheFirstSignalAsksTheGameToQuitInsteadOfEndingTheProcess(PosixSignal signal, string line)
    {
        var asked = new List<string>();
        using var signals = new QuitSignals(asked.Add);
        var context = new PosixSignalContext(signal);

        signals.Handle(context);

        // Cancel set to true tells the runtime to skip the signal's default action, which would
        // end the process.
        Assert.True(context.Cancel);
        Assert.Equal([line], asked);
    }

    // the signal, its number on Linux and macOS
    [Theory]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(PosixSignal.SIGINT, 2)]
    [InlineData(PosixSignal.SIGHUP, 1)]
    public void ASignalSentToTheProcessReachesTheGame(PosixSignal signal, int number)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The runtime runs signal handlers on another thread, so the test has to wait for the
        // line; a plain list could be read too early.
        var asked = new BlockingCollection<string>();
        // Should the game not listen for the signal, this keeps it from ending the test run.
        using var safetyNet = PosixSignalRegistration.Create(signal, context => context.Cancel = true);
        using var signals = new QuitSignals(asked.Add);

        Assert.Equal(0, Kill(Environment.ProcessId, number));

        Assert.True(asked.TryTake(out var line, TimeSpan.FromSeconds(10)), $"{signal} never reached the game.");
        Assert.Equal($"{signal} received: quitting as when the window is closed.", line);
    }

    [Fact]
    public void ASecondSignalIsLeftToEndTheProcess()
    {
        var asked = new List<string>();
        using var signals = new QuitSignals(asked.Add);
        signals.Handle(new PosixSignalContext(PosixSignal.SIGTERM));
        var second = new PosixSignalContext(PosixSignal.SIGINT);

        signals.Handle(second);

        // SIGINT follows SIGTERM here, so the count runs across signals and not per kind.
        Assert.False(second.Cancel);
        Assert.Single(asked);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
