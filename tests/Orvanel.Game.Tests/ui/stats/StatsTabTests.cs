/*
 * Checks the stats tab of the character panel in the loaded main scene, from spending and
 * resetting stat points to the worn items and the stat list. UpgradeManager holds the slots and
 * refreshes them in UpdatePanel, while the points, gems and worn items live in the save. A test
 * that changes the save while the tab is open therefore calls UpdatePanel before it reads a slot
 * or presses its button. OpenTab is the usual way in; two tests open the panel by another path
 * because that path is what they check.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.ui.stats;

/// <summary>The character panel's stats tab in the loaded main scene: its stat-point slots, reset, worn-item slots and stat list.</summary>
public sealed class StatsTabTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-statstab-");

    public StatsTabTests()
    {
        // The captions are compared with English words, so the texts have to be loaded; one known
        // term tells whether they already are.
        if (!Application.Localization.HasTerm("StatsListTitle"))
            GameTexts.Load(Application.Localization);
    }

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    private static UpgradeManager Upgrades => UpgradeManager.instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    [Fact]
    public void TheStatPointButtonOfThePointMenuOpensTheStatsTabWithTheHerosList()
    {
        Scene.FindComponent<PointMenu>(includeInactive: true)!.OnScroll();
        Host.RunFrames(2);

        Assert.Equal(1, Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.selectPanel);
        Assert.NotNull(Scene.FindComponent<PanelStatsUpgrade>());
        var list = Scene.FindComponent<PanelCharacterStats>()!;
        // The first child of each line holds the stat's name. Hidden lines are skipped, so the
        // list reads as the player sees it.
        var shown = list.statsRoot!.SceneObject.Children.Where(c => c.ActiveSelf).Select(c => c.Children[0].GetComponent<Label>()!.Text).ToList();
        Assert.Equal(["Strength", "Dexterity", "Constitution", "Intelligence", "Wisdom", "Damage", "Health"], shown.Take(7));
    }

    [Fact]
    public void WithoutAPointTheDisabledButtonRefusesTheBuyAndAPointEnablesIt()
    {
        Player.remainScroll = 0;
        var slot = OpenTab().First(s => s.statsType == UnitStatsType.AttackSpeed);
        Assert.False(slot.upgradeBtn!.Interactable);

        // The press on the disabled button has to change nothing, which the value of 0 after it
        // shows.
        slot.upgradeBtn.Invoke();
        Assert.Equal(0, Upgrades.GetUpgradeValue(UnitStatsType.AttackSpeed));

        SaveManager.instance!.AddScroll(1);
        // The new point is in the save already, but the button is enabled only by this refresh.
        Upgrades.UpdatePanel();
        slot.upgradeBtn.Invoke();

        // The one point is spent: the stat goes from 0 to 1, none remain, and the button is
        // disabled again without another refresh from the test.
        Assert.Equal((1, 0), (Upgrades.GetUpgradeValue(UnitStatsType.AttackSpeed), Player.remainScroll));
        Assert.Equal("0", Upgrades.scrollCount!.Text);
        Assert.False(slot.upgradeBtn.Interactable);
    }

    [Fact]
    public void OnlyTheWornSlotsShowAndTheWeaponNamesItsMultiplier()
    {
        OpenTab();
        var items = ItemManager.instance!;
        // The loop runs over a copy, because taking an item off changes the list of worn items.
        foreach (var key in SaveManager.instance!.equippedInfo.equipedItemList.ToList())
            items.UnEquipItem(key, true);
        Upgrades.UpdatePanel();
        var slots = Upgrades.upgradeWeaponPanelBtnSlotList;
        Assert.All(slots, s => Assert.False(s.SceneObject.ActiveSelf));

        items.EquipItem("ITEM0", true);
        Upgrades.UpdatePanel();

        // Single also proves that putting on one item shows no other slot.
        var weapon = slots.Single(s => s.SceneObject.ActiveSelf);
        Assert.Equal(ItemSlotType.Weapon, weapon.statsType);
        Assert.Equal(("Weapon", "Boosts Damage"), (weapon.name!.Text, weapon.desc1!.Text));
        Assert.StartsWith("<color=white>Damage Bonus +", weapon.desc2!.Text);
    }

    [Fact]
    public void TheFirstFrameOfTheTabShowsTheWornItemAndThePricesWithTheirIcons()
    {
        // One piece worn, and no more: the first battle has put on all the recommended ones.
        MainSceneHost.TakeOffWornItems();
        ItemManager.instance!.EquipItem("ITEM0", true);
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.SelectCharInfoBtn(1);
        // Just one frame follows, where OpenTab runs two, so an item or icon that came a frame
        // late would be caught.
        Host.RunFrames(1);

        var shown = Upgrades.upgradeWeaponPanelBtnSlotList.Where(s => s.SceneObject.ActiveInHierarchy).ToList();
        var weapon = Assert.Single(shown);
        Assert.NotNull(weapon.iconImg!.Sprite);
        Assert.NotNull(weapon.costImg!.Sprite);
        Assert.NotNull(Upgrades.statsResetBtn!.info.costImg!.Sprite);
        Assert.False(Scene.FindComponent<PanelStatsUpgrade>()!.emptyNote!.ActiveSelf);
    }

    [Fact]
    public void AResetWithNothingToRefundIsDisabledAndTakesNoGems()
    {
        OpenTab();
        // Kept from before the call, so the check holds whatever the save starts with.
        var gems = Player.gem;

        Assert.False(Upgrades.statsResetBtn!.GetComponent<Engine.UI.Widgets.Button>()!.Interactable);
        // The reset is called directly, past the disabled button, so the method itself has to
        // refund 0 and charge nothing.
        Assert.Equal(0, Upgrades.ResetStats());
        Assert.Equal(gems, Player.gem);
    }

    /// <summary>
    /// Opens the character panel on tab 1, the stats tab, and runs two frames so that its slots are
    /// filled. It returns the upgrade manager's own slots, which later refreshes go on updating.
    /// </summary>
    private List<UpgradeSlot> OpenTab()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.SelectCharInfoBtn(1);
        Host.RunFrames(2);
        return Upgrades.upgradePanelBtnSlotListStats;
    }
}
