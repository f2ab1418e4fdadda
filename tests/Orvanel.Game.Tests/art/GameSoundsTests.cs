/*
 * Checks the game's synthesized sounds: that the recipes match a fixed list of names, that each
 * clip keeps within limits of length, loudness and offset, and that rendering is repeatable. The
 * list feeds both the recipe check and the theory, which loads each clip by the path GameSounds
 * gives for its name. The clips come from one lazily filled store, and the last test fills a
 * second one to compare with it.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Audio.Synthesis;
using Orvanel.Engine.Content;
using Orvanel.Game.art.sounds;

namespace Orvanel.Game.Tests.art;

[Collection(NoSharedState.Name)]
public sealed class GameSoundsTests
{
    /// <summary>
    /// A recipe added, renamed or removed needs the same change here, or the recipe check fails.
    /// </summary>
    private static readonly string[] Named =
    [
        "Click", "PanelOpen", "PanelClose", "Coin", "Gem", "LevelUp", "Reward", "ChestOpen", "CardFlip", "Upgrade",
        "Fail", "Hit", "HitCritical", "Slash", "Shoot", "Magic", "Explosion", "Heal", "Shield", "EnemyDie",
        "BossAppear", "Victory", "Defeat", "Countdown", "DoorOpen", "DoorClose", "Toast", "Equip", "Merge", "Dash",
        "BackDash", "BattleStart", "WaveHorn", "WaveCleared", "LifeLost", "BuildStart", "BuildComplete", "UpgradeStart", "Sell", "Synergy",
        "Perk", "Energy", "WeaponBuy", "RandomUpgrade", "ItemGet", "Gen5", "Gen6", "Shatter", "Crackle",
        "PrologStart", "PrologPage", "PrologEnd",
    ];

    /// <summary>
    /// Registered on first use and then shared, so the theory does not register every sound again
    /// for each name.
    /// </summary>
    private static readonly Lazy<ResourceStore> Rendered = new(() =>
    {
        var resources = new ResourceStore();
        GameSounds.RegisterAll(resources);
        return resources;
    });

    // the sound's name
    public static TheoryData<string> Sounds => new(Named);

    /// <summary>
    /// Compares sorted lists rather than sets, so a name with two recipes makes one list longer and
    /// fails.
    /// </summary>
    [Fact]
    public void EveryNamedSoundHasExactlyOneRecipe() =>
        Assert.Equal(Named.Order(StringComparer.Ordinal), SoundRecipes.All.Select(r => r.Name).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EachSoundIsShortLoudEnoughCentredAndSilentAtBothEnds(string name)
    {
        var clip = Rendered.Value.Load<AudioClip>(GameSounds.PathOf(name));

        Assert.NotNull(clip);
        var samples = clip.Samples;
        var peak = samples.Max(Math.Abs);
        // The number of samples in a millisecond, rounded down: a rate of 44100 would give 44.
        var millisecond = clip.SampleRate / 1000;
        Assert.Equal(name, clip.Name);
        Assert.Equal(SoundSynth.SampleRate, clip.SampleRate);
        Assert.InRange(clip.Length, 0.05f, 2f);
        Assert.InRange(peak, 0.2f, 1f);
        // A mean away from zero is a constant offset, which the peak check would not reveal.
        Assert.InRange(samples.Average(s => (double)s), -0.01, 0.01);
        // A click is a jump from or to silence: the ends must be near zero and the first and last millisecond quiet.
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
        // The limit follows the clip's own peak: with a peak of 0.4, the first millisecond must
        // stay below 0.2.
        Assert.True(samples[..millisecond].Max(Math.Abs) < peak / 2, "loud within its first millisecond");
        Assert.True(samples[^millisecond..].Max(Math.Abs) < peak / 2, "still loud in its last millisecond");
    }

    [Fact]
    public void RenderingAgainGivesTheSameSamples()
    {
        var again = new ResourceStore();
        GameSounds.RegisterAll(again);

        Assert.All(Named, name => Assert.Equal(
            Rendered.Value.Load<AudioClip>(GameSounds.PathOf(name))!.Samples,
            again.Load<AudioClip>(GameSounds.PathOf(name))!.Samples));
    }
}
