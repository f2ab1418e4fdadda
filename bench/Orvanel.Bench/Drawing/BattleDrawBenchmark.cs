using BenchmarkDotNet.Attributes;

namespace Orvanel.Bench.Drawing;

/// <summary>A battle frame of 200 posed figures through the game's renderers against raylib drawing the same shapes plainly.</summary>
/// <remarks>
/// LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*BattleDraw*'
/// The battle frame is the whole frame of the game: clips advanced, figures posed into parts, sorted by depth, drawn.
/// </remarks>
[MedianColumn]
public class BattleDrawBenchmark
{
    public const int Units = 200;

    private BattleWindow _window = null!;
    private PlainRaylibPainter _plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        _window = new BattleWindow(Units);
        _plain = new PlainRaylibPainter(_window.Frame, _window.Fit);
        Console.WriteLine($"// Battle frame: {Units} units, {_window.Frame.Count} draw commands, {_window.Platform.LastFrameTriangles} triangles in {_window.Platform.LastFrameBatches} draws.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _plain.Dispose();
        _window.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainRaylibFrame() => _plain.Draw(_window.Frame, _window.Fit);

    [Benchmark]
    public void BattleFrame() => _window.RunFrame();
}
