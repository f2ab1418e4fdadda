namespace Orvanel.Game.data;

/// <summary>The names of the chest cards and what each grants; a name outside them grants nothing.</summary>
internal static class ChestCards
{
    private static readonly (string Prefix, ItemSlotType[] Slots)[] ItemCards =
    [
        ("SelectWeapon_", [ItemSlotType.Weapon]),
        ("SelectNeck_", [ItemSlotType.Neck]),
        ("SelectRing_", [ItemSlotType.Ring]),
        ("SelectEquipment1_", [ItemSlotType.Head, ItemSlotType.Shoulder, ItemSlotType.Chest]),
        ("SelectEquipment2_", [ItemSlotType.Hand, ItemSlotType.Boots]),
        ("SelectEquipment3_", [ItemSlotType.Belt, ItemSlotType.Pant]),
    ];

    private static readonly string[] CurrencyCards = ["SelectRuby_", "SelectDia_", "SelectSkill_", "SelectChar_"];

    /// <summary>Whether a chest card of this name grants anything: a known prefix and a tier suffix 0 to 4.</summary>
    public static bool IsKnown(string name) =>
        ItemCards.Any(c => Matches(name, c.Prefix)) || CurrencyCards.Any(prefix => Matches(name, prefix));

    public static IEnumerable<ItemSlotType> SlotsOf(string name) => ItemCards.Where(c => Matches(name, c.Prefix)).SelectMany(c => c.Slots);

    private static bool Matches(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.Length == prefix.Length + 1 && name[^1] is >= '0' and <= '4';
}
