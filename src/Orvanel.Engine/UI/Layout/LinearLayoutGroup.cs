using System.Numerics;

namespace Orvanel.Engine.UI.Layout;

/// <summary>Children in one row or column, in sibling order, with spacing between them.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly List<Vector2> _sizes = [];
    private float _contentLength;

    /// <summary>Canvas units between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>Sets the children's widths: across a column, the column's inner width; along a row, see <see cref="ChildForceExpand"/>.</summary>
    public bool ControlChildWidth { get; set; }

    /// <summary>Sets the children's heights: across a row, the row's inner height; down a column, see <see cref="ChildForceExpand"/>.</summary>
    public bool ControlChildHeight { get; set; }

    /// <summary>Shares free space along the group equally: controlled children grow into it, others are spread out.</summary>
    public bool ChildForceExpand { get; set; }

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int MainAxis { get; }

    private protected override Vector2 Measure(List<RectTransform> children)
    {
        var main = MainAxis;
        _sizes.Clear();
        var along = 0f;
        var across = 0f;
        foreach (var child in children)
        {
            var size = PreferredSizeOf(child);
            _sizes.Add(size);
            along += On(size, main);
            across = MathF.Max(across, On(size, 1 - main));
        }
        if (children.Count > 1)
            along += Spacing * (children.Count - 1);
        _contentLength = along;
        return Compose(main, along, across) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    private protected override void Arrange(List<RectTransform> children, Vector2 size)
    {
        var main = MainAxis;
        var cross = 1 - main;
        var start = new Vector2(Padding.Left, Padding.Top);
        var inner = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = new Vector2(AlignX, AlignY);
        var free = On(inner, main) - _contentLength;
        var share = ChildForceExpand && free > 0f && children.Count > 0 ? free / children.Count : 0f;
        var controlMain = main == 0 ? ControlChildWidth : ControlChildHeight;
        var controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        var position = On(start, main) + (share > 0f ? 0f : free * On(align, main));
        for (var n = 0; n < children.Count; n++)
        {
            var i = ReverseArrangement ? children.Count - 1 - n : n;
            var preferred = _sizes[i];
            var cell = On(preferred, main) + share;
            var length = controlMain ? cell : On(preferred, main);
            var breadth = controlCross ? On(inner, cross) : On(preferred, cross);
            var along = position + (cell - length) * On(align, main);
            var across = On(start, cross) + (On(inner, cross) - breadth) * On(align, cross);
            var corner = Compose(main, along, across);
            Place(children[i], corner.X, corner.Y, Compose(main, length, breadth));
            position += cell + Spacing;
        }
    }

    private static float On(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private static Vector2 Compose(int main, float along, float across) => main == 0 ? new(along, across) : new(across, along);
}
