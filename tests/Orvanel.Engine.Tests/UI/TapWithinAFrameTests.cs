/*
 * Queues pointer changes so that several land inside one frame, and checks which down, up and
 * click calls the handlers receive and in what order. Two panels each carry a `PressLog`, and both
 * write to the list held by the test, so the order of that list is the order across both targets.
 * The theory plays each gesture string as one frame, while the fact sends a tap through a real
 * `Button` and its listeners.
 */
using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.Tests.UI;

/// <summary>Presses and releases that fall between two frames reach the handlers as they happened.</summary>
public sealed class TapWithinAFrameTests : UiTest
{
    /// <summary>
    /// The panels are 300 wide around these centres, covering x 350–650 and 950–1250, so no point
    /// lies on both.
    /// </summary>
    private static readonly Vector2 Left = new(500, 500);
    private static readonly Vector2 Right = new(1100, 500);

    private readonly List<string> _calls = [];

    public TapWithinAFrameTests()
    {
        Target("Guest", Left);
        Target("Login", Right);
    }

    // what the pointer does, one frame a string ("down@Guest up@Guest" is a tap within one frame), and what the handlers hear
    public static TheoryData<string[], string[]> Gestures => new()
    {
        { ["down@Guest up@Guest"], ["Guest down", "Guest up", "Guest click"] },
        { ["down@Guest up@Guest down@Guest up@Guest"], ["Guest down", "Guest up", "Guest click", "Guest down", "Guest up", "Guest click"] },
        { ["down@Guest", "up@Guest down@Guest", "up@Guest"], ["Guest down", "Guest up", "Guest click", "Guest down", "Guest up", "Guest click"] },
        { ["down@Guest up@Login"], ["Guest down", "Guest up"] },
        { ["down@Guest up@Login down@Login up@Login"], ["Guest down", "Guest up", "Login down", "Login up", "Login click"] },
    };

    /// <summary>
    /// A release goes to the panel that took the press, even with the pointer elsewhere, and a
    /// click follows only when both fall on the same panel: "down@Guest up@Login" gives "Guest up"
    /// and no click.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gestures))]
    public void EachPressAndReleaseCountsInTheOrderTheyHappened(string[] frames, string[] heard)
    {
        MoveTo(Left);
        foreach (var frame in frames)
        {
            var changes = frame.Split(' ');
            // One callback applies all of this frame's changes, so no frame can run between them.
            Host.Headless.Enqueue(input =>
            {
                foreach (var change in changes)
                {
                    var parts = change.Split('@');
                    // The pointer moves before the button changes, so the press or release lands
                    // on the named target.
                    input.SetPointer(ToWindow(parts[1] == "Guest" ? Left : Right));
                    input.SetButton(PointerButton.Left, parts[0] == "down");
                }
            });
            Host.RunFrames(1);
        }

        Assert.Equal(heard, _calls);
    }

    [Fact]
    public void ATapOnAButtonWithinOneFrameRunsItsListenersOnce()
    {
        var clicks = new List<string>();
        ButtonAt("Start", new(800, 200), clicks);
        // The pointer waits outside the button, which covers y 150–250, so the tap itself has to
        // bring it there.
        MoveTo(new(800, 800));

        Tap(new(800, 200));
        // Further frames would reveal a click that is delivered late or twice.
        Host.RunFrames(2);

        Assert.Equal(["Start"], clicks);
    }

    private void Target(string name, Vector2 centre)
    {
        var log = Panel(name, Root, centre, new(300, 200)).SceneObject.AddComponent<PressLog>();
        log.Calls = _calls;
    }

    private sealed class PressLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Calls = [];

        public void OnPointerDown(PointerEventData pointer) => Calls.Add($"{Name} down");

        public void OnPointerUp(PointerEventData pointer) => Calls.Add($"{Name} up");

        public void OnPointerClick(PointerEventData pointer) => Calls.Add($"{Name} click");
    }
}
