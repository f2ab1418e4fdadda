using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

/// <summary>The equipment tab: what the hero wears, slot by slot, and the owned items of one slot type below, best last.</summary>
[Requires(typeof(ItemManager), typeof(LegionManager))]
public sealed partial class PanelCharacterItem : Component
{
    public string _stringKey = "";
    public Label? textName;
    public Label? textLv;
    public List<ItemTile> listItemSlot = [];
    public Dictionary<ItemSlotType, ItemTile> itemSlotDic = [];
    public Dictionary<ItemSlotType, string> curItemDic = [];
    public PopupItem? popupItem;
    public Dictionary<string, ItemTile> itemDic = new(StringComparer.Ordinal);
    public RectTransform itemRoot = null!;
    public ItemSlotType curSelectGroup = ItemSlotType.Weapon;

    /// <summary>The caption naming the slot type listed.</summary>
    public Label? groupName;

    /// <summary>Shown over the list while it has no item.</summary>
    public SceneObject? emptyNote;

    /// <summary>Shown for the slot types that can be drawn.</summary>
    public SceneObject? drawButton;

    protected override void Start() => curSelectGroup = ItemSlotType.Weapon;

    protected override void OnEnable() => Refresh();

    /// <summary>Reads the hero line, the worn items and the owned list again, after anything changed them.</summary>
    public void Refresh()
    {
        UpdateInfo(SaveManager.instance?.userDataPlayer.curSelectSkinKey ?? "");
        InitItemSlots();
    }

    /// <summary>Files each equipped key under its slot type; of two keys for one slot type the first is shown.</summary>
    public void MakeItemDic()
    {
        itemSlotDic.Clear();
        for (var i = 0; i < listItemSlot.Count; i++)
            itemSlotDic[(ItemSlotType)i] = listItemSlot[i];
        curItemDic.Clear();
        var items = ItemManager.instance!;
        foreach (var key in SaveManager.instance?.equippedInfo.equipedItemList ?? [])
        {
            if (items.dicItem.TryGetValue(key, out var item))
                curItemDic.TryAdd(item.itemSlotType, key);
        }
    }

    /// <summary>Shows the hero line for the skin <paramref name="stringKey"/>, then the equipped slots.</summary>
    public void UpdateInfo(string stringKey)
    {
        _stringKey = stringKey;
        var template = Orvanel.Game.heroes.LegionManager.instance!.unitDB.TryGetValue(stringKey, out var unit) ? unit : null;
        if (template?.GetComponent<cards.HeroAbillity>() is { } sheet && textName is not null)
            Utility.SetLocalizeTerm(sheet.unitKeyString, textName);
        if (textLv is not null && SaveManager.instance is { } save && stringKey.Length > 0)
            textLv.Text = "Lv. " + NumberText.Amount((BigInteger)save.GetHeroSaveStruct(stringKey).lv);
        UpdateItemList();
    }

    public void UpdateItemList()
    {
        MakeItemDic();
        foreach (var (type, slot) in itemSlotDic)
            SetItemSlot(curItemDic.GetValueOrDefault(type, ""), slot, type);
    }

    public void SetItemSlot(string itemKey, ItemTile slot, ItemSlotType type)
    {
        var items = ItemManager.instance!;
        slot.Show(itemKey, type, items.upgradableItemList.Contains(type));
        slot.button.onClick.RemoveAllListeners();
        slot.button.onClick.AddListener(() => OnClickSlot(type, itemKey));
    }

    /// <summary>A tapped slot lists its slot type below, worn or empty; a worn one also opens its item.</summary>
    public void OnClickSlot(ItemSlotType type, string itemKey)
    {
        OnClickGroup(type);
        OnItemBtnClick(itemKey);
    }

    /// <summary>The list a fresh opening of the character panel starts on: the weapons, as at the tab's creation.</summary>
    public void StartAtWeapons() => curSelectGroup = ItemSlotType.Weapon;

    public void OnItemBtnClick(string key)
    {
        if (key.Length > 0)
            popupItem?.Open(key, this);
    }

    public void OnClickGroup(ItemSlotType type)
    {
        curSelectGroup = type;
        InitItemSlots();
    }

    public void RecommendEquip()
    {
        ItemManager.instance!.EquipAllRecommend();
        UpdateItemList();
        InitItemSlots();
    }

    public void MergeAll()
    {
        ItemManager.instance!.MergeAll();
        UpdateItemList();
        InitItemSlots();
    }
}
