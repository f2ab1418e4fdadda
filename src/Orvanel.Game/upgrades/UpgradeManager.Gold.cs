using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.upgrades;

// Gold buys levels one at a time or as many as the purse allows; the caller of Upgrade has already paid.
public sealed partial class UpgradeManager
{
    private const string PriceKey = "LevelUpgoldValue";

    /// <summary>The gold price of the next level of <paramref name="type"/>, at its current level.</summary>
    public BigInteger GetCost(UnitStatsType type) => GetCost(type, GetUpgradeValue(type));

    /// <summary>The gold price of a level of <paramref name="type"/> at level <paramref name="Lv"/>.</summary>
    public BigInteger GetCost(UnitStatsType type, int Lv)
    {
        var (coefficients, factor) = PriceTerms();
        return Price(coefficients, factor, Lv);
    }

    /// <summary>c2·Lv² + c1·Lv + c0 from <paramref name="coefficients"/> (c0, c1, c2), times <paramref name="factor"/> cut to three decimals.</summary>
    public static BigInteger Price(IReadOnlyList<int> coefficients, float factor, int Lv)
    {
        var lv = new BigInteger(Lv);
        var polynomial = coefficients[2] * lv * lv + coefficients[1] * lv + coefficients[0];
        return Utility.MultiWithFloat(polynomial, factor);
    }

    /// <summary>How many levels from <paramref name="level"/> up <paramref name="gold"/> pays for, and their sum.</summary>
    /// <remarks>Stops at the first price above the gold left; the table's prices are positive, so the count is finite.</remarks>
    public static (int Levels, BigInteger Total) Affordable(BigInteger gold, int level, Func<int, BigInteger> priceAt)
    {
        var (total, k) = (BigInteger.Zero, 0);
        while (true)
        {
            var price = priceAt(level + k);
            if (gold - price < 0)
                return (k, total);
            (total, gold, k) = (total + price, gold - price, k + 1);
        }
    }

    /// <summary>Raises <paramref name="type"/> by one level and recomputes the player hero; the caller has paid.</summary>
    public void Upgrade(UnitStatsType type)
    {
        var messages = StatsMassegeManager.instance;
        messages?.CasheOriginStats();
        Levels[(int)type]++;
        RecomputePlayer();
        messages?.DisplayStatMessage();
    }

    /// <summary>Buys as many levels of <paramref name="type"/> as the player's gold pays for, paying their sum at once.</summary>
    /// <returns>The levels bought; none when the next price is above the gold.</returns>
    public int UpgradeAll(UnitStatsType type)
    {
        var save = SaveManager.instance!;
        var (coefficients, factor) = PriceTerms();
        var (levels, total) = Affordable(save.userDataPlayer.gold, GetUpgradeValue(type), lv => Price(coefficients, factor, lv));
        if (levels == 0)
            return 0;
        save.UseGold(total);
        Levels[(int)type] += levels;
        RecomputePlayer();
        return levels;
    }

    public void UpgradeAllDamage() => UpgradeAllWithMessage(UnitStatsType.Damage);

    public void UpgradeAllMagicDamage() => UpgradeAllWithMessage(UnitStatsType.MagicDamage);

    public void UpgradeAllHP() => UpgradeAllWithMessage(UnitStatsType.HP);

    // The equipment-named buttons raise the stat their item slot multiplies: weapon damage, neck magic damage, ring HP.
    public void UpgradeAllWeapon() => UpgradeAllWithMessage(UnitStatsType.Damage);

    public void UpgradeAllNeck() => UpgradeAllWithMessage(UnitStatsType.MagicDamage);

    public void UpgradeAllRing() => UpgradeAllWithMessage(UnitStatsType.HP);

    /// <summary>Sets <paramref name="type"/> back to level 0; with <paramref name="isUpdate"/> the player hero and the HUD follow.</summary>
    public void Reset(UnitStatsType type, bool isUpdate)
    {
        Levels[(int)type] = 0;
        if (isUpdate)
            RecomputePlayer();
    }

    // Every stat shares one price curve; buy-all reads it once for all the levels it prices.
    private static (List<int> Coefficients, float Factor) PriceTerms()
    {
        var data = GoogleDataManager.instance!;
        return (data.GetGeneralValue<List<int>>(PriceKey), data.GetGeneralValue<float>(PriceKey));
    }

    private static List<int> Levels => SaveManager.instance!.upgradeValue.upgradeList;

    private void UpgradeAllWithMessage(UnitStatsType type)
    {
        var messages = StatsMassegeManager.instance;
        messages?.CasheOriginStats();
        UpgradeAll(type);
        messages?.DisplayStatMessage();
    }

    // The hero's recomputation ends by refreshing this panel, so a scene without a hero refreshes it here.
    private void RecomputePlayer()
    {
        if (PlayerManager.CurrentSheet is { } sheet)
            sheet.UpdateStats();
        else
            UpdatePanel();
        PlayerInfoUpdater.instance!.UpdateState();
    }
}
