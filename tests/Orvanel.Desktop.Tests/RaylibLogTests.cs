using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Desktop.Tests;

/// <summary>raylib's own messages go through the game's log, formatted by raylib's rules, and can be held back for a caller to tell.</summary>
public sealed class RaylibLogTests
{
    [Fact]
    public void RaylibsWarningsReachTheGamesLogAndItsSmallTalkDoesNot()
    {
        var said = Record(() =>
        {
            Rl.TraceLog(TraceLogLevel.Warning, "TEXTURE: a warning from raylib");
            Rl.TraceLog(TraceLogLevel.Error, "an error from raylib");
            Rl.TraceLog(TraceLogLevel.Info, "what raylib says as it goes");
        });

        Assert.Equal([(LogLevel.Warning, "raylib: TEXTURE: a warning from raylib"), (LogLevel.Error, "raylib: an error from raylib")], said);
    }

    [Fact]
    public void MessagesHeldBackComeToTheCallerInsteadOfTheLog()
    {
        List<string> held = [];

        var said = Record(() => held = RaylibLog.HoldBack(() => Rl.TraceLog(TraceLogLevel.Warning, "AUDIO: Failed to initialize playback device")));

        Assert.Empty(said);
        Assert.Equal(["AUDIO: Failed to initialize playback device"], held);
    }

    private static List<(LogLevel, string)> Record(Action raylibSpeaks)
    {
        var sink = new RecordingLogSink();
        RaylibLog.Install();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Log.AddSink(sink);
        try { raylibSpeaks(); }
        finally { Log.RemoveSink(sink); }
        // Other tests may log meanwhile; only raylib's lines are these tests' business.
        return [.. sink.Entries.Where(e => e.Message.StartsWith("raylib: ", StringComparison.Ordinal)).Select(e => (e.Level, e.Message))];
    }
}
