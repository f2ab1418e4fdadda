using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.battle;

// The repeat switches (every one shows the one saved choice) and the auto switch.
public sealed partial class StageManager
{
    /// <summary>Every repeat switch of the interface.</summary>
    public List<Toggle> repeatToggle = [];

    public Toggle? toggleAuto;

    public bool isAuto;

    /// <summary>Whether a won stage is fought again instead of moving on.</summary>
    public static bool IsRepeat => Application.Preferences.GetInt(RepeatStageKey) == 1;

    /// <summary>Shows the saved choice on every repeat switch, then has each switch save a change and show it on the others.</summary>
    /// <remarks>
    /// The state is set before the listener is added, so showing it saves nothing. Only this manager's own listener is
    /// replaced: a switch's look follows its state through a listener of its own, which must stay.
    /// </remarks>
    public void InitRepeat()
    {
        foreach (var toggle in repeatToggle)
        {
            toggle.onValueChanged.RemoveListener(SaveRepeat);
            toggle.IsOn = IsRepeat;
            toggle.onValueChanged.AddListener(SaveRepeat);
        }
    }

    /// <summary>Puts every repeat switch on the saved choice; a switch already there hears nothing, so the echo stops.</summary>
    public void SetRepeat()
    {
        var on = IsRepeat;
        foreach (var toggle in repeatToggle)
            toggle.IsOn = on;
    }

    private void SaveRepeat(bool on)
    {
        Application.Preferences.SetInt(RepeatStageKey, on ? 1 : 0);
        SetRepeat();
    }

    /// <summary>Hooks the auto switch, whose state only the wave bar's refresh follows.</summary>
    public void InitAuto()
    {
        if (toggleAuto is null)
            return;
        toggleAuto.onValueChanged.AddListener(on =>
        {
            isAuto = on;
            UpdateSlider();
        });
    }
}
