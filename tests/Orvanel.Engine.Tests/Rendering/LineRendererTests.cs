/*
 * Draws polylines through a running scene and checks the line commands that reach the host's draw
 * list. A test adds points with Line, sets width, colours or transform before Host.RunFrames, then
 * reads the commands back with Segments. With no camera the expected canvas positions equal the
 * world coordinates, while the camera test expects a scale in pixels and a flipped y axis.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class LineRendererTests : SceneTest
{
    [Fact]
    public void ALineDrawsOneSegmentPerStepSkippingRepeatsAndCapsOnlyItsEnds()
    {
        // The fourth point repeats the third, so five points give three segments. The repeat must
        // also leave the caps alone: the last segment still gets the end cap and the one before it
        // none.
        var line = Line(new(0f, 0f, 0f), new(100f, 0f, 0f), new(100f, 100f, 0f), new(100f, 100f, 0f), new(200f, 100f, 0f));
        line.Width = 6f;
        Host.RunFrames(1);

        var segments = Segments();
        Assert.Equal([new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(100f, 100f)], segments.Select(s => s.Position));
        Assert.Equal([new Vector2(100f, 0f), new Vector2(100f, 100f), new Vector2(200f, 100f)], segments.Select(s => s.End));
        Assert.Equal([LineCaps.Start, LineCaps.None, LineCaps.End], segments.Select(s => s.Caps));
        Assert.All(segments, s => Assert.Equal((6f, 6f), (s.LineWidth, s.EndWidth)));
        // Each right-angle joint is cut on the diagonal, the same cut for the segments on both sides.
        Assert.Equal(segments[0].EndMiter, segments[1].StartMiter);
        Assert.Equal(segments[1].EndMiter, segments[2].StartMiter);
        // The sign is dropped because a cut along either direction of the diagonal is the same
        // joint. A 90 degree turn puts it at 45 degrees, so both components have the size of the
        // square root of one half.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Abs(segments[0].EndMiter.X), 4);
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Abs(segments[0].EndMiter.Y), 4);
    }

    [Fact]
    public void AHairpinTurnIsRoundedOnBothSidesInsteadOfMitred()
    {
        // The line runs 100 to the right and then almost straight back, where a mitre would shoot
        // far out past the corner. A zero miter together with caps on both ends is how the
        // commands express a rounded joint.
        Line(new(0f, 0f, 0f), new(100f, 0f, 0f), new(0f, 10f, 0f));
        Host.RunFrames(1);

        var segments = Segments();
        Assert.Equal([LineCaps.Both, LineCaps.Both], segments.Select(s => s.Caps));
        Assert.Equal(Vector2.Zero, segments[0].EndMiter);
    }

    [Fact]
    public void TheEndColourBlendsInByDistanceAlongTheLineNotByCorner()
    {
        var line = Line(new(0f, 0f, 0f), new(300f, 0f, 0f), new(400f, 0f, 0f));
        line.Color = Color.black;
        line.EndColor = Color.white;
        Host.RunFrames(1);

        var segments = Segments();
        Assert.Equal(Color.black, segments[0].Fill);
        // The corner lies 300 along a line of 400, so the blend there is 300 / 400 = 0.75.
        // Blending by corner would give 0.5, as it is the middle one of three points.
        Assert.Equal(0.75f, segments[0].EndColor.r, 4);
        Assert.Equal(0.75f, segments[1].Fill.r, 4);
        Assert.Equal(Color.white, segments[1].EndColor);
    }

    [Fact]
    public void LocalPointsMoveAndTurnWithTheObjectWhileWorldPointsStayPut()
    {
        var local = Line(new(0f, 0f, 0f), new(100f, 0f, 0f));
        local.UseWorldSpace = false;
        local.Transform.LocalPosition = new Vector3(500f, 500f, 0f);
        local.Transform.LocalAngle = 90f;
        var world = Line(new(0f, 0f, 0f), new(100f, 0f, 0f));
        // The same offset as the first line, but this one keeps world space, so its points must
        // ignore it.
        world.Transform.LocalPosition = new Vector3(500f, 500f, 0f);
        Host.RunFrames(1);

        var segments = Segments();
        // Turned by 90 degrees, the local end (100, 0) becomes (0, 100), and the object's position
        // then brings it to (500, 600). The local line was created first and is expected first in
        // the draw list.
        Assert.Equal(500f, segments[0].End.X, 3);
        Assert.Equal(600f, segments[0].End.Y, 3);
        Assert.Equal(new Vector2(100f, 0f), segments[1].End);
    }

    [Fact]
    public void SeenThroughACameraALineIsMeasuredInWorldUnits()
    {
        Scene.CreateObject("Camera").AddComponent<Camera2D>().OrthographicSize = 5f;
        var line = Line(new(0f, 0f, 0f), new(1f, 1f, 0f));
        line.Width = 0.25f;
        Host.RunFrames(1);

        var segment = Assert.Single(Segments());
        Assert.Equal(new Vector2(960f, 540f), segment.Position);
        // Half the height of 1080 pixels covers 5 units, so one unit is 540 / 5 = 108 pixels. The
        // point (1, 1) lands at 960 + 108 and 540 - 108, since y grows downwards on the canvas,
        // and the width becomes 0.25 * 108 = 27.
        Assert.Equal(new Vector2(1068f, 432f), segment.End);
        Assert.Equal(27f, segment.LineWidth, 3);
    }

    private LineRenderer Line(params Vector3[] points)
    {
        var line = Scene.CreateObject("Line").AddComponent<LineRenderer>();
        line.Points.AddRange(points);
        return line;
    }

    private DrawCommand[] Segments() => Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Line).ToArray();
}
