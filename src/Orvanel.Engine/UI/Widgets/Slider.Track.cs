/*
 * Converts a pointer position to the slider's value, and the value to anchors for the fill and
 * handle. A press or drag sets NormalizedValue, whose setter ends in UpdateVisuals, so both parts
 * follow without a separate call.
 */
using System.Numerics;

namespace Orvanel.Engine.UI.Widgets;

public partial class Slider
{
    private bool Vertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 position)
    {
        // The handle and fill move within their parent, so that rectangle is the track the pointer is read against.
        var track = (_handleRect ?? _fillRect)?.ParentRect?.Rect ?? GetComponent<RectTransform>()?.Rect ?? default;
        var length = Vertical ? track.Height : track.Width;
        // A track without length keeps the old value and avoids a division by zero.
        if (length <= 0f)
            return;
        // On a track starting at 100 and 200 long, 150 gives 0.25, or 0.75 reversed; the setter
        // clamps points past the ends.
        var along = Vertical ? (position.Y - track.Y) / length : (position.X - track.X) / length;
        NormalizedValue = Reversed ? 1f - along : along;
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (_fillRect is not null)
        {
            // A reversed fill grows from the high end: t 0.25 spans 0.75 to 1.
            var (from, to) = Reversed ? (1f - t, 1f) : (0f, t);
            _fillRect.AnchorMin = Along(axis, from, 0f);
            _fillRect.AnchorMax = Along(axis, to, 1f);
        }
        if (_handleRect is not null)
        {
            var at = Reversed ? 1f - t : t;
            _handleRect.AnchorMin = Along(axis, at, 0f);
            _handleRect.AnchorMax = Along(axis, at, 1f);
        }
    }

    private static Vector2 Along(int axis, float along, float across) => axis == 0 ? new(along, across) : new(across, along);
}
