using System.Numerics;
using Orvanel.Engine.Audio;

namespace Orvanel.Game.ui;

/// <summary>The game's recurring sounds, each its own clip at its own level; a missing clip plays nothing.</summary>
public sealed partial class AudioManager
{
    /// <summary>The player wins a battle.</summary>
    public static void OnPlayerWon() => Effect(Live()?.playerWon, 1f);

    /// <summary>The player loses a battle.</summary>
    public static void OnPlayerLost() => Effect(Live()?.playerLost, 1f);

    public static void OnLostLife() => Effect(Live()?.lostLife, 0.5f);

    public static void OnNewWave() => Effect(Live()?.newWave, 1f);

    public static void OnWaveCleared() => Effect(Live()?.waveCleared, 1f);

    public static void OnBuildStart() => PlaySound(Live()?.buildStart, Vector3.Zero, 1);

    /// <summary>A hero levels up, grades up or raises a skill.</summary>
    public static void OnBuildComplete() => PlaySound(Live()?.buildComplete, Vector3.Zero, 1);

    /// <summary>A stat-upgrade slot is pressed.</summary>
    public static void OnUpgradeStart() => Effect(Live()?.upgradeStart, 1f);

    /// <summary>A skill card, a mastery or an item is upgraded.</summary>
    public static void OnUpgradeComplete() => Effect(Live()?.upgradeComplete, 1f);

    public static void OnTowerSold() => Effect(Live()?.towerSold, 1f);

    public static void OnSynergyGet() => Effect(Live()?.synergyGet, 1f);

    public static void OnPerkPurchased() => Effect(Live()?.perkPurchased, 0.2f);

    public static void OnInvalidAction() => Effect(Live()?.invalidAction, 0.2f);

    public static void OngainEnergy() => Effect(Live()?.gainEnergy, 1f);

    public static void OnButtonClick() => Effect(Live()?.buttonClick, 1f);

    /// <summary>A closable popup or message screen shows or hides, or a reward icon is revealed.</summary>
    public static void OnPopupPanel() => Effect(Live()?.popupPanel, 1f);

    /// <summary>A quest, guide quest or mission is claimed.</summary>
    public static void OnShopBuy() => Effect(Live()?.shopBuy, 0.2f);

    public static void OnWeaponBuy() => Effect(Live()?.weaponBuy, 0.2f);

    public static void OnGetRandomUpgrade() => Effect(Live()?.randomUpgrade, 0.2f);

    public static void OnGetItem() => Effect(Live()?.getItem, 0.2f);

    public static void OnLv5Gen() => Effect(Live()?.lv5Gen, 0.2f);

    public static void OnLv6Gen() => Effect(Live()?.lv6Gen, 0.7f);

    /// <summary>A unit rushes forward; quieter, since the hero dashes often.</summary>
    public static void OnDash() => Effect(Live()?.dash, 0.5f);

    public static void OnBackDash() => Effect(Live()?.backDash, 0.5f);

    /// <summary>The player hero drinks a potion.</summary>
    public static void OnPotion() => Effect(Live()?.potion, 0.5f);

    /// <summary>The player's hero takes a hit; at half level, since hits come many a second.</summary>
    public static void OnHit() => Effect(Live()?.hit, 0.5f);

    public static void OnDie() => Effect(Live()?.die, 0.5f);

    public static void OnFrozen() => Effect(Live()?.frozenDie, 0.5f);

    public static void OnFired() => Effect(Live()?.firedDie, 0.5f);

    /// <summary>A card is picked.</summary>
    public static void OnCollectCard() => Effect(Live()?.collectCard, 0.5f);

    /// <summary>A card pick or a chest pick opens.</summary>
    public static void OnCollectOpen() => Effect(Live()?.collectOpen, 0.5f);

    /// <summary>A skill card or an item is equipped or taken off.</summary>
    public static void OnEquip() => Effect(Live()?.equip, 0.5f);

    private static void Effect(AudioClip? clip, float factor) => PlaySoundEffect(clip, Vector3.Zero, factor);
}
