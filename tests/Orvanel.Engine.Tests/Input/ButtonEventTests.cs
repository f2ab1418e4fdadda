/*
 * Checks that the input state keeps each button change of a frame in order, with the pointer
 * position at that moment, so a click that starts and ends between two frames is not lost. The
 * table test feeds changes written as text and compares the kept events in the same form; the
 * other test covers what a new frame clears and what it carries over.
 */
using System.Numerics;
using Orvanel.Engine.Input;

namespace Orvanel.Engine.Tests.Input;

public sealed class ButtonEventTests
{
    private static readonly Vector2 A = new(10, 20);
    private static readonly Vector2 B = new(300, 40);

    // button held when the frame begins, the changes fed in order ("down@A" sets the pointer to A, then the button down),
    // the events the frame keeps, and whether the button was pressed, released and is held at the end
    public static TheoryData<bool, string[], string[], bool, bool, bool> Frames => new()
    {
        { false, ["down@A", "up@A"], ["down@A", "up@A"], true, true, false },
        { false, ["down@A", "up@B"], ["down@A", "up@B"], true, true, false },
        { true, ["up@A", "down@B"], ["up@A", "down@B"], true, true, true },
        { false, ["down@A", "up@A", "down@B", "up@B"], ["down@A", "up@A", "down@B", "up@B"], true, true, false },
        { false, ["down@A", "down@B"], ["down@A"], true, false, true },
        { true, ["down@A"], [], false, false, true },
        { false, ["up@A"], [], false, false, false },
    };

    /// <summary>
    /// Pressed and released tell whether such a change came during the frame, held only the final
    /// state: a held button fed up@A, down@B ends with all three true. A change to the state the
    /// button already has leaves no event, so down@A, down@B keeps only the first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void EveryChangeWithinAFrameIsKeptInOrderWithWhereThePointerWas(
        bool heldBefore, string[] fed, string[] kept, bool pressed, bool released, bool held)
    {
        var input = new InputState();
        // Set before BeginFrame, so the button enters the frame held without an event of its own.
        input.SetButton(PointerButton.Left, heldBefore);
        input.BeginFrame();

        foreach (var change in fed)
        {
            var (state, at) = (change.Split('@')[0], change.Split('@')[1] == "A" ? A : B);
            // The pointer moves first because the event takes the position current when the button
            // changes.
            input.SetPointer(at);
            input.SetButton(PointerButton.Left, state == "down");
        }

        Assert.Equal(kept, input.ButtonEvents.Select(e => $"{(e.Down ? "down" : "up")}@{(e.Position == A ? "A" : "B")}"));
        Assert.All(input.ButtonEvents, e => Assert.Equal(PointerButton.Left, e.Button));
        Assert.Equal((pressed, released, held),
            (input.WasPressed(PointerButton.Left), input.WasReleased(PointerButton.Left), input.IsHeld(PointerButton.Left)));
    }

    [Fact]
    public void ANewFrameForgetsTheLastFramesEventsButNotTheHeldButton()
    {
        var input = new InputState();
        input.SetButton(PointerButton.Right, true);
        input.BeginFrame();

        Assert.Empty(input.ButtonEvents);
        Assert.True(input.IsHeld(PointerButton.Right));
        input.SetButton(PointerButton.Right, false);
        // The position is zero because no pointer position was ever set.
        Assert.Equal([new PointerButtonEvent(PointerButton.Right, false, Vector2.Zero)], input.ButtonEvents);
    }
}
