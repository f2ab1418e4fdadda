using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>A set of toggles of which at most one is on: tabs, sort orders, speed choices.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Lets a click turn the chosen toggle off, leaving none on; code can always turn one off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? ActiveToggle => _toggles.Find(static t => t.IsOn);

    public bool AnyTogglesOn => ActiveToggle is not null;

    /// <summary>Turns every toggle of the set off, telling their listeners.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var toggle in _toggles.ToArray())
            toggle.IsOn = false;
    }

    internal void Register(Toggle toggle)
    {
        _toggles.Add(toggle);
        // A toggle that joins already on wins, as if it had just been switched on.
        if (toggle.IsOn)
            TurnOthersOff(toggle, notify: true);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle chosen, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle == chosen || !toggle.IsOn)
                continue;
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }
}
