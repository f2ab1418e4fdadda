using BenchmarkDotNet.Attributes;

namespace Orvanel.Bench.Drawing;

/// <summary>One drawn frame of the gallery against raylib drawing the same shapes and labels plainly, in one window.</summary>
/// <remarks>
/// LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*GalleryDraw*'
/// </remarks>
[MedianColumn]
public class GalleryDrawBenchmark
{
    private GalleryWindow _window = null!;
    private PlainRaylibPainter _plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        _window = new GalleryWindow();
        _plain = new PlainRaylibPainter(_window.Frame, _window.Fit);
        _window.Platform.Render(_window.Frame);
        Console.WriteLine($"// Gallery frame: {_window.Frame.Count} draw commands, {_window.Platform.LastFrameTriangles} triangles in {_window.Platform.LastFrameBatches} draws.");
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
    public void GalleryFrame() => _window.Platform.Render(_window.Frame);
}
