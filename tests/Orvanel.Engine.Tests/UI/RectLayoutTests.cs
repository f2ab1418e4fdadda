/*
 * Checks the path from RectTransform settings to rectangles, draw list and hit tests. Each test
 * builds elements under Root, runs one frame, and then reads Rect, the Drawn items or HitTest.
 * Rectangles and hit points have y pointing up from the bottom of the 1080-high canvas, while the
 * draw list has y pointing down, so expected values in the two differ by 1080 − y.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;

namespace Orvanel.Engine.Tests.UI;

public sealed class RectLayoutTests : UiTest
{
    // anchor min, anchor max, pivot, anchored position, size delta → rect (x, y, width, height) in a 1920×1080 parent
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UiRect> Rects => new()
    {
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new(860, 490, 200, 100) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(20, 30), new(200, 100), new(20, 30, 200, 100) },
        { Vector2.One, Vector2.One, Vector2.One, new(-20, -30), new(200, 100), new(1700, 950, 200, 100) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40, -20), new(20, 10, 1880, 1060) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -10), new(0, 120), new(0, 950, 1920, 120) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void AnchorsPivotAndSizeGiveTheRectangle(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, UiRect expected)
    {
        var rect = RectTransform.Create("Element", Root.SceneObject);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        rect.SceneObject.AddComponent<Image>();
        Host.RunFrames(1);

        // Size is the anchor span times the parent, plus the size delta, and the pivot sits at the
        // anchor plus the position. In the last row the top edge is at 1080 − 10 = 1070, which
        // puts the bottom at 1070 − 120 = 950.
        Assert.Equal(expected, rect.Rect);
    }

    [Fact]
    public void TheDrawListIsYDownAndScaledAboutThePivotWithItsChildren()
    {
        var panel = Panel("Panel", Root, new(400, 800), new(200, 100));
        panel.Color = Color.FromHex("#3366CC");
        var child = Panel("Child", panel.SceneObject.GetComponent<RectTransform>()!, new(200, 100), new(20, 20));
        panel.Transform.LocalScale = new(2f, 2f, 1f);
        Host.RunFrames(1);

        var drawn = Drawn.ToArray();
        // The centre at y = 800 becomes 1080 − 800 = 280; scaling about it leaves it in place and
        // only doubles the size.
        Assert.Equal(new Vector2(400, 280), drawn[0].Position);
        Assert.Equal(new Vector2(400, 200), drawn[0].Size);
        // The child sat at the panel's top-right corner; doubled about the panel's centre it moves out with it.
        Assert.Equal(new Vector2(600, 180), drawn[1].Position);
        Assert.Equal(new Vector2(40, 40), drawn[1].Size);
        // The point lies in both scaled shapes, as the panel reaches (600, 900) and the child
        // covers 580 to 620 by 880 to 920. The child wins because it is drawn on top.
        Assert.Same(child, Host.Loop.Ui.HitTest(new(595, 895)));
    }

    [Fact]
    public void AMaskClipsDrawingAndThePointer()
    {
        var viewport = Panel("Viewport", Root, new(500, 500), new(200, 200));
        viewport.SceneObject.AddComponent<RectMask>();
        // Centred on the viewport's right edge, so its right half, from 600 to 700, falls outside
        // the mask.
        var item = Panel("Item", viewport.SceneObject.GetComponent<RectTransform>()!, new(200, 100), new(200, 100));
        Host.RunFrames(1);

        var drawn = Drawn.Last();
        Assert.True(drawn.Clipped);
        // The viewport spans 400 to 600 in y; flipped, its top edge is 1080 − 600 = 480 and its
        // bottom edge 680.
        Assert.Equal(new Vector2(400, 480), drawn.ClipMin);
        Assert.Equal(new Vector2(600, 680), drawn.ClipMax);
        Assert.Same(item, Host.Loop.Ui.HitTest(new(580, 500)));
        Assert.Same(viewport, Host.Loop.Ui.HitTest(new(580, 420)));
        // Inside the item's rectangle but outside the mask, so nothing is hit.
        Assert.Null(Host.Loop.Ui.HitTest(new(650, 500)));
    }

    [Fact]
    public void CanvasGroupsFadeEverythingBelowThem()
    {
        var panel = Panel("Panel", Root, new(500, 500), new(200, 200));
        panel.Color = new Color(1, 1, 1, 0.8f);
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Host.RunFrames(1);

        // The group's alpha multiplies the colour's own, 0.8 × 0.5 = 0.4, and it also applies to
        // the graphic on the same object.
        Assert.Equal(0.4f, Drawn.Single().Fill.a, 5);
    }
}
