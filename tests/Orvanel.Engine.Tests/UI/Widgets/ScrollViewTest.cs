/*
 * Builds the scroll view that the scrolling tests share and records its button clicks and position
 * changes in Clicks and Moves. The content hangs from the top of the viewport and takes its height
 * from its buttons, so its anchored Y tells how far the list is scrolled.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI.Widgets;

/// <summary>Scroll views over lists of buttons, with the clicks and moves they reported.</summary>
public abstract class ScrollViewTest : WidgetTest
{
    protected List<string> Clicks { get; } = [];

    protected List<Vector2> Moves { get; } = [];

    /// <summary>A 480 × 300 view at the canvas's centre (top edge at 690) over a list of 60-high buttons.</summary>
    protected ScrollView Make(int items)
    {
        var frame = Panel("Scroll", Root, new(960, 540), new(480, 300));
        var viewport = RectTransform.Create("Viewport", frame.SceneObject).Stretch();
        viewport.SceneObject.AddComponent<RectMask>();
        viewport.SceneObject.AddComponent<Image>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero);
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        // The height follows the active items, so ten make 600 and hiding some shrinks the
        // content.
        list.FitContent = FitAxes.Vertical;
        list.ControlChildWidth = true;
        for (var i = 0; i < items; i++)
        {
            var item = RectTransform.Create($"Item{i}", content.SceneObject);
            item.SizeDelta = new(0, 60);
            item.SceneObject.AddComponent<Image>();
            // A local of this pass, so the listener reports its own item.
            var name = item.Name;
            item.SceneObject.AddComponent<Button>().onClick.AddListener(() => Clicks.Add(name));
        }
        var view = frame.SceneObject.AddComponent<ScrollView>();
        (view.Viewport, view.Content, view.Horizontal) = (viewport, content, false);
        view.onValueChanged.AddListener(Moves.Add);
        // The layout needs a frame to size the content before a test scrolls it.
        Host.RunFrames(1);
        return view;
    }
}
