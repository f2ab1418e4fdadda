using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The real-time loop: one host frame per window frame until the game quits.</summary>
public sealed class RaylibRunner(GameHost host, RaylibPlatform platform)
{
    private bool _paused;
    private bool _everFocused;

    /// <summary>Runs until the game quits, or until the frames of <paramref name="limit"/> are drawn; returns the process exit code.</summary>
    /// <remarks>A screenshot that could not be written ends the run with 1; a quit ends it with the host's <see cref="GameHost.ExitCode"/>.</remarks>
    public int Run(FrameLimit? limit = null)
    {
        var frames = 0;
        while (!host.HasQuit)
        {
            UpdatePause();
            if (platform.IsMinimized && limit is null)
            {
                WaitWhileMinimized();
                continue;
            }
            if (limit?.ScreenshotPath is { } path && frames == limit.Frames - 1)
                platform.RequestScreenshot(path);
            host.RunFrame(Rl.GetFrameTime());
            frames++;
            if (limit is not null && frames >= limit.Frames)
                return limit.ScreenshotPath is null || platform.LastScreenshot is not null ? 0 : 1;
        }
        return host.ExitCode;
    }

    // Nothing is drawn while minimised; the window's events are still read, so closing it works.
    private void WaitWhileMinimized()
    {
        Rl.PollInputEvents();
        if (platform.CloseRequested)
            host.RequestQuit();
        Rl.WaitTime(0.05);
    }

    private void UpdatePause()
    {
        var focused = platform.IsFocused;
        _everFocused |= focused;
        // A window that never had focus (a bare X server has no window manager to give it) is not paused.
        var paused = platform.IsMinimized || (_everFocused && !focused);
        if (paused == _paused)
            return;
        _paused = paused;
        Log.Info(paused ? "Window in the background: game paused." : "Window back: game resumed.");
        host.SetPaused(paused);
    }
}
