/*
 * Hands one event to one handler and keeps any exception it throws from reaching the event loop:
 * Report logs it and control returns to the caller. A throwing handler therefore doesn't stop the
 * remaining enters and exits, nor the clearing of the press state at the end of Release. Pointer
 * handlers receive the one shared _pointer, so its fields must be set before a send.
 */
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

internal sealed partial class EventSystem
{
    // One method per event rather than lambdas: a closure over a loop variable would allocate every frame.
    private void Send(IPointerEnterHandler handler)
    {
        try { handler.OnPointerEnter(_pointer); }
        catch (Exception e) { Report(e); }
    }

    private void Send(IPointerExitHandler handler)
    {
        try { handler.OnPointerExit(_pointer); }
        catch (Exception e) { Report(e); }
    }

    private void Send(IPointerDownHandler handler)
    {
        try { handler.OnPointerDown(_pointer); }
        catch (Exception e) { Report(e); }
    }

    private void Send(IPointerUpHandler handler)
    {
        try { handler.OnPointerUp(_pointer); }
        catch (Exception e) { Report(e); }
    }

    private void Send(IPointerClickHandler handler)
    {
        try { handler.OnPointerClick(_pointer); }
        catch (Exception e) { Report(e); }
    }

    private void Send(IScrollHandler handler)
    {
        try { handler.OnScroll(_pointer); }
        catch (Exception e) { Report(e); }
    }

    /// <summary>
    /// Select stores the new selection before calling this, so a handler reading Selected inside
    /// OnDeselect already sees its successor.
    /// </summary>
    private static void Send(ISelectHandler handler, bool selected)
    {
        try
        {
            if (selected) handler.OnSelect();
            else handler.OnDeselect();
        }
        catch (Exception e) { Report(e); }
    }

    private void SendDrag(IDragHandler handler, DragPhase phase)
    {
        try
        {
            switch (phase)
            {
                case DragPhase.Begin: handler.OnBeginDrag(_pointer); break;
                case DragPhase.Move: handler.OnDrag(_pointer); break;
                // Takes End, the one phase without its own case.
                default: handler.OnEndDrag(_pointer); break;
            }
        }
        catch (Exception e) { Report(e); }
    }

    private static void Report(Exception e) => Diagnostics.Log.Exception(e, "interface pointer event");

    private enum DragPhase
    {
        Begin,
        Move,
        End,
    }
}
