using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

/// <summary>Sends enter, exit, down, up, click, drag and scroll to the handlers above the top-most graphic under the pointer.</summary>
internal sealed partial class EventSystem(UiSystem ui)
{
    /// <summary>Canvas units the pointer must travel while pressed before a drag begins and the click is off.</summary>
    public const float DragThreshold = 10f;

    private readonly PointerEventData _pointer = new();
    private List<Component> _entered = [];
    private List<Component> _entering = [];
    private Component? _pressed;
    private Component? _clickCandidate;
    private IDragHandler? _drag;
    private bool _dragging;
    private bool _eligibleForClick;
    private Vector2 _lastPosition;

    public ISelectHandler? Selected { get; private set; }

    /// <summary>Sends the frame's presses and releases in the order they happened, each where the pointer was, then follows the pointer to where it rests.</summary>
    /// <remarks>A press and release within one frame are a whole click.</remarks>
    public void Process(InputState input, int screenWidth, int screenHeight)
    {
        var events = input.ButtonEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var change = events[i];
            if (change.Button != PointerButton.Left)
                continue;
            var hovered = PointAt(Canvas.WindowToCanvas(change.Position, screenWidth, screenHeight));
            if (change.Down)
                Press(hovered);
            else
                Release(hovered);
        }
        var resting = PointAt(Canvas.WindowToCanvas(input.PointerPosition, screenWidth, screenHeight));
        if (input.WheelDelta != 0f && FindHandler<IScrollHandler>(resting) is { } scroll)
        {
            _pointer.ScrollDelta = input.WheelDelta;
            Send(scroll);
        }
    }

    /// <summary>Moves the pointer to a canvas point: enter and exit, then drag while pressed; answers what lies under it.</summary>
    private SceneObject? PointAt(Vector2 position)
    {
        _pointer.Delta = position - _lastPosition;
        _lastPosition = position;
        _pointer.Position = position;
        var hovered = ui.HitTest(position)?.SceneObject;
        _pointer.Hovered = hovered;
        UpdateHover(hovered);
        if (_pressed is not null || _drag is not null)
            Move();
        return hovered;
    }

    private void UpdateHover(SceneObject? hovered)
    {
        _entering.Clear();
        for (var node = hovered; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerEnterHandler or IPointerExitHandler && components[i].IsActiveAndEnabled)
                    _entering.Add(components[i]);
            }
        }
        foreach (var component in _entered)
        {
            if (!_entering.Contains(component) && component is IPointerExitHandler exit && component.IsAlive())
                Send(exit);
        }
        foreach (var component in _entering)
        {
            if (!_entered.Contains(component) && component is IPointerEnterHandler enter)
                Send(enter);
        }
        (_entered, _entering) = (_entering, _entered);
    }

    private void Press(SceneObject? hovered)
    {
        _pointer.PressPosition = _pointer.Position;
        _pointer.Button = PointerButton.Left;
        _pressed = FindHandler<IPointerDownHandler>(hovered) as Component;
        _clickCandidate = FindHandler<IPointerClickHandler>(hovered) as Component;
        _drag = FindHandler<IDragHandler>(hovered);
        _eligibleForClick = true;
        _dragging = false;
        if (_pressed is IPointerDownHandler down)
            Send(down);
        Select(FindHandler<ISelectHandler>(hovered));
    }

    public void Select(ISelectHandler? select)
    {
        if (select == Selected)
            return;
        var previous = Selected;
        Selected = select;
        if (previous is not null)
            Send(previous, selected: false);
        if (select is not null)
            Send(select, selected: true);
    }

    private void Move()
    {
        if (_drag is null)
            return;
        if (!_dragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _eligibleForClick = false;
            _pointer.Dragging = true;
            SendDrag(_drag, DragPhase.Begin);
        }
        if (_dragging && _pointer.Delta != Vector2.Zero)
            SendDrag(_drag, DragPhase.Move);
    }

    private void Release(SceneObject? hovered)
    {
        if (_pressed is IPointerUpHandler up && _pressed.IsAlive())
            Send(up);
        // A click lands only on the control that took the press, still under the pointer, with no drag between.
        if (_eligibleForClick && _clickCandidate is IPointerClickHandler click && _clickCandidate.IsActiveAndEnabled
            && ReferenceEquals(FindHandler<IPointerClickHandler>(hovered), click))
            Send(click);
        if (_dragging && _drag is not null)
            SendDrag(_drag, DragPhase.End);
        _pressed = null;
        _clickCandidate = null;
        _drag = null;
        _dragging = false;
        _pointer.Dragging = false;
    }

    private static T? FindHandler<T>(SceneObject? from) where T : class
    {
        // Indexed on purpose: this runs every frame, and a foreach over the read-only list would box its enumerator.
        for (var node = from; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                    return handler;
            }
        }
        return null;
    }
}
