/*
 * Walks a branch of interface elements parent first, giving each its rectangle and recording its
 * enabled graphics for painting and pointer hits. Visit carries the inherited placement down the
 * branch: Place folds in scale and angle, Mask narrows the clip, and Record copies the result into
 * the shared arrays. Those arrays fill in walk order, so a parent's graphics precede its
 * children's.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// The placement is passed by value, so what an element changes reaches its descendants but not
    /// its siblings.
    /// </summary>
    private void Visit(SceneObject node, in UiRect parentRect, UiPlacement placement)
    {
        // Returning here skips the whole branch, including active children below a node without a
        // RectTransform.
        if (!node.ActiveInHierarchy || node.GetComponent<RectTransform>() is not { } rectTransform)
            return;
        var rect = rectTransform.Layout(parentRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller && components[i].IsActiveAndEnabled)
            {
                controller.ApplyLayout(rectTransform);
                // The controller may have changed the anchors or size, so the rectangle is
                // computed again before the next controller or Place reads it.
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
                    placement.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    masked = true;
                    break;
            }
        }
        // Runs after the groups are folded in, so a CanvasGroup fades its element's graphics
        // whatever the component order.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                Record(graphic, rect, placement);
        }
        // Masking after recording leaves the element's own graphics under the inherited clip only.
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
        // The left factor applies first: with scale 2, angle 90 and pivot (100, 50), point (110,
        // 50) goes to (120, 50), then (100, 70).
        var local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot) * Matrix3x2.CreateRotation(angle * MathF.PI / 180f, pivot);
        placement.Matrix = local * placement.Matrix;
        placement.Scale *= new Vector2(scale.X, scale.Y);
        placement.AngleDegrees += angle;
    }

    private void Record(Graphic graphic, in UiRect rect, in UiPlacement placement)
    {
        graphic.LayOutContent(TextMeasurer, rect);
        if (_paintCount == _paintItems.Length)
            Array.Resize(ref _paintItems, _paintCount * 2);
        _paintItems[_paintCount++] = new UiPaintItem { Graphic = graphic, Rect = rect, Placement = placement };
        if (!graphic.RaycastTarget || !placement.BlocksRaycasts)
            return;
        if (_hitCount == _hits.Length)
            Array.Resize(ref _hits, _hitCount * 2);
        // Takes the pointer back to the unscaled rectangle; a zero scale yields NaN entries, so
        // Contains fails.
        Matrix3x2.Invert(placement.Matrix, out var inverse);
        _hits[_hitCount++] = new UiHit { Graphic = graphic, Inverse = inverse, Rect = rect, Clipped = placement.Clipped, Clip = placement.Clip };
    }

    private static void Mask(in UiRect rect, ref UiPlacement placement)
    {
        var bounds = Bounds(rect, placement.Matrix);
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
            // The strict comparison keeps canvases of equal order in their current sequence.
            while (j >= 0 && _canvases[j].SortingOrder > canvas.SortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = canvas;
        }
    }
}
