using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.heroes;

/// <summary>The account's stat upgrades: their saved levels, their gold prices, and the panel that buys them.</summary>
/// <remarks>The buying panel and its slots arrive with the upgrade screen; the gold side already serves the debug options and the balance run.</remarks>
public sealed partial class UpgradeManager : Component
{
    public static UpgradeManager? instance;

    /// <summary>Raised by <see cref="UpdatePanel"/>, so an open upgrade screen can redraw.</summary>
    public event Action? panelChanged;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The saved upgrade level of a stat.</summary>
    public int GetUpgradeValue(int type) => SaveManager.instance!.upgradeValue.upgradeList[type];

    /// <summary>The saved upgrade level of a stat.</summary>
    public int GetUpgradeValue(UnitStatsType type) => GetUpgradeValue((int)type);

    /// <summary>Refreshes the stat-upgrade panel; has no effect on stats.</summary>
    public void UpdatePanel() => panelChanged?.Invoke();

    /// <summary>Refreshes the scene's upgrade panel, when there is one.</summary>
    public static void Refresh()
    {
        if (instance.IsAlive())
            instance!.UpdatePanel();
    }
}
