using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>What a chest's reward card pays, read from its name: an item of some slot types, or a currency.</summary>
/// <remarks>The name's suffix _0 to _4 (the chest tier) does not change the reward.</remarks>
public sealed record ChestReward(IReadOnlyList<ItemSlotType> Slots, string? Currency)
{
    private static readonly (string Prefix, ChestReward Reward)[] Vocabulary =
    [
        ("SelectWeapon_", Item(ItemSlotType.Weapon)),
        ("SelectNeck_", Item(ItemSlotType.Neck)),
        ("SelectRing_", Item(ItemSlotType.Ring)),
        ("SelectEquipment1_", Item(ItemSlotType.Head, ItemSlotType.Shoulder, ItemSlotType.Chest)),
        ("SelectEquipment2_", Item(ItemSlotType.Hand, ItemSlotType.Boots)),
        ("SelectEquipment3_", Item(ItemSlotType.Belt, ItemSlotType.Pant)),
        ("SelectRuby_", Paid("Gem")),
        ("SelectDia_", Paid("Diamond")),
        ("SelectSkill_", Paid("Stone")),
        ("SelectChar_", Paid("Contact")),
    ];

    public bool IsItem => Currency is null;

    /// <summary>The reward a card name pays, or null for a name outside the chest cards.</summary>
    public static ChestReward? Of(string cardName)
    {
        foreach (var (prefix, reward) in Vocabulary)
        {
            if (cardName.Length == prefix.Length + 1 && cardName.StartsWith(prefix, StringComparison.Ordinal)
                && cardName[^1] is >= '0' and <= '4')
                return reward;
        }
        return null;
    }

    private static ChestReward Item(params ItemSlotType[] slots) => new(slots, null);

    private static ChestReward Paid(string currency) => new([], currency);
}
