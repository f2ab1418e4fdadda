/*
 * Checks how a 2D camera maps world units to a 1920 × 1080 canvas with y pointing down, and that
 * the draw list agrees with the camera's own conversions. Tests place cameras and shapes in a
 * scene, run a frame so that the draw list is filled, and then read its commands. They also cover
 * the world without a usable camera, a hidden world and a size below the minimum.
 */
using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class CameraMappingTests : SceneTest
{
    // camera x, camera y, orthographic size, world x, world y, canvas x, canvas y
    public static TheoryData<float, float, float, float, float, float, float> Points => new()
    {
        { 0f, 0f, 5f, 0f, 0f, 960f, 540f },
        { 0f, 0f, 5f, 1f, 1f, 1068f, 432f },
        { 0f, 0f, 5f, 0f, 5f, 960f, 0f },
        { 0f, 0f, 5f, -80f / 9f, -5f, 0f, 1080f },
        { 10f, -2f, 5f, 12f, 0f, 1176f, 324f },
        { 0f, 0f, 2.7f, 1f, -1f, 1160f, 740f },
        { 3f, 4f, 10f, 0f, 0f, 798f, 756f },
    };

    /// <summary>
    /// The orthographic size is half the visible height, so a unit is 540 / size canvas units: 108
    /// at size 5. With the camera at (10, -2), world (12, 0) lands at x = 960 + 2 × 108 = 1176 and
    /// y = 540 - 2 × 108 = 324.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void WorldPointsLandOnTheCanvasWhereTheCameraPutsThem(float cameraX, float cameraY, float size, float worldX, float worldY, float canvasX, float canvasY)
    {
        var camera = Camera(new Vector3(cameraX, cameraY, -10f), size);
        var world = new Vector3(worldX, worldY, 0f);
        Shape("Marker", world);
        Host.RunFrames(1);

        AssertNear(new Vector2(canvasX, canvasY), camera.WorldToCanvas(world));
        AssertNear(new Vector2(canvasX, canvasY), Host.DrawList[0].Position);
        // Screen pixels here are 2/3 of canvas units, for a screen 1280 pixels wide.
        AssertNear(new Vector2(canvasX, canvasY) * (1280f / 1920f), camera.WorldToScreenPixels(world));
        var back = camera.CanvasToWorld(new Vector2(canvasX, canvasY));
        AssertNear(new Vector2(worldX, worldY), new Vector2(back.X, back.Y));
    }

    [Fact]
    public void ThroughACameraSizesScaleToTheCanvasAndAnglesTurnTheOtherWay()
    {
        Camera(Vector3.Zero, 5f);
        var shape = Shape("Crate", new Vector3(1f, 0f, 0f));
        shape.Size = new Vector2(1f, 2f);
        shape.Transform.LocalAngle = 30f;
        shape.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var text = Scene.CreateObject("Label").AddComponent<TextRenderer>();
        text.Text = "Hit";
        text.FontSize = 0.5f;
        Host.RunFrames(1);

        var crate = Host.DrawList[0];
        // Size and scale multiply before the mapping: (1 × 2, 2 × 1) units × 108 = (216, 216).
        AssertNear(new Vector2(216f, 216f), crate.Size);
        // The angle changes sign because the canvas y axis points the other way.
        Assert.Equal(-30f, crate.RotationDegrees, 3);
        Assert.Equal(54f, Host.DrawList[1].FontSize, 3);
    }

    [Fact]
    public void WithoutAnActiveEnabledCameraTheWorldStaysInCanvasUnits()
    {
        var shape = Shape("Sun", new Vector3(300f, 200f, 0f));
        shape.Transform.LocalAngle = 30f;
        var camera = Camera(Vector3.Zero, 5f);
        // Two ways for a camera not to count: its component is disabled, or its object is
        // inactive. With both out, Main is null.
        camera.Enabled = false;
        var asleep = Camera(Vector3.Zero, 1f);
        asleep.SceneObject.SetActive(false);
        Host.RunFrames(1);

        var drawn = Host.DrawList[0];
        // Compared exactly, since without a camera the position passes through unmapped; the angle
        // keeps its sign too.
        Assert.Equal(new Vector2(300f, 200f), drawn.Position);
        Assert.Equal(new Vector2(100f, 100f), drawn.Size);
        Assert.Equal(30f, drawn.RotationDegrees, 3);
        Assert.Null(Camera2D.Main);

        camera.Enabled = true;
        Host.RunFrames(1);
        Assert.Same(camera, Camera2D.Main);
        // The same numbers now count as world units, so the shape lands far outside the canvas.
        AssertNear(new Vector2(960f + 300f * 108f, 540f - 200f * 108f), Host.DrawList[0].Position);
    }

    [Fact]
    public void AWorldNotShownDrawsNothingUntilShownAgain()
    {
        // Without a camera a shape would still be drawn, in canvas units, so the empty list comes
        // from ShowWorld alone.
        Camera(Vector3.Zero, 5f).Enabled = false;
        Shape("Field", Vector3.Zero);

        Host.Loop.Renderers.ShowWorld = false;
        Host.RunFrames(1);
        Assert.Equal(0, Host.DrawList.Count);

        Host.Loop.Renderers.ShowWorld = true;
        Host.RunFrames(1);
        Assert.Equal(1, Host.DrawList.Count);
    }

    [Fact]
    public void AZoomPastNothingIsHeldAtTheSmallestSizeAndLogged()
    {
        var camera = Camera(Vector3.Zero, 5f);

        camera.OrthographicSize = -1f;

        Assert.Equal(Camera2D.MinimumSize, camera.OrthographicSize);
        Assert.Contains(Host.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("-1", StringComparison.Ordinal));
        // The scale divides by the size, so a size of zero would give no finite point.
        Assert.True(float.IsFinite(camera.WorldToCanvas(Vector3.One).X));
    }

    private Camera2D Camera(Vector3 position, float size)
    {
        var camera = Scene.CreateObject("Camera").AddComponent<Camera2D>();
        camera.Transform.LocalPosition = position;
        camera.OrthographicSize = size;
        return camera;
    }

    private ShapeRenderer Shape(string name, Vector3 position)
    {
        var shape = Scene.CreateObject(name).AddComponent<ShapeRenderer>();
        shape.Transform.LocalPosition = position;
        return shape;
    }

    /// <summary>
    /// Two decimals leave room for float rounding in the mapping.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
