/*
 * Compares building a draw list for two headless scenes with the same number of shapes and the
 * same sorting orders, where only the second varies the shapes' depth. Setup builds both scenes
 * once, and each benchmark then calls BuildFrame on its own host, writing into one shared list.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;

namespace Orvanel.Bench.Engine;

/// <summary>Building the draw list of a battlefield of shapes: all at one depth, as before depth sorting, and spread in depth.</summary>
/// <remarks>dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*DrawSort*'</remarks>
[MemoryDiagnoser]
[MedianColumn]
public class DrawSortBenchmark
{
    private const int Shapes = 2000;

    private readonly DrawList _list = new();
    private HeadlessHost _flat = null!;
    private HeadlessHost _deep = null!;

    [GlobalSetup]
    public void Setup()
    {
        _flat = Field(spread: false);
        _deep = Field(spread: true);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _flat.Dispose();
        _deep.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void OneDepth() => _flat.Loop.BuildFrame(_list);

    [Benchmark]
    public void SpreadInDepth() => _deep.Loop.BuildFrame(_list);

    private static HeadlessHost Field(bool spread)
    {
        var host = new HeadlessHost();
        host.Loop.Scenes.Register("Field", _ => { });
        var scene = host.Loop.Scenes.LoadScene("Field");
        scene.CreateObject("Camera").AddComponent<Camera2D>().DepthLift = 0.35f;
        var random = new Random(7);
        for (var i = 0; i < Shapes; i++)
        {
            var shape = scene.CreateObject($"Shape{i}").AddComponent<ShapeRenderer>();
            // Orders cycle 0, 1, 2 in creation order, so neighbours differ in order and about 667
            // shapes tie on each.
            shape.SortingOrder = i % 3;
            // The flat field skips the second random draw, so despite the equal seed the two
            // fields' X positions differ after the first shape.
            shape.Transform.LocalPosition = new Vector3(random.NextSingle() * 20f, 0f, spread ? random.NextSingle() * 10f : 0f);
        }
        host.RunFrames(2);
        return host;
    }
}
