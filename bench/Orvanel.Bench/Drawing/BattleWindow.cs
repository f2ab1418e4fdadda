using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.debug.figures;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Bench.Drawing;

/// <summary>The game's real window with a battlefield of posed figures running in it: the parade, or a crowd in formation.</summary>
/// <remarks>Needs a display: run under xvfb-run (with LIBGL_ALWAYS_SOFTWARE=1 for the software renderer).</remarks>
public sealed class BattleWindow : IDisposable
{
    private const string SceneName = "Battlefield";

    // Walk cycles and attacks in mid-swing, not everyone at rest on frame one.
    private const int SettleFrames = 30;

    private static readonly string[] CrowdClips = ["Idle", "Walk", "Run", "Attack1", "Shoot", "Attack3"];

    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "orvanel-bench-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost _host;

    /// <param name="crowd">0 for the parade of every figure; otherwise that many units in two facing armies.</param>
    /// <param name="cameraSize">The camera's half height in world units, smaller to look closer.</param>
    /// <param name="centreX">Where along the battle line the camera looks.</param>
    public BattleWindow(int crowd, float cameraSize = FigureParade.CameraSize, float centreX = 0f)
    {
        if (!DisplayGuard.IsDisplayAvailable())
            throw new InvalidOperationException(DisplayGuard.Message);
        Platform = new RaylibPlatform(GalleryWindow.Width, GalleryWindow.Height);
        Rl.SetTargetFPS(0);
        _host = new GameHost(Platform, new HostOptions { DataDirectory = _dataDirectory, Seed = 1 });
        GameStartup.Prepare(_host);
        _host.Loop.Scenes.Register(SceneName, scene =>
        {
            if (crowd <= 0)
                FigureParade.Build(scene);
            else
                Crowd(scene, crowd);
        });
        _host.Loop.Scenes.LoadScene(SceneName);
        if (Camera2D.Main is { } camera)
        {
            camera.OrthographicSize = cameraSize;
            camera.Transform.LocalPosition = camera.Transform.LocalPosition with { X = centreX };
        }
        for (var i = 0; i < SettleFrames; i++)
            RunFrame();
        foreach (ref readonly var command in _host.DrawList.Commands)
            Frame.Add(command);
        Frame.Background = _host.DrawList.Background;
    }

    public RaylibPlatform Platform { get; }

    /// <summary>One frame's draw list held still, for the plain raylib yardstick.</summary>
    public DrawList Frame { get; } = new();

    public CanvasFit Fit => CanvasFit.ForWindow(Platform.ScreenWidth, Platform.ScreenHeight);

    /// <summary>A whole frame of the game: clips advanced, every figure posed, sorted and drawn.</summary>
    public void RunFrame() => _host.RunFrame(1.0 / 60.0);

    public void Dispose()
    {
        _host.Dispose();
        Platform.Dispose();
        try { Directory.Delete(_dataDirectory, recursive: true); }
        catch (IOException) { }
    }

    private static void Crowd(Scene scene, int count)
    {
        FigureParade.Field(scene, 0f);
        var looks = FigureParade.Lineup;
        for (var i = 0; i < count; i++)
        {
            var player = i % 2 == 0;
            var rank = i / 2;
            var look = looks[(player ? rank % 6 : 6 + rank % (looks.Count - 6))];
            var place = new Vector3((player ? -1f : 1f) * (0.8f + rank % 10 * 0.95f), 0f, rank / 10 * 0.9f - 2f);
            FigureParade.Unit(scene, look with { Place = place, FacesRight = player, Clip = CrowdClips[i % CrowdClips.Length] });
        }
    }
}
