using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Game.art.sounds;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game.items;

// The worn item of a slot, levelled from the stat screen without opening its detail popup.
public sealed partial class ItemManager
{
    /// <summary>Played when a worn item is levelled from its equipment slot.</summary>
    public AudioClip? lvUpSound = GameSounds.Find("LevelUp");

    /// <summary>The gem price of the next level of the item worn in <paramref name="type"/>, or −1 when the slot is empty.</summary>
    public BigInteger GetCurWeaponUpgradeCost(ItemSlotType type) =>
        SlotMap().KeyOf(type) is { } key ? GetLevelUpCost(key) : BigInteger.MinusOne;

    /// <summary>Levels the item worn in <paramref name="type"/>, paying its price; nothing for an empty slot.</summary>
    /// <returns>Whether a level was bought: false for an empty slot or too few gems.</returns>
    /// <remarks>An empty slot stays silent: a sound would promise a level that never came.</remarks>
    public bool LevelUpCurItem(ItemSlotType type)
    {
        if (SlotMap().KeyOf(type) is not { } key)
            return false;
        AudioManager.PlaySound(lvUpSound, Vector3.Zero, 1);
        return LevelUpItem(key);
    }
}
