/*
 * Checks that an equipment slot's display and its level-up agree with the item worn and the gems
 * held. Each test puts items on through ItemOperationScene.Set, then either refreshes and clicks
 * an UpgradeWeaponSlot or calls ItemManager.LevelUpCurItem directly, and reads the labels, item
 * level, gems and recorded events. A slot built by the Slot helper shows nothing of the worn item
 * until UpdateSlot runs, so tests call it after changing the equipment, gems or language.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.upgrades;
using Orvanel.Game.ui;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.upgrades;

/// <summary>The equipment slots of the stat tab and the item manager's worn-slot level-up they call.</summary>
/// <remarks>ITEM0 is the starter sword and ITEM2 the starter ring; a level costs 20 + level × 6 gems.</remarks>
public sealed class UpgradeWeaponSlotTests : IDisposable
{
    private readonly ItemOperationScene _items = new();
    private readonly RectTransform _canvas;

    /// <summary>
    /// The canvas is created in the item scene's loaded scene, which the field initializer has
    /// already set up.
    /// </summary>
    public UpgradeWeaponSlotTests() =>
        _canvas = Canvas.Create(_items.Scene.Game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;

    public void Dispose() => _items.Dispose();

    private ItemManager Items => _items.Items;

    [Fact]
    public void AnEmptySlotIsHiddenAndShowsAgainOnceAnItemIsWorn()
    {
        var slot = Slot(ItemSlotType.Ring);
        slot.UpdateSlot();
        Assert.False(slot.SceneObject.ActiveSelf);
        // With nothing worn there is no price to give, and -1 marks that; a real price starts
        // above zero.
        Assert.Equal(-1, Items.GetCurWeaponUpgradeCost(ItemSlotType.Ring));

        _items.Set("ITEM2", lv: 3, grade: 1, count: 1, equipped: true);
        // The same slot object is refreshed while hidden, so UpdateSlot has to work on an inactive
        // object and switch it back on. Level 3 costs 20 + 3 × 6 = 38.
        slot.UpdateSlot();

        Assert.True(slot.SceneObject.ActiveSelf);
        Assert.Equal(("Lv. 3", "38"), (slot.lv!.Text, slot.cost!.Text));
        Assert.Equal(38, Items.GetCurWeaponUpgradeCost(ItemSlotType.Ring));
    }

    // Columns: the gems held against a price of 26; whether the button is enabled.
    [Theory]
    [InlineData(26, true)]
    [InlineData(25, false)]
    [InlineData(0, false)]
    public void TheButtonIsEnabledExactlyWhenTheGemsPayTheNextLevel(int gems, bool enabled)
    {
        // At level 1 the price is 20 + 6 = 26, so 26 gems are just enough and 25 are one short.
        // The price is shown either way.
        _items.Set("ITEM0", lv: 1, grade: 1, count: 1, equipped: true);
        _items.Scene.Save.userDataPlayer.gem = gems;
        var slot = Slot(ItemSlotType.Weapon);

        slot.UpdateSlot();

        Assert.Equal(enabled, slot.upgradeBtn!.Interactable);
        Assert.Equal("26", slot.cost!.Text);
    }

    [Fact]
    public void AClickPaysOnceForOneLevelAndRefreshesThePrice()
    {
        _items.Set("ITEM0", lv: 1, grade: 1, count: 1, equipped: true);
        var slot = Slot(ItemSlotType.Weapon);
        slot.UpdateSlot();

        slot.upgradeBtn!.Invoke();

        // The scene starts with 1000 gems. One payment of 26 leaves 974, and the label then moves
        // to the level 2 price, 20 + 12 = 32.
        Assert.Equal((1000 - 26, 2), (_items.Gem, Items.GetItem("ITEM0").lv));
        Assert.Equal(("Lv. 2", "32"), (slot.lv!.Text, slot.cost!.Text));
        Assert.Contains("Equipment level upgrade", _items.Events);
    }

    [Fact]
    public void LevellingAnEmptySlotSpendsNothingAndSendsNoEvent()
    {
        // Nothing is worn in the Neck slot, so the call must return false before gems or events
        // are touched.
        Assert.False(Items.LevelUpCurItem(ItemSlotType.Neck));
        Assert.Equal(1000, _items.Gem);
        Assert.Empty(_items.Events);
    }

    [Fact]
    public void ALevelShortOfGemsChangesNothing()
    {
        _items.Set("ITEM2", lv: 1, grade: 1, count: 1, equipped: true);
        // One gem below the price of 26, the nearest case that must be refused with gems and level
        // kept.
        _items.Scene.Save.userDataPlayer.gem = 25;

        Assert.False(Items.LevelUpCurItem(ItemSlotType.Ring));
        Assert.Equal((25, 1), (_items.Gem, Items.GetItem("ITEM2").lv));
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheMultiplierLine()
    {
        var texts = Application.Localization;
        // The term key is "Stats" followed by the enum's number, written culture-invariantly so
        // that it does not vary with the machine's settings.
        var damageBonus = "Stats" + ((int)UnitStatsType.DamageMul).ToString(System.Globalization.CultureInfo.InvariantCulture);
        texts.AddTerm(GameLanguage.English, damageBonus, "Damage Bonus");
        texts.AddTerm(GameLanguage.Korean, damageBonus, "공격력 증가");
        _items.Set("ITEM0", lv: 1, grade: 1, count: 1, equipped: true);
        var slot = Slot(ItemSlotType.Weapon);
        try
        {
            slot.UpdateSlot();
            Assert.Contains("Damage Bonus", slot.desc2!.Text);

            texts.CurrentLanguage = GameLanguage.Korean;
            // The slot is refreshed again after the switch, and the line must be looked up anew in
            // the current language, not kept from the first refresh.
            slot.UpdateSlot();

            Assert.Contains("공격력 증가", slot.desc2.Text);
        }
        finally
        {
            // The language belongs to the application and not to this test's slot, so it is put
            // back even when an assertion fails; otherwise later tests could read Korean texts.
            texts.CurrentLanguage = GameLanguage.English;
        }
    }

    /// <summary>
    /// Here statsType holds an equipment slot type, not a unit stat. The labels, images and button
    /// are assigned before the slot is returned, so that UpdateSlot has them to write to.
    /// </summary>
    private UpgradeWeaponSlot Slot(ItemSlotType type)
    {
        var body = RectTransform.Create("Slot" + type, _canvas.SceneObject);
        var slot = body.SceneObject.AddComponent<UpgradeWeaponSlot>();
        slot.statsType = type;
        (slot.name, slot.lv, slot.desc1, slot.desc2, slot.cost) = (Text(body, "Name"), Text(body, "Lv"), Text(body, "Kind"), Text(body, "Mul"), Text(body, "Cost"));
        (slot.iconImg, slot.costImg) = (UiKit.Panel(body, "Icon", UiTheme.Accent, 0f), UiKit.Panel(body, "Gem", UiTheme.Accent, 0f));
        slot.upgradeBtn = UiKit.Button(body, "Buy", "", UiTheme.Positive, slot.OnClickBtn);
        return slot;
    }

    private static Label Text(RectTransform body, string name) => UiKit.Text(body, name, "");
}
