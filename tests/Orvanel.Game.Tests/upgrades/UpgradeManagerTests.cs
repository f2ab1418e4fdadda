/*
 * Checks how stat upgrades are priced and bought, in two layers. The static Price and Affordable
 * are called with plain numbers and need no scene. The other tests open a StatScene first and only
 * then read UpgradeManager.instance, put gold in the scene's save, buy or reset, and compare the
 * gold, the stored level and the hero's computed stats with values read beforehand. Each such test
 * owns its scene and disposes it at the end, so levels and gold are set up anew each time.
 */
using System.Numerics;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.Tests.upgrades;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.upgrades;

/// <summary>Stat upgrades bought with gold: the price curve, buy-all against the purse, and the levels reaching the hero.</summary>
public sealed class UpgradeManagerTests
{
    // coefficients c0, c1, c2; factor; level; expected price
    public static TheoryData<int[], float, int, int> PriceCases => new()
    {
        { [100, 10, 1], 1.5f, 1, 166 },
        { [100, 10, 1], 1.5f, 2, 186 },
        { [100, 10, 1], 1.5f, 0, 150 },
        { [60, 30, 6], 1f, 10, 960 },
    };

    /// <summary>
    /// In the first case the polynomial gives 100 + 10×1 + 1×1 = 111, and 111 × 1.5 = 166.5 is
    /// expected as 166, so the fraction is dropped and not rounded up. Level 0 leaves only c0: 100
    /// × 1.5 = 150.
    /// </summary>
    [Theory]
    [MemberData(nameof(PriceCases))]
    public void ThePriceIsTheLevelPolynomialTimesTheFactorCutToThousandths(int[] coefficients, float factor, int level, int expected) =>
        Assert.Equal(new BigInteger(expected), UpgradeManager.Price(coefficients, factor, level));

    // gold above or below the sum of the next three prices (10, 20, 30); expected levels and total
    [Theory]
    [InlineData(60, 3, 60)]
    [InlineData(89, 3, 60)]
    [InlineData(9, 0, 0)]
    [InlineData(10, 1, 10)]
    public void BuyAllCountsLevelsUntilAPriceExceedsTheGoldLeft(int gold, int levels, int total) =>
        Assert.Equal((levels, new BigInteger(total)), UpgradeManager.Affordable(gold, 1, lv => 10 * lv));

    [Fact]
    public void BuyAllWithExactlyThreeLevelsOfGoldBuysThreeSpendsAllAndRaisesTheHerosDamage()
    {
        using var scene = new StatScene();
        var upgrades = UpgradeManager.instance!;
        var level = upgrades.GetUpgradeValue(UnitStatsType.Damage);
        var damage = scene.Player.stateCalulated.damage;
        // GetCost takes the level being left, so the range level, level + 1, level + 2 adds up the
        // next three prices. With nothing to spare, a wrong price or a fourth purchase would show
        // in the gold or the count.
        scene.Save.userDataPlayer.gold = Enumerable.Range(level, 3).Aggregate(BigInteger.Zero, (sum, lv) => sum + upgrades.GetCost(UnitStatsType.Damage, lv));

        Assert.Equal(3, upgrades.UpgradeAll(UnitStatsType.Damage));

        Assert.Equal(BigInteger.Zero, scene.Save.userDataPlayer.gold);
        Assert.Equal(level + 3, upgrades.GetUpgradeValue(UnitStatsType.Damage));
        Assert.True(scene.Player.stateCalulated.damage > damage);
    }

    [Fact]
    public void ThePriceCurveIsReadFromTheGeneralTable()
    {
        using var scene = new StatScene();
        // The row must be in place before GetCost is asked. HP at level 1 and Damage at level 2
        // give 166 and 186, the same figures as the first two price cases, so both stats follow
        // this one row.
        scene.SetGeneral("LevelUpgoldValue", single: 1.5f, ints: [100, 10, 1]);

        Assert.Equal((new BigInteger(166), new BigInteger(186)),
            (UpgradeManager.instance!.GetCost(UnitStatsType.HP, 1), UpgradeManager.instance.GetCost(UnitStatsType.Damage, 2)));
    }

    // Columns: the buy-all entry, the stat it buys. Every other basic stat is left as it was.
    [Theory]
    [InlineData(nameof(UpgradeManager.UpgradeAllDamage), UnitStatsType.Damage)]
    [InlineData(nameof(UpgradeManager.UpgradeAllMagicDamage), UnitStatsType.MagicDamage)]
    [InlineData(nameof(UpgradeManager.UpgradeAllHP), UnitStatsType.HP)]
    [InlineData(nameof(UpgradeManager.UpgradeAllWeapon), UnitStatsType.Damage)]
    [InlineData(nameof(UpgradeManager.UpgradeAllNeck), UnitStatsType.MagicDamage)]
    [InlineData(nameof(UpgradeManager.UpgradeAllRing), UnitStatsType.HP)]
    public void EachBuyAllButtonBuysThreeLevelsOfItsOwnStat(string entry, UnitStatsType stat)
    {
        using var scene = new StatScene();
        var upgrades = UpgradeManager.instance!;
        UnitStatsType[] basics = [UnitStatsType.Damage, UnitStatsType.MagicDamage, UnitStatsType.HP];
        // ToArray reads the levels now; a lazy query would read them again after the purchase and
        // hide the change.
        var before = basics.Select(upgrades.GetUpgradeValue).ToArray();
        var level = upgrades.GetUpgradeValue(stat);
        scene.Save.userDataPlayer.gold = Enumerable.Range(level, 3).Aggregate(BigInteger.Zero, (sum, lv) => sum + upgrades.GetCost(stat, lv));

        // The entry is found by name, so it has to stay a public method without parameters or
        // overloads; otherwise the lookup or the call throws.
        typeof(UpgradeManager).GetMethod(entry)!.Invoke(upgrades, null);

        // The bought stat is expected three levels up and the other two unchanged, which catches
        // an entry wired to the wrong stat.
        Assert.Equal(basics.Select((b, i) => before[i] + (b == stat ? 3 : 0)), basics.Select(upgrades.GetUpgradeValue));
        Assert.Equal(BigInteger.Zero, scene.Save.userDataPlayer.gold);
    }

    [Fact]
    public void BuyAllWithLessThanTheNextPriceBuysNothingAndKeepsTheGold()
    {
        using var scene = new StatScene();
        var upgrades = UpgradeManager.instance!;
        // One gold below the next price is the largest purse that must still buy nothing.
        var (level, gold) = (upgrades.GetUpgradeValue(UnitStatsType.HP), upgrades.GetCost(UnitStatsType.HP) - 1);
        scene.Save.userDataPlayer.gold = gold;

        Assert.Equal(0, upgrades.UpgradeAll(UnitStatsType.HP));

        Assert.Equal((gold, level), (scene.Save.userDataPlayer.gold, upgrades.GetUpgradeValue(UnitStatsType.HP)));
    }

    [Fact]
    public void TheHpButtonRaisesTheHerosMaximumAndShowsTheRisingLine()
    {
        using var scene = new StatScene();
        var messages = StatsMassegeManager.instance!;
        var lines = new List<StatChange>();
        messages.statChanged += lines.Add;
        var maxHP = scene.Player.maxHP;
        // The exact sum does not matter here; it only has to pay for at least one level.
        scene.Save.userDataPlayer.gold = 1_000_000;

        UpgradeManager.instance!.UpgradeAllHP();

        Assert.True(scene.Player.maxHP > maxHP);
        // One line is expected for the whole purchase, from the maximum before it to the maximum
        // after it, however many levels the gold paid for.
        Assert.Equal([(UnitStatsType.HP, maxHP, scene.Player.maxHP, true)], lines.Select(l => (l.Stat, l.Old, l.New, l.Rising)));
    }

    [Fact]
    public void OneLevelAndAResetMoveTheHerosDamageUpAndBack()
    {
        using var scene = new StatScene();
        var upgrades = UpgradeManager.instance!;
        // Starting from a reset gives a known level 0, whatever level the scene begins with, and
        // the damage read next is the base for both comparisons.
        upgrades.Reset(UnitStatsType.Damage, isUpdate: true);
        var atZero = scene.Player.stateCalulated.damage;

        upgrades.Upgrade(UnitStatsType.Damage);
        Assert.Equal(1, upgrades.GetUpgradeValue(UnitStatsType.Damage));
        Assert.True(scene.Player.stateCalulated.damage > atZero);

        upgrades.Reset(UnitStatsType.Damage, isUpdate: true);
        // The damage is compared for equality, so a reset has to bring back the very same value
        // and leave no remainder of the bought level.
        Assert.Equal((0, atZero), (upgrades.GetUpgradeValue(UnitStatsType.Damage), scene.Player.stateCalulated.damage));
    }
}
