using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.stats;

namespace Orvanel.Game.upgrades;

// Stat points buy one level each; a paid reset gives back exactly the points the stat-point slots hold.
public sealed partial class UpgradeManager
{
    private int _shownScroll = int.MinValue;

    /// <summary>Clears every stat-point slot's stat and refunds its levels as unspent points, once the reset is paid.</summary>
    /// <returns>The points refunded; none, and nothing paid, when no point is spent or the price cannot be paid.</returns>
    /// <remarks>
    /// The refund is the sum of the levels cleared, not the lifetime points: points that were never spent stay unspent
    /// once, and points that went elsewhere are not minted again. A reset with nothing to give back would only take gems.
    /// </remarks>
    public int ResetStats()
    {
        if (SpentStatPoints() == 0)
            return 0;
        if (statsResetBtn is { info.cost: > 0 } price && !price.UseCost())
            return 0;
        QuestManager.Send(QuestKeys.ResetStats);
        var refund = 0;
        foreach (var type in StatPointTypes())
        {
            refund += GetUpgradeValue(type);
            Reset(type, isUpdate: false);
        }
        var save = SaveManager.instance!;
        save.userDataPlayer.remainScroll += refund;
        save.UseScroll(0);
        RecomputePlayer();
        panelCharacterStats?.UpdateSlots();
        return refund;
    }

    /// <summary>Shows the unspent stat points.</summary>
    public void UptadeScrollCount()
    {
        if (scrollCount is null)
            return;
        var points = SaveManager.instance!.userDataPlayer.remainScroll;
        if (points == _shownScroll)
            return;
        _shownScroll = points;
        scrollCount.Text = points.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The points held by the stat-point slots' stats, which a reset would give back.</summary>
    public int SpentStatPoints() => StatPointTypes().Sum(GetUpgradeValue);

    // A stat held by two slots is cleared, and refunded, once.
    private IEnumerable<UnitStatsType> StatPointTypes() =>
        upgradePanelBtnSlotListStats.Where(s => s.IsAlive()).Select(s => s.statsType).Distinct();
}
