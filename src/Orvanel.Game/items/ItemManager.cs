using Orvanel.Game.skills;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.items;

/// <summary>The player's equipment: one record per item of the table, owned or not, by item key.</summary>
/// <remarks>Records go out as copies; a change is stored back with <see cref="SetItem"/>, except changes to their lists, which are shared.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class ItemManager : Component
{
    public static ItemManager? instance;

    /// <summary>Every item record in table order; a record stored again under its key keeps its place.</summary>
    public Dictionary<string, ZRItem> dicItem = new(StringComparer.Ordinal);

    /// <summary>The weighted rarity draw: one entry per chance, rebuilt by <see cref="InitItem"/>.</summary>
    public List<ItemGrade> itemGradeTable = [];

    /// <summary>The roll factors of an item's random options.</summary>
    public List<float> randomStatsValue = [0.5f, 0.6f, 0.8f, 1.0f, 1.2f, 1.4f, 1.5f];

    /// <summary>The slot types that have levels.</summary>
    public List<ItemSlotType> upgradableItemList = [ItemSlotType.Weapon, ItemSlotType.Neck, ItemSlotType.Ring];

    /// <summary>The player hero's attack type as last read by a weapon-fit check.</summary>
    public string curType = "";

    /// <summary>The item table the records are built from; set by the scene.</summary>
    public Item itemDB = new();

    /// <summary>The source of option rolls; the game's own when unset.</summary>
    public IRandomSource? random;

    private IRandomSource Random => random ?? Application.Random;

    /// <summary>An item manager on no scene object, over the item table, for a scene built without one.</summary>
    public static ItemManager Unattached(Item table) => new() { itemDB = table };

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>A copy of the record stored under <paramref name="key"/>.</summary>
    /// <exception cref="KeyNotFoundException">No item has that key.</exception>
    public ZRItem GetItem(string key) =>
        dicItem.TryGetValue(key, out var item) ? item : throw new KeyNotFoundException("No item record has the key '" + key + "'.");

    /// <summary>Stores the record under its own key.</summary>
    public void SetItem(ZRItem item) => dicItem[item.itemKey] = item;

    /// <summary>The item's card option list itself, or none for an empty or unknown key.</summary>
    public List<CardInfo>? GetItemCard(string key) =>
        !string.IsNullOrEmpty(key) && dicItem.TryGetValue(key, out var item) ? item.cardOpt : null;

    // Operations that change what the hero wears refold its items, which also hands the cards on and recomputes it.
    private static void RefoldPlayer()
    {
        var player = PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayer : null;
        if (player.IsAlive())
            player!.GetComponent<HeroItem>()?.CalculateWeaponStat();
    }

    private static string PlayerMastery()
    {
        var player = PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayer : null;
        return player.IsAlive() && player!.GetComponent<HeroCard>() is { } cards ? cards.GetMasteryItemType() : "None";
    }
}
