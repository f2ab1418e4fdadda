using Orvanel.Game.data;
using Orvanel.Game.items;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Tops the item's card options up to its target count; options already drawn are kept.</summary>
    /// <remarks>The option list is shared with the item manager's record, so the caller only stores the record back.</remarks>
    public void AddRandomCardItem(ZRItem item)
    {
        var options = OptionsOf(item);
        var target = Math.Min(item.cardCount + item.awakeGrade, item.maxCardMax);
        while (options.Count < target)
        {
            var slot = options.Count;
            var type = SlotType(item, slot);
            options.Add(DrawOption(type, OptionLevel(item, type)));
        }
    }

    /// <summary>Discards every card option and draws them again at the item's current grade.</summary>
    public void ResetRandomCardItem(ZRItem item)
    {
        OptionsOf(item).Clear();
        AddRandomCardItem(item);
    }

    /// <summary>Draws the option at <paramref name="idx"/> again, in its place, at the level its slot gives at the item's grade.</summary>
    public void ResetRandomCardItem(ZRItem item, int idx)
    {
        var options = OptionsOf(item);
        if ((uint)idx >= (uint)options.Count)
            throw new ArgumentOutOfRangeException(nameof(idx), idx, "The item '" + item.itemKey + "' has " + options.Count + " card options.");
        var type = SlotType(item, idx);
        options[idx] = DrawOption(type, OptionLevel(item, type));
    }

    // The three graded slot types scale with the item; every other slot holds a level-1 card.
    private static int OptionLevel(ZRItem item, string slotType) =>
        slotType is "ItemCardType1" or "ItemCardType2" or "ItemCardType3" ? (int)item.itemGrade + 2 * item.grade + 3 : 1;

    private CardInfo DrawOption(string slotType, int level)
    {
        var pool = GetCardDataListGroup2(slotType);
        if (pool.Count == 0)
            throw new InvalidOperationException("No Card row has Cardgroup2 '" + slotType + "', so an item's card option cannot be drawn.");
        var row = pool[Random.Range(0, pool.Count)];
        return new CardInfo(row.Cardname, row.Cardgroup, level);
    }

    private static List<CardInfo> OptionsOf(ZRItem item) =>
        item.cardOpt ?? throw new ArgumentException("The item '" + item.itemKey + "' has no card option list.", nameof(item));

    private static string SlotType(ZRItem item, int slot)
    {
        var types = item.itemData?.Cardtypelist ?? [];
        return slot < types.Length ? types[slot]
            : throw new InvalidOperationException("The Item row of '" + item.itemKey + "' lists " + types.Length + " card option slots; slot " + slot + " is needed.");
    }
}
