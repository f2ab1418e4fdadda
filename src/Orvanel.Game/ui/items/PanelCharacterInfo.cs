using Orvanel.Game.battle;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

/// <summary>The character panel: tabbed pages of the hero, the first of them the equipment, and the equipment draw popup.</summary>
[Requires(typeof(PlayerManager))]
public sealed partial class PanelCharacterInfo : PanelBase
{
    public string curSelectKey = "";
    public List<SceneObject> charInfoList = [];
    public List<SceneObject> charInfoListRight = [];
    public int selectPanel;
    public PanelBase? equipBuyPopup;

    /// <summary>The chest that reveals the items a draw, a merge or a merge-all gave.</summary>
    public PanelEquipList? equipList;
    public List<ButtonCost> listWeapon = [];
    public List<ButtonCost> listNeck = [];
    public List<ButtonCost> listRing = [];

    /// <summary>The tab buttons, by tab index, lit while their tab is shown.</summary>
    public List<Engine.UI.Widgets.Button> tabButtons = [];

    protected override void OnEnable() => InitPanel();

    // Tab switches keep the listed slot type; closing the panel forgets it, so the next opening lists weapons again.
    protected override void OnDisable()
    {
        base.OnDisable();
        EquipmentTab()?.StartAtWeapons();
    }

    public void InitPanel()
    {
        if (ItemManager.instance.IsAlive())
            equipList?.Listen(ItemManager.instance!);
        curSelectKey = SaveManager.instance?.userDataPlayer.curSelectSkinKey ?? "";
        SelectCharInfoBtn(selectPanel);
    }

    /// <summary>Shows tab <paramref name="idx"/>, left and right pages alike.</summary>
    public void SelectCharInfoBtn(int idx)
    {
        selectPanel = idx;
        Show(charInfoList, idx);
        Show(charInfoListRight, idx);
        for (var i = 0; i < tabButtons.Count; i++)
            TabLook.Mark(tabButtons[i], i == idx);
    }

    /// <summary>Shows the current tab again, the equipment read anew.</summary>
    public void UpdateInfo()
    {
        SelectCharInfoBtn(selectPanel);
        EquipmentTab()?.Refresh();
    }

    /// <summary>Lists the owned items of <paramref name="type"/> on the equipment tab.</summary>
    public void OnClickGroupType(int type)
    {
        EquipmentTab()?.OnClickGroup((ItemSlotType)type);
    }

    private PanelCharacterItem? EquipmentTab() => charInfoList.Count > 0 ? charInfoList[0].GetComponent<PanelCharacterItem>() : null;

    public void OpenEquipPopup()
    {
        if (equipBuyPopup is null)
            return;
        UpdateTapBtns();
        equipBuyPopup.Open();
    }

    /// <summary>Closes the panel, letting the hero take up a weapon that fits its mastery if the one held does not.</summary>
    public override void ClosePopup()
    {
        var player = battle.PlayerManager.instance!.curPlayer;
        if (player.IsAlive())
            player!.GetComponent<cards.HeroItem>()?.SetGoodWeapon();
        base.Close();
    }

    private static void Show(List<SceneObject> pages, int idx)
    {
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == idx);
    }
}
