using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;

namespace Orvanel.Engine.Tests.UI.Layout;

/// <summary>A layout group on a 400×600 panel at the canvas's top left, and children read from its top-left corner.</summary>
public abstract class LayoutTest : UiTest
{
    protected static readonly Vector2 GroupSize = new(400, 600);

    protected T Group<T>(Vector2? size = null) where T : LayoutGroup, new()
    {
        var rect = RectTransform.Create("Group", Root.SceneObject).Place(new(0, 1), size ?? GroupSize, new(100, -100));
        return rect.SceneObject.AddComponent<T>();
    }

    protected static RectTransform Child(LayoutGroup group, Vector2 size, string name = "Child")
    {
        var rect = RectTransform.Create(name, group.SceneObject);
        rect.SizeDelta = size;
        rect.SceneObject.AddComponent<Image>();
        return rect;
    }

    protected static RectTransform[] Children(LayoutGroup group, params Vector2[] sizes) =>
        sizes.Select((size, i) => Child(group, size, $"Child{i}")).ToArray();

    /// <summary>The child's top-left corner measured right and down from the group's top-left corner.</summary>
    protected static Vector2 Corner(LayoutGroup group, RectTransform child)
    {
        var outer = group.SceneObject.GetComponent<RectTransform>()!.Rect;
        return new Vector2(child.Rect.X - outer.X, outer.YMax - child.Rect.YMax);
    }

    protected static Vector2 SizeOf(LayoutGroup group) => group.SceneObject.GetComponent<RectTransform>()!.Rect.Size;

    protected void Layout() => Host.RunFrames(1);
}
