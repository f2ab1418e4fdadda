namespace Orvanel.Game.data;

/// <summary>The equipment slot an item goes into.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum ItemSlotType
{
    Head = 0,
    Neck = 1,
    Shoulder = 2,
    Chest = 3,
    Belt = 4,
    Boots = 5,
    Weapon = 6,
    Hand = 7,
    Pant = 8,
    Ring = 9,
    Trinket1 = 10,
    Trinket2 = 11,
    Subweapon = 12,
    Back = 13,
    Arm = 14,
}
