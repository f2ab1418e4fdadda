/*
 * Checks how vertical and horizontal groups place and size their children. A test sets up a group
 * from LayoutTest, adds children of known sizes, runs one frame with Layout, and compares corners
 * measured from the group's top-left, and sometimes sizes. Settings are made before that frame, so
 * a single pass has to take them all in. Sizes differ between children where order or alignment
 * matters, so that a mix-up changes the numbers.
 */
using System.Numerics;
using Orvanel.Engine.UI.Layout;

namespace Orvanel.Engine.Tests.UI.Layout;

public sealed class LinearLayoutTests : LayoutTest
{
    /// <summary>
    /// The heights add up to 120 and the widths to 350, the sums behind the expected corners.
    /// </summary>
    private static readonly Vector2[] Three = [new(100, 40), new(200, 60), new(50, 20)];
    /// <summary>
    /// The four sides differ so that swapping two of them shows. In the 400 × 600 group they leave
    /// 370 × 530, starting at (10, 30).
    /// </summary>
    private static readonly Padding Padded = new(Left: 10, Right: 20, Top: 30, Bottom: 40);

    // vertical?, alignment, padding, spacing, child sizes → each child's top-left corner from the group's top-left
    public static TheoryData<bool, TextAnchor, Padding, float, Vector2[], Vector2[]> Arrangements => new()
    {
        { true, TextAnchor.UpperLeft, default, 0, [new(100, 40)], [new(0, 0)] },
        { true, TextAnchor.UpperLeft, Padded, 5, Three, [new(10, 30), new(10, 75), new(10, 140)] },
        { true, TextAnchor.MiddleCenter, Padded, 5, Three, [new(145, 230), new(95, 275), new(170, 340)] },
        { true, TextAnchor.LowerRight, Padded, 5, Three, [new(280, 430), new(180, 475), new(330, 540)] },
        { true, TextAnchor.UpperCenter, default, 10, [new(100, 40), new(200, 60)], [new(150, 0), new(100, 50)] },
        { false, TextAnchor.UpperLeft, Padded, 5, Three, [new(10, 30), new(115, 30), new(320, 30)] },
        { false, TextAnchor.MiddleCenter, Padded, 5, Three, [new(15, 275), new(120, 265), new(325, 285)] },
        { false, TextAnchor.LowerRight, Padded, 5, Three, [new(20, 520), new(125, 500), new(330, 540)] },
        { false, TextAnchor.MiddleLeft, default, 0, [new(100, 40), new(100, 40)], [new(0, 280), new(100, 280)] },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void ChildrenFollowEachOtherFromTheAlignedCorner(bool vertical, TextAnchor alignment, Padding padding, float spacing, Vector2[] sizes, Vector2[] corners)
    {
        LinearLayoutGroup group = vertical ? Group<VerticalLayoutGroup>() : Group<HorizontalLayoutGroup>();
        group.ChildAlignment = alignment;
        group.Padding = padding;
        group.Spacing = spacing;
        var children = Children(group, sizes);
        Layout();

        // For the centred column the block is 120 + 2 × 5 = 130 high, so it starts at 30 + (530 −
        // 130) / 2 = 230. Each child is centred across on its own: 10 + (370 − 100) / 2 = 145 for
        // the first.
        Assert.Equal(corners, children.Select(c => Corner(group, c)));
        // Without child control the group only moves children; their sizes stay as given.
        Assert.Equal(sizes, children.Select(c => c.Rect.Size));
    }

    [Fact]
    public void ControlledChildrenStretchAcrossAndShareTheFreeLengthWhenForcedToExpand()
    {
        var group = Group<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 10, 15, 15);
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ChildForceExpand = true;
        var children = Children(group, Three);
        Layout();

        // 570 inner height less 120 of children leaves 450, a third of it added to each.
        Assert.Equal([new(380, 190), new(380, 210), new(380, 170)], children.Select(c => c.Rect.Size));
        // Each child starts where the one before it ends: 15, then 15 + 190 = 205, then 205 + 210
        // = 415.
        Assert.Equal([new(10, 15), new(10, 205), new(10, 415)], children.Select(c => Corner(group, c)));
    }

    [Fact]
    public void ForcedExpansionWithoutControlSpreadsChildrenOverEqualCells()
    {
        var group = Group<HorizontalLayoutGroup>();
        group.ChildForceExpand = true;
        group.ChildAlignment = TextAnchor.UpperCenter;
        var children = Children(group, new Vector2(100, 40), new Vector2(100, 40));
        Layout();

        // The 400 width is split into two cells of 200, and each child is centred in its own: (200
        // − 100) / 2 = 50, then 200 + 50 = 250.
        Assert.Equal([new(50, 0), new(250, 0)], children.Select(c => Corner(group, c)));
        Assert.All(children, c => Assert.Equal(new Vector2(100, 40), c.Rect.Size));
    }

    [Fact]
    public void ReversedArrangementPlacesTheLastChildFirst()
    {
        var group = Group<VerticalLayoutGroup>();
        group.ReverseArrangement = true;
        var children = Children(group, Three);
        Layout();

        // Corners are listed in child order, so the last child is at 0, the middle one below its
        // 20, and the first at 20 + 60 = 80.
        Assert.Equal([new(0, 80), new(0, 20), new(0, 0)], children.Select(c => Corner(group, c)));
    }

    [Fact]
    public void InactiveAndIgnoredChildrenLeaveNoGap()
    {
        var group = Group<VerticalLayoutGroup>();
        group.Spacing = 10;
        var children = Children(group, new(100, 40), new(100, 40), new(100, 40), new(100, 40));
        children[1].SceneObject.SetActive(false);
        children[2].SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        // A position no layout would choose, so any write by the group would be noticed.
        children[2].AnchoredPosition = new(7, 7);
        Layout();

        // Only the first child comes before it: 40 + 10 spacing = 50. A gap kept for either
        // skipped child would push it further down.
        Assert.Equal(new Vector2(0, 50), Corner(group, children[3]));
        Assert.Equal(new Vector2(7, 7), children[2].AnchoredPosition);
    }

    [Fact]
    public void ALayoutElementsPreferredSizeOverridesTheChildsOwn()
    {
        var group = Group<VerticalLayoutGroup>();
        var children = Children(group, new(100, 40), new(100, 40));
        var element = children[0].SceneObject.AddComponent<LayoutElement>();
        element.PreferredHeight = 90;
        Layout();

        // Only the height is overridden; the width still comes from the child's own 100. The next
        // child then starts at 90 instead of 40.
        Assert.Equal(new Vector2(100, 90), children[0].Rect.Size);
        Assert.Equal(new Vector2(0, 90), Corner(group, children[1]));
    }

    [Fact]
    public void AChildKeepsItsPivotSoItScalesAboutItsOwnCentre()
    {
        var group = Group<VerticalLayoutGroup>();
        var child = Child(group, new(100, 40));
        Layout();

        Assert.Equal(new Vector2(0.5f, 0.5f), child.Pivot);
        // The centre of a 100 × 40 child in the top-left corner, measured from that corner with y
        // pointing up, hence −20.
        Assert.Equal(new Vector2(50, -20), child.AnchoredPosition);
    }
}
