/*
 * Checks cameras that draw a part of the world into a texture instead of onto the screen. Camera
 * makes such a camera with its own target, and Shape places a shape on a chosen layer; after some
 * frames the tests read the target's Contents and FramesDrawn. Host.Headless.RenderedTargets tells
 * which targets were painted in the latest frame. The stages are kept 100 units apart, far beyond
 * what a camera of size 1 sees, so one camera's shapes stay out of another's picture.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class TextureCameraTests : SceneTest
{
    // camera x, camera y, orthographic size, texture width, height, world x, world y, texture pixel x, y
    public static TheoryData<float, float, float, int, int, float, float, float, float> Points => new()
    {
        { 0f, 0f, 2f, 256, 256, 0f, 0f, 128f, 128f },
        { 0f, 0f, 2f, 256, 256, 1f, 1f, 192f, 64f },
        { 100f, 50f, 1f, 512, 256, 100f, 49f, 256f, 256f },
        { 100f, 50f, 1f, 512, 256, 98f, 51f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void OffscreenRenderersLandInTheTexturesPixelsAndNeverOnTheScreen(float cameraX, float cameraY, float size, int width, int height, float worldX, float worldY, float pixelX, float pixelY)
    {
        // The orthographic size is half the visible height, so a texture 256 high at size 2 has
        // 256 / 4 = 64 pixels per unit. The world point (1, 1) then lands at 128 + 64 = 192 and
        // 128 - 64 = 64, with y pointing down.
        var target = Camera(new Vector3(cameraX, cameraY, 0f), size, width, height).Target!;
        Shape("Offscreen", new Vector3(worldX, worldY, 0f), RenderWorld.OffscreenLayer);
        // A shape on the ordinary layer at the origin, which the first two cameras look straight
        // at, so the layer and not the distance must keep it out of the texture.
        Shape("OnScreen", Vector3.Zero, 0);
        Host.RunFrames(1);

        Assert.Equal(1, Host.DrawList.Count);
        // There is no screen camera, so the on-screen shape keeps its world position. This also
        // shows that the one command on the screen is not the offscreen shape, except where that
        // shape is at the origin too.
        Assert.Equal(Vector2.Zero, Host.DrawList[0].Position);
        var drawn = Assert.Single(target.Contents.Commands.ToArray());
        Assert.Equal(pixelX, drawn.Position.X, 2);
        Assert.Equal(pixelY, drawn.Position.Y, 2);
        Assert.Same(target, Assert.Single(Host.Headless.RenderedTargets));
    }

    [Fact]
    public void EachCameraSeesOnlyTheStageAroundItAndAnInactiveOneDrawsNothing()
    {
        var near = Camera(Vector3.Zero, 1f, 64, 64);
        var far = Camera(new Vector3(100f, 0f, 0f), 1f, 64, 64);
        var off = Camera(new Vector3(200f, 0f, 0f), 1f, 64, 64);
        // Deactivated before the first frame, so its target is never painted although a shape
        // stands right in front of it.
        off.SceneObject.SetActive(false);
        Shape("A", Vector3.Zero, RenderWorld.OffscreenLayer);
        Shape("B", new Vector3(100f, 0f, 0f), RenderWorld.OffscreenLayer);
        Shape("C", new Vector3(200f, 0f, 0f), RenderWorld.OffscreenLayer);
        Host.RunFrames(2);

        Assert.Equal(1, near.Target!.Contents.Count);
        Assert.Equal(1, far.Target!.Contents.Count);
        Assert.Equal(0, off.Target!.Contents.Count);
        // Two frames were run, yet two targets are listed and not four: the list covers the latest
        // frame.
        Assert.Equal(2, Host.Headless.RenderedTargets.Count);
        Assert.Equal(2, near.Target.FramesDrawn);
    }

    [Fact]
    public void ACameraRepaintingEveryThirdFrameTakesItsTurnKeepsItsPictureBetweenAndRepaintsAtOnceWhenAsked()
    {
        var cameras = Enumerable.Range(0, 3).Select(i => Camera(new Vector3(i * 100f, 0f, 0f), 1f, 64, 64)).ToArray();
        foreach (var camera in cameras)
        {
            camera.RepaintEvery = 3;
            Shape("Figure", camera.Transform.Position, RenderWorld.OffscreenLayer);
        }
        // The first frame paints every camera whatever its turn, so no texture is shown empty.
        Host.RunFrames(1);
        Assert.All(cameras, c => Assert.Equal(1, c.Target!.FramesDrawn));

        var perFrame = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames(1);
            // Read after each single frame, since the next one replaces the list.
            perFrame.Add(Host.Headless.RenderedTargets.Count);
        }
        // Three cameras that each repaint every third frame must spread out to one per frame,
        // rather than all falling on the same one.
        Assert.All(perFrame, count => Assert.Equal(1, count));
        // One painting from the first frame and two from the six that followed.
        Assert.All(cameras, c => Assert.Equal(3, c.Target!.FramesDrawn));
        // The picture stays in the target on frames when the camera does not paint.
        Assert.All(cameras, c => Assert.Equal(1, c.Target!.Contents.Count));

        // Picks a camera that was not painted in the latest frame.
        var asked = cameras.First(c => !Host.Headless.RenderedTargets.Contains(c.Target!));
        asked.Repaint();
        Host.RunFrames(1);
        Assert.Contains(asked.Target!, Host.Headless.RenderedTargets);
    }

    [Fact]
    public void ARawImageShowsItsTextureOverItsRect()
    {
        var target = Camera(Vector3.Zero, 1f, 32, 32).Target!;
        var canvas = Canvas.Create(Scene, "Canvas");
        // The rect differs from the 32 by 32 texture in size and proportions, so the drawn size
        // can only come from the rect.
        var picture = RectTransform.Create("Portrait", canvas.SceneObject).Place(Vector2.Zero, new Vector2(300f, 200f), Vector2.Zero, new Vector2(0.5f, 0.5f));
        picture.SceneObject.AddComponent<RawImage>().Texture = target;
        Host.RunFrames(1);

        var shown = Assert.Single(Host.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Texture);
        Assert.Same(target, shown.Texture);
        Assert.Equal(new Vector2(300f, 200f), shown.Size);
    }

    /// <summary>
    /// A width of zero is enough for refusal even though the height is valid.
    /// </summary>
    [Fact]
    public void ATextureNeedsAPositiveSize() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture("Empty", 0, 10));

    /// <summary>
    /// Sets a target on every camera it makes, which is why the tests may read Target without a
    /// null check.
    /// </summary>
    private TextureCamera Camera(Vector3 position, float size, int width, int height)
    {
        var camera = Scene.CreateObject("Eye").AddComponent<TextureCamera>();
        camera.Transform.LocalPosition = position;
        camera.OrthographicSize = size;
        camera.Target = new RenderTexture("Preview", width, height);
        return camera;
    }

    private void Shape(string name, Vector3 position, int layer)
    {
        var shape = Scene.CreateObject(name);
        shape.Layer = layer;
        shape.AddComponent<ShapeRenderer>().Transform.LocalPosition = position;
    }
}
