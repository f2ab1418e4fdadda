using System.Runtime.InteropServices;

namespace Orvanel.Desktop.Tests;

public sealed class QuitSignalsTests
{
    [Theory]
    [InlineData(PosixSignal.SIGTERM, "SIGTERM received: quitting as when the window is closed.")]
    [InlineData(PosixSignal.SIGINT, "SIGINT received: quitting as when the window is closed.")]
    public void TheFirstSignalAsksTheGameToQuitInsteadOfEndingTheProcess(PosixSignal signal, string line)
    {
        var asked = new List<string>();
        using var signals = new QuitSignals(asked.Add);
        var context = new PosixSignalContext(signal);

        signals.Handle(context);

        Assert.True(context.Cancel);
        Assert.Equal([line], asked);
    }

    [Fact]
    public void ASecondSignalIsLeftToEndTheProcess()
    {
        var asked = new List<string>();
        using var signals = new QuitSignals(asked.Add);
        signals.Handle(new PosixSignalContext(PosixSignal.SIGTERM));
        var second = new PosixSignalContext(PosixSignal.SIGINT);

        signals.Handle(second);

        Assert.False(second.Cancel);
        Assert.Single(asked);
    }
}
