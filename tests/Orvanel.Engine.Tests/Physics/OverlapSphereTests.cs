/*
 * Checks which colliders a sphere query returns: those it touches, on the layers of the mask if
 * one is given, and only while active, enabled and not destroyed. The helpers build one object
 * with one collider each in the test scene, and the queries go to the physics world of the running
 * game loop.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Physics;

public sealed class OverlapSphereTests : SceneTest
{
    private const int Enemies = 8;
    private const int Heroes = 9;

    private static PhysicsWorld World => GameLoop.Require().Physics;

    [Fact]
    public void FindsTouchingCollidersOfTheMaskInCreationOrder()
    {
        // The colliders' own extent counts, not just their centres: with a query radius of 1, the
        // sphere at 1.4 must reach at least 0.4 towards the origin and the box at 1.5 at least
        // 0.5.
        var far = Sphere("Far", new(10, 0, 0), Enemies);
        var second = Sphere("Second", new(1.4f, 0, 0), Enemies);
        var hero = Sphere("Hero", new(0.5f, 0, 0), Heroes);
        var touching = Box("Touching", new(0, 1.5f, 0), Enemies);
        var first = Sphere("First", new(-1, 0, 0), Enemies);

        var hits = World.OverlapSphere(Vector3.Zero, 1f, LayerMask.Of(Enemies));
        // The order is that of creation, not of distance: the hero is nearest, yet comes second
        // when no mask is given.
        Assert.Equal([second, touching, first], hits);
        Assert.Equal([second, hero, touching, first], World.OverlapSphere(Vector3.Zero, 1f));
        Assert.DoesNotContain(far, hits);
    }

    [Fact]
    public void InactiveDisabledAndDestroyedCollidersAreNotFound()
    {
        var hidden = Sphere("Hidden", Vector3.Zero, Enemies);
        var disabled = Sphere("Disabled", Vector3.Zero, Enemies);
        var destroyed = Sphere("Destroyed", Vector3.Zero, Enemies);
        var kept = Sphere("Kept", Vector3.Zero, Enemies);
        hidden.SceneObject.SetActive(false);
        disabled.Enabled = false;
        SceneObjects.Destroy(destroyed.SceneObject);
        // A frame passes before the query, so the test does not say whether a destroyed collider
        // vanishes at once.
        Host.RunFrames(1);

        Assert.Equal([kept], World.OverlapSphere(Vector3.Zero, 1f));
    }

    [Fact]
    public void BoxesTurnAndScaleWithTheirObject()
    {
        // The wall spans x from -2 to 2, so 1.8 lies inside it. Turned by 90 degrees it spans y
        // from -2 to 2 instead. Scaling x by 0.5 still shortens its own length, now upright, to
        // ±1, which leaves y = 1.8 out of reach.
        var wall = Box("Wall", Vector3.Zero, Enemies);
        wall.Size = new(4, 0.2f, 1);
        var results = new List<Collider>();

        Assert.Equal(1, World.OverlapSphere(new Vector3(1.8f, 0, 0), 0.1f, results));
        wall.Transform.LocalAngle = 90f;
        Assert.Equal(0, World.OverlapSphere(new Vector3(1.8f, 0, 0), 0.1f, results));
        Assert.Equal(1, World.OverlapSphere(new Vector3(0, 1.8f, 0), 0.1f, results));
        wall.Transform.LocalScale = new(0.5f, 1, 1);
        Assert.Equal(0, World.OverlapSphere(new Vector3(0, 1.8f, 0), 0.1f, results));
    }

    private SphereCollider Sphere(string name, Vector3 at, int layer)
    {
        var sceneObject = Scene.CreateObject(name);
        sceneObject.Layer = layer;
        sceneObject.Transform.LocalPosition = at;
        return sceneObject.AddComponent<SphereCollider>();
    }

    private BoxCollider Box(string name, Vector3 at, int layer)
    {
        var sceneObject = Scene.CreateObject(name);
        sceneObject.Layer = layer;
        sceneObject.Transform.LocalPosition = at;
        return sceneObject.AddComponent<BoxCollider>();
    }
}
