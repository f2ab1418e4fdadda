/*
 * Checks how sequences place their parts in time and how they loop, rewind and lose parts. Most
 * tests build a sequence from transform moves, scales and callbacks, run the host for a number of
 * seconds and compare positions with values worked out from the timeline. Parts builds the shared
 * timeline on four plain floats, so overlapping parts can be read independently of each other.
 * Callbacks append names to Events, which shows how often and in which order they fired.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

public sealed class SequenceTests : TweenTest
{
    // Timeline of Parts(): a 0–1 s, b 0–0.5 s (joined), c 1–2 s (appended), d 0.5–1.5 s (inserted),
    // a 0.5 s interval, then the callback at 2.5 s. Each part goes from 0 to 1.
    // seconds run, a, b, c, d
    public static TheoryData<double, float, float, float, float> Timeline => new()
    {
        { 0.25, 0.25f, 0.5f, 0f, 0f },
        { 0.75, 0.75f, 1f, 0f, 0.25f },
        { 1.25, 1f, 1f, 0.25f, 0.75f },
        { 2.25, 1f, 1f, 1f, 1f },
    };

    // loop type, x a quarter into the second loop, x at the end, callbacks fired (a 1 s move to x = 4, then a callback)
    public static TheoryData<LoopType, float, float, int> Loops => new()
    {
        { LoopType.Restart, 1f, 4f, 2 },
        { LoopType.Yoyo, 3f, 0f, 1 },
    };

    /// <summary>
    /// Part number i drives element i. xUnit creates a new instance for each test case, so the
    /// values start at 0.
    /// </summary>
    private readonly float[] _values = new float[4];

    [Theory]
    [MemberData(nameof(Timeline))]
    public void PartsPlayWhereAppendJoinAndInsertPutThem(double seconds, float a, float b, float c, float d)
    {
        Parts();
        RunSeconds(seconds);

        Assert.Equal([a, b, c, d], _values.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void CallbackThenOnCompleteFireOnceWhenThePlayheadReachesThem()
    {
        Parts().OnComplete(Note("sequence"));
        // One frame of 0.125 s short of the 2.5 s end, so the next frame is the one that reaches
        // the callback.
        RunSeconds(2.375);
        Assert.Empty(Events);

        RunSeconds(0.125);
        Assert.Equal(["callback", "sequence"], Events);
        RunSeconds(3);
        Assert.Equal(2, Events.Count);
    }

    [Fact]
    public void RewindPutsEveryPartBackToItsStartFiresOnRewindAndWaitsForPlay()
    {
        var box = Box("Chest");
        box.LocalPosition = new Vector3(1f, 0f, 0f);
        // The second move starts where the first one ends, at x = 5, so a rewind has to go back
        // past that to x = 1, the position from before the sequence.
        var sequence = Tween.Sequence()
            .Append(box.DoLocalMove(new Vector3(5f, 0f, 0f), 1f))
            .Append(box.DoLocalMove(new Vector3(5f, 3f, 0f), 1f))
            .Join(box.DoScale(2f, 1f))
            .OnRewind(Note("rewind"));
        RunSeconds(1.5);
        Assert.Equal(1.5f, box.LocalScale.X, 1e-5);

        sequence.Rewind();
        RunSeconds(1);
        Assert.Equal(new Vector3(1f, 0f, 0f), box.LocalPosition);
        Assert.Equal(Vector3.One, box.LocalScale);
        Assert.Equal(["rewind"], Events);
        // A rewound sequence stays paused, which is why the second run above did not move the box.
        Assert.False(sequence.IsPlaying);

        sequence.Play();
        RunSeconds(1.5);
        // The replay must match the first run: the first move is finished at x = 5 and the second
        // is halfway to y = 3.
        Assert.Equal(new Vector3(5f, 1.5f, 0f), box.LocalPosition);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopingSequenceRestartsFromItsStartOrPlaysBackToIt(LoopType type, float secondLoopX, float endX, int callbacks)
    {
        var box = Box("Banner");
        Tween.Sequence()
            .Append(box.DoLocalMove(new Vector3(4f, 0f, 0f), 1f))
            .AppendCallback(Note("hit"))
            .SetLoops(2, type);
        // A quarter into the second loop, Restart has jumped to 0 and moved on to 1, while Yoyo
        // has come back from 4 to 3.
        RunSeconds(1.25);
        Assert.Equal(secondLoopX, box.LocalPosition.X, 1e-5);

        RunSeconds(2);
        Assert.Equal(endX, box.LocalPosition.X);
        // A yoyo's way back does not fire the callback again, so it counts 1 where Restart counts
        // 2.
        Assert.Equal(callbacks, Events.Count);
    }

    [Fact]
    public void PartWhoseTargetIsKilledOrDestroyedStopsWhileTheRestPlaysOn()
    {
        var (killed, destroyed, spared) = (Box("Killed"), Box("Destroyed"), Box("Spared"));
        var right = new Vector3(10f, 0f, 0f);
        var sequence = Tween.Sequence()
            .Append(killed.DoLocalMove(right, 1f))
            .Join(destroyed.DoLocalMove(right, 1f))
            .Join(spared.DoLocalMove(right, 1f))
            .OnComplete(Note("sequence"));
        RunSeconds(0.5);
        // Kill finds the tween inside the sequence by its target and counts that one part, not the
        // whole sequence.
        Assert.Equal(1, Tween.Kill(killed));
        SceneObjects.Destroy(destroyed.SceneObject);
        RunSeconds(1);

        Assert.Equal(5f, killed.LocalPosition.X, 1e-5);
        Assert.Equal(right, spared.LocalPosition);
        // The sequence still completes on time although two of its three joined parts are gone.
        Assert.Equal(["sequence"], Events);
        Assert.False(sequence.IsActive);
        Assert.Empty(Host.Logged.Errors);
    }

    private Sequence Parts() => Tween.Sequence()
        .Append(Part(0, 1f))
        .Join(Part(1, 0.5f))
        .Append(Part(2, 1f))
        .Insert(0.5f, Part(3, 1f))
        .AppendInterval(0.5f)
        .AppendCallback(Note("callback"));

    private Tween Part(int index, float seconds) => Tween.To(() => _values[index], v => _values[index] = v, 1f, seconds);
}
