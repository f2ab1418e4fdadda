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
public sealed partial class RaylibPlatform : IPlatform, IDisposable
{
    private readonly RaylibAudioDevice _audio;
    private readonly VertexBufferTarget _vertices;
    private readonly PaintBatch _batch;
    private readonly ShapeDrawer _shapes;
    private readonly LineDrawer _lines;
    private readonly SpriteTextures _sprites;
    private readonly TargetTextures _targets;
    private readonly TextDrawer _text = new();
    private readonly ScissorState _scissor;
    private string? _pendingScreenshot;
    private string? _closeAskedBecause;
    private bool _disposed;

    public RaylibPlatform(int width = 1280, int height = 720, string title = "Orvanel")
        : this(width, height, title, null)
    {
    }

    /// <summary>Opens the window, running <paramref name="whileOpening"/> with this platform on a worker thread meanwhile.</summary>
    /// <param name="whileOpening">Work that needs the platform but not its window (making the host, building the first scene); it must not draw. What it throws comes back from here.</param>
    public RaylibPlatform(int width, int height, string title, Action<RaylibPlatform>? whileOpening)
    {
        RaylibLog.Install();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: a minimised window must keep returning from the frame so the host can pause the game. No
        // multisampling: every edge is feathered already, and under a software renderer it costs twice the frame.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        (width, height) = FitToScreen(width, height);
        _audio = new RaylibAudioDevice();
        // The key table, walked at every input poll, and the shape atlas are made on workers while the window opens.
        _ = Task.Run(static () =>
        {
            foreach (var _ in KeyMap.All) { }
        });
        var atlas = Task.Run(static () => new ShapeAtlas());
        var meanwhile = whileOpening is null ? Task.CompletedTask : Task.Run(() => whileOpening(this));
        Rl.InitWindow(width, height, title);
        // The window keeps the X server company now, so the probe's connection can go.
        X11Probe.Release();
        if (!Rl.IsWindowReady())
        {
            // The work that ran meanwhile is done with before the platform goes.
            meanwhile.ContinueWith(static _ => { }).Wait();
            _audio.Dispose();
            throw new InvalidOperationException($"The {width}×{height} window could not be opened (see raylib's messages above).");
        }
        Rl.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        // Escape is the game's back key, never a way to close the window.
        Rl.SetExitKey(KeyboardKey.Null);
        var refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
        Rl.SetTargetFPS(refresh > 0 ? refresh : 60);
        MouseButtonQueue.Install();
        _vertices = new VertexBufferTarget(atlas.Result);
        _batch = new PaintBatch(_vertices);
        var triangles = new Triangles(_batch);
        _shapes = new ShapeDrawer(triangles, new SoftShapes(triangles, _batch, atlas.Result));
        _lines = new LineDrawer(triangles);
        _sprites = new SpriteTextures(triangles);
        _targets = new TargetTextures(triangles);
        _scissor = new ScissorState(_batch);
        try { meanwhile.GetAwaiter().GetResult(); }
        catch
        {
            Dispose();
            throw;
        }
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

    public void PollInput(InputState input) => RaylibInput.Poll(input);

    /// <summary>Asks to close as the window's close button does, logging <paramref name="because"/> when the loop acts on it.</summary>
    /// <remarks>Safe from any thread: it only leaves the request for the main thread's next poll.</remarks>
    public void RequestClose(string because) => Interlocked.Exchange(ref _closeAskedBecause, because);

    /// <summary>Shows <paramref name="icon"/> as the window's picture in the title bar and the task bar.</summary>
    public unsafe void SetIcon(Sprite icon)
    {
        // The window system keeps a copy of the pixels, so they need to stay put only for the call.
        fixed (byte* pixels = icon.Rgba)
            Rl.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    /// <summary>Saves the next rendered frame as a PNG at the window's size, before that frame is shown.</summary>
    public void RequestScreenshot(string path) => _pendingScreenshot = path;

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _audio.Dispose();
        _text.Dispose();
        _sprites.Dispose();
        _targets.Dispose();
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
}
