/*
 * Drives UpgradeSlot through its widgets and checks the save behind them. The Slot helper builds a
 * slot with its labels, buttons and lock on a shared canvas; a test then writes levels and
 * currencies straight into the save, calls UpdateSlot or presses the button, and reads back both
 * the widgets and the save. Because those writes bypass the slot, its texts are only current after
 * UpdateSlot or a purchase. The reset test goes through UpgradeManager.ResetStats instead, with
 * slots registered in the manager's list.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.Tests.upgrades;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.upgrades;

/// <summary>Stat-point and gem-priced upgrade slots, and the paid reset that refunds stat points.</summary>
public sealed class UpgradeSlotTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, which needs the loaded scene for its
    /// canvas. The test framework creates the class anew for each test case, so no levels or
    /// currencies carry over.
    /// </summary>
    private readonly StatScene _scene = new();
    private readonly RectTransform _canvas;

    /// <summary>
    /// Level 30 is above the minLv of 20 that Slot sets, so slots are unlocked unless a test lowers
    /// the player's level.
    /// </summary>
    public UpgradeSlotTests()
    {
        _canvas = Canvas.Create(_scene.Game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        Player.userLv = 30;
    }

    public void Dispose() => _scene.Dispose();

    private static UpgradeManager Upgrades => UpgradeManager.instance!;

    private SaveManager.UserDataPlayer Player => _scene.Save.userDataPlayer;

    // Columns: the slot's level, the unspent points, the player's level against minLv 20; the button, the lock, the caption.
    public static TheoryData<int, int, int, bool, bool, string> PointCases => new()
    {
        { 4, 1, 20, true, false, "Buy" },
        { 4, 0, 20, false, false, "Buy" },
        { 30, 5, 20, false, false, "MAX" },
        { 4, 5, 19, false, true, "Buy" },
    };

    /// <summary>
    /// The player at level 20 meets minLv 20 and is unlocked, while 19 is locked even with five
    /// points in hand. Slot level 30 is the cap here: the caption turns to MAX and the button stays
    /// off although points remain.
    /// </summary>
    [Theory]
    [MemberData(nameof(PointCases))]
    public void AStatPointSlotIsEnabledOnlyWhileUnlockedBelowItsCapAndWithAPoint(int level, int points, int playerLv,
        bool enabled, bool locked, string caption)
    {
        var slot = Slot(UnitStatsType.CriticalPer, RewardType.RewardTypeSkillPoint);
        // The marker text shows whether UpdateSlot wrote the cost: a locked slot is expected to
        // leave it as it was, the others replace it with "1".
        slot.cost!.Text = "old";
        Levels[(int)UnitStatsType.CriticalPer] = level;
        (Player.remainScroll, Player.userLv) = (points, playerLv);

        slot.UpdateSlot();

        Assert.Equal((enabled, locked, caption), (slot.upgradeBtn!.Interactable, slot.lockPanel!.ActiveSelf, slot.upgradeCaption!.Text));
        Assert.Equal("Lv. " + level, slot.lv!.Text);
        Assert.Equal(locked ? "old" : "1", slot.cost.Text);
        Assert.Equal(caption != "MAX", slot.upgradeCostGroup!.ActiveSelf);
    }

    [Fact]
    public void AStatPointShowsItsCappedPercentAndAClickSpendsOnePointForOneLevel()
    {
        // At 0.7 a level with a cap of 2, level 2 shows 1.4%, while level 3 would come to 2.1 and
        // is shown as 2%.
        _scene.SetStatsRow(UnitStatsType.CriticalPer, row => (row.Cardupgradevalue, row.Ismax, row.Maxvalue) = (0.7f, true, 2f));
        var slot = Slot(UnitStatsType.CriticalPer, RewardType.RewardTypeSkillPoint);
        Levels[(int)UnitStatsType.CriticalPer] = 2;
        Player.remainScroll = 1;
        slot.UpdateSlot();
        Assert.Equal("1.4%", slot.desc1!.Text);

        slot.upgradeBtn!.Invoke();

        Assert.Equal((3, 0), (Levels[(int)UnitStatsType.CriticalPer], Player.remainScroll));
        // UpdateSlot is not called again after the click, so the slot has to refresh itself once
        // the level is bought.
        Assert.Equal("2%", slot.desc1.Text);
        Assert.False(slot.upgradeBtn.Interactable);
    }

    [Fact]
    public void AGemPricedSlotShowsItsPriceButNeitherButtonCanBuy()
    {
        // All three currencies are filled well beyond need below, so a disabled button cannot be
        // put down to a lack of funds.
        var slot = Slot(UnitStatsType.Damage, RewardType.RewardTypeGem);
        (Player.diamond, Player.gem, Player.gold) = (1_000_000, 1_000_000, BigInteger.Pow(10, 12));
        var level = Upgrades.GetUpgradeValue(UnitStatsType.Damage);

        slot.UpdateSlot();
        slot.upgradeBtn!.Invoke();

        Assert.Equal((false, false), (slot.upgradeBtn.Interactable, slot.maxBtn!.Interactable));
        Assert.Equal(HighNumberTexts.Of(Upgrades.GetCost(UnitStatsType.Damage)), slot.cost!.Text);
        Assert.Equal(level, Upgrades.GetUpgradeValue(UnitStatsType.Damage));
    }

    // Columns: the reset's price in gems, the gems held; whether the reset goes through.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 50, true)]
    [InlineData(50, 49, false)]
    public void AResetRefundsTheLevelsTheStatPointSlotsHoldOnceItIsPaid(int price, int gems, bool done)
    {
        // Two slots show Armor on purpose. The refund must count a stat once: 4 + 3 = 7, where
        // adding up slot by slot would give 10.
        Upgrades.upgradePanelBtnSlotListStats.AddRange(
            [Slot(UnitStatsType.CriticalPer, RewardType.RewardTypeSkillPoint), Slot(UnitStatsType.Armor, RewardType.RewardTypeSkillPoint),
                Slot(UnitStatsType.Armor, RewardType.RewardTypeSkillPoint)]);
        Upgrades.statsResetBtn = _canvas.SceneObject.AddComponent<ButtonCost>();
        (Upgrades.statsResetBtn.info.cost, Upgrades.statsResetBtn.info.costType) = (price, "Ruby");
        (Levels[(int)UnitStatsType.CriticalPer], Levels[(int)UnitStatsType.Armor]) = (4, 3);
        // Twenty lifetime points, of which seven sit in the slots, two are unspent and eleven went elsewhere.
        (Player.curScroll, Player.remainScroll, Player.gem) = (20, 2, gems);
        // Damage has no slot in the list, so its level must come through the reset unchanged.
        var damage = Upgrades.GetUpgradeValue(UnitStatsType.Damage);
        var events = new List<string>();
        QuestManager.instance!.questEvent += events.Add;

        Assert.Equal(done ? 7 : 0, Upgrades.ResetStats());

        // A paid reset leaves 2 + 7 = 9 unspent points and takes the price from the gems. With 49
        // gems against a price of 50, the levels, points and gems all stay as they were.
        Assert.Equal(done ? (0, 0, 9, gems - price) : (4, 3, 2, gems),
            (Levels[(int)UnitStatsType.CriticalPer], Levels[(int)UnitStatsType.Armor], Player.remainScroll, Player.gem));
        Assert.Equal(damage, Upgrades.GetUpgradeValue(UnitStatsType.Damage));
        Assert.Equal(done ? ["Reset Stats"] : [], events);
    }

    // Columns: the slot's stat and price kind, the quest event its buy button sends.
    [Theory]
    [InlineData(UnitStatsType.Damage, RewardType.RewardTypeGold, QuestKeys.UnitDamageLevelUp)]
    [InlineData(UnitStatsType.HP, RewardType.RewardTypeGold, QuestKeys.UnitHpLevelUp)]
    [InlineData(UnitStatsType.MagicDamage, RewardType.RewardTypeGold, QuestKeys.UnitSkillDamageLevelUp)]
    [InlineData(UnitStatsType.CriticalPer, RewardType.RewardTypeSkillPoint, null)]
    public void EachBoughtLevelOfABasicStatIsToldByItsOwnKey(UnitStatsType stat, RewardType kind, string? key)
    {
        // Both gold and points are supplied below, so the same steps serve either price kind.
        var slot = Slot(stat, kind);
        (Player.gold, Player.remainScroll) = (BigInteger.Pow(10, 12), 5);
        var level = Upgrades.GetUpgradeValue(stat);
        var events = new List<string>();
        QuestManager.instance!.questEvent += events.Add;

        slot.upgradeBtn!.Invoke();

        Assert.Equal(level + 1, Upgrades.GetUpgradeValue(stat));
        // Exactly one event is expected for a basic stat. The null key stands for a stat-point
        // purchase, which must raise the level without sending one.
        Assert.Equal(key is null ? [] : [key], events);
    }

    /// <summary>
    /// Indexed by the number of the UnitStatsType. Writing here changes the saved level without any
    /// payment, event or refresh.
    /// </summary>
    private static List<int> Levels => SaveManager.instance!.upgradeValue.upgradeList;

    /// <summary>
    /// Fills the slot's widget fields before returning it, since tests refresh or click it at once.
    /// Both buttons call the slot's own handlers, so Invoke takes the same path as a click.
    /// </summary>
    private UpgradeSlot Slot(UnitStatsType stat, RewardType kind)
    {
        var body = RectTransform.Create("Slot" + stat, _canvas.SceneObject);
        var slot = body.SceneObject.AddComponent<UpgradeSlot>();
        (slot.statsType, slot.rewardType, slot.minLv) = (stat, kind, 20);
        (slot.lv, slot.desc1, slot.desc2, slot.cost) = (Text(body, "Lv"), Text(body, "Value"), Text(body, "Next"), Text(body, "Cost"));
        slot.costImg = UiKit.Panel(body, "Coin", UiTheme.Accent, 0f);
        slot.upgradeBtn = UiKit.Button(body, "Buy", "Buy", UiTheme.Positive, slot.OnClickBtn);
        // The caption is taken as the button's second child, so this depends on the order in which
        // UiKit.Button adds its children.
        slot.upgradeCaption = slot.upgradeBtn.SceneObject.Children[1].GetComponent<Label>();
        slot.upgradeCostGroup = RectTransform.Create("CostGroup", slot.upgradeBtn.SceneObject).SceneObject;
        slot.maxBtn = UiKit.Button(body, "Max", "Max", UiTheme.SurfaceRaised, slot.OnClickMax);
        slot.lockPanel = RectTransform.Create("Lock", body.SceneObject).SceneObject;
        return slot;
    }

    private static Label Text(RectTransform body, string name) => UiKit.Text(body, name, "", UiTheme.Body, UiTheme.Text);
}
