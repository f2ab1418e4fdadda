using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>Moves a content element behind a clipping viewport by wheel and drag, held within the content's extent.</summary>
/// <remarks>
/// The content is usually anchored to the viewport's top edge and sized by a fitting layout group. Drags that begin
/// on buttons inside reach the view too, because buttons do not take drags; the drag cancels their click.
/// </remarks>
public sealed partial class ScrollView : Component, IDragHandler, IScrollHandler, IPointerDownHandler
{
    private Vector2 _dragOrigin;
    private Vector2 _lastAnchored;
    private Vector2 _lastNormalized = new(0f, 1f);
    private Vector2 _velocity;
    private bool _dragging;
    private RectTransform? _viewport;

    /// <summary>The clipping window onto the content; the scroll view's own element when unset.</summary>
    public RectTransform? Viewport
    {
        get => _viewport ?? GetComponent<RectTransform>();
        set => _viewport = value;
    }

    /// <summary>The element that moves; its size comes from its layout group or its own size.</summary>
    public RectTransform? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; } = true;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float ScrollStep { get; set; } = 60f;

    /// <summary>Keeps a released drag gliding, slowing in real time.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide's speed left after one real second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The glide's speed in canvas units a second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Fires with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> onValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    public void OnPointerDown(PointerEventData pointer) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData pointer)
    {
        if (Content is null)
            return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragOrigin = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!_dragging || Content is null)
            return;
        // Measured from the press, so the content stays under the finger from where it went down.
        var moved = pointer.Position - pointer.PressPosition;
        var target = Content.AnchoredPosition;
        if (Horizontal)
            target.X = _dragOrigin.X + moved.X;
        if (Vertical)
            target.Y = _dragOrigin.Y + moved.Y;
        MoveContent(target);
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        _dragging = false;
        if (!Inertia)
            _velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData pointer)
    {
        if (Content is null)
            return;
        _velocity = Vector2.Zero;
        var step = pointer.ScrollDelta * ScrollStep;
        var target = Content.AnchoredPosition;
        // The wheel turned up shows what lies above, or to the left in a view that only scrolls sideways.
        if (Vertical)
            target.Y -= step;
        else if (Horizontal)
            target.X += step;
        MoveContent(target);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;
        var dt = Time.unscaledDeltaTime;
        var anchored = Content.AnchoredPosition;
        if (_dragging)
        {
            if (dt > 0f)
                _velocity = Vector2.Lerp(_velocity, (anchored - _lastAnchored) / dt, MathF.Min(1f, dt * 10f));
        }
        else if (Inertia && _velocity != Vector2.Zero)
        {
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (_velocity.Length() < 1f)
                _velocity = Vector2.Zero;
            MoveContent(anchored + _velocity * dt);
        }
        else
        {
            // The content may have shrunk since it was last moved.
            MoveContent(anchored);
        }
        _lastAnchored = Content.AnchoredPosition;
    }
}
