using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelCharacterItem
{
    /// <summary>The slot types that the draw popup sells.</summary>
    public static readonly ItemSlotType[] DrawnSlots = [ItemSlotType.Weapon, ItemSlotType.Neck, ItemSlotType.Ring];

    /// <summary>The owned, unequipped items of a slot type, lowest rarity first and table order within a rarity.</summary>
    public static List<string> OwnedList(IEnumerable<ZRItem> items, ItemSlotType type) =>
        [.. items.Where(i => i.itemSlotType == type && i.grade > 0 && !i.isEquiped)
            .OrderBy(i => (int)i.itemGrade)
            .Select(i => i.itemKey)];

    /// <summary>Rebuilds the owned list for <see cref="curSelectGroup"/>.</summary>
    /// <remarks>Only owned items get a tile: an unowned one would be a hidden tile, and 192 of them cost a frame for nothing.</remarks>
    public void InitItemSlots()
    {
        foreach (var old in itemRoot.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        itemDic.Clear();
        var items = ItemManager.instance!;
        var keys = OwnedList(items.dicItem.Values, curSelectGroup);
        foreach (var key in keys)
        {
            var tile = ItemTile.Build(itemRoot, key, ListTileSize, withCopies: true);
            UpdateItemSlot(tile, key);
            itemDic[key] = tile;
        }
        if (groupName is not null)
            Utility.SetLocalizeTerm(curSelectGroup.ToString(), groupName);
        emptyNote?.SetActive(keys.Count == 0);
        drawButton?.SetActive(DrawnSlots.Contains(curSelectGroup));
    }

    /// <summary>Fills one owned tile; a weapon the hero's mastery can't hold is dimmed.</summary>
    public void UpdateItemSlot(ItemTile slot, string key)
    {
        var items = ItemManager.instance!;
        var item = items.GetItem(key);
        slot.Show(key, item.itemSlotType, items.upgradableItemList.Contains(item.itemSlotType));
        var fits = ItemManager.instance!.IsItemTypeGood(key);
        slot.picture.Color = Engine.Rendering.Color.white.WithAlpha(fits ? 1f : 0.3f);
        slot.ShowCopies(item.count, ItemManager.instance!.GetCurUpgradeCount(key));
        slot.SceneObject.SetActive(item.grade != 0);
        slot.button.onClick.RemoveAllListeners();
        slot.button.onClick.AddListener(() => OnItemBtnClick(key));
    }

    public void UpdateSlot(string key)
    {
        if (itemDic.TryGetValue(key, out var tile) && tile.IsAlive())
            UpdateItemSlot(tile, key);
    }
}
