/*
 * Checks which object a pointer event reaches and what a button does with it. Tests place panels
 * and buttons at known spots, drive the pointer through Click, MoveTo or queued button states, and
 * compare what was recorded in _clicks. Button listeners and HoverLog write to that same list, so
 * its order is the order of the calls. The last tests turn to the button's own listener list.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Events;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI;

public sealed class PointerRoutingTests : UiTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void TheTopMostGraphicTakesTheClickEvenWithoutAHandlerOfItsOwn()
    {
        ButtonAt("Below", new(500, 500), _clicks);
        // Added after Below, so it lies on top; it spans 460 to 540 and leaves the rest of the
        // button open.
        var cover = Panel("Cover", Root, new(500, 500), new(80, 80));
        ButtonAt("Beside", new(900, 500), _clicks);

        // The cover swallows the first click; the second, at 580, passes beside it and reaches
        // Below.
        Click(new(500, 500));
        Click(new(580, 500));
        Click(new(900, 500));

        Assert.Equal(["Below", "Beside"], _clicks);
        Assert.True(cover.RaycastTarget);
    }

    [Fact]
    public void EventsBubbleToTheFirstHandlerAboveTheHitGraphic()
    {
        var button = ButtonAt("Card", new(500, 500), _clicks);
        // The icon is the graphic that gets hit, but it has no handler, so the click climbs to the
        // button that holds it.
        Panel("Icon", button.SceneObject.GetComponent<RectTransform>()!, new(100, 50), new(40, 40));

        Click(new(500, 500));

        Assert.Equal(["Card"], _clicks);
    }

    [Fact]
    public void ACanvasGroupThatDoesNotBlockLetsThePointerThrough()
    {
        ButtonAt("Behind", new(500, 500), _clicks);
        var overlay = Panel("Overlay", Root, new(500, 500), new(400, 400));
        var group = overlay.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;

        Click(new(500, 500));
        group.BlocksRaycasts = true;
        Click(new(500, 500));

        // One entry stands for two clicks: the first went through the overlay, the second was
        // stopped once it blocked again.
        Assert.Equal(["Behind"], _clicks);
    }

    // how the button is switched off
    public static TheoryData<string> WaysToSwitchOff => ["not interactable", "group not interactable", "inactive"];

    [Theory]
    [MemberData(nameof(WaysToSwitchOff))]
    public void ASwitchedOffButtonDoesNotFire(string how)
    {
        var button = ButtonAt("Buy", new(500, 500), _clicks);
        switch (how)
        {
            case "not interactable": button.Interactable = false; break;
            // The group goes on Root, so the button has to pick up the lock from an ancestor.
            case "group not interactable": Root.SceneObject.AddComponent<CanvasGroup>().Interactable = false; break;
            default: button.SceneObject.SetActive(false); break;
        }
        Host.RunFrames(1);
        Click(new(500, 500));
        // Calls the button directly, without a pointer, which must stay silent as well.
        button.Invoke();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void PressingOnOneButtonAndReleasingOnAnotherClicksNeither()
    {
        ButtonAt("Left", new(300, 500), _clicks);
        ButtonAt("Right", new(700, 500), _clicks);
        MoveTo(new(300, 500));
        // Press and release are queued separately, each with its own frame, so that the pointer
        // can travel to the other button while held down.
        Host.Headless.Enqueue(input => input.SetButton(Orvanel.Engine.Input.PointerButton.Left, true));
        Host.RunFrames(1);
        MoveTo(new(700, 500));
        Host.Headless.Enqueue(input => input.SetButton(Orvanel.Engine.Input.PointerButton.Left, false));
        Host.RunFrames(1);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void EnterAndExitComeInPairsUpTheHierarchy()
    {
        // Outer covers 300 to 700 both ways and Inner covers 450 to 550, so the three moves land
        // inside both, inside Outer only, and outside both.
        var outer = Panel("Outer", Root, new(500, 500), new(400, 400)).SceneObject.AddComponent<HoverLog>();
        outer.Calls = _clicks;
        var inner = Panel("Inner", outer.SceneObject.GetComponent<RectTransform>()!, new(200, 200), new(100, 100)).SceneObject.AddComponent<HoverLog>();
        inner.Calls = _clicks;

        MoveTo(new(500, 500));
        MoveTo(new(400, 400));
        MoveTo(new(1500, 900));

        // Moving from Inner to the rest of Outer must not make Outer exit or enter again, and
        // entering runs from the inside out.
        Assert.Equal(["Inner enter", "Outer enter", "Inner exit", "Outer exit"], _clicks);
    }

    [Fact]
    public void RemovingAllListenersThenAddingOneLeavesOnlyTheNewOne()
    {
        var button = ButtonAt("Upgrade", new(500, 500), _clicks);
        button.onClick.AddListener(() => _clicks.Add("twice"));
        // Clears the listener that ButtonAt added along with the one above, so a click afterwards
        // runs only what is added next.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => _clicks.Add("rebound"));

        Click(new(500, 500));

        Assert.Equal(["rebound"], _clicks);
        Assert.Equal(1, button.onClick.ListenerCount);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheNextStillRuns()
    {
        var button = ButtonAt("Claim", new(500, 500), _clicks);
        button.onClick.RemoveAllListeners();
        // Added first, so its exception comes before the listener that has to survive it.
        button.onClick.AddListener(() => throw new InvalidOperationException("claim failed"));
        button.onClick.AddListener(() => _clicks.Add("after"));

        button.Invoke();

        Assert.Equal(["after"], _clicks);
        Assert.Contains(Host.Logged.Errors, e => e.Contains("claim failed"));
    }

    private sealed class HoverLog : Orvanel.Engine.Scenes.Component, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Tests replace this with their shared list, so that several logs write into one sequence.
        /// </summary>
        public List<string> Calls = [];

        public void OnPointerEnter(PointerEventData pointer) => Calls.Add($"{Name} enter");

        public void OnPointerExit(PointerEventData pointer) => Calls.Add($"{Name} exit");
    }
}
