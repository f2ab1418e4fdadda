using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The desktop window: draws the frame's list letterboxed into the window, reads input, plays sound.</summary>
/// <remarks>Check <see cref="DisplayGuard"/> first: opening a window without a display ends the process.</remarks>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    private readonly RaylibAudioDevice _audio;
    private readonly VertexBufferTarget _vertices;
    private readonly PaintBatch _batch;
    private readonly ShapeDrawer _shapes;
    private readonly LineDrawer _lines;
    private readonly SpriteTextures _sprites;
    private readonly TextDrawer _text = new();
    private readonly ScissorState _scissor;
    private string? _pendingScreenshot;
    private string? _closeAskedBecause;
    private bool _disposed;

    public RaylibPlatform(int width = 1280, int height = 720, string title = "Orvanel")
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: a minimised window must keep returning from the frame so the host can pause the game. No
        // multisampling: every edge is feathered already, and under a software renderer it costs twice the frame.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        (width, height) = FitToScreen(width, height);
        _audio = new RaylibAudioDevice();
        // The key table, walked at every input poll, is built and compiled on a worker while the window opens.
        _ = Task.Run(static () =>
        {
            foreach (var _ in KeyMap.All) { }
        });
        Rl.InitWindow(width, height, title);
        // The window keeps the X server company now, so the probe's connection can go.
        X11Probe.Release();
        if (!Rl.IsWindowReady())
        {
            _audio.Dispose();
            throw new InvalidOperationException($"The {width}×{height} window could not be opened (see raylib's messages above).");
        }
        Rl.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        // Escape is the game's back key, never a way to close the window.
        Rl.SetExitKey(KeyboardKey.Null);
        var refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
        Rl.SetTargetFPS(refresh > 0 ? refresh : 60);
        var atlas = new ShapeAtlas();
        _vertices = new VertexBufferTarget(atlas);
        _batch = new PaintBatch(_vertices);
        var triangles = new Triangles(_batch);
        _shapes = new ShapeDrawer(triangles, new SoftShapes(triangles, _batch, atlas));
        _lines = new LineDrawer(triangles);
        _sprites = new SpriteTextures(triangles);
        _scissor = new ScissorState(_batch);
    }

    public int ScreenWidth => Rl.GetScreenWidth();

    public int ScreenHeight => Rl.GetScreenHeight();

    public IAudioDevice Audio => _audio;

    public ITextMeasurer TextMeasurer { get; } = new RaylibTextMeasurer();

    public IClipboard Clipboard { get; } = new RaylibClipboard();

    /// <summary>raylib clears its close flag at every poll, and <see cref="RequestClose"/> is answered once, so a quit a handler refused does not come back.</summary>
    public bool CloseRequested => Rl.WindowShouldClose() | TakeCloseRequest();

    public bool IsMinimized => Rl.IsWindowMinimized();

    public bool IsFocused => Rl.IsWindowFocused();

    /// <summary>Where the screenshot asked for last was written, or null when none was or writing it failed.</summary>
    public string? LastScreenshot { get; private set; }

    /// <summary>Triangles the last rendered frame drew for its shapes, lines and sprites (text not counted).</summary>
    public int LastFrameTriangles { get; private set; }

    /// <summary>Draw calls the last rendered frame made for its shapes, lines and sprites.</summary>
    public int LastFrameBatches { get; private set; }

    public void PollInput(InputState input) => RaylibInput.Poll(input);

    /// <summary>Asks to close as the window's close button does, logging <paramref name="because"/> when the loop acts on it.</summary>
    /// <remarks>Safe from any thread: it only leaves the request for the main thread's next poll.</remarks>
    public void RequestClose(string because) => Interlocked.Exchange(ref _closeAskedBecause, because);

    /// <summary>Saves the next rendered frame as a PNG at the window's size, before that frame is shown.</summary>
    public void RequestScreenshot(string path) => _pendingScreenshot = path;

    public void Render(DrawList list)
    {
        var fit = CanvasFit.ForWindow(ScreenWidth, ScreenHeight);
        Rl.BeginDrawing();
        _vertices.BeginFrame();
        _batch.BeginFrame();
        Rl.ClearBackground(list.Background.Darker(0.55f).ToRay());
        var letterbox = PixelRect.Letterbox(fit);
        Rl.DrawRectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height, list.Background.ToRay());
        // Anything placed off the canvas stays out of the bars.
        _scissor.Begin(letterbox);
        foreach (ref readonly var command in list.Commands)
            DrawOne(command, fit);
        _scissor.End();
        if (_pendingScreenshot is { } path)
        {
            _pendingScreenshot = null;
            LastScreenshot = Screenshot.Save(path) ? Path.GetFullPath(path) : null;
        }
        Rl.EndDrawing();
        _text.EndFrame();
        (LastFrameTriangles, LastFrameBatches) = (_batch.Triangles, _batch.Draws);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _audio.Dispose();
        _text.Dispose();
        _sprites.Dispose();
        _vertices.Dispose();
        Rl.CloseWindow();
    }

    // raylib learns the monitor's size only once a window is open, and a window larger than the screen can
    // fail to open: the X server is asked first.
    private static (int Width, int Height) FitToScreen(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || X11Probe.ScreenSize(null) is not { } screen)
            return (width, height);
        var fitted = WindowFit.ToScreen(width, height, screen.Width, screen.Height);
        if (fitted != (width, height))
            Log.Info($"The {width}×{height} window asked for is larger than the {screen.Width}×{screen.Height} screen: opened at {fitted.Width}×{fitted.Height}.");
        return fitted;
    }

    private bool TakeCloseRequest()
    {
        if (Interlocked.Exchange(ref _closeAskedBecause, null) is not { } because)
            return false;
        Log.Info(because);
        return true;
    }

    private void DrawOne(in DrawCommand command, CanvasFit fit)
    {
        if (!_scissor.Apply(command, fit))
            return;
        switch (command.Kind)
        {
            case DrawKind.Rectangle:
            case DrawKind.Ellipse:
                _shapes.Draw(command, fit);
                break;
            case DrawKind.Sprite:
                _sprites.Draw(command, fit);
                break;
            case DrawKind.Text:
                // Text goes through raylib's own batch: what waits in ours is drawn under it first.
                _batch.Flush();
                _text.Draw(command, fit);
                break;
            case DrawKind.Line:
                _lines.Draw(command, fit);
                break;
        }
    }
}
