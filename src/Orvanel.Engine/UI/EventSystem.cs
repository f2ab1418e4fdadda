using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

public sealed partial class UiSystem
{
    private readonly EventSystem _events;
}

/// <summary>Sends enter, exit, down, up, click, drag and scroll to the handlers above the top-most graphic under the pointer.</summary>
internal sealed class EventSystem(UiSystem ui)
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

    public void Process(InputState input, Vector2 position)
    {
        _pointer.Delta = position - _lastPosition;
        _lastPosition = position;
        _pointer.Position = position;
        var hovered = ui.HitTest(position)?.SceneObject;
        _pointer.Hovered = hovered;
        UpdateHover(hovered);
        if (input.WasPressed(PointerButton.Left))
            Press(hovered);
        if (_pressed is not null || _drag is not null)
            Move();
        if (input.WasReleased(PointerButton.Left))
            Release(hovered);
        if (input.WheelDelta != 0f && FindHandler<IScrollHandler>(hovered) is { } scroll)
        {
            _pointer.ScrollDelta = input.WheelDelta;
            scroll.OnScroll(_pointer);
        }
    }

    private void UpdateHover(SceneObject? hovered)
    {
        _entering.Clear();
        for (var node = hovered; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is IPointerEnterHandler or IPointerExitHandler && component.IsActiveAndEnabled)
                    _entering.Add(component);
            }
        }
        foreach (var component in _entered)
        {
            if (!_entering.Contains(component) && component is IPointerExitHandler exit && component.IsAlive())
                Safely(() => exit.OnPointerExit(_pointer));
        }
        foreach (var component in _entering)
        {
            if (!_entered.Contains(component) && component is IPointerEnterHandler enter)
                Safely(() => enter.OnPointerEnter(_pointer));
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
            Safely(() => down.OnPointerDown(_pointer));
        var select = FindHandler<ISelectHandler>(hovered);
        if (select != Selected)
        {
            var previous = Selected;
            Selected = select;
            if (previous is not null)
                Safely(previous.OnDeselect);
            if (select is not null)
                Safely(select.OnSelect);
        }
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
            Safely(() => _drag.OnBeginDrag(_pointer));
        }
        if (_dragging && _pointer.Delta != Vector2.Zero)
            Safely(() => _drag.OnDrag(_pointer));
    }

    private void Release(SceneObject? hovered)
    {
        if (_pressed is IPointerUpHandler up && _pressed.IsAlive())
            Safely(() => up.OnPointerUp(_pointer));
        // A click lands only on the control that took the press, still under the pointer, with no drag between.
        if (_eligibleForClick && _clickCandidate is IPointerClickHandler click && _clickCandidate.IsActiveAndEnabled
            && ReferenceEquals(FindHandler<IPointerClickHandler>(hovered), click))
            Safely(() => click.OnPointerClick(_pointer));
        if (_dragging && _drag is not null)
            Safely(() => _drag.OnEndDrag(_pointer));
        _pressed = null;
        _clickCandidate = null;
        _drag = null;
        _dragging = false;
        _pointer.Dragging = false;
    }

    private static T? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
            }
        }
        return null;
    }

    private static void Safely(Action call)
    {
        try { call(); }
        catch (Exception e) { Diagnostics.Log.Exception(e, "interface pointer event"); }
    }
}
