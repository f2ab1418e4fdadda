/*
 * Drags a trail behind a runner that moves 10 units per frame and checks which points remain and
 * how they are drawn. The constructor builds the runner and the trail anew for every test, with a
 * lifetime of 0.5 seconds, or eight frames. As the runner starts at 0, the point dropped on frame
 * n lies at x = 10 * n, so a position tells a point's age. Xs reads the stored points, oldest
 * first, and Segments reads what was drawn.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class TrailRendererTests : SceneTest
{
    // A sixteenth of a second adds up exactly, so a point's age meets its lifetime on the frame it should.
    private const double Frame = 1.0 / 16.0;

    private readonly Recorder _runner;
    private readonly TrailRenderer _trail;

    public TrailRendererTests() : base(frameSeconds: Frame)
    {
        _runner = Spawn("Runner");
        // The move happens in Update, and the expected points show that the trail records the
        // position after it.
        _runner.OnUpdate = () => _runner.Transform.LocalPosition += new Vector3(10f, 0f, 0f);
        _trail = _runner.SceneObject.AddComponent<TrailRenderer>();
        _trail.Time = 0.5f;
        _trail.Width = 8f;
    }

    [Fact]
    public void PointsExpireAfterTheirLifetimeOldestFirst()
    {
        Host.RunFrames(20);
        // Eight frames fit in half a second: the points dropped on frames 13 to 20.
        Assert.Equal(Enumerable.Range(13, 8).Select(f => 10f * f), Xs());

        // No new points come in, so four frames later those of frames 17 to 20 are left. The
        // oldest is then seven frames old, one short of its lifetime.
        _trail.Emitting = false;
        Host.RunFrames(4);
        Assert.Equal([170f, 180f, 190f, 200f], Xs());
        // The point of frame 20 now reaches eight frames, exactly its lifetime, and that already
        // counts as expired.
        Host.RunFrames(4);
        Assert.Empty(Xs());
        Assert.DoesNotContain(Host.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Line);
    }

    [Fact]
    public void TheTrailThinsAndFadesTowardsItsTailAndIsCappedAtBothEnds()
    {
        _trail.Color = Color.white;
        Host.RunFrames(20);

        var segments = Segments();
        var tail = segments[0];
        var head = segments[^1];
        // The oldest point is seven frames old: seven eighths of its life gone.
        Assert.Equal(1f, tail.LineWidth, 4);
        Assert.Equal(0.125f, tail.Fill.a, 4);
        // The newest point has age zero, so it keeps the full width and alpha.
        Assert.Equal(8f, head.EndWidth, 4);
        Assert.Equal(1f, head.EndColor.a, 4);
        Assert.Equal(LineCaps.Start, tail.Caps);
        Assert.Equal(LineCaps.End, head.Caps);
        // Compares each segment with its neighbour, so the width must grow strictly from tail to
        // head.
        Assert.All(segments.Zip(segments.Skip(1)), pair => Assert.True(pair.First.LineWidth < pair.Second.LineWidth));
    }

    [Fact]
    public void ClearingBeforeATeleportLeavesNoStreakAcrossTheJump()
    {
        Host.RunFrames(5);
        // Clearing has to come before the next frame. Points left near x = 50 would otherwise be
        // joined to the new ones by a segment across the jump.
        _trail.Clear();
        _runner.Transform.LocalPosition = new Vector3(5000f, 0f, 0f);
        Host.RunFrames(3);

        // The runner moves before a point is dropped, so the first one is at 5010 and not at 5000.
        Assert.Equal([5010f, 5020f, 5030f], Xs());
        Assert.All(Segments(), s => Assert.True(s.Position.X > 5000f));
    }

    private float[] Xs() => Enumerable.Range(0, _trail.PointCount).Select(i => _trail.GetPoint(i).X).ToArray();

    private DrawCommand[] Segments() => Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Line).ToArray();
}
