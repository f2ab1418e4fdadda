/*
 * Checks layout groups that set their own size from their content. Each test builds a group, fills
 * it with children, runs a frame through Layout and compares the resulting rectangles. The cases
 * go from a single group, through scroll content that grows as items are added, to a fitting group
 * nested in another.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;

namespace Orvanel.Engine.Tests.UI.Layout;

public sealed class FitContentTests : LayoutTest
{
    // axes fitted, vertical?, active child count → the group's size (children 100 × 40, padding 10, spacing 5)
    public static TheoryData<FitAxes, bool, int, Vector2> Fits => new()
    {
        { FitAxes.Vertical, true, 3, new(400, 150) },
        { FitAxes.Vertical, true, 0, new(400, 20) },
        { FitAxes.Both, true, 2, new(120, 105) },
        { FitAxes.Horizontal, false, 3, new(330, 600) },
        { FitAxes.Both, false, 1, new(120, 60) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void AFittingGroupSizesItselfToPaddingChildrenAndSpacing(FitAxes axes, bool vertical, int count, Vector2 size)
    {
        LinearLayoutGroup group = vertical ? Group<VerticalLayoutGroup>() : Group<HorizontalLayoutGroup>();
        group.Padding = Padding.All(10);
        group.Spacing = 5;
        group.FitContent = axes;
        // Adds one child too many and hides the last, so each row also proves that inactive
        // children are not counted, even with none active. Three active in a column give 10 + 3 ×
        // 40 + 2 × 5 + 10 = 150 high; the axis not fitted keeps its 400.
        Children(group, Enumerable.Repeat(new Vector2(100, 40), count + 1).ToArray())[^1].SceneObject.SetActive(false);
        Layout();

        Assert.Equal(size, SizeOf(group));
    }

    [Fact]
    public void ScrollContentStretchedAcrossTheTopGrowsDownwardsWithItsItems()
    {
        var viewport = RectTransform.Create("Viewport", Root.SceneObject).Place(new(0.5f, 0.5f), new(400, 300));
        var content = RectTransform.Create("Content", viewport.SceneObject);
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1);
        // With anchors spanning the viewport's width, a zero delta means exactly as wide as the
        // viewport.
        content.SizeDelta = Vector2.Zero;
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.FitContent = FitAxes.Vertical;
        list.ControlChildWidth = true;
        Children(list, new(0, 80), new(0, 80));
        // Lays out two items first, so that the third has to make an already fitted list grow.
        Layout();
        Child(list, new(0, 80));
        Layout();

        // The centred 400 × 300 viewport has its top at 540 + 150 = 690; three items of 80 hang
        // down from there to 690 − 240 = 450.
        Assert.Equal(new UiRect(760, 450, 400, 240), content.Rect);
        Assert.Equal(new Vector2(0, 240), content.SizeDelta);
    }

    [Fact]
    public void AnOuterGroupMakesRoomForAFittingInnerGroupInTheSameFrame()
    {
        var outer = Group<VerticalLayoutGroup>();
        outer.FitContent = FitAxes.Vertical;
        var header = Child(outer, new(100, 30));
        var section = RectTransform.Create("Section", outer.SceneObject);
        var inner = section.SceneObject.AddComponent<VerticalLayoutGroup>();
        inner.FitContent = FitAxes.Both;
        inner.Spacing = 10;
        Children(inner, new(150, 40), new(120, 40));
        var footer = Child(outer, new(100, 30));
        // A single frame must size the inner group before the outer one places the footer: 40 + 10
        // + 40 = 90, so the footer starts at 30 + 90 = 120 and the outer group ends at 150.
        Layout();

        Assert.Equal(new Vector2(150, 90), section.Rect.Size);
        Assert.Equal(new Vector2(0, 120), Corner(outer, footer));
        Assert.Equal(new Vector2(400, 150), SizeOf(outer));
        Assert.Equal(Vector2.Zero, Corner(outer, header));
    }
}
