using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>Every game sound, one-shot from pooled sources at the saved volume times a factor.</summary>
/// <remarks>
/// Two paths: the general one with a free factor, and three tiers (0 low, 1 middle, 2 high) whose factors are fixed.
/// A saturated pool cuts off the sound on its first source instead of growing. While the manager's object is inactive
/// nothing plays.
/// </remarks>
public sealed partial class AudioManager : Component
{
    /// <summary>The volume factor of each tier, by tier number.</summary>
    public static readonly float[] TierFactors = [0.3f, 0.5f, 0.7f];

    public List<AudioSource> audioSourceList = [];
    public List<AudioSource> audioSourceEffectLowList = [];
    public List<AudioSource> audioSourceEffectMiddleList = [];
    public List<AudioSource> audioSourceEffectHighList = [];

    public static AudioManager? instance;

    public AudioClip? playerWon;
    public AudioClip? playerLost;
    public AudioClip? lostLife;
    public AudioClip? newWave;
    public AudioClip? waveCleared;
    public AudioClip? buildStart;
    public AudioClip? buildComplete;
    public AudioClip? upgradeStart;
    public AudioClip? upgradeComplete;
    public AudioClip? towerSold;
    public AudioClip? synergyGet;
    public AudioClip? perkPurchased;
    public AudioClip? invalidAction;
    public AudioClip? gainEnergy;
    public AudioClip? buttonClick;
    public AudioClip? popupPanel;
    public AudioClip? shopBuy;
    public AudioClip? weaponBuy;
    public AudioClip? randomUpgrade;
    public AudioClip? getItem;
    public AudioClip? lv5Gen;
    public AudioClip? lv6Gen;
    public AudioClip? dash;
    public AudioClip? backDash;
    public AudioClip? potion;
    public AudioClip? hit;
    public AudioClip? die;
    public AudioClip? frozenDie;
    public AudioClip? firedDie;
    public AudioClip? collectCard;
    public AudioClip? collectOpen;
    public AudioClip? equip;

    // The sound is not placed in space, so the pools are sources on the manager's own object rather than one
    // object each: the positions callers pass change nothing that is heard.
    protected override void Awake()
    {
        if (instance.IsAlive())
            return;
        instance = this;
        Fill(audioSourceList, 3);
        Fill(audioSourceEffectLowList, 10);
        Fill(audioSourceEffectMiddleList, 5);
        Fill(audioSourceEffectHighList, 5);
    }

    /// <summary>Plays a clip on a general source at the saved volume times <paramref name="factor"/>.</summary>
    public static void PlaySoundEffect(AudioClip? clip, Vector3 position, float factor)
    {
        if (Live() is { } manager && clip is not null)
            Play(manager.audioSourceList, clip, factor);
    }

    /// <summary>Plays a clip on the pool of <paramref name="tier"/> (0, 1 or 2) at the saved volume times the tier's factor; any other tier plays nothing.</summary>
    public static void PlaySound(AudioClip? clip, Vector3 position, int tier)
    {
        if (Live() is not { } manager || clip is null || (uint)tier >= (uint)TierFactors.Length)
            return;
        var pool = tier switch { 0 => manager.audioSourceEffectLowList, 1 => manager.audioSourceEffectMiddleList, _ => manager.audioSourceEffectHighList };
        Play(pool, clip, TierFactors[tier]);
    }

    // The prologue switches the manager's object off to hush the game; its sources are then off too, and asking them
    // to play would only warn.
    private static AudioManager? Live() => instance.IsAlive() && instance!.IsActiveAndEnabled ? instance : null;

    private static void Play(List<AudioSource> pool, AudioClip clip, float factor)
    {
        if (pool.Count == 0)
            return;
        var source = pool.Find(s => !s.IsPlaying) ?? pool[0];
        var saved = SaveManager.instance.IsAlive() ? SaveManager.instance!.audioValume : SaveManager.DefaultVolume;
        source.Clip = clip;
        // A saved volume outside 0 to 1 (an edited save) plays at the nearest end, without a warning on every sound.
        source.Volume = Math.Clamp(saved * factor, 0f, 1f);
        source.Play();
    }

    private void Fill(List<AudioSource> pool, int count)
    {
        pool.Clear();
        for (var i = 0; i < count; i++)
            pool.Add(SceneObject.AddComponent<AudioSource>());
    }
}
