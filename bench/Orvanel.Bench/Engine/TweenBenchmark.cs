/*
 * Times the tween update alone, on a headless scene where each widget carries one tween or
 * sequence of a mixed set. Setup creates the widgets, hands each to Start with its index and runs
 * 30 frames, so creation and first steps fall outside the measurement. The tweens loop without
 * end, which keeps the load level between iterations.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Bench.Engine;

/// <summary>One tween update of a busy interface: moves, scales, spins, fades, punches, shakes and sequences.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenBenchmark
{
    private HeadlessHost _host = null!;

    [Params(300)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Loop.Scenes.Register("Panels", _ => { });
        var scene = _host.Loop.Scenes.LoadScene("Panels");
        for (var i = 0; i < Tweens; i++)
            Start(i, scene.CreateObject($"Widget{i}"));
        // Past every start, so the measured frames only move tweens along.
        _host.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>
    /// Calls the tween update directly instead of running a frame, so the rest of the host's frame
    /// work is not counted.
    /// </summary>
    [Benchmark]
    public void Update() => _host.Loop.Tweens.Update();

    // Infinite loops, so the tweens are still running however many updates the benchmark asks for.
    private static void Start(int i, SceneObject widget)
    {
        var transform = widget.Transform;
        // The index picks one of seven kinds, so the mix is even and repeatable: with 300 tweens,
        // kinds 0 to 5 get 43 each and the sequence gets 42.
        _ = (i % 7) switch
        {
            0 => transform.DoMove(new Vector3(100f, 50f, 0f), 0.8f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo),
            1 => transform.DoScale(1.2f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo),
            2 => transform.DoLocalRotate(360f, 2f).SetLoops(-1),
            3 => widget.AddComponent<Panel>().DoFade(0f, 0.6f).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo).SetUpdate(realTime: true),
            4 => transform.DoPunchScale(new Vector3(0.2f), 0.4f).SetLoops(-1),
            5 => transform.DoShakePosition(0.5f, 4f, vibrato: 20).SetLoops(-1),
            _ => Tween.Sequence()
                .Append(transform.DoLocalMove(new Vector3(0f, 30f, 0f), 0.3f).SetEase(Ease.OutBounce))
                .Join(transform.DoScale(1.1f, 0.3f))
                .AppendInterval(0.2f)
                .AppendCallback(static () => { })
                .SetLoops(-1, LoopType.Yoyo),
        };
    }

    /// <summary>
    /// Gives DoFade a target with a plain Alpha property, so the fade is measured without any
    /// drawing component behind it. Alpha starts at 1, as the fade runs to 0 and back.
    /// </summary>
    private sealed class Panel : Component, IFadeable
    {
        public float Alpha { get; set; } = 1f;
    }
}
