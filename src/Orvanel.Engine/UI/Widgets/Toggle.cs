using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>An on/off control flipped by a click, showing its check mark while on; in a group, one of a set of options.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;
    private ToggleGroup? _group;

    /// <summary>Fires with the new state whenever it changes, by a click or by code; setting the same state is silent.</summary>
    public UiEvent<bool> onValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark, enabled while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    /// <summary>The set this toggle belongs to; turning it on turns the others in the set off.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    /// <summary>Sets the state without running the listeners, for showing a saved setting.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData pointer)
    {
        if (!IsInteractable)
            return;
        // The chosen option of a set that must keep one stays on when clicked again.
        if (_isOn && _group is { AllowSwitchOff: false })
            return;
        IsOn = !_isOn;
    }

    protected internal override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (value == _isOn)
            return;
        _isOn = value;
        ShowState();
        if (value)
            _group?.TurnOthersOff(this, notify);
        if (notify)
            onValueChanged.Invoke(value);
    }

    private void ShowState()
    {
        if (_graphic is not null)
            _graphic.Enabled = _isOn;
    }
}
