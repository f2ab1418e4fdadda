using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI;

/// <summary>Where an interface element sits inside its parent: anchors, pivot, anchored position and size.</summary>
/// <remarks>
/// Canvas units, y up, as the 1920×1080 reference canvas is laid out. The element's scale and z angle are its
/// Transform's local scale and angle, applied about the pivot, so transform tweens work on interface elements.
/// </remarks>
public sealed class RectTransform : Component
{
    private UiRect _rect;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond what the anchors span: the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The element's rectangle in its canvas, before scale and rotation; set by the last layout pass.</summary>
    public UiRect Rect => _rect;

    /// <summary>The laid-out size; between layout passes, what the anchors and size delta give within the last parent size.</summary>
    public Vector2 Size => _rect.Size;

    public RectTransform? ParentRect => SceneObject.Parent?.GetComponent<RectTransform>();

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>Anchors the element at one point of the parent (0..1 each way) with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 anchoredPosition = default, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = anchoredPosition;
        return this;
    }

    /// <summary>Computes the rectangle inside a parent rectangle; the layout pass calls it parent first.</summary>
    internal UiRect Layout(in UiRect parent)
    {
        var min = new Vector2(parent.X + parent.Width * AnchorMin.X, parent.Y + parent.Height * AnchorMin.Y);
        var max = new Vector2(parent.X + parent.Width * AnchorMax.X, parent.Y + parent.Height * AnchorMax.Y);
        var size = max - min + SizeDelta;
        var reference = Vector2.Lerp(min, max, Pivot);
        var pivotPoint = reference + AnchoredPosition;
        _rect = new UiRect(pivotPoint.X - size.X * Pivot.X, pivotPoint.Y - size.Y * Pivot.Y, MathF.Max(0f, size.X), MathF.Max(0f, size.Y));
        return _rect;
    }

    internal Vector2 PivotPoint => new(_rect.X + _rect.Width * Pivot.X, _rect.Y + _rect.Height * Pivot.Y);

    /// <summary>Makes a child interface element under <paramref name="parent"/>.</summary>
    public static RectTransform Create(string name, SceneObject parent)
    {
        var child = parent.CreateChild(name);
        child.Layer = parent.Layer;
        return child.AddComponent<RectTransform>();
    }
}
