/*
 * Creates the scene's sound object and gives its AudioManager one clip per event, looked up by
 * name in GameSounds. The manager's static event methods read these fields at each call, so a
 * field left null makes its event silent.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.sounds;

namespace Orvanel.Game.ui;

/// <summary>Places the sound manager in a scene with a rendered sound for each of its events.</summary>
public static class AudioManagerBuilder
{
    /// <summary>
    /// A living manager stays the shared instance, so the events go on reading its clips, not those
    /// of a second one built meanwhile.
    /// </summary>
    public static AudioManager Build(Scene scene)
    {
        var audio = scene.CreateObject("AudioManager").AddComponent<AudioManager>();
        audio.playerWon = GameSounds.Find("Victory");
        audio.playerLost = GameSounds.Find("Defeat");
        audio.lostLife = GameSounds.Find("LifeLost");
        audio.newWave = GameSounds.Find("WaveHorn");
        audio.waveCleared = GameSounds.Find("WaveCleared");
        // This and buildComplete play through tier 1, on its own five sources at factor 0.5: a
        // saved volume of 0.8 gives 0.4. The other events share three general sources, where a
        // fourth overlapping sound cuts off the first source.
        audio.buildStart = GameSounds.Find("BuildStart");
        audio.buildComplete = GameSounds.Find("BuildComplete");
        audio.upgradeStart = GameSounds.Find("UpgradeStart");
        audio.upgradeComplete = GameSounds.Find("Upgrade");
        audio.towerSold = GameSounds.Find("Sell");
        audio.synergyGet = GameSounds.Find("Synergy");
        audio.perkPurchased = GameSounds.Find("Perk");
        audio.invalidAction = GameSounds.Find("Fail");
        audio.gainEnergy = GameSounds.Find("Energy");
        audio.buttonClick = GameSounds.Find("Click");
        audio.popupPanel = GameSounds.Find("PanelOpen");
        audio.shopBuy = GameSounds.Find("Coin");
        audio.weaponBuy = GameSounds.Find("WeaponBuy");
        audio.randomUpgrade = GameSounds.Find("RandomUpgrade");
        audio.getItem = GameSounds.Find("ItemGet");
        audio.lv5Gen = GameSounds.Find("Gen5");
        audio.lv6Gen = GameSounds.Find("Gen6");
        audio.dash = GameSounds.Find("Dash");
        audio.backDash = GameSounds.Find("BackDash");
        audio.potion = GameSounds.Find("Heal");
        audio.hit = GameSounds.Find("Hit");
        audio.die = GameSounds.Find("EnemyDie");
        audio.frozenDie = GameSounds.Find("Shatter");
        audio.firedDie = GameSounds.Find("Crackle");
        audio.collectCard = GameSounds.Find("CardFlip");
        audio.collectOpen = GameSounds.Find("ChestOpen");
        audio.equip = GameSounds.Find("Equip");
        return audio;
    }
}
