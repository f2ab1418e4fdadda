using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

/// <summary>Lays out and paints every canvas once a frame, and routes the pointer to what was drawn on top.</summary>
public sealed partial class UiSystem
{
    private readonly GameLoop _loop;
    private readonly List<Canvas> _canvases = [];
    private readonly UiPainter _painter = new();
    private readonly EventSystem _events;
    private UiHit[] _hits = new UiHit[64];
    private int _hitCount;

    internal UiSystem(GameLoop loop)
    {
        _loop = loop;
        _events = new EventSystem(this);
        loop.World.ComponentsDestroyed += () => _canvases.RemoveAll(static c => c.IsDestroyed);
    }

    public ITextMeasurer TextMeasurer { get; set; } = EstimatedTextMeasurer.Instance;

    /// <summary>The control holding the keyboard (a text field), if any.</summary>
    public ISelectHandler? Selected => _events.Selected;

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    /// <summary>Lays out every active canvas, lowest sorting order first, and adds its commands to the list.</summary>
    public void Build(DrawList list)
    {
        _painter.Begin(list, TextMeasurer);
        _hitCount = 0;
        SortCanvases();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            var root = new UiPlacement { Matrix = Matrix3x2.Identity, Scale = Vector2.One, Alpha = 1f, Interactable = true, BlocksRaycasts = true };
            Visit(canvas.SceneObject, Canvas.ReferenceRect, root);
        }
    }

    /// <summary>The top-most graphic under a canvas point (y up), or none.</summary>
    public Graphic? HitTest(Vector2 canvasPoint)
    {
        for (var i = _hitCount - 1; i >= 0; i--)
        {
            if (_hits[i].Contains(canvasPoint) && _hits[i].Graphic.IsActiveAndEnabled)
                return _hits[i].Graphic;
        }
        return null;
    }

    internal void ProcessPointer(InputState input) =>
        _events.Process(input, Canvas.WindowToCanvas(input.PointerPosition, _loop.ScreenWidth, _loop.ScreenHeight));

    private void Visit(SceneObject node, in UiRect parentRect, UiPlacement placement)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<RectTransform>() is not { } rectTransform)
            return;
        var rect = rectTransform.Layout(parentRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller && components[i].IsActiveAndEnabled)
            {
                controller.ApplyLayout(rectTransform);
                rect = rectTransform.Layout(parentRect);
            }
        }
        Place(node.Transform, rectTransform, ref placement);
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    placement.Alpha *= group.Alpha;
                    placement.Interactable &= group.Interactable;
                    placement.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case Widgets.Selectable selectable:
                    selectable.groupAllowsInteraction = placement.Interactable;
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    masked = true;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                Paint(graphic, rect, placement);
        }
        if (masked)
            Mask(rect, ref placement);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], rect, placement);
    }

    // Scale and angle turn the element about its pivot, and everything below with it.
    private static void Place(Transform transform, RectTransform rectTransform, ref UiPlacement placement)
    {
        var scale = transform.LocalScale;
        var angle = transform.LocalAngle;
        if (scale.X == 1f && scale.Y == 1f && angle == 0f)
            return;
        var pivot = rectTransform.PivotPoint;
        var local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot) * Matrix3x2.CreateRotation(angle * MathF.PI / 180f, pivot);
        placement.Matrix = local * placement.Matrix;
        placement.Scale *= new Vector2(scale.X, scale.Y);
        placement.AngleDegrees += angle;
    }

    private void Paint(Graphic graphic, in UiRect rect, in UiPlacement placement)
    {
        _painter.Placement = placement;
        graphic.Paint(_painter, rect);
        if (!graphic.RaycastTarget || !placement.BlocksRaycasts)
            return;
        if (_hitCount == _hits.Length)
            Array.Resize(ref _hits, _hitCount * 2);
        Matrix3x2.Invert(placement.Matrix, out var inverse);
        _hits[_hitCount++] = new UiHit { Graphic = graphic, Inverse = inverse, Rect = rect, Clipped = placement.Clipped, Clip = placement.Clip };
    }

    private static void Mask(in UiRect rect, ref UiPlacement placement)
    {
        var a = Vector2.Transform(rect.Min, placement.Matrix);
        var b = Vector2.Transform(rect.Min + rect.Size, placement.Matrix);
        var bounds = new UiRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        placement.Clip = placement.Clipped ? placement.Clip.Intersect(bounds) : bounds;
        placement.Clipped = true;
    }

    private void SortCanvases()
    {
        // Insertion sort: stable, allocation-free, and the list is almost always in order already.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var j = i - 1;
            while (j >= 0 && _canvases[j].SortingOrder > canvas.SortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = canvas;
        }
    }
}
