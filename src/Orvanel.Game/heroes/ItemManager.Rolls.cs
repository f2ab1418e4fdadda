using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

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
            options.Add(GetRandomOpt(row.ITEMSLOTTYPE));
        while (rolls.Count < count)
            rolls.Add(GetStatsRandomValue(row.ITEMSLOTTYPE));
    }
}
