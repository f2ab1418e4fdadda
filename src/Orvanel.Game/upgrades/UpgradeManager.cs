using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.upgrades;

/// <summary>The account's stat upgrades: their saved levels, their gold prices, and the panel that buys them.</summary>
/// <remarks>The main screen's compact view buys damage and health with gold; the full stats panel adds gold slots and stat-point slots.</remarks>
[Requires(typeof(SaveManager), typeof(PlayerInfoUpdater), typeof(StatsMassegeManager))]
public sealed partial class UpgradeManager : Component
{
    public static UpgradeManager? instance;

    /// <summary>The slots of the compact upgrade view.</summary>
    public List<UpgradeSlot> upgradeBtnSlotList = [];

    /// <summary>The gold slots of the full stats panel.</summary>
    public List<UpgradeSlot> upgradePanelBtnSlotList = [];

    /// <summary>The stat-point slots of the full stats panel; a reset clears their stats and refunds their levels.</summary>
    public List<UpgradeSlot> upgradePanelBtnSlotListStats = [];

    /// <summary>The equipment slots of the compact upgrade view.</summary>
    public List<UpgradeWeaponSlot> upgradeWeaponBtnSlotList = [];

    /// <summary>The equipment slots of the full stats panel, which level the worn weapon, neck and ring.</summary>
    public List<UpgradeWeaponSlot> upgradeWeaponPanelBtnSlotList = [];

    /// <summary>The compact upgrade view's object.</summary>
    public SceneObject? simplePanel;

    /// <summary>The player hero's stat list, rebuilt after a reset.</summary>
    public PanelCharacterStats? panelCharacterStats;

    /// <summary>The price of the stat-point reset.</summary>
    public ButtonCost? statsResetBtn;

    /// <summary>Shows the unspent stat points.</summary>
    public Label? scrollCount;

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
        UptadeScrollCount();
        UpdateSimplePanel();
        UpdateSlots(upgradePanelBtnSlotList);
        UpdateSlots(upgradePanelBtnSlotListStats);
        UpdateSlots(upgradeWeaponPanelBtnSlotList);
        panelChanged?.Invoke();
    }

    /// <summary>Refreshes the slots of the compact upgrade view only.</summary>
    public void UpdateSimplePanel()
    {
        UpdateSlots(upgradeBtnSlotList);
        UpdateSlots(upgradeWeaponBtnSlotList);
    }

    public void OpenSimplePanel() => simplePanel?.SetActive(true);

    public void CloseSimplePanel() => simplePanel?.SetActive(false);

    private static void UpdateSlots(List<UpgradeSlot> slots)
    {
        foreach (var slot in slots)
            if (slot.IsAlive())
                slot.UpdateSlot();
    }

    private static void UpdateSlots(List<UpgradeWeaponSlot> slots)
    {
        foreach (var slot in slots)
            if (slot.IsAlive())
                slot.UpdateSlot();
    }

    /// <summary>Refreshes the scene's upgrade panel, when there is one.</summary>
    public static void Refresh()
    {
        if (instance.IsAlive())
            instance!.UpdatePanel();
    }
}
