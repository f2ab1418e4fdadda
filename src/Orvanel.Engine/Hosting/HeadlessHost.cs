using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Input;

namespace Orvanel.Engine.Hosting;

/// <summary>A host without a window whose frames each take the same fake time, for fast, repeatable tests.</summary>
public sealed class HeadlessHost : GameHost
{
    private readonly RecordingLogSink _log = new();

    public HeadlessHost(HostOptions? options = null, double frameSeconds = 1.0 / 60.0)
        : base(new HeadlessPlatform(), options ?? DefaultOptions())
    {
        if (frameSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), $"A frame must take some time, got {frameSeconds}.");
        FrameSeconds = frameSeconds;
        Log.AddSink(_log);
    }

    /// <summary>Real seconds that each frame takes.</summary>
    public double FrameSeconds { get; set; }

    public HeadlessPlatform Headless => (HeadlessPlatform)Platform;

    /// <summary>Every log line written while this host ran.</summary>
    public RecordingLogSink Logged => _log;

    /// <summary>Empties the records of log lines and played sounds, so a long run's memory stays flat.</summary>
    public void ForgetRecords()
    {
        _log.Clear();
        Headless.RecordedAudio.Clear();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !HasQuit; i++)
            RunFrame(FrameSeconds);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Runs frames until the condition holds; throws when it still fails after <paramref name="timeoutSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var frames = (int)Math.Ceiling(timeoutSeconds / FrameSeconds);
        for (var i = 0; i < frames && !HasQuit; i++)
        {
            if (condition())
                return;
            RunFrame(FrameSeconds);
        }
        if (!condition())
            throw new TimeoutException($"The condition did not hold within {timeoutSeconds} s ({frames} frames).");
    }

    public void PressKey(Key key) => Headless.Enqueue(input =>
    {
        input.SetKey(key, true);
        Headless.Enqueue(next => next.SetKey(key, false));
    });

    public override void Dispose()
    {
        Log.RemoveSink(_log);
        base.Dispose();
    }

    private static HostOptions DefaultOptions() => new()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "orvanel-headless"),
        Seed = 1,
        PersistPreferences = false,
    };
}
