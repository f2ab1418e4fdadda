/*
 * Checks the buttons of the item detail popup on one prepared item, ITEM24. The constructor gives
 * it a star grade, an own card and two card options; each case then sets the gems if it needs
 * them, opens the popup through the equipment tab with Open, and presses a button. Results are
 * read from the item record, the gem count and CardManager, which holds the card shown at large.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.items;

/// <summary>The item detail popup's re-roll of the options alone, its own card and the single card re-roll, in the loaded main scene.</summary>
public sealed class ItemPopupButtonTests : IDisposable
{
    private const string Key = "ITEM24";

    private readonly MainSceneHost _main = new("orvanel-itempopup-");

    public ItemPopupButtonTests()
    {
        // The own card's value is set to 2.9 because truncating gives level 2 while rounding would
        // give 3, so the two can be told apart.
        var item = Items.GetItem(Key);
        (item.grade, item.lv, item.uniqueType, item.uniqueValue) = (1, 1, "CriticalPer", 2.9f);
        item.cardOpt = [new CardInfo("Penet", "GeneralStats", 2), new CardInfo("AttackSpeed", "GeneralStats", 3)];
        Items.SetItem(item);
    }

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static ItemManager Items => ItemManager.instance!;

    private static CardManager Cards => CardManager.instance!;

    private static int Gems
    {
        get => SaveManager.instance!.userDataPlayer.gem;
        set => SaveManager.instance!.userDataPlayer.gem = value;
    }

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    [Fact]
    public void TheOptionsRerollPaysItsPriceAndRollsTheOptionsAloneAndCantBePressedWhenShort()
    {
        // One gem short of the price is the nearest amount that must fail: the button is shown but
        // can't be pressed.
        Gems = PopupItem.ResetStatsCost - 1;
        var popup = Open();
        var reroll = popup.resetStats.GetComponent<Button>()!;
        Assert.True(reroll.SceneObject.ActiveSelf);
        Assert.False(reroll.Interactable);

        Gems = 10_000;
        // The popup is already open, so it is refreshed to judge the new amount of gems.
        popup.InfoPanelUpdate(Key);
        Assert.True(reroll.Interactable);
        var before = Items.GetItem(Key);
        reroll.onClick.Invoke();

        var after = Items.GetItem(Key);
        Assert.Equal(10_000 - PopupItem.ResetStatsCost, Gems);
        // A roll must put a new list in the record. Editing the old list in place would fail here,
        // even if its values changed.
        Assert.NotSame(before.optList, after.optList);
        Assert.Equal(before.optList.Count, after.optList.Count);
        Assert.Equal(before.cardOpt, after.cardOpt);
        Assert.True(popup.SceneObject.ActiveSelf);
    }

    // full view or read-only, the level the item's own card opens at
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void TheItemsOwnCardOpensAtLargeAtItsLevelTruncated(bool full, int level)
    {
        // The full view is opened first in both rows. The read-only row then replaces it with a
        // record that carries no value for the own card, so the 2.9 of the owned item doesn't
        // apply and the level is 4.
        var popup = Open();
        if (!full)
            popup.OpenInfo(Key, new ItemSaveStruct { itemKey = Key, grade = 1, cardList = [] });

        popup.uniqueBtn.onClick.Invoke();

        Assert.True(Cards.cardPanel!.ActiveSelf);
        Assert.Equal(("CriticalPer", level), (Cards.cardInfo!.stringKey, Cards.cardInfo.lv));
        Assert.False(Cards.resetBtn!.SceneObject.ActiveSelf || Cards.skillEquipBtn!.SceneObject.ActiveSelf);
        Assert.Equal(full, popup.resetStats.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ReRollingOneCardOptionClosesTheCardShownAtLarge()
    {
        Gems = 10_000;
        var popup = Open();
        // Tapping a chip does two things the case needs: it shows the card at large and makes that
        // option the target of resetBtn.
        var chip = popup.cardSlotRoot.SceneObject.Children.First(c => c.IsAlive() && c.ActiveSelf);
        chip.GetComponent<Button>()!.onClick.Invoke();
        Assert.True(Cards.cardPanel!.ActiveSelf);

        popup.resetBtn.onClick.Invoke();

        Assert.False(Cards.cardPanel.ActiveSelf);
        Assert.True(popup.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Reaches the popup through the tab's click handler, as a tap on the item would. The tab is
    /// looked up after the frames have run, because the search skips inactive objects.
    /// </summary>
    private PopupItem Open()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(2);
        var tab = Scene.FindComponent<PanelCharacterItem>()!;
        tab.OnItemBtnClick(Key);
        return tab.popupItem!;
    }
}
