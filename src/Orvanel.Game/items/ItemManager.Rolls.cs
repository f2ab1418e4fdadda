using Orvanel.Game.data;

namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>One random option name for a slot type, from its option row.</summary>
    public string GetRandomOpt(ItemSlotType type) =>
        ItemRows.Option(ItemRows.OptionsFor(Data().itemOptData, type), Random.Range(0, 7) + 1);

    /// <summary>One random option roll factor; every slot type shares the same factors.</summary>
    public float GetStatsRandomValue(ItemSlotType type) => randomStatsValue[Random.Range(0, randomStatsValue.Count)];

    // Names first, then factors, each topped up to the count; longer lists stay as they are.
    private void RollOptions(List<string> options, List<float> rolls, ItemData row, int count)
    {
        while (options.Count < count)
            options.Add(NewOption(row.ITEMSLOTTYPE, options));
        while (rolls.Count < count)
            rolls.Add(GetStatsRandomValue(row.ITEMSLOTTYPE));
    }

    // An item's options are different stats: one stat rolled twice would be listed twice on the item, which reads as
    // a mistake. The slot's option row has more names than an item has options, so a new one is always left.
    private string NewOption(ItemSlotType type, List<string> taken)
    {
        var row = ItemRows.OptionsFor(Data().itemOptData, type);
        var free = Enumerable.Range(1, 7).Select(i => ItemRows.Option(row, i)).Distinct(StringComparer.Ordinal)
            .Where(o => !taken.Contains(o, StringComparer.Ordinal)).ToList();
        return free.Count == 0 ? GetRandomOpt(type) : free[Random.Range(0, free.Count)];
    }
}
