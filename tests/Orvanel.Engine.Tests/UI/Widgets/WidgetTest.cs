/*
 * Turns pointer, wheel and keyboard actions into queued input and runs the frames that deliver it.
 * Positions are in canvas units, which ToWindow converts for the input and Pointer converts back.
 * Every helper but MoveTo's callers aside, tests need not run frames of their own for the input to
 * arrive.
 */
using System.Numerics;
using Orvanel.Engine.Input;

namespace Orvanel.Engine.Tests.UI.Widgets;

/// <summary>Presses, drags, wheel turns and keys for controls, pointed at in canvas units.</summary>
public abstract class WidgetTest : UiTest
{
    protected void Press(Vector2 canvas)
    {
        // The pointer has to be in place before the button goes down.
        MoveTo(canvas);
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, true));
        Host.RunFrames(1);
    }

    /// <summary>Moves the held pointer to <paramref name="canvas"/> in equal steps, one a frame.</summary>
    protected void DragTo(Vector2 canvas, int steps = 4)
    {
        // Read once, so that the steps stay equal: 540 to 660 in four goes through 570, 600, 630
        // and 660.
        var from = Pointer;
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, canvas, i / (float)steps);
            Host.Headless.Enqueue(input => input.SetPointer(ToWindow(at)));
            Host.RunFrames(1);
        }
    }

    protected void Release()
    {
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, false));
        Host.RunFrames(1);
    }

    protected void Wheel(float notches)
    {
        Host.Headless.Enqueue(input => input.AddWheel(notches));
        Host.RunFrames(1);
    }

    /// <summary>Holds the modifiers and presses a key for one frame.</summary>
    protected void PressKey(Key key, params Key[] held)
    {
        Host.Headless.Enqueue(input =>
        {
            foreach (var modifier in held)
                input.SetKey(modifier, true);
            input.SetKey(key, true);
        });
        // Down and up need separate frames for the press to be seen, so one call takes two frames.
        Host.RunFrames(1);
        Host.Headless.Enqueue(input =>
        {
            foreach (var modifier in held)
                input.SetKey(modifier, false);
            input.SetKey(key, false);
        });
        Host.RunFrames(1);
    }

    /// <summary>
    /// Sends UTF-16 units, so an emoji arrives as two characters within one frame.
    /// </summary>
    protected void Type(string text)
    {
        Host.Headless.Enqueue(input =>
        {
            foreach (var character in text)
                input.AddText(character);
        });
        Host.RunFrames(1);
    }

    /// <summary>
    /// Window Y runs downwards and canvas Y upwards, hence the subtraction. Window X 640 is canvas
    /// X 960. The scale must match the one ToWindow uses, or drags start in the wrong place.
    /// </summary>
    private Vector2 Pointer
    {
        get
        {
            var window = Host.Loop.Input.PointerPosition;
            return new Vector2(window.X * 1.5f, Orvanel.Engine.UI.Canvas.ReferenceHeight - window.Y * 1.5f);
        }
    }
}
