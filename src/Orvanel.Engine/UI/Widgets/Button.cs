using Orvanel.Engine.Loop;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>A control that runs its listeners when clicked, or again and again while held if asked to.</summary>
public class Button : Selectable, IPointerClickHandler
{
    private float _heldFor;
    private float _nextRepeat;

    public UiEvent onClick { get; } = new();

    /// <summary>While held, click again after <see cref="RepeatDelay"/> and then every <see cref="RepeatInterval"/> (real seconds).</summary>
    public bool RepeatWhileHeld { get; set; }

    public float RepeatDelay { get; set; } = 0.45f;

    public float RepeatInterval { get; set; } = 0.1f;

    /// <summary>Clicks from holding the button down, since the last press.</summary>
    public int RepeatCount { get; private set; }

    public virtual void OnPointerClick(PointerEventData pointer)
    {
        // A held button that already repeated has had its clicks; letting go adds none.
        if (IsInteractable && RepeatCount == 0)
            onClick.Invoke();
    }

    /// <summary>Runs the listeners as a click would, when the button is interactable.</summary>
    public void Invoke()
    {
        if (IsInteractable)
            onClick.Invoke();
    }

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        _heldFor = 0f;
        _nextRepeat = RepeatDelay;
        RepeatCount = 0;
    }

    protected internal override void Update()
    {
        if (!RepeatWhileHeld || !IsPressed || !IsInteractable)
            return;
        _heldFor += Time.unscaledDeltaTime;
        while (_heldFor >= _nextRepeat)
        {
            RepeatCount++;
            _nextRepeat += RepeatInterval;
            onClick.Invoke();
        }
    }
}
