/*
 * Checks the forge panel against the item records of a loaded main scene. Each case sets ownership
 * with Own, opens the panel with Open, and then reads the tiles kept by key in itemDic or presses
 * the enhance button. Records are written before the panel opens, so that its tiles reflect them.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.items;

/// <summary>The forge of the loaded main scene: every item not worn, the selection, and what its buttons allow.</summary>
public sealed class ForgeTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-forge-");

    public void Dispose() => _main.Dispose();

    private static ItemManager Items => ItemManager.instance!;

    [Fact]
    public void TheForgeListsEveryItemNotWornAndPaysOnlyIntoItemsThePlayerOwns()
    {
        Own("ITEM7");
        Own("ITEM3");
        Items.EquipItem("ITEM3", false);
        SaveManager.instance!.userDataPlayer.gem = 10_000;
        var forge = Open();

        // Each item has a tile, the worn ones included. A worn item's tile is hidden rather than
        // left out, so looking up ITEM3 still works.
        Assert.Equal(Items.dicItem.Count, forge.itemDic.Count);
        Assert.False(forge.itemDic["ITEM3"].SceneObject.ActiveSelf);
        Assert.True(forge.itemDic["ITEM9"].SceneObject.ActiveSelf);

        // Calls the handler directly, so the forge's own buttons must refuse an unowned item even
        // when it gets selected.
        forge.OnItemBtnClick("ITEM9");
        Assert.False(forge.enhanceBtn.Interactable);
        Assert.False(forge.gradeBtn.Interactable);

        forge.OnItemBtnClick("ITEM7");
        Assert.True(forge.enhanceBtn.Interactable);
        // Read at level 1, before the press raises the level the price is asked for.
        var cost = Items.GetLevelUpCost("ITEM7");
        forge.enhanceBtn.onClick.Invoke();
        Assert.Equal(2, Items.GetItem("ITEM7").lv);
        Assert.Equal(10_000 - cost, SaveManager.instance.userDataPlayer.gem);
        Assert.Equal("+2", forge.itemDic["ITEM7"].level.Text);
    }

    [Fact]
    public void AnItemNotOwnedIsListedDimmedWithoutALevelAndCannotBePicked()
    {
        Own("ITEM7");
        var forge = Open();

        var unowned = forge.itemDic["ITEM9"];
        Assert.False(unowned.button.Interactable);
        Assert.Equal("", unowned.level.Text);
        Assert.Equal(PanelForge.UnownedAlpha, unowned.GetComponent<CanvasGroup>()!.Alpha);
        var owned = forge.itemDic["ITEM7"];
        Assert.True(owned.button.Interactable);
        // An owned tile carries no CanvasGroup at all, rather than one at full alpha.
        Assert.Null(owned.GetComponent<CanvasGroup>());
        Assert.Equal("+1", owned.level.Text);
    }

    private static void Own(string key)
    {
        var item = Items.GetItem(key);
        (item.grade, item.lv) = (1, 1);
        Items.SetItem(item);
    }

    private PanelForge Open()
    {
        PlayController.CurrentPanels!.OpenItemPanel();
        _main.Host.RunFrames(2);
        return _main.Host.Loop.Scenes.ActiveScene!.FindComponent<PanelForge>()!;
    }
}
