using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI.Layout;

/// <summary>The base of components that arrange their element's active children and can size the element to them.</summary>
/// <remarks>
/// A child's own size is its size delta; the group anchors each child at its own top-left corner and sets the child's
/// position and size, keeping the child's pivot so scale tweens on list items still turn about their centre.
/// </remarks>
public abstract class LayoutGroup : Component, ILayoutController
{
    private readonly List<RectTransform> _children = [];

    /// <summary>Space kept free inside the group's edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the children sit in the space they leave free.</summary>
    public TextAnchor ChildAlignment { get; set; }

    /// <summary>Axes along which the group sets its own size to padding, children and spacing, as scroll content does.</summary>
    public FitAxes FitContent { get; set; }

    /// <summary>The size the children ask for, padding and spacing included.</summary>
    public Vector2 PreferredSize => Measure(Collect());

    private protected float AlignX => (int)ChildAlignment % 3 * 0.5f;

    /// <summary>0 at the top, 1 at the bottom: the groups work downwards from their top-left corner.</summary>
    private protected float AlignY => (int)ChildAlignment / 3 * 0.5f;

    public void ApplyLayout(RectTransform self)
    {
        var children = Collect();
        var preferred = Measure(children);
        var size = self.Rect.Size;
        if (FitContent != FitAxes.None)
            size = Fit(self, preferred);
        Arrange(children, size);
    }

    /// <summary>The children's preferred size with padding and spacing; later arranged by <see cref="Arrange"/>.</summary>
    private protected abstract Vector2 Measure(List<RectTransform> children);

    private protected abstract void Arrange(List<RectTransform> children, Vector2 size);

    /// <summary>What a child asks for: its layout element's preferred size, a fitting group's size, or its own size.</summary>
    private protected static Vector2 PreferredSizeOf(RectTransform child)
    {
        var size = child.SizeDelta;
        if (child.GetComponent<LayoutGroup>() is { Enabled: true, FitContent: not FitAxes.None } group)
        {
            var fitted = group.PreferredSize;
            if ((group.FitContent & FitAxes.Horizontal) != 0)
                size.X = fitted.X;
            if ((group.FitContent & FitAxes.Vertical) != 0)
                size.Y = fitted.Y;
        }
        if (child.GetComponent<LayoutElement>() is { Enabled: true } element)
        {
            if (element.PreferredWidth >= 0f)
                size.X = element.PreferredWidth;
            if (element.PreferredHeight >= 0f)
                size.Y = element.PreferredHeight;
        }
        return size;
    }

    /// <summary>Places a child by its top-left corner, measured right and down from the group's top-left corner.</summary>
    private protected static void Place(RectTransform child, float left, float top, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(left + size.X * child.Pivot.X, -(top + size.Y * (1f - child.Pivot.Y)));
    }

    private List<RectTransform> Collect()
    {
        _children.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
                continue;
            if (child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true })
                continue;
            _children.Add(rect);
        }
        return _children;
    }

    private Vector2 Fit(RectTransform self, Vector2 preferred)
    {
        // The size delta is what the anchors leave over, so the span they cover in the parent comes off first.
        var parent = self.ParentRect?.Rect.Size ?? Canvas.ReferenceRect.Size;
        var span = (self.AnchorMax - self.AnchorMin) * parent;
        var size = self.Rect.Size;
        var delta = self.SizeDelta;
        if ((FitContent & FitAxes.Horizontal) != 0)
            (size.X, delta.X) = (preferred.X, preferred.X - span.X);
        if ((FitContent & FitAxes.Vertical) != 0)
            (size.Y, delta.Y) = (preferred.Y, preferred.Y - span.Y);
        self.SizeDelta = delta;
        return size;
    }
}
