using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tests.Support;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI;

/// <summary>A canvas in a headless 1280×720 window, and a pointer that speaks canvas units.</summary>
public abstract class UiTest : SceneTest
{
    protected UiTest()
    {
        Canvas = Canvas.Create(Scene, "Canvas");
        Host.RunFrames(1);
    }

    protected Canvas Canvas { get; }

    protected static Image Panel(string name, RectTransform parent, Vector2 centre, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent.SceneObject).Place(Vector2.Zero, size, centre, new Vector2(0.5f, 0.5f));
        return rect.SceneObject.AddComponent<Image>();
    }

    protected RectTransform Root => Canvas.SceneObject.GetComponent<RectTransform>()!;

    protected Button ButtonAt(string name, Vector2 centre, List<string> clicks, RectTransform? parent = null)
    {
        var image = Panel(name, parent ?? Root, centre, new Vector2(200, 100));
        var button = image.SceneObject.AddComponent<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>Moves the pointer to a canvas point (y up) and presses and releases it over two frames.</summary>
    protected void Click(Vector2 canvas)
    {
        MoveTo(canvas);
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, true));
        Host.RunFrames(1);
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, false));
        Host.RunFrames(1);
    }

    /// <summary>Moves the pointer after one frame has drawn what the test built, as a player sees it before pointing.</summary>
    protected void MoveTo(Vector2 canvas)
    {
        Host.RunFrames(1);
        var window = ToWindow(canvas);
        Host.Headless.Enqueue(input => input.SetPointer(window));
        Host.RunFrames(1);
    }

    /// <summary>Moves the pointer to a canvas point and presses and releases it, all between this frame and the next.</summary>
    protected void Tap(Vector2 canvas)
    {
        var window = ToWindow(canvas);
        Host.Headless.Enqueue(input =>
        {
            input.SetPointer(window);
            input.SetButton(PointerButton.Left, true);
            input.SetButton(PointerButton.Left, false);
        });
        Host.RunFrames(1);
    }

    // The headless window is 1280×720: 1.5 canvas units a pixel, y down.
    protected static Vector2 ToWindow(Vector2 canvas) => new(canvas.X / 1.5f, (Canvas.ReferenceHeight - canvas.Y) / 1.5f);

    protected IEnumerable<DrawCommand> Drawn => Host.DrawList.Commands.ToArray();
}
