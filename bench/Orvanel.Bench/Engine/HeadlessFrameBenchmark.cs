/*
 * Times one headless frame over a scene of components that each have an Update, part of them also
 * running a task. Setup fills the scene and runs 120 frames first, and the tasks loop without end,
 * so their number stays the same while frames are measured.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;

namespace Orvanel.Bench.Engine;

/// <summary>One frame of a busy battlefield: many objects with an Update and many running tasks.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class HeadlessFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [Params(500)]
    public int Tasks { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Loop.Scenes.Register("Field", _ => { });
        var scene = _host.Loop.Scenes.LoadScene("Field");
        for (var i = 0; i < Objects; i++)
        {
            var unit = scene.CreateObject($"Unit{i}").AddComponent<Walker>();
            // At 1000 objects and 500 tasks, the first 500 units get one task each: 250 Pulse and
            // 250 Tick. More tasks than objects would be capped at one per object.
            if (i < Tasks)
                unit.StartTask(i % 2 == 0 ? Pulse() : Tick(0.5f));
        }
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.RunFrame(_host.FrameSeconds);

    private static IEnumerator<Wait> Pulse()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Unlike Pulse, which asks to resume every frame, this spends most frames waiting.
    /// </summary>
    private static IEnumerator<Wait> Tick(float seconds)
    {
        while (true)
            yield return Wait.Seconds(seconds);
    }

    private sealed class Walker : Component
    {
        private float _distance;

        protected override void Update() => _distance += 0.016f;
    }
}
