using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The key of the item worn in <paramref name="type"/>, or "" when the slot is empty.</summary>
    public string GetCurItemSlot(ItemSlotType type) => SlotMap().KeyOf(type) ?? "";

    /// <summary>A copy of the item equipped in <paramref name="slot"/>, or an empty record whose key is absent.</summary>
    public ZRItem GetCurWeapon(ItemSlotType slot) => SlotMap().KeyOf(slot) is { } key ? GetItem(key) : default;

    /// <summary>Puts the item on in place of the one in its slot, unless it is a weapon the hero's class may not hold.</summary>
    /// <remarks>Ownership is not checked; callers pass owned items. <paramref name="update"/> refolds the hero's items.</remarks>
    public void EquipItem(string key, bool update)
    {
        if (!IsItemTypeGood(key))
            return;
        var item = GetItem(key);
        ui.AudioManager.OnEquip();
        var map = SlotMap();
        if (map.KeyOf(item.itemSlotType) is { } worn)
            UnEquipItem(worn, false);
        map.Set(item.itemSlotType, key);
        QuestManager.Send(QuestKeys.WeaponChange);
        item = GetItem(key);
        item.isEquiped = true;
        SetItem(item);
        Equipped = map.Keys();
        if (update)
            RefoldPlayer();
    }

    /// <summary>Empties the slot of the item's slot type, whichever item is worn there.</summary>
    public void UnEquipItem(string key, bool update)
    {
        var item = GetItem(key);
        var map = SlotMap();
        map.Remove(item.itemSlotType);
        item.isEquiped = false;
        SetItem(item);
        Equipped = map.Keys();
        if (update)
            RefoldPlayer();
    }

    /// <summary>Equips the best owned weapon that fits a class, a weapon type, or any weapon for an empty type.</summary>
    /// <remarks>Always answers true, also when no owned weapon fits and nothing is equipped.</remarks>
    public bool SetGoodWeapon(string type)
    {
        EquipBest(row => IsWeaponChoice(row, type), true);
        return true;
    }

    /// <summary>Switches the player hero's weapon class to the equipped weapon's and refreshes its weapon model and skill bar.</summary>
    public void OnChangeWeapon()
    {
        var players = PlayerManager.instance.IsAlive() ? PlayerManager.instance! : null;
        if (players is null || !players.curPlayer.IsAlive())
            return;
        // The attack type is kept on the hero's attack style, so a hero made without one gets one here.
        if (players.curPlayer!.GetComponentInChildren<ClassAttack>(includeInactive: true) is null)
            players.curPlayer.AddComponent<ClassAttack>();
        players.UpdateCurAttackType();
        players.ChangeWeaponModel();
        if (skills.ActiveManager.instance.IsAlive())
            skills.ActiveManager.instance!.InitActive();
    }

    // An empty type takes any weapon; a class or weapon type takes what suits it.
    private static bool IsWeaponChoice(ItemData row, string type) =>
        type == "" ? row.ITEMSLOTTYPE == ItemSlotType.Weapon : HeroItem.Fits(row.Weapontype, type);

    private static List<string> Equipped
    {
        get => Saved().equippedInfo.equipedItemList;
        set => Saved().equippedInfo.equipedItemList = value;
    }

    private ItemSlotMap SlotMap()
    {
        var map = new ItemSlotMap();
        foreach (var key in Equipped)
            map.Set(GetItem(key).itemSlotType, key);
        return map;
    }

    private static SaveManager Saved() => SaveManager.instance!;
}
