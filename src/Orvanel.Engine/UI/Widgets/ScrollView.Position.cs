using System.Numerics;

namespace Orvanel.Engine.UI.Widgets;

public sealed partial class ScrollView
{
    /// <summary>Where the view is along each axis, 0 to 1: x 0 at the left edge, y 1 at the top.</summary>
    /// <remarks>Content smaller than the view reads as at the start: x 0, y 1.</remarks>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null || Viewport is not { } viewport)
                return new Vector2(0f, 1f);
            var view = viewport.Rect;
            var content = ContentRect(Content);
            var overflow = content.Size - view.Size;
            return new Vector2(
                overflow.X > 0f ? Math.Clamp((view.X - content.X) / overflow.X, 0f, 1f) : 0f,
                overflow.Y > 0f ? Math.Clamp((view.Y - content.Y) / overflow.Y, 0f, 1f) : 1f);
        }
        set
        {
            if (Content is null || Viewport is not { } viewport)
                return;
            var view = viewport.Rect;
            var content = ContentRect(Content);
            var overflow = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var wanted = view.Min - Vector2.Clamp(value, Vector2.Zero, Vector2.One) * overflow;
            _velocity = Vector2.Zero;
            MoveContent(Content.AnchoredPosition + (wanted - content.Min));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>Puts the content at a position, held within its extent on the axes that scroll, and tells listeners.</summary>
    private void MoveContent(Vector2 anchored)
    {
        if (Content is null || Viewport is not { } viewport)
            return;
        Content.AnchoredPosition = anchored;
        var view = viewport.Rect;
        // Before the first layout pass the view has no size to hold the content within.
        if (view.Width > 0f && view.Height > 0f)
        {
            var content = ContentRect(Content);
            var offset = new Vector2(
                Horizontal ? Hold(content.X, content.Width, view.X, view.Width, atEnd: false) : 0f,
                Vertical ? Hold(content.Y, content.Height, view.Y, view.Height, atEnd: true) : 0f);
            if (offset.X != 0f)
                _velocity.X = 0f;
            if (offset.Y != 0f)
                _velocity.Y = 0f;
            Content.AnchoredPosition += offset;
        }
        var normalized = NormalizedPosition;
        if (normalized == _lastNormalized)
            return;
        _lastNormalized = normalized;
        onValueChanged.Invoke(normalized);
    }

    /// <summary>The shift that brings the content's low edge within its allowed range along one axis.</summary>
    /// <remarks>Content shorter than the view sits at the start: the top edge (the high end, y up) or the left.</remarks>
    private static float Hold(float contentMin, float contentLength, float viewMin, float viewLength, bool atEnd)
    {
        var overflow = contentLength - viewLength;
        if (overflow <= 0f)
            return (atEnd ? viewMin + viewLength - contentLength : viewMin) - contentMin;
        return Math.Clamp(contentMin, viewMin - overflow, viewMin) - contentMin;
    }

    // Laid out afresh from the content's anchors, as it moved since the last layout pass.
    private static UiRect ContentRect(RectTransform content) =>
        content.Layout(content.ParentRect?.Rect ?? Canvas.ReferenceRect);
}
