using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

/// <summary>The player's equipment: one record per item of the table, owned or not, by item key.</summary>
public sealed class ItemManager : Component
{
    public static ItemManager? instance;

    public Dictionary<string, ZRItem> dicItem = new(StringComparer.Ordinal);

    /// <summary>The item table the records are built from; set by the scene.</summary>
    public Item itemDB = new();

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Builds one record per item row and merges the saved items into them.</summary>
    public void InitItem() => throw new NotImplementedException();

    /// <summary>A copy of the record stored under <paramref name="key"/>.</summary>
    /// <exception cref="KeyNotFoundException">No item has that key.</exception>
    public ZRItem GetItem(string key) => throw new NotImplementedException();

    /// <summary>Stores the record under its own key.</summary>
    public void SetItem(ZRItem item) => throw new NotImplementedException();

    /// <summary>The item's card option list itself, or none for an empty or unknown key.</summary>
    public List<CardInfo>? GetItemCard(string key) => throw new NotImplementedException();

    /// <summary>A copy of the item equipped in <paramref name="slot"/>, or an empty record whose key is absent.</summary>
    public ZRItem GetCurWeapon(ItemSlotType slot) => throw new NotImplementedException();

    /// <summary>Hands the equipped items' card options (or the dungeon run's item cards) to the card manager.</summary>
    public void UpdateCurItemCard() => throw new NotImplementedException();

    /// <summary>Equips the best owned weapon that fits a class, a weapon type, or any weapon for an empty type.</summary>
    public bool SetGoodWeapon(string type) => throw new NotImplementedException();

    /// <summary>Switches the player hero's weapon model and attack type to the equipped weapon.</summary>
    public void OnChangeWeapon() => throw new NotImplementedException();

    /// <summary>Redraws every card option of an item and refolds the equipped items; the price is paid beforehand.</summary>
    public void ResetCard(string key) => throw new NotImplementedException();

    /// <summary>Pays the re-roll price, redraws one card option of an item and refolds the equipped items.</summary>
    public void ResetCardIdx(string key, int idx) => throw new NotImplementedException();
}
