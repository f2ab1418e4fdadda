/*
 * Checks that each static sound event reaches the right clip field of the audio manager at the
 * right loudness. The events table pairs method names with field names, and reflection calls the
 * one and fills or reads the other. One test uses that table with a bare manager, another with the
 * manager the scene builder makes, and the last covers objects that play a sound on starting.
 * Results are read from the headless host's recording device.
 */
using System.Reflection;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Game.art.sounds;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

public sealed class AudioManagerEventsTests : IDisposable
{
    private readonly CoreScene _scene = new();

    /// <summary>
    /// The volumes in the table are this 0.5 times each event's own factor: 0.25 means a factor of
    /// 0.5, 0.35 means 0.7 and 0.1 means 0.2.
    /// </summary>
    public AudioManagerEventsTests() => _scene.Game.Save.audioValume = 0.5f;

    public void Dispose() => _scene.Dispose();

    private RecordingAudioDevice Device => _scene.Game.Host.Headless.RecordedAudio;

    // event, the manager's clip field it plays, volume at a saved volume of 0.5
    public static TheoryData<string, string, float> Events => new()
    {
        { "OnPlayerWon", "playerWon", 0.5f }, { "OnPlayerLost", "playerLost", 0.5f }, { "OnLostLife", "lostLife", 0.25f },
        { "OnNewWave", "newWave", 0.5f }, { "OnWaveCleared", "waveCleared", 0.5f },
        { "OnBuildStart", "buildStart", 0.25f }, { "OnBuildComplete", "buildComplete", 0.25f },
        { "OnUpgradeStart", "upgradeStart", 0.5f }, { "OnUpgradeComplete", "upgradeComplete", 0.5f },
        { "OnTowerSold", "towerSold", 0.5f }, { "OnSynergyGet", "synergyGet", 0.5f }, { "OnPerkPurchased", "perkPurchased", 0.1f },
        { "OnInvalidAction", "invalidAction", 0.1f }, { "OngainEnergy", "gainEnergy", 0.5f }, { "OnButtonClick", "buttonClick", 0.5f },
        { "OnPopupPanel", "popupPanel", 0.5f }, { "OnShopBuy", "shopBuy", 0.1f }, { "OnWeaponBuy", "weaponBuy", 0.1f },
        { "OnGetRandomUpgrade", "randomUpgrade", 0.1f }, { "OnGetItem", "getItem", 0.1f }, { "OnLv5Gen", "lv5Gen", 0.1f },
        { "OnLv6Gen", "lv6Gen", 0.35f }, { "OnDash", "dash", 0.25f }, { "OnBackDash", "backDash", 0.25f },
        { "OnPotion", "potion", 0.25f }, { "OnHit", "hit", 0.25f }, { "OnDie", "die", 0.25f }, { "OnFrozen", "frozenDie", 0.25f },
        { "OnFired", "firedDie", 0.25f }, { "OnCollectCard", "collectCard", 0.25f }, { "OnCollectOpen", "collectOpen", 0.25f },
        { "OnEquip", "equip", 0.25f },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEventPlaysItsOwnClipAtItsLevelAndNothingWithoutIt(string name, string clipField, float volume)
    {
        var audio = _scene.Game.Loaded.CreateObject("Audio").AddComponent<AudioManager>();

        // Raised once with the clip field still empty, which must be harmless; the single record
        // expected at the end then comes from the second raise alone.
        Raise(name);
        Assert.Empty(Device.Played);

        // Fields are found by name at run time, so renaming one without its table row fails here
        // with a null reference, not at compile time.
        typeof(AudioManager).GetField(clipField)!.SetValue(audio, new AudioClip(clipField, new float[4410]));
        Raise(name);

        Assert.Equal([(clipField, volume)], Device.Played.Select(p => (p.Clip, MathF.Round(p.Volume, 4))));
    }

    [Fact]
    public void TheSceneGivesEveryEventADistinctSound()
    {
        // Every recipe name gets a short silent clip before the build, so the builder can find its
        // sounds without synthesising them.
        GameSounds.Register(Application.Resources, SoundRecipes.All.Select(r => new AudioClip(r.Name, new float[64])));
        var audio = AudioManagerBuilder.Build(_scene.Game.Loaded);

        var clips = Events.Select(row => (AudioClip?)typeof(AudioManager).GetField((string)row[1])!.GetValue(audio)).ToList();

        Assert.All(clips, Assert.NotNull);
        // Clips are compared by name, so two events sharing one sound make the distinct count fall
        // short.
        Assert.Equal(clips.Count, clips.Select(c => c!.Name).Distinct().Count());
    }

    [Fact]
    public void AnAudioObjectPlaysItsSoundAtItsTierWhenItStarts()
    {
        _scene.Game.Loaded.CreateObject("Audio").AddComponent<AudioManager>();
        var silent = _scene.Game.Loaded.CreateObject("Silent").AddComponent<AudioObject>();
        silent.v = 2;
        var effect = _scene.Game.Loaded.CreateObject("Effect").AddComponent<AudioObject>();
        effect.sound = new AudioClip("Spark", new float[4410]);
        effect.v = 2;

        // The sounds start with the objects' first frame. The object without a clip adds no
        // record, and tier 2 gives 0.5 * 0.7 = 0.35.
        _scene.Game.Host.RunFrames(1);

        Assert.Equal([("Spark", 0.35f)], Device.Played.Select(p => (p.Clip, MathF.Round(p.Volume, 4))));
    }

    private static void Raise(string name) => typeof(AudioManager).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!.Invoke(null, null);
}
