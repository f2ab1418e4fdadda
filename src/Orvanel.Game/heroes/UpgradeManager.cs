using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.heroes;

/// <summary>The account's stat upgrades: their saved levels, their gold prices, and the panel that buys them.</summary>
/// <remarks>The main screen's compact view buys damage and health with gold; the full stats panel, its stat-point slots and the equipment slots arrive with the upgrade screen.</remarks>
public sealed partial class UpgradeManager : Component
{
    public static UpgradeManager? instance;

    /// <summary>The slots of the compact upgrade view.</summary>
    public List<UpgradeSlot> upgradeBtnSlotList = [];

    /// <summary>The compact upgrade view's object.</summary>
    public SceneObject? simplePanel;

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

    /// <summary>Refreshes every upgrade slot; has no effect on stats.</summary>
    /// <remarks>Runs at every change of gold, kills included, so a slot with nothing new to show allocates nothing.</remarks>
    public void UpdatePanel()
    {
        UpdateSimplePanel();
        panelChanged?.Invoke();
    }

    /// <summary>Refreshes the slots of the compact upgrade view only.</summary>
    public void UpdateSimplePanel()
    {
        foreach (var slot in upgradeBtnSlotList)
            if (slot.IsAlive())
                slot.UpdateSlot();
    }

    public void OpenSimplePanel() => simplePanel?.SetActive(true);

    public void CloseSimplePanel() => simplePanel?.SetActive(false);

    /// <summary>Refreshes the scene's upgrade panel, when there is one.</summary>
    public static void Refresh()
    {
        if (instance.IsAlive())
            instance!.UpdatePanel();
    }
}
