/*
 * Checks that merging or drawing from the equipment tab opens the chest list with what was gained,
 * and that it stays closed when nothing was. Own prepares exact numbers of copies, OpenTab shows
 * the tab, and a button or MergeAll starts the action. The keys in List.shown are then looked up
 * in ItemManager, since which item comes out isn't fixed beforehand.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.items;

/// <summary>The chest list of the loaded main scene shows what a merge, a merge-all or a draw of the equipment tab gave.</summary>
public sealed class ItemResultListTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-itemresults-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static ItemManager Items => ItemManager.instance!;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    /// <summary>
    /// Searches inactive objects too, because several cases need the list while it is still closed.
    /// </summary>
    private PanelEquipList List => Scene.FindComponent<PanelEquipList>(includeInactive: true)!;

    [Fact]
    public void TheDetailPopupsMergeShowsTheItemItGaveInPlaceOfThePopup()
    {
        var before = Own("ITEM0", 1);
        var tab = OpenTab();
        tab.OnItemBtnClick("ITEM0");
        var popup = tab.popupItem!;

        popup.upgradeBtn.onClick.Invoke();
        Host.RunFrames(1);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.True(List.SceneObject.ActiveSelf);
        var given = Assert.Single(List.shown);
        var item = Items.GetItem(given);
        // The key given isn't known in advance, so the case checks what a merge guarantees: the
        // same slot, one rarity higher.
        Assert.Equal((before.itemGrade + 1, before.itemSlotType), (item.itemGrade, item.itemSlotType));
        Assert.Equal([given], List.panel.SceneObject.Children.Where(c => c.IsAlive()).Select(c => c.Name));
    }

    [Fact]
    public void MergeAllShowsEveryItemItGaveInOneList()
    {
        // Two merges of one weapon and one of a ring, each into the next rarity of its slot, none of them worn.
        MainSceneHost.TakeOffWornItems();
        // Two weapon merges and one ring merge should give 2 + 1 = 3 entries in a single list.
        var weapon = Own("ITEM0", 2);
        var ring = Own(FirstOwnable(ItemSlotType.Ring), 1);
        OpenTab();

        ShownButton("MergeAll").onClick.Invoke();
        Host.RunFrames(1);

        Assert.True(List.SceneObject.ActiveSelf);
        Assert.Equal(3, List.shown.Count);
        var given = List.shown.Select(Items.GetItem).ToList();
        Assert.Equal(2, given.Count(i => (i.itemSlotType, i.itemGrade) == (ItemSlotType.Weapon, weapon.itemGrade + 1)));
        Assert.Equal(1, given.Count(i => (i.itemSlotType, i.itemGrade) == (ItemSlotType.Ring, ring.itemGrade + 1)));
    }

    [Fact]
    public void MergeAllWithNothingToMergeOpensNoList()
    {
        var tab = OpenTab();

        // No copies were prepared, so there is nothing to merge and no empty list may open.
        tab.MergeAll();
        Host.RunFrames(1);

        Assert.False(List.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ADrawButtonShowsEachItemItDrewAndAnUnpaidOneShowsNothing()
    {
        OpenTab();
        var panel = Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!;
        panel.OpenEquipPopup();
        SaveManager.instance!.userDataPlayer.gem = 0;

        // The same button is pressed twice, first with no gems and then with enough, so payment is
        // the one thing that differs between the two outcomes.
        panel.listRing[1].GetComponent<Button>()!.onClick.Invoke();
        Assert.False(List.SceneObject.ActiveSelf);

        SaveManager.instance.userDataPlayer.gem = 10_000;
        panel.listRing[1].GetComponent<Button>()!.onClick.Invoke();
        Host.RunFrames(1);

        Assert.True(List.SceneObject.ActiveSelf);
        // The list keeps one entry for each item drawn, ten for this button.
        Assert.Equal(10, List.shown.Count);
        Assert.All(List.shown, k => Assert.Equal(ItemSlotType.Ring, Items.GetItem(k).itemSlotType));
    }

    // Owns the item with copies for exactly that many merges, and answers its record as it was.
    private static ZRItem Own(string key, int merges)
    {
        // Copies are the merge threshold times the number of merges: a threshold of 5 and two
        // merges would make 10. C# evaluates the right side of a tuple assignment first, so the
        // threshold is asked for before any of the three fields changes.
        var item = Items.GetItem(key);
        (item.grade, item.lv, item.count) = (1, 1, merges * Items.GetCurUpgradeCount(key));
        Items.SetItem(item);
        return item;
    }

    /// <summary>
    /// Takes the first unworn item of the lowest rarity in the slot, and throws if there is none.
    /// </summary>
    private static string FirstOwnable(ItemSlotType slot) =>
        Items.dicItem.Values.First(i => i.itemSlotType == slot && i.itemGrade == ItemGrade.Normal1 && !i.isEquiped).itemKey;

    // The heroes' page has a button of the same name, hidden while the equipment tab shows.
    private Button ShownButton(string name)
    {
        // ActiveSelf stays true on a button whose parent page is hidden, so ActiveInHierarchy is
        // what tells the two apart. Single fails the case if none or both are showing.
        var buttons = new List<Button>();
        Scene.FindComponents(buttons);
        return buttons.Single(b => b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy);
    }

    private PanelCharacterItem OpenTab()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(2);
        return Scene.FindComponent<PanelCharacterItem>()!;
    }
}
