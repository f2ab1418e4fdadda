using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.stats;

namespace Orvanel.Game.items;

// The best owned item wins on rarity alone; level and star grade play no part, and a tie goes to the earlier table row.
public sealed partial class ItemManager
{
    /// <summary>The slots the recommendation fills after the weapon, in the order it fills them.</summary>
    public static readonly ItemSlotType[] RecommendedSlots =
    [
        ItemSlotType.Neck, ItemSlotType.Ring, ItemSlotType.Pant, ItemSlotType.Head, ItemSlotType.Shoulder,
        ItemSlotType.Chest, ItemSlotType.Belt, ItemSlotType.Boots, ItemSlotType.Hand,
    ];

    /// <summary>Whether the player hero may wear the item: the one rule the item screens show and the equip step keeps.</summary>
    /// <remarks>True for an unknown key and when there is no hero; see <see cref="MasteryAllows"/>.</remarks>
    public bool IsItemTypeGood(string itemStr)
    {
        if (PlayerClassAttack() is { } attack)
            curType = attack.type.ToString();
        return ItemRows.ByKey(itemDB, itemStr) is not { } row || MasteryAllows(row.Weapontype, PlayerMastery());
    }

    /// <summary>Whether a mastery lets a hero hold a weapon type: a class holds only its own two weapon types.</summary>
    /// <remarks>No mastery, or a weapon-type mastery from a starting weapon card, holds any weapon; a piece that is no weapon always fits.</remarks>
    public static bool MasteryAllows(string weaponType, string mastery) =>
        weaponType is "" or "None" || mastery is not ("Warrior" or "Rogue" or "Mage") || HeroItem.Fits(weaponType, mastery);

    /// <summary>Equips the best owned weapon that fits and the best owned item of every other recommended slot.</summary>
    public void EquipAllRecommend()
    {
        var messages = StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
        messages?.CasheOriginStats();
        QuestManager.Send(QuestKeys.RecommendEquip);
        curType = PlayerClassAttack()?.type.ToString() ?? "";
        var choice = WeaponChoice(PlayerMastery(), curType);
        // PERF: the hero is refolded once for the whole set, not once per slot; only the weapon depends on the
        // hero's mastery, and it goes on first.
        var changed = EquipBest(row => IsWeaponChoice(row, choice), false) is not null;
        foreach (var slot in RecommendedSlots)
            changed |= EquipBest(row => row.ITEMSLOTTYPE == slot, false) is not null;
        if (changed)
            RefoldPlayer();
        OnChangeWeapon();
        messages?.DisplayStatMessage();
    }

    /// <summary>The weapon choice of the recommendation: a class keeps the hero's attack type when it suits the class.</summary>
    /// <returns>"" for any weapon, a class name for either of its weapons, or a weapon type.</returns>
    public static string WeaponChoice(string mastery, string attackType) => mastery switch
    {
        "None" => "",
        "Warrior" or "Rogue" or "Mage" => HeroItem.Fits(attackType, mastery) ? attackType : mastery,
        _ => mastery,
    };

    /// <summary>Equips the best owned item of a slot type, when one is owned.</summary>
    public void SetGoodEquip(ItemSlotType itemSlotType) => EquipBest(row => row.ITEMSLOTTYPE == itemSlotType, true);

    /// <summary>Equips the best owned item of a slot type only when nothing is worn there.</summary>
    public void SetGoodEquipEmpty(ItemSlotType itemSlotType)
    {
        if (SlotMap().KeyOf(itemSlotType) is null && BestOwned(row => row.ITEMSLOTTYPE == itemSlotType) is { } key)
            EquipItem(key, true);
    }

    /// <summary>The level of the item worn in <paramref name="type"/>, or −1 when the slot is empty.</summary>
    public int GetCurWeaponLv(ItemSlotType type) => SlotMap().KeyOf(type) is { } key ? GetItem(key).lv : -1;

    /// <summary>The picture of the item worn in <paramref name="type"/>, or none when the slot is empty.</summary>
    public string? GetCurWeaponSprite(ItemSlotType type) => SlotMap().KeyOf(type) is { } key ? GetItem(key).itemImg : null;

    private string? EquipBest(Func<ItemData, bool> fits, bool update)
    {
        var key = BestOwned(fits);
        if (key is not null)
            EquipItem(key, update);
        return key;
    }

    // Records are kept in table order, so the first of the highest rarity is the earliest row.
    private string? BestOwned(Func<ItemData, bool> fits)
    {
        string? best = null;
        var bestGrade = -1;
        foreach (var item in dicItem.Values)
        {
            if (item.grade <= 0 || item.itemData is not { } row || (int)item.itemGrade <= bestGrade || !fits(row))
                continue;
            (best, bestGrade) = (item.itemKey, (int)item.itemGrade);
        }
        return best;
    }

    private static ClassAttack? PlayerClassAttack()
    {
        var player = PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayer : null;
        // The attack style sits on the hero's model, a child of the hero object.
        return player.IsAlive() ? player!.GetComponentInChildren<ClassAttack>(includeInactive: true) : null;
    }
}
