/*
 * Runs the compact upgrade strip against a real stat scene: the constructor builds the strip on a
 * new canvas and runs one frame, then each test fills the purse through Gold and works one slot's
 * buttons. Prices, levels and damage are read back from the upgrade manager and the hero, so the
 * expectations are relative to the start state and survive a change of balance. The upgrade and
 * quest managers are reached through static instances, and one test also changes the global time
 * scale, which it has to put back.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.ui;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.ui;

/// <summary>The compact upgrade strip on a stat scene: which buttons a purse enables, and what a click and the max button buy.</summary>
public sealed class UpgradeStripTests : IDisposable
{
    private readonly StatScene _scene = new();

    public UpgradeStripTests()
    {
        var canvas = Canvas.Create(_scene.Game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        UpgradeStrip.Build(canvas, Upgrades);
        _scene.Game.Host.RunFrames(1);
    }

    public void Dispose() => _scene.Dispose();

    private static UpgradeManager Upgrades => UpgradeManager.instance!;

    private BigInteger Gold
    {
        get => _scene.Save.userDataPlayer.gold;
        set => _scene.Save.userDataPlayer.gold = value;
    }

    /// <summary>
    /// Single throws when a stat has no slot or more than one, so a strip built wrongly fails here
    /// first.
    /// </summary>
    private static UpgradeSlot Slot(UnitStatsType stat) => Upgrades.upgradeBtnSlotList.Single(s => s.statsType == stat);

    // Columns: the stat, the gold against its price (−1 below, 0 equal, +1 above), whether both buttons are enabled.
    public static TheoryData<UnitStatsType, int, bool> PurseCases => new()
    {
        { UnitStatsType.Damage, -1, false },
        { UnitStatsType.Damage, 0, true },
        { UnitStatsType.Damage, 1, true },
        { UnitStatsType.HP, -1, false },
        { UnitStatsType.HP, 0, true },
        { UnitStatsType.HP, 1, true },
    };

    [Theory]
    [MemberData(nameof(PurseCases))]
    public void TheButtonsAreEnabledExactlyWhileThePriceIsAffordable(UnitStatsType stat, int againstPrice, bool enabled)
    {
        var slot = Slot(stat);
        // The purse is written straight into the save data, so the slot is refreshed by hand
        // before its buttons are read.
        Gold = Upgrades.GetCost(stat) + againstPrice;

        slot.UpdateSlot();

        Assert.Equal((enabled, enabled), (slot.upgradeBtn!.Interactable, slot.maxBtn!.Interactable));
        Assert.Equal(HighNumberTexts.Of(Upgrades.GetCost(stat)), slot.cost!.Text);
        Assert.Equal(enabled ? UiTheme.Text : UiTheme.TextMuted, slot.cost.Color);
    }

    [Fact]
    public void AClickSpendsThePriceRaisesTheLevelAndTheHerosDamageAndCountsTheQuest()
    {
        var slot = Slot(UnitStatsType.Damage);
        var quests = new List<string>();
        QuestManager.instance!.questEvent += quests.Add;
        // Taken before the click, because afterwards GetCost answers for the next level.
        var (level, price, damage) = (Upgrades.GetUpgradeValue(UnitStatsType.Damage), Upgrades.GetCost(UnitStatsType.Damage), _scene.Player.GetDamage());
        // Five gold over the price: exactly five left shows that one price was taken, and five is
        // too little for the next level, so the button ends disabled.
        Gold = price + 5;

        slot.upgradeBtn!.Invoke();

        Assert.Equal(new BigInteger(5), Gold);
        Assert.Equal(level + 1, Upgrades.GetUpgradeValue(UnitStatsType.Damage));
        Assert.True(_scene.Player.GetDamage() > damage);
        Assert.Equal(["Unit Damage Level Up"], quests);
        Assert.Equal(("Lv. " + (level + 1), HighNumberTexts.Of(_scene.Player.GetDamage())), (slot.lv!.Text, slot.desc1!.Text));
        Assert.Equal(HighNumberTexts.Of(Upgrades.GetCost(UnitStatsType.Damage)), slot.cost!.Text);
        Assert.False(slot.upgradeBtn.Interactable);
    }

    // Columns: the battle's speed. A second's hold buys five levels by repeat, whatever the speed.
    [Theory]
    [InlineData(1f)]
    [InlineData(1.8f)]
    public void HoldingTheBuyButtonBuysLevelsAtTheHoldsPaceInRealTime(float speed)
    {
        var slot = Slot(UnitStatsType.Damage);
        var level = Upgrades.GetUpgradeValue(UnitStatsType.Damage);
        // Enough gold that time, and not the purse, limits how many levels the hold buys.
        Gold = BigInteger.Pow(10, 12);
        Engine.Loop.Time.timeScale = speed;
        slot.upgradeBtn!.OnPointerEnter(null!);
        slot.upgradeBtn.OnPointerDown(null!);

        _scene.Game.Host.RunFor(1.0);
        // Put back before the assertion, so a failed range check cannot leave later tests running
        // at the wrong speed.
        Engine.Loop.Time.timeScale = 1f;

        // Four also passes, which leaves room for one repeat at the edge of the second. A hold
        // paced by scaled time would buy more at speed 1.8, about 5 × 1.8 = 9, and fail.
        Assert.InRange(Upgrades.GetUpgradeValue(UnitStatsType.Damage) - level, 4, 5);
    }

    [Theory]
    [InlineData(UnitStatsType.Damage)]
    [InlineData(UnitStatsType.HP)]
    public void TheMaxButtonBuysAsManyLevelsAsTheGoldPays(UnitStatsType stat)
    {
        var slot = Slot(stat);
        var level = Upgrades.GetUpgradeValue(stat);
        // Adds the prices at the current level and the two after it. With prices 10, 11, 12 and 13
        // the purse would be 33 + 12 = 45: three levels are bought and 12 stays, one short of the
        // fourth.
        var threeLevels = Enumerable.Range(level, 3).Aggregate(BigInteger.Zero, (sum, lv) => sum + Upgrades.GetCost(stat, lv));
        var short4th = Upgrades.GetCost(stat, level + 3) - 1;
        Gold = threeLevels + short4th;
        var value = UpgradeSlot.ValueOf(_scene.Player, stat);

        slot.maxBtn!.Invoke();

        Assert.Equal((level + 3, short4th), (Upgrades.GetUpgradeValue(stat), Gold));
        Assert.True(UpgradeSlot.ValueOf(_scene.Player, stat) > value);
        Assert.Equal("Lv. " + (level + 3), slot.lv!.Text);
        Assert.False(slot.maxBtn.Interactable);
    }

    [Fact]
    public void GoldGainedOrSpentRefreshesTheStripWithNoOtherCall()
    {
        var slot = Slot(UnitStatsType.HP);
        var price = Upgrades.GetCost(UnitStatsType.HP);
        // One gold short. The direct write is followed by an explicit refresh only to fix the
        // starting state; after that, UseGold alone has to update the strip.
        Gold = price - 1;
        Upgrades.UpdatePanel();
        Assert.False(slot.upgradeBtn!.Interactable);

        // Spending minus one adds one gold and brings the purse to exactly the price; the next
        // call takes it away again.
        _scene.Save.UseGold(-1);
        Assert.True(slot.upgradeBtn.Interactable);

        _scene.Save.UseGold(1);
        Assert.False(slot.upgradeBtn.Interactable);
    }

    [Fact]
    public void ARefreshWithNothingNewToShowAllocatesNothing()
    {
        Gold = 1_000;
        // The first calls bring the texts up to date and get one-time work done, so the measured
        // call has nothing to change. The counter covers this thread only, so work on other
        // threads does not disturb it.
        Upgrades.UpdatePanel();
        Upgrades.UpdatePanel();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Upgrades.UpdatePanel();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
