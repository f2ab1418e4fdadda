using Orvanel.Engine.Hosting;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;
using Orvanel.Game;
using Orvanel.Game.scenes;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Bench.Drawing;

/// <summary>The game's real window with the gallery running in it, and one frame of its draw list held still.</summary>
/// <remarks>Needs a display: run the drawing benchmarks under xvfb-run (with LIBGL_ALWAYS_SOFTWARE=1 for the software renderer).</remarks>
public sealed class GalleryWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    // Past the gallery's opening tweens, as the screenshot in CI shows it.
    private const int SettleFrames = 45;

    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "orvanel-bench-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost _host;

    public GalleryWindow()
    {
        if (!DisplayGuard.IsDisplayAvailable())
            throw new InvalidOperationException(DisplayGuard.Message);
        Platform = new RaylibPlatform(Width, Height);
        // Frames as fast as they draw: the game's own frame cap would measure the cap.
        Rl.SetTargetFPS(0);
        _host = new GameHost(Platform, new HostOptions { DataDirectory = _dataDirectory, Seed = 1 });
        GameStartup.Prepare(_host);
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(GameScenes.Gallery);
        for (var i = 0; i < SettleFrames; i++)
            _host.RunFrame(1.0 / 60.0);
        foreach (ref readonly var command in _host.DrawList.Commands)
            Frame.Add(command);
        Frame.Background = _host.DrawList.Background;
    }

    public RaylibPlatform Platform { get; }

    /// <summary>The gallery's draw list of one frame, drawn again and again by the benchmarks.</summary>
    public DrawList Frame { get; } = new();

    public CanvasFit Fit => CanvasFit.ForWindow(Platform.ScreenWidth, Platform.ScreenHeight);

    public void Dispose()
    {
        _host.Dispose();
        Platform.Dispose();
        try { Directory.Delete(_dataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
