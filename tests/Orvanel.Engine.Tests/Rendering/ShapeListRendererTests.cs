/*
 * Draws figures made of shape parts through a camera and compares the resulting commands with
 * positions and sizes worked out by hand. Camera and Figure set up the scene, the tests add parts
 * and run a frame, and the commands are read from the host's draw list. The expected numbers rest
 * on the camera's default view, in which one world unit is 108 pixels and the world origin sits at
 * (960, 540). The last test builds frames into its own list, so that it can measure the drawing
 * without the rest of the loop.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class ShapeListRendererTests : SceneTest
{
    private static readonly Color Skin = Color.FromHex("#F2C9A0");

    // flipped, object angle, part offset, part angle, canvas offset from the object, canvas angle
    public static TheoryData<bool, float, Vector2, float, Vector2, float> Placements => new()
    {
        { false, 0f, new Vector2(1f, 2f), 30f, new Vector2(108f, -216f), -30f },
        { true, 0f, new Vector2(1f, 2f), 30f, new Vector2(-108f, -216f), 30f },
        { false, 90f, new Vector2(1f, 0f), 0f, new Vector2(0f, -108f), -90f },
        { true, 90f, new Vector2(1f, 0f), 10f, new Vector2(0f, 108f), -80f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void PartsFollowTheObjectAndMirrorWithIt(bool flipped, float objectAngle, Vector2 offset, float partAngle, Vector2 canvasOffset, float canvasAngle)
    {
        // Without a camera the part would not be scaled to 108 pixels per unit, which the expected
        // values rely on.
        Camera();
        var figure = Figure(new Vector3(2f, 1f, 0f));
        figure.FlipX = flipped;
        figure.Transform.LocalAngle = objectAngle;
        figure.Parts.Add(ShapePart.Rectangle(offset, new Vector2(1f, 0.5f), Skin, 0.1f, partAngle).Outlined(Color.black, 0.05f));

        Host.RunFrames(1);

        var drawn = Host.DrawList[0];
        // The figure stands at (2, 1), which is 216 pixels right of the centre and 108 above it.
        var centre = new Vector2(960f + 216f, 540f - 108f);
        // Mirroring comes before the object's turn. In the last placement the offset (1, 0) flips
        // to (-1, 0), turns by 90 degrees to (0, -1) and lands 108 pixels below the object.
        Assert.Equal(centre.X + canvasOffset.X, drawn.Position.X, 2);
        Assert.Equal(centre.Y + canvasOffset.Y, drawn.Position.Y, 2);
        // Canvas angles run opposite to world angles because y points down. In the last placement
        // the part's 10 degrees mirror to -10, the object adds 90, and the sum of 80 is drawn as
        // -80.
        Assert.Equal(canvasAngle, drawn.RotationDegrees, 3);
        // Mirroring must not turn the width negative: a part of 1 by 0.5 units is 108 by 54 pixels
        // either way.
        Assert.Equal(new Vector2(108f, 54f), drawn.Size);
        Assert.Equal(10.8f, drawn.CornerRadius, 3);
        Assert.Equal(5.4f, drawn.OutlineWidth, 3);
    }

    [Fact]
    public void ScaleGrowsSizesOffsetsAndWidthsAndAlphaFadesEveryColour()
    {
        Camera();
        var figure = Figure(Vector3.Zero);
        // Doubling the scale makes one part unit 216 pixels, and that factor applies to offsets,
        // sizes, softness and line widths alike.
        figure.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        figure.Alpha = 0.5f;
        figure.Parts.Add(ShapePart.Ellipse(new Vector2(0f, 1f), new Vector2(1f, 1f), Skin) with { Softness = 0.1f });
        figure.Parts.Add(ShapePart.Line(Vector2.Zero, new Vector2(1f, 0f), 0.2f, Skin).Outlined(Color.black, 0.05f));

        Host.RunFrames(1);

        var commands = Host.DrawList.Commands.ToArray();
        Assert.Equal([DrawKind.Ellipse, DrawKind.Line, DrawKind.Line], commands.Select(c => c.Kind));
        Assert.Equal(new Vector2(960f, 540f - 216f), commands[0].Position);
        Assert.Equal(new Vector2(216f, 216f), commands[0].Size);
        Assert.Equal(21.6f, commands[0].Softness, 3);
        // The outline is the wider segment under the line, both reaching the same ends.
        Assert.Equal(0.3f * 216f, commands[1].LineWidth, 3);
        Assert.Equal(0.2f * 216f, commands[2].LineWidth, 3);
        Assert.Equal(commands[1].End, commands[2].End);
        Assert.Equal(new Vector2(960f + 216f, 540f), commands[2].End);
        // The colours start opaque, so the figure's alpha of 0.5 comes through unchanged, for the
        // outline as well as the fill.
        Assert.All(commands, c => Assert.Equal(0.5f, c.Fill.a, 3));
    }

    [Fact]
    public void AnInvisibleListDrawsNothingAndAWarmListAllocatesNothing()
    {
        Camera();
        var figure = Figure(Vector3.Zero);
        for (var i = 0; i < 20; i++)
            figure.Parts.Add(ShapePart.Line(Vector2.Zero, new Vector2(i, 1f), 0.1f, Skin).Outlined(Color.black, 0.02f));
        var list = new DrawList();
        // These frames and the first build into the list let the buffers grow before anything is
        // measured.
        Host.RunFrames(2);
        Host.Loop.BuildFrame(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Host.Loop.BuildFrame(list);
        // The counter covers the current thread, so a build that allocated on another thread would
        // not show up here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty outlined lines give two commands each.
        Assert.Equal(40, list.Count);

        figure.Alpha = 0f;
        Host.Loop.BuildFrame(list);
        Assert.Equal(0, list.Count);
    }

    private void Camera() => Scene.CreateObject("Camera").AddComponent<Camera2D>();

    private ShapeListRenderer Figure(Vector3 position)
    {
        var figure = Scene.CreateObject("Figure").AddComponent<ShapeListRenderer>();
        figure.Transform.LocalPosition = position;
        return figure;
    }
}
