/*
 * Checks the order in which shapes are drawn: by sorting order, then from far to near, then by
 * creation. The order is tested through whole frames, by reading the draw list, and directly on
 * the numeric draw key that puts the three into one comparable value. The last test covers the
 * camera's depth lift, which moves a point up the canvas in proportion to its depth.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class DepthOrderTests : SceneTest
{
    // shapes as (name, sorting order, depth) in creation order; the names in the order they are drawn
    public static TheoryData<(string Name, int Order, float Depth)[], string[]> Layouts => new()
    {
        { [("Near", 0, 1f), ("Far", 0, 5f), ("Middle", 0, 3f)], ["Far", "Middle", "Near"] },
        { [("Behind", 0, -2f), ("Origin", 0, 0f), ("Front", 0, -6f)], ["Origin", "Behind", "Front"] },
        { [("First", 0, 2f), ("Second", 0, 2f), ("Third", 0, 2f)], ["First", "Second", "Third"] },
        { [("FarOnTop", 1, 9f), ("NearBelow", 0, -9f), ("FarBelow", 0, 9f)], ["FarBelow", "NearBelow", "FarOnTop"] },
        { [("Sky", -3, 0f), ("Ground", -1, 0.5f), ("Unit", 0, 4f)], ["Sky", "Ground", "Unit"] },
        { [("NegativeZero", 0, -0f), ("Zero", 0, 0f), ("Tiny", 0, 1e-6f)], ["Tiny", "NegativeZero", "Zero"] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void WithinASortingOrderFartherShapesDrawFirstAndTiesKeepCreationOrder((string Name, int Order, float Depth)[] shapes, string[] drawn)
    {
        // Shapes are recognised in the draw list by position, so each gets its own x. The scene
        // has no camera, so positions arrive unmapped and match the dictionary keys exactly.
        var markers = new Dictionary<Vector2, string>();
        for (var i = 0; i < shapes.Length; i++)
        {
            var shape = Scene.CreateObject(shapes[i].Name).AddComponent<ShapeRenderer>();
            shape.SortingOrder = shapes[i].Order;
            shape.Transform.LocalPosition = new Vector3(i * 10f, 0f, shapes[i].Depth);
            markers[new Vector2(i * 10f, 0f)] = shapes[i].Name;
        }

        Host.RunFrames(1);

        Assert.Equal(drawn, Host.DrawList.Commands.ToArray().Select(c => markers[c.Position]));
    }

    // sorting order, depth and creation of the renderer drawn first, then of the one drawn after it
    public static TheoryData<int, float, long, int, float, long> Pairs => new()
    {
        { -100, 0f, 9, 200, 0f, 1 },
        { -2048, 50f, 9, 2047, 50f, 1 },
        { 0, 10f, 9, 0, 9.99f, 1 },
        { 0, 0.001f, 9, 0, -0.001f, 1 },
        { 0, -3f, 9, 0, -300f, 1 },
        { 0, 1000f, 9, 0, 0f, 1 },
        { 3, 2f, 1, 3, 2f, 2 },
        { 0, 2f, (1L << 40) + 5, 0, 2f, (1L << 40) + 6 },
    };

    /// <summary>
    /// The lower key is drawn first. In the first six pairs the shape to be drawn first was created
    /// later (9 against 1), so creation order cannot produce the result by chance. The last two tie
    /// on order and depth, one of them with creation numbers beyond 32 bits, where a difference of
    /// 1 must still count.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void TheDrawKeyOrdersBySortingOrderThenFarToNearThenCreation(int order1, float depth1, long created1, int order2, float depth2, long created2) =>
        Assert.True(RenderWorld.DrawKey(order1, depth1, created1) < RenderWorld.DrawKey(order2, depth2, created2));

    [Fact]
    public void AUnitWalkingIntoDepthIsResortedEveryFrame()
    {
        var walker = Scene.CreateObject("Walker").AddComponent<ShapeRenderer>();
        walker.Fill = Color.white;
        var post = Scene.CreateObject("Post").AddComponent<ShapeRenderer>();
        post.Fill = Color.black;
        post.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        Host.RunFrames(1);
        // Greater depth is farther away: the post at 1 is drawn before the walker at 0, although
        // the walker was created first.
        Assert.Equal(Color.black, Host.DrawList[0].Fill);

        // At depth 2 the walker is behind the post, so an order kept from the previous frame would
        // fail here.
        walker.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        Host.RunFrames(1);

        Assert.Equal(Color.white, Host.DrawList[0].Fill);
    }

    /// <summary>
    /// The canvas y is 540 - (worldY + lift × depth) × 108. With lift 0.35, world y 1 and depth -2,
    /// that is 1 - 0.7 = 0.3 units above the centre, so negative depth lowers the point.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 540f)]
    [InlineData(0.35f, 0f, 2f, 540f - 0.7f * 108f)]
    [InlineData(0.35f, 1f, -2f, 540f - 0.3f * 108f)]
    [InlineData(0.5f, 0f, 4f, 540f - 2f * 108f)]
    public void TheDepthLiftRaisesAPointByItsShareOfDepth(float lift, float worldY, float depth, float canvasY)
    {
        var camera = Scene.CreateObject("Camera").AddComponent<Camera2D>();
        camera.DepthLift = lift;
        var shape = Scene.CreateObject("Unit").AddComponent<ShapeRenderer>();
        shape.Transform.LocalPosition = new Vector3(1f, worldY, depth);

        Host.RunFrames(1);

        // The lift leaves x alone: one unit right of the centre is 108 canvas units.
        Assert.Equal(960f + 108f, Host.DrawList[0].Position.X, 2);
        Assert.Equal(canvasY, Host.DrawList[0].Position.Y, 2);
        Assert.Equal(canvasY, camera.WorldToCanvas(shape.Transform.Position).Y, 2);
        // A canvas point holds no depth, so the way back gives a point at z = 0 whatever the depth
        // of the shape drawn there.
        Assert.Equal(0f, camera.CanvasToWorld(Host.DrawList[0].Position with { Y = 540f }).Z);
    }
}
