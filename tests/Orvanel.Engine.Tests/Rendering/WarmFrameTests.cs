/*
 * Guards against memory being allocated while lines and trails are drawn through a shaking camera.
 * The scene first runs until the trail has filled and the buffers have grown, and only then are
 * repeated frame builds measured. The build goes straight through Host.Loop.BuildFrame into a
 * separate list.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class WarmFrameTests : SceneTest
{
    [Fact]
    public void OnceWarmDrawingLinesAndTrailsThroughACameraAllocatesNothing()
    {
        var camera = Scene.CreateObject("Camera").AddComponent<Camera2D>();
        camera.Shake(0.2f, 10f);
        var line = Scene.CreateObject("Line").AddComponent<LineRenderer>();
        line.Points.AddRange([Vector3.Zero, Vector3.UnitX, Vector3.One]);
        line.EndColor = Color.clear;
        var runner = Spawn("Runner");
        runner.OnUpdate = () => runner.Transform.LocalPosition += new Vector3(0.2f, 0.1f, 0f);
        runner.SceneObject.AddComponent<TrailRenderer>();
        Host.RunFrames(60);
        var list = new DrawList();
        // The list is new, so it is filled once before measuring to let its own storage grow.
        Host.Loop.BuildFrame(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Host.Loop.BuildFrame(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The line has three points and gives two segments, so more than ten commands means the
        // trail was drawn too and the measurement was not of an empty frame.
        Assert.True(list.Count > 10, $"Only {list.Count} commands were drawn.");
    }
}
