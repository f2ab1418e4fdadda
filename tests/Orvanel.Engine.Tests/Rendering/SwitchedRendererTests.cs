/*
 * Checks which shape renderers reach the draw list as they are disabled, deactivated, destroyed or
 * cloned. Shape gives each one its own position and notes its name in a shared dictionary, and
 * Drawn turns the drawn positions back into names in draw order. A drawn position without a marker
 * makes Drawn throw, so an unexpected shape cannot pass unnoticed.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class SwitchedRendererTests : SceneTest
{
    private readonly Dictionary<Vector2, string> _markers = [];

    [Fact]
    public void OnlySwitchedOnRenderersDrawAndSwitchedBackOnTheyKeepTheirCreationOrder()
    {
        ShapeRenderer[] shapes = [Shape("A"), Shape("B"), Shape("C"), Shape("D"), Shape("E")];
        // The shapes are drawn once first, so the next steps take away renderers already being
        // shown.
        Host.RunFrames(1);

        shapes[1].Enabled = false;
        shapes[3].SceneObject.SetActive(false);
        SceneObjects.Destroy(shapes[4].SceneObject);
        Host.RunFrames(1);
        // Taken now, because the next frame replaces what the draw list holds.
        var switchedOff = Drawn();

        // Switched on in the reverse of creation order, so a renderer merely appended on return
        // would give A C D B.
        shapes[3].SceneObject.SetActive(true);
        shapes[1].Enabled = true;
        Host.RunFrames(1);

        Assert.Equal("A C", switchedOff);
        Assert.Equal("A B C D", Drawn());
    }

    [Fact]
    public void ACloneOfAShownRendererIsShownBesideIt()
    {
        var source = Shape("Source");
        Host.RunFrames(1);

        var copy = SceneObjects.Instantiate(source.SceneObject, Scene);
        // The clone starts at its source's position, where both would read as the same marker.
        copy.Transform.LocalPosition = new Vector3(50f, 0f, 0f);
        _markers[new Vector2(50f, 0f)] = "Copy";
        // Only the source is switched off, after cloning, so the clone must be registered in its
        // own right to be drawn.
        source.Enabled = false;
        Host.RunFrames(1);

        Assert.Equal("Copy", Drawn());
    }

    private ShapeRenderer Shape(string name)
    {
        var shape = Scene.CreateObject(name).AddComponent<ShapeRenderer>();
        var at = new Vector2(_markers.Count * 10f, 0f);
        shape.Transform.LocalPosition = new Vector3(at, 0f);
        _markers[at] = name;
        return shape;
    }

    private string Drawn() => string.Join(' ', Host.DrawList.Commands.ToArray().Select(c => _markers[c.Position]));
}
