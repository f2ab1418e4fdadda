using System.Runtime.CompilerServices;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Tests.Rendering;

/// <summary>What was drawn and then destroyed is let go by the next frame, so a left scene is not kept alive by the frame's buffers.</summary>
public sealed class LeftDrawingsTests : SceneTest
{
    private const int Pieces = 3;

    // true: images on a canvas, which also catch the pointer; false: shapes in the world
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawnThenDestroyedIsCollectedAfterTheNextFrame(bool onCanvas)
    {
        var left = DrawThenDestroy(onCanvas);
        Host.RunFrames(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive, "The destroyed drawing is still held after a frame without it.");
    }

    // Kept out of the test's own frame, so no local of it holds the drawing when the collector runs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawThenDestroy(bool onCanvas)
    {
        var holder = onCanvas ? Canvas.Create(Scene, "Canvas").SceneObject : Scene.CreateObject("Shapes");
        for (var i = 0; i < Pieces; i++)
        {
            if (onCanvas)
                RectTransform.Create($"Image {i}", holder).SceneObject.AddComponent<Image>();
            else
                holder.CreateChild($"Shape {i}").AddComponent<ShapeRenderer>();
        }
        Host.RunFrames(1);
        SceneObjects.Destroy(holder);
        Host.RunFrames(1);
        return new WeakReference(holder);
    }
}
