using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.skillbar;

/// <summary>The small "Auto" chip on a skill button: it shows and flips one auto-battle toggle, which lives in the auto panel.</summary>
public sealed class AutoChip : Component
{
    /// <summary>The auto-battle toggle this chip stands for.</summary>
    public Toggle? target;

    public Toggle? chip;

    protected override void Start()
    {
        chip?.onValueChanged.AddListener(on =>
        {
            if (target is not null)
                target.IsOn = on;
        });
    }

    // The toggle also changes from the panel and from the saved state, so the chip follows it.
    protected override void Update()
    {
        if (chip is not null && target is not null && chip.IsOn != target.IsOn)
            chip.SetIsOnWithoutNotify(target.IsOn);
    }
}
