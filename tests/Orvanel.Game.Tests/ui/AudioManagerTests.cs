/*
 * Covers how the audio manager turns a request into a played sound: the tiered path, the path with
 * a free factor, and the cases where nothing plays. Static calls go to the manager component that
 * the constructor adds to the scene, and the volume comes from the save, set to 0.5 beforehand.
 * The recording device shows what started and what was cut off.
 */
using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

public sealed class AudioManagerTests : IDisposable
{
    private readonly CoreScene _scene = new();
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _audio = _scene.Game.Loaded.CreateObject("Audio").AddComponent<AudioManager>();
        _scene.Game.Save.audioValume = 0.5f;
    }

    public void Dispose() => _scene.Dispose();

    private RecordingAudioDevice Device => _scene.Game.Host.Headless.RecordedAudio;

    // tier, volume at a saved volume of 0.5 (null: nothing plays)
    public static TheoryData<int, float?> Tiers => new() { { 0, 0.15f }, { 1, 0.25f }, { 2, 0.35f }, { 3, null }, { -1, null } };

    /// <summary>
    /// Tiers 0, 1 and 2 have the factors 0.3, 0.5 and 0.7, so tier 2 gives 0.5 * 0.7 = 0.35. A tier
    /// outside that range plays nothing rather than being clamped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tiers))]
    public void ATierPlaysAtTheSavedVolumeTimesItsFactor(int tier, float? volume)
    {
        AudioManager.PlaySound(Clip("Build"), Vector3.Zero, tier);

        float[] expected = volume is { } v ? [v] : [];
        Assert.Equal(expected, Device.Played.Select(p => MathF.Round(p.Volume, 4)));
    }

    [Fact]
    public void TheGeneralPathTakesAnyFactorAndReadsTheVolumeAtEveryPlay()
    {
        _audio.popupPanel = Clip("Popup");

        AudioManager.OnPopupPanel();
        // Changed between two plays to show that the volume is not cached: the second sound gets
        // 0.8 * 0.5 = 0.4.
        _scene.Game.Save.audioValume = 0.8f;
        AudioManager.PlaySoundEffect(Clip("Hit"), Vector3.Zero, 0.5f);

        Assert.Equal([("Popup", 0.5f), ("Hit", 0.4f)], Device.Played);
    }

    /// <summary>
    /// The general sources are used in turn, so D comes back to the one still playing A and stops
    /// it, while B and C play on.
    /// </summary>
    [Fact]
    public void AFourthSoundOnTheThreeGeneralSourcesCutsOffTheFirst()
    {
        foreach (var name in new[] { "A", "B", "C", "D" })
            AudioManager.PlaySoundEffect(Clip(name), Vector3.Zero, 1f);

        Assert.Equal(["A", "B", "C", "D"], Device.Played.Select(p => p.Clip));
        Assert.Equal(["A"], Device.Stopped);
    }

    [Fact]
    public void AMissingClipPlaysNothingAndTellsNothing()
    {
        // Clears what the set-up logged, so the empty log below speaks only for the three calls.
        _scene.Game.Host.Logged.Clear();

        AudioManager.OnPopupPanel();
        AudioManager.PlaySound(null, Vector3.Zero, 0);
        AudioManager.PlaySoundEffect(null, Vector3.Zero, 1f);

        Assert.Empty(Device.Played);
        Assert.Empty(_scene.Game.Host.Logged.Entries);
    }

    /// <summary>
    /// Zero volume does not skip the play: both sounds are still recorded, at volume 0.
    /// </summary>
    [Fact]
    public void AtVolumeZeroSoundsStillStartButSilent()
    {
        _scene.Game.Save.audioValume = 0f;

        AudioManager.PlaySound(Clip("Build"), Vector3.Zero, 2);
        AudioManager.PlaySoundEffect(Clip("Hit"), Vector3.Zero, 1f);

        Assert.Equal([("Build", 0f), ("Hit", 0f)], Device.Played);
    }

    [Fact]
    public void NothingPlaysWhileTheManagersObjectIsOffAndAllDoesOnceItIsBack()
    {
        _audio.hit = Clip("Hit");
        _scene.Game.Host.Logged.Clear();

        // Requests made while the object is off are dropped, not queued, so only the second OnHit
        // is recorded.
        _audio.SceneObject.SetActive(false);
        AudioManager.OnHit();
        AudioManager.PlaySound(Clip("Build"), Vector3.Zero, 0);
        _audio.SceneObject.SetActive(true);
        AudioManager.OnHit();

        Assert.Equal(["Hit"], Device.Played.Select(p => p.Clip));
        Assert.Empty(_scene.Game.Host.Logged.Entries);
    }

    private static AudioClip Clip(string name) => new(name, new float[4410]);
}
