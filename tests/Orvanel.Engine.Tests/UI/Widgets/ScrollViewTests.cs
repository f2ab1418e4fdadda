/*
 * Scrolls a list by wheel and by code and checks the content's position against the moves reported
 * to listeners. The normalised Y is 1 at the top and 0 at the bottom, and a request beyond either
 * end is clamped.
 */
using System.Numerics;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class ScrollViewTests : ScrollViewTest
{
    [Fact]
    public void TheWheelStepsThroughTheListAndStopsAtItsEnds()
    {
        var view = Make(items: 10);
        MoveTo(new(960, 540));

        // Already at the top, so this notch moves nothing and adds no entry to Moves. The next one
        // scrolls 60 of the 300 units, giving 0.8.
        Wheel(1);
        Wheel(-1);
        var afterOneNotch = view.NormalizedPosition;
        Wheel(-20);

        Assert.Equal(new Vector2(0, 0.8f), afterOneNotch);
        Assert.Equal(300f, view.Content!.AnchoredPosition.Y);
        Assert.Equal([new(0, 0.8f), new(0, 0)], Moves);
    }

    [Fact]
    public void SettingTheNormalisedPositionMovesTheContentAndTellsListeners()
    {
        var view = Make(items: 10);

        view.VerticalNormalizedPosition = 0.5f;
        view.VerticalNormalizedPosition = -1f;

        Assert.Equal(300f, view.Content!.AnchoredPosition.Y);
        Assert.Equal([new(0, 0.5f), new(0, 0)], Moves);
    }

    [Fact]
    public void ContentShorterThanTheViewStaysAtTheTop()
    {
        // Three items are 180 high, which leaves nothing to scroll in a 300-high view.
        var view = Make(items: 3);
        MoveTo(new(960, 540));

        Wheel(-3);
        view.VerticalNormalizedPosition = 0f;

        Assert.Equal(0f, view.Content!.AnchoredPosition.Y);
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);
        Assert.Empty(Moves);
    }

    [Fact]
    public void ContentThatShrinksIsPulledBackWithinTheView()
    {
        var view = Make(items: 10);
        // Starts at the bottom, 300 down, so that the shrinking content leaves the position out of
        // range.
        view.VerticalNormalizedPosition = 0f;
        var content = view.Content!.SceneObject;

        for (var i = 9; i >= 4; i--)
            content.GetChild(i).SetActive(false);
        Host.RunFrames(2);

        // Four items are 240 high, less than the 300 of the view.
        Assert.Equal(0f, view.Content.AnchoredPosition.Y);
        Assert.Equal(new Vector2(0, 1), Moves[^1]);
    }
}
