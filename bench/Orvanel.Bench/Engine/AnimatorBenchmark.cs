/*
 * Measures a headless scene of looping, event-firing animators in two ways: a whole host frame,
 * and the reading of each channel of each animator. Setup builds the units, starts them swinging
 * and runs 120 frames before anything is timed. Both benchmarks then work on that same scene,
 * which lives until Cleanup.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Bench.Engine;

/// <summary>One battle frame of many animated units whose clips fire events every frame, and reading their poses.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class AnimatorBenchmark
{
    private static readonly string[] Channels = ["body.y", "body.angle", "head.angle", "weapon.angle", "weapon.x", "scale.x"];

    private readonly List<Animator> _animators = [];
    private HeadlessHost _host = null!;

    [Params(200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Loop.Scenes.Register("Battle", _ => { });
        // All six channels share one curve shape, rising from 0 to 30 at mid-clip and back to 0,
        // so the loop joins without a jump.
        var scene = _host.Loop.Scenes.LoadScene("Battle");
        // Events every 12.5 ms against 16.7 ms frames: each unit fires one or two a frame.
        var swing = new AnimationClip("Swing", 0.05f, true,
            [new(0f, "Left"), new(0.0125f, "Hit", 3), new(0.025f, "Right"), new(0.0375f, "Hit", 1)],
            Channels.ToDictionary(c => c, c => new AnimationCurve([new(0f, 0f), new(0.025f, 30f), new(0.05f, 0f)])));
        var idle = new AnimationClip("Idle", 1f, true);
        for (var i = 0; i < Units; i++)
        {
            var unit = scene.CreateObject($"Unit{i}");
            unit.AddComponent<Fighter>();
            var animator = unit.AddComponent<Animator>();
            animator.AddClip(swing);
            animator.AddClip(idle);
            // Nothing here sets the Rest trigger, so the units stay in Swing and the event load
            // holds steady.
            animator.AddTransition(new AnimatorTransition { From = "Swing", To = "Idle", Conditions = [AnimatorCondition.Trigger("Rest")] });
            animator.Play("Swing");
            _animators.Add(animator);
        }
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.RunFrame(_host.FrameSeconds);

    /// <summary>
    /// With 200 units and six channels this takes 1200 samples; returning the sum keeps the reads
    /// from being optimised away.
    /// </summary>
    [Benchmark]
    public float SamplePoses()
    {
        var sum = 0f;
        foreach (var animator in _animators)
        {
            foreach (var channel in Channels)
                sum += animator.Sample(channel);
        }
        return sum;
    }

    /// <summary>
    /// The method names match the clip's event names, and nothing here calls them directly, so
    /// rename an event and its method together.
    /// </summary>
    private sealed class Fighter : Component
    {
        private int _damage;
        private int _steps;

        private void Hit(int damage) => _damage += damage;

        private void Left() => _steps++;

        private void Right() => _steps--;
    }
}
