using Orvanel.Game.data;

namespace Orvanel.Game.items;

/// <summary>The item draws on offer: the slot types that are drawn, the draw sizes, and each size's price from the General table.</summary>
public static class ItemDrawPrices
{
    /// <summary>How many items each offer draws, smallest first.</summary>
    public static readonly int[] DrawCounts = [1, 10, 30, 100, 1000];

    /// <summary>The slot types that are drawn, each with its General row of prices.</summary>
    public static readonly (ItemSlotType Slot, string GeneralKey)[] Rows =
    [
        (ItemSlotType.Weapon, "RandomWeaponCost"),
        (ItemSlotType.Neck, "RandomNeckCost"),
        (ItemSlotType.Ring, "RandomRingCost"),
    ];

    /// <summary>The currency of a slot type's draws and the price of each draw size, by position; empty without tables.</summary>
    public static (string Currency, List<int> Prices) Of(string generalKey)
    {
        var data = GoogleDataManager.instance;
        return (data?.GetGeneralValue<string>(generalKey) ?? "Ruby", data?.GetGeneralValue<List<int>>(generalKey) ?? []);
    }
}
