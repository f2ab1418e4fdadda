/*
 * Drives the character panel of a loaded main scene the way a player would, then checks widgets,
 * item records and gems. A case usually writes item records with Own and ItemManager, opens the
 * tab with OpenTab, invokes a button's onClick or a panel method, and reads the result through
 * ListedKeys, Chips or the popup's fields. The managers are static instances that all cases reach
 * through the scene held by _main, so records are written after the host exists and before the
 * panel under test opens. Frames are run where a change must settle before the scene is read.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.items;

/// <summary>The character panel of the loaded main scene: its equipment tab, the draw buttons and the item detail popup.</summary>
public sealed class EquipmentTabTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one gets its own host. Field
    /// initialisers run before the constructor body, which is why the scene is ready when the
    /// constructor takes off the worn items.
    /// </summary>
    private readonly MainSceneHost _main = new("orvanel-equiptab-");

    // The cases begin with a hero who wears nothing.
    public EquipmentTabTests() => MainSceneHost.TakeOffWornItems();

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    /// <summary>
    /// Read through the static on each access instead of being kept, so it follows the manager of
    /// the host now running. It is null-forgiving because _main has been built before any case
    /// reaches it.
    /// </summary>
    private static ItemManager Items => ItemManager.instance!;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    [Fact]
    public void TheTabShowsTheWornItemInItsSlotAndListsTheOtherOwnedItemsOfTheSlotByRarity()
    {
        // The keys are given out of order so that the expected order can't simply echo the order
        // of owning. ITEM0 is not passed here, yet it is listed below, because the hero already
        // owns it. ITEM13 drops out of the list since the next line puts it on.
        Own("ITEM7", "ITEM3", "ITEM13");
        Items.EquipItem("ITEM13", false);

        var tab = OpenTab();

        // Index 0 is the equipment tab, the one a freshly opened panel selects.
        Assert.Equal(0, Panel().selectPanel);
        Assert.Equal(["ITEM0", "ITEM3", "ITEM7"], ListedKeys(tab));
        var worn = tab.itemSlotDic[ItemSlotType.Weapon];
        Assert.True(worn.picture.SceneObject.ActiveSelf);
        Assert.False(worn.emptyMark.SceneObject.ActiveSelf);
        Assert.Equal("Lv.1", worn.level.Text);
        // Nothing was put on the head slot, so its picture stays off. This shows that wearing a
        // weapon fills its own slot alone.
        Assert.False(tab.itemSlotDic[ItemSlotType.Head].picture.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TappingAnEmptySlotListsItsSlotTypeAndHidesTheDrawButtonForASlotThatIsNotDrawn()
    {
        var tab = OpenTab();

        // The hero owns no head item, so this tap leads to the empty list and the note that stands
        // in for it.
        tab.itemSlotDic[ItemSlotType.Head].button.onClick.Invoke();

        Assert.Equal(ItemSlotType.Head, tab.curSelectGroup);
        Assert.Empty(ListedKeys(tab));
        Assert.True(tab.emptyNote!.ActiveSelf);
        Assert.False(tab.drawButton!.ActiveSelf);
    }

    [Fact]
    public void TheListFollowsTheLastSlotTappedWornOrEmptyKeepsItOverTabSwitchesAndAReopenedPanelListsWeapons()
    {
        // Both are rings. ITEM2 is worn and so missing from the ring list, which leaves ITEM6 as
        // its single entry.
        Own("ITEM2", "ITEM6");
        Items.EquipItem("ITEM2", false);
        var tab = OpenTab();

        // An empty slot is tapped first and a worn one second, because both kinds must move
        // curSelectGroup. The worn one also opens the detail popup, which is closed again before
        // the tabs are switched.
        tab.itemSlotDic[ItemSlotType.Trinket1].button.onClick.Invoke();
        Assert.Equal(ItemSlotType.Trinket1, tab.curSelectGroup);
        tab.itemSlotDic[ItemSlotType.Ring].button.onClick.Invoke();
        Assert.Equal(ItemSlotType.Ring, tab.curSelectGroup);
        Assert.Equal(["ITEM6"], ListedKeys(tab));
        Assert.True(tab.popupItem!.SceneObject.ActiveSelf);
        tab.popupItem.ClosePanel();

        // Goes to another tab of the same panel and back. The ring group must survive this, unlike
        // the full close and reopening below, which falls back to weapons.
        Panel().SelectCharInfoBtn(1);
        Panel().SelectCharInfoBtn(0);
        Host.RunFrames(1);
        Assert.Equal(ItemSlotType.Ring, tab.curSelectGroup);

        PlayController.CurrentPanels!.SetGame();
        Host.RunFrames(1);
        tab = OpenTab();
        Assert.Equal(ItemSlotType.Weapon, tab.curSelectGroup);
        Assert.Equal(["ITEM0"], ListedKeys(tab));
    }

    [Fact]
    public void ADrawButtonPaysBeforeDrawingAndDrawsNothingThatCannotBePaidFor()
    {
        var panel = Panel();
        OpenTab();
        panel.OpenEquipPopup();
        var single = panel.listWeapon[0];
        // Pins the price that the two gem amounts below depend on: 40 is too little for 50, and 60
        // leaves 60 - 50 = 10.
        Assert.Equal(50, single.info.cost);

        SaveManager.instance!.userDataPlayer.gem = 40;
        // An unpaid draw answers an empty list and leaves the gems at 40, so neither half of the
        // exchange takes place.
        Assert.Empty(PanelCharacterInfo.Draw(single, ItemSlotType.Weapon, 1));
        Assert.Equal(40, SaveManager.instance.userDataPlayer.gem);

        SaveManager.instance.userDataPlayer.gem = 60;
        PanelCharacterInfo.Draw(single, ItemSlotType.Weapon, 1);
        Assert.Equal(10, SaveManager.instance.userDataPlayer.gem);
        // The buttons of a slot stand in rising order of how many items they draw, which is why
        // other cases can pick a larger draw by its index.
        Assert.Equal([1, 10, 30, 100, 1000], panel.listNeck.Select(b => b.info.count));
    }

    [Fact]
    public void WhatADrawButtonGaveIsListedOnTheTabAtOnce()
    {
        var tab = OpenTab();
        Panel().OpenEquipPopup();
        SaveManager.instance!.userDataPlayer.gem = 10_000;

        // No frame is run after the press, so the tab must have rebuilt its list within the click
        // itself.
        Panel().listWeapon[1].GetComponent<Button>()!.onClick.Invoke();

        // The expected keys come from the item records, because what is drawn is random. Both
        // sides are sorted ordinally, as the order of the tiles is not the point here.
        var drawn = Items.dicItem.Values.Where(i => i.grade > 0 && i.itemSlotType == ItemSlotType.Weapon && !i.isEquiped).Select(i => i.itemKey);
        Assert.Equal(drawn.Order(StringComparer.Ordinal), ListedKeys(tab).Order(StringComparer.Ordinal));
        // ITEM0 alone would give a count of 1, so a higher count shows that newly drawn weapons
        // reached the list.
        Assert.True(ListedKeys(tab).Count > 1);
    }

    [Fact]
    public void TheDetailPopupOfAWornItemTakesItOffAndTheTabListsItAgain()
    {
        Own("ITEM7");
        Items.EquipItem("ITEM7", false);
        var tab = OpenTab();

        // The click handler is called by key because a worn item has no tile in the list to press.
        tab.OnItemBtnClick("ITEM7");
        var popup = tab.popupItem!;
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.True(popup.removeBtn.SceneObject.ActiveSelf);
        Assert.False(popup.equipBtn.SceneObject.ActiveSelf);

        // The frame lets the closing of the popup and the rebuilt list settle before they are
        // read.
        popup.removeBtn.onClick.Invoke();
        Host.RunFrames(1);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.False(Items.GetItem("ITEM7").isEquiped);
        Assert.Contains("ITEM7", ListedKeys(tab));
    }

    [Fact]
    public void TheDetailPopupDimsTheCardOptionsItsStarGradeDoesNotOpenAndShowsTheItemsOwnCard()
    {
        Own("ITEM24");
        var item = Items.GetItem("ITEM24");
        // The three levels differ from the 5 expected on the item's own card, so that label can't
        // have been taken from one of these options.
        item.cardOpt = [new CardInfo("CriticalPer", "GeneralStats", 1), new CardInfo("Penet", "GeneralStats", 2), new CardInfo("AttackSpeed", "GeneralStats", 3)];
        Items.SetItem(item);
        var tab = OpenTab();

        tab.OnItemBtnClick("ITEM24");

        var popup = tab.popupItem!;
        // Star grade 1 with a base of three opens all three.
        Assert.Equal([false, false, false], Chips(popup).Select(c => c.GetComponent<CanvasGroup>() is not null));
        // With star grade 0 one option fewer is open, so the third chip is dimmed. A dimmed chip
        // is told by its CanvasGroup, which an open one doesn't have. The popup is already
        // showing, so it needs InfoPanelUpdate to read the changed record.
        item.grade = 0;
        Items.SetItem(item);
        popup.InfoPanelUpdate("ITEM24");
        Assert.Equal([false, false, true], Chips(popup).Select(c => c.GetComponent<CanvasGroup>() is not null));
        Assert.True(popup.uniqueBtn.SceneObject.ActiveSelf);
        Assert.Equal("Lv. 5", popup.uniqueLv.Text);
    }

    [Fact]
    public void TappingACardOptionOffersItsRerollCaptionedWithThePriceAndTheRerollPaysForThatCardAlone()
    {
        Own("ITEM24");
        var item = Items.GetItem("ITEM24");
        item.cardOpt = [new CardInfo("CriticalPer", "GeneralStats", 1), new CardInfo("Penet", "GeneralStats", 2)];
        Items.SetItem(item);
        SaveManager.instance!.userDataPlayer.gem = 10_000;
        var tab = OpenTab();
        tab.OnItemBtnClick("ITEM24");
        var popup = tab.popupItem!;

        // Picks the second option, Penet, as the one to re-roll. The tap also shows that card at
        // large, so the card panel is put away by hand before the popup's own button is used.
        Chips(popup)[1].GetComponent<Button>()!.onClick.Invoke();
        CardManager.instance!.cardPanel!.SetActive(false);

        // Read before the press, so the caption and the later deduction are held against the same
        // price.
        var cost = Items.GetItemResetCost("ITEM24");
        Assert.True(popup.resetBtn.SceneObject.ActiveSelf);
        // The expected caption is built from the same localised term and number format, so the
        // check doesn't depend on the language in use.
        Assert.Equal(Application.Localization.GetText("ItemRerollOne").Replace("{0}", NumberText.Amount((System.Numerics.BigInteger)cost), StringComparison.Ordinal),
            TermCaptions.Caption(popup.resetBtn).Text);
        popup.resetBtn.onClick.Invoke();
        Assert.Equal(10_000 - cost, SaveManager.instance.userDataPlayer.gem);
        // The option at index 1 was rolled, so the untouched one at index 0 must keep its card.
        Assert.Equal("CriticalPer", Items.GetItem("ITEM24").cardOpt![0].cardName);
    }

    [Fact]
    public void AnItemWithManyStatsListsThemInAScrollingBoxThatEndsAboveTheOwnedBonusHeading()
    {
        Own("ITEM24");
        // The two lists run side by side, one value for each option name, so they must be given
        // the same length, here five.
        var item = Items.GetItem("ITEM24");
        (item.optList, item.optRandomList) = (["CriticalPer", "CriticalDmg", "AttackSpeed", "Penet", "BossDmg"], [1f, 1f, 1f, 1f, 1f]);
        Items.SetItem(item);
        var tab = OpenTab();

        tab.OnItemBtnClick("ITEM24");

        var list = tab.popupItem!.infoDesc;
        var lines = list.lines.Text.Split('\n').Length;
        // The text is passed as the failure message, so a failing run shows which lines were
        // written.
        Assert.True(lines >= 7, list.lines.Text);
        // Every line has room in the scrolled content, more than the box shows at once.
        Assert.True(list.content.SizeDelta.Y >= lines * list.lines.FontSize);
        Assert.True(list.content.SizeDelta.Y > list.Box.SizeDelta.Y);
        var heading = list.SceneObject.Parent!.FindChild("HaveTitle")!.GetComponent<RectTransform>()!;
        // Y grows upwards, so position minus height is the bottom edge of the box. A box at -100
        // with a height of 200 ends at -300, which passes when the heading stands at -300 or
        // lower.
        Assert.True(list.Box.AnchoredPosition.Y - list.Box.SizeDelta.Y >= heading.AnchoredPosition.Y);
    }

    [Fact]
    public void TheReadOnlyViewAfterTheFullViewShowsTheRecordsStarsAndCardsAndOffersNoAction()
    {
        Own("ITEM7");
        var tab = OpenTab();
        // The full view comes first on purpose: it switches action buttons on, and the read-only
        // view reuses the same popup and has to switch them off again.
        tab.OnItemBtnClick("ITEM7");
        var popup = tab.popupItem!;
        Assert.True(popup.equipBtn.SceneObject.ActiveSelf);

        // This record says grade 3 with one card, while the owned ITEM7 has grade 1. Three stars
        // can therefore come from the passed record alone.
        popup.OpenInfo("ITEM7", new ItemSaveStruct { itemKey = "ITEM7", grade = 3, cardList = [new CardInfo("CriticalPer", "GeneralStats", 4)] });

        Button[] actions = [popup.removeBtn, popup.equipBtn, popup.upgradeBtn, popup.lvUpBtn, popup.resetBtn, popup.resetCard.GetComponent<Button>()!];
        Assert.All(actions, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.Equal(3, popup.starGradeTransform.SceneObject.Children.Count(c => c.ActiveSelf));
        var chip = Assert.Single(Chips(popup));
        Assert.Equal("Lv. 4", TermCaptions.Caption(chip.GetComponent<Button>()!).Text);
        // A chip of the read-only view only opens the card to read: no re-roll is offered.
        chip.GetComponent<Button>()!.onClick.Invoke();
        var cards = CardManager.instance!;
        Assert.True(cards.cardPanel!.ActiveSelf);
        Assert.Equal(("CriticalPer", 4), (cards.cardInfo!.stringKey, cards.cardInfo.lv));
        // The three flags are joined with or, so one visible button among them is enough to fail
        // the check.
        Assert.False(popup.resetBtn.SceneObject.ActiveSelf || cards.resetBtn!.SceneObject.ActiveSelf || cards.skillEquipBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AnItemWhoseMergeThresholdIsZeroShowsAnEmptyBarAndCannotBeMerged()
    {
        var tab = OpenTab();
        var tile = tab.itemDic["ITEM0"];

        // Five copies against a threshold of 0 have no meaningful fraction, so the fill is
        // switched off while the text still gives both numbers.
        tile.ShowCopies(5, 0);

        Assert.False(tile.copiesFill!.SceneObject.ActiveSelf);
        Assert.Equal("5 / 0", tile.copiesText!.Text);
    }

    [Fact]
    public void ARaiseThatDoesNotHappenSpendsNoneOfTheThreeChosenItems()
    {
        Own("ITEM48", "ITEM49", "ITEM50", "ITEM51");
        var popup = Scene.FindComponent<PanelGradePopup>(includeInactive: true)!;
        popup.Open("ITEM48");
        // The item being raised must not be offered as material for its own raise.
        Assert.DoesNotContain("ITEM48", popup.itemDic.Keys);
        string[] chosen = ["ITEM49", "ITEM50", "ITEM51"];
        // ITEM0 is tapped last, after the three places are taken, and must leave the choice as it
        // was.
        foreach (var key in chosen.Append("ITEM0"))
            popup.OnItemBtnClick(key);
        Assert.Equal(chosen, popup.curAddedItemList);
        Assert.True(popup.gradeBtn.Interactable);

        // ITEM48 holds no copies, so its star grade can't rise.
        popup.UpgradeGrade();

        // A star grade still at 1 means the item is still owned, as spending it would have shown
        // there.
        Assert.All(chosen, k => Assert.Equal(1, Items.GetItem(k).grade));
        Assert.Equal(1, Items.GetItem("ITEM48").grade);
    }

    [Fact]
    public void TheChestListRevealsOneCardPerItemAndTheSingleCardOffersNoSaleOfAWornItem()
    {
        var list = Scene.FindComponent<PanelEquipList>(includeInactive: true)!;
        list.Open(["ITEM0", "ITEM2"]);
        Assert.Equal(["ITEM0", "ITEM2"], list.panel.SceneObject.Children.Select(c => c.Name));
        // The cards are revealed over time, so the loop runs on before they are all expected to be
        // active.
        Host.RunFor(1f);
        Assert.All(list.panel.SceneObject.Children, c => Assert.True(c.ActiveSelf));

        // The scene holds several components of this type, and the cards in the chest list have no
        // sell button. Single also fails the case if more than one card with such a button turns
        // up.
        var cards = new List<PanelItemPopup>();
        Scene.FindComponents(cards, includeInactive: true);
        var single = cards.Single(p => p.sellBtn is not null);
        single.Open("ITEM0");
        Assert.True(single.sellBtn!.SceneObject.ActiveSelf);
        Assert.Equal("x125", single.unitSellCost!.Text);
        Items.EquipItem("ITEM0", false);
        // The card has to be opened again, because whether the item is worn is looked at on
        // opening.
        single.Open("ITEM0");
        Assert.False(single.sellBtn.SceneObject.ActiveSelf);
    }

    // the items drawn, the chest tier shown: the rarity of the rarest item, Normal 1 to Myth 5
    [Theory]
    [InlineData(new[] { "ITEM0", "ITEM4" }, 1)]
    [InlineData(new[] { "ITEM0", "ITEM25" }, 4)]
    [InlineData(new[] { "ITEM29", "ITEM32" }, 5)]
    public void TheChestWearsTheColourOfTheRarestItemDrawn(string[] drawn, int tier)
    {
        // Several rarities can share a tier: ITEM4 ranks one above ITEM0, yet the pair still gives
        // tier 1.
        var list = Scene.FindComponent<PanelEquipList>(includeInactive: true)!;

        list.Open(drawn);

        // Compares by reference, so it relies on Chest handing out the same sprite object each
        // time it is asked for a tier.
        Assert.Same(Orvanel.Game.art.icons.CurrencyIcons.Chest(tier), list.chest.Sprite);
    }

    [Fact]
    public void ADrawShowsEachItemOnceWithItsCopiesAndABigOneShowsSmallTilesTheRarestFirst()
    {
        var list = Scene.FindComponent<PanelEquipList>(includeInactive: true)!;

        // Five draws hold three different items, which stay in the order first drawn. ITEM0 came
        // three times, hence the ×3 on its card.
        list.Open(["ITEM0", "ITEM4", "ITEM0", "ITEM8", "ITEM0"]);
        Assert.Equal(["ITEM0", "ITEM4", "ITEM8"], list.panel.SceneObject.Children.Select(c => c.Name));
        Assert.Equal("+1   ×3", list.panel.SceneObject.Children[0].GetComponent<PanelItemPopup>()!.infoLv.Text);

        // Rarities 0, 1, 2, 4 and 3: more than get full cards.
        list.ClosePanel();
        // The names below are read without leaving out tiles on their way out, so the earlier
        // cards must be gone before the list opens again.
        Host.RunFrames(1);
        list.Open(["ITEM0", "ITEM4", "ITEM8", "ITEM0", "ITEM16", "ITEM12"]);
        // Six draws give five different items, sorted by falling rarity. ITEM0 moves from first to
        // last, so its two copies are read from index 4.
        Assert.Equal(["ITEM16", "ITEM12", "ITEM8", "ITEM4", "ITEM0"], list.panel.SceneObject.Children.Select(c => c.Name));
        Assert.Null(list.panel.SceneObject.Children[0].GetComponent<PanelItemPopup>());
        Assert.Equal("×2", list.panel.SceneObject.Children[4].FindChild("Copies")!.GetComponent<Label>()!.Text);
        Assert.False(list.more.SceneObject.ActiveSelf);
    }

    [Fact]
    public void LeavingThePanelByTheMenuBarClosesThePopupsOpenOverIt()
    {
        Own("ITEM7");
        var tab = OpenTab();
        Panel().OpenEquipPopup();
        tab.OnItemBtnClick("ITEM7");

        // Leaves the panel without closing either popup first, so both have to be closed by the
        // panel's own way out.
        PlayController.CurrentPanels!.SetGame();
        Host.RunFrames(1);

        Assert.False(Panel().equipBuyPopup!.SceneObject.ActiveSelf);
        Assert.False(tab.popupItem!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Makes items owned by writing star grade 1 and level 1 straight into their records, with no
    /// draw or payment. The changed record is handed back through SetItem, and the cases call this
    /// before opening the panel they test.
    /// </summary>
    private static void Own(params string[] keys)
    {
        foreach (var key in keys)
        {
            var item = Items.GetItem(key);
            (item.grade, item.lv) = (1, 1);
            Items.SetItem(item);
        }
    }

    /// <summary>
    /// Chips replaced by a redraw may still be among the children, so dead and hidden ones are left
    /// out before they are counted or indexed.
    /// </summary>
    private static List<SceneObject> Chips(PopupItem popup) =>
        [.. popup.cardSlotRoot.SceneObject.Children.Where(c => c.IsAlive() && c.ActiveSelf)];

    /// <summary>
    /// Looks among inactive objects too, so the panel is found while it is closed.
    /// </summary>
    private PanelCharacterInfo Panel() => Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!;

    /// <summary>
    /// Opens the panel and runs two frames before searching. The search skips inactive objects, so
    /// it finds the tab only if the panel really opened on it.
    /// </summary>
    private PanelCharacterItem OpenTab()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(2);
        return Scene.FindComponent<PanelCharacterItem>()!;
    }

    // The listed keys in the order their tiles stand, leaving out tiles on their way out.
    private static List<string> ListedKeys(PanelCharacterItem tab) =>
        [.. tab.itemRoot.SceneObject.Children.Where(c => c.IsAlive() && c.ActiveSelf).Select(c => c.Name)];
}
