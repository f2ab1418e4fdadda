using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.ui.shell;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.ui.stats;

/// <summary>The stat-upgrade tab: stat points spent on stats, their paid reset, and the worn weapon, neck and ring levelled with gems.</summary>
[Requires(typeof(UpgradeManager))]
public sealed partial class PanelStatsUpgrade : Component
{
    /// <summary>The stat-point slots, in list order: the core of a fight first, the later ones unlocked by the player's level.</summary>
    /// <remarks>Columns: the stat, the player level that unlocks it, its level cap.</remarks>
    public static readonly (UnitStatsType Stat, int MinLv, float StatsMax)[] PointSlots =
    [
        (UnitStatsType.AttackSpeed, 1, 30f),
        (UnitStatsType.CriticalPer, 1, 30f),
        (UnitStatsType.CriticalDmg, 1, 30f),
        (UnitStatsType.Armor, 5, 30f),
        (UnitStatsType.HpGen, 10, 30f),
        (UnitStatsType.Dodge, 15, 30f),
        (UnitStatsType.BossDmg, 20, 30f),
        (UnitStatsType.GoldAdd, 25, 30f),
        (UnitStatsType.CoolDown, 30, 20f),
        (UnitStatsType.ExpAdd, 40, 30f),
    ];

    /// <summary>The slots of worn items the tab levels, in list order.</summary>
    public static readonly ItemSlotType[] EquipmentSlots = [ItemSlotType.Weapon, ItemSlotType.Neck, ItemSlotType.Ring];

    /// <summary>What the reset costs: gems, so that respecing is a choice and not a habit.</summary>
    public const string ResetCurrency = "Ruby";
    public const int ResetPrice = 100;

    private const float HeaderHeight = 76f;
    private const float StripHeight = StatsUpgradeRows.EquipmentHeight + 58f;

    /// <summary>Shown in place of the worn-item cards while nothing they level is worn.</summary>
    public SceneObject? emptyNote;

    private UpgradeManager? _upgrades;

    // The rows skip a refresh while they are hidden, and while this page wakes its children do not count as shown
    // yet: refreshed here, the worn items and the reset's price stayed blank squares until the next balance change.
    private bool _refreshDue;

    // Every change of a balance refreshes the manager; the reset's price is redrawn with it only while the tab is open.
    protected override void OnEnable()
    {
        _upgrades = UpgradeManager.instance;
        if (_upgrades is null)
            return;
        _upgrades.panelChanged += ShowFooter;
        _refreshDue = true;
    }

    // Late in the frame the tab was opened in, so its first drawing is already filled in.
    protected override void LateUpdate()
    {
        if (!_refreshDue)
            return;
        _refreshDue = false;
        _upgrades?.UpdatePanel();
    }

    protected override void OnDisable()
    {
        if (_upgrades is not null)
            _upgrades.panelChanged -= ShowFooter;
    }

    // The reset's price dims what cannot be paid, and a reset with nothing to refund is disabled as well.
    private void ShowFooter()
    {
        if (_upgrades?.statsResetBtn is not { } reset)
            return;
        reset.UpdateBtnInfo(false);
        emptyNote?.SetActive(!AnyWorn(_upgrades.upgradeWeaponPanelBtnSlotList));
        if (_upgrades.SpentStatPoints() == 0 && reset.GetComponent<Button>() is { } face)
            face.Interactable = false;
    }
}
