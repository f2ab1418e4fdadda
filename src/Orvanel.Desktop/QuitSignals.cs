using System.Runtime.InteropServices;

namespace Orvanel.Desktop;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into the quit that closing the window asks for, so the game saves on its way out.</summary>
/// <remarks>SIGHUP is what closing the terminal the game runs in sends; on Windows it stands for closing the console.</remarks>
public sealed class QuitSignals : IDisposable
{
    private readonly Action<string> _askToQuit;
    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    /// <param name="askToQuit">Gets the line to log; it is called on the signal's own thread, so it may only pass the request on.</param>
    public QuitSignals(Action<string> askToQuit)
    {
        _askToQuit = askToQuit;
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    internal void Handle(PosixSignalContext context)
    {
        // A second signal comes from someone who will not wait for the save a held quit waits on (a backend
        // that does not answer): it is left to end the process at once.
        if (Interlocked.Increment(ref _received) > 1)
            return;
        context.Cancel = true;
        _askToQuit($"{context.Signal} received: quitting as when the window is closed.");
    }
}
