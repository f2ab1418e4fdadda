using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Tools.Balance;

/// <summary>How the headless player spends its gold after every battle: on the stat upgrades that carry the ladder.</summary>
/// <remarks>
/// Damage and HP share one price curve, so the lower of the two is always the cheaper next level. Each time the whole
/// purse goes to that one through the buy-all button, as a player who tops up the lagging stat would do; the two
/// levels then leapfrog and stay within a stage's income of each other. Ability power is left alone: the hero's
/// attacks are what clear the waves.
/// </remarks>
internal static class SpendingPolicy
{
    /// <summary>Spends the player's gold; the levels bought, none when the next price is above the gold.</summary>
    public static int Spend()
    {
        if (UpgradeManager.instance is not { } upgrades)
            return 0;
        var lagging = upgrades.GetUpgradeValue(UnitStatsType.HP) < upgrades.GetUpgradeValue(UnitStatsType.Damage)
            ? UnitStatsType.HP
            : UnitStatsType.Damage;
        return upgrades.UpgradeAll(lagging);
    }

    /// <summary>The saved Damage and HP upgrade levels.</summary>
    public static (int Damage, int HP) Levels() => UpgradeManager.instance is { } upgrades
        ? (upgrades.GetUpgradeValue(UnitStatsType.Damage), upgrades.GetUpgradeValue(UnitStatsType.HP))
        : (0, 0);
}
