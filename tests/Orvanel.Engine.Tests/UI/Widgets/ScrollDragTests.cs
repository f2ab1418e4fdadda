/*
 * Drags the pointer over a list of buttons and checks where the content comes to rest and whether
 * a button was clicked. Make builds a 300-high view, so ten 60-high items leave 300 units to
 * scroll and forty leave 2100. Dragging up raises the content's Y from 0, while the normalised
 * position falls from 1 to 0.
 */
using System.Numerics;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class ScrollDragTests : ScrollViewTest
{
    [Fact]
    public void ADragThatStartsOnAButtonScrollsTheViewAndDoesNotClick()
    {
        var view = Make(items: 10);
        view.Inertia = false;

        // The press lands on Item2. Moving 120 up scrolls 120 of the 300 units, so the normalised
        // position is 1 - 120 / 300 = 0.6.
        Press(new(960, 540));
        DragTo(new(960, 660));
        Release();

        Assert.Empty(Clicks);
        Assert.Equal(120f, view.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(0.6f, view.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void ATapOnAnItemStillClicksIt()
    {
        Make(items: 10);

        Click(new(960, 540));

        // The view's top edge is at 690 and items are 60 high: 540 is in the third.
        Assert.Equal(["Item2"], Clicks);
    }

    [Fact]
    public void DraggingPastEitherEndHoldsTheContentWithinItsExtent()
    {
        var view = Make(items: 10);
        view.Inertia = false;

        Press(new(960, 450));
        // 600 up is twice the range, so the content holds at 300; the way back overshoots the
        // other end too.
        DragTo(new(960, 1050), steps: 6);
        var pulledUp = view.Content!.AnchoredPosition.Y;
        DragTo(new(960, 150), steps: 6);
        Release();

        Assert.Equal(300f, pulledUp);
        Assert.Equal(0f, view.Content.AnchoredPosition.Y);
        Assert.Equal(1f, view.NormalizedPosition.Y);
    }

    [Fact]
    public void AFlungListGlidesOnAfterReleaseAndComesToRest()
    {
        // Forty items leave room to glide beyond the 180 units dragged.
        var view = Make(items: 40);

        Press(new(960, 420));
        DragTo(new(960, 600), steps: 3);
        Release();
        var released = view.Content!.AnchoredPosition.Y;
        Host.RunFor(0.2);
        var gliding = view.Content.AnchoredPosition.Y;
        Host.RunFor(5);

        Assert.True(gliding > released, $"the list stopped at {released}");
        Assert.Equal(Vector2.Zero, view.Velocity);
        var rest = view.Content.AnchoredPosition.Y;
        // More frames prove that the list is really at rest.
        Host.RunFrames(5);
        Assert.Equal(rest, view.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void WithoutInertiaTheListStopsWhereItWasLet()
    {
        var view = Make(items: 40);
        view.Inertia = false;

        Press(new(960, 420));
        DragTo(new(960, 600), steps: 3);
        Release();
        Host.RunFor(1);

        Assert.Equal(180f, view.Content!.AnchoredPosition.Y, 3);
    }
}
