/*
 * Tests how PlayerInfoUpdater.AddExp turns experience into levels, rewards, sounds and the
 * level-up notice, and how HealthText formats a share. Each test puts the player at a level with
 * Start, grants experience and reads the saved player and the panel's objects. Rewards are
 * compared as differences from the amounts read before the grant. The notice is shown over time,
 * so the tests that look at it run the host before and after.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Xunit;

namespace Orvanel.Game.Tests.core;

// The level table needs 100, 133 and 172 to pass levels 1 to 3, and 70252 to pass 149; the cap is 150.
public sealed class PlayerLevelTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void OneGrantRaisesSeveralLevelsPayingEachLevelsRewardAndKeepsTheRest()
    {
        Start(level: 1, exp: 0);
        var gems = _scene.Player.gem;
        var diamonds = _scene.Player.diamond;
        var cardPoints = _scene.Player.curCardPoint.rewardCount;

        // The three needs take 405 of the 415 granted, which leaves level 4 with 10.
        _scene.Info.AddExp(100 + 133 + 172 + 10);

        Assert.Equal((4, 10), (_scene.Player.userLv, (int)_scene.Player.userExp));
        // Level-up gems grow 20 + 5 per level and diamonds 10 + 1: levels 2, 3 and 4.
        Assert.Equal(25 + 30 + 35, _scene.Player.gem - gems);
        Assert.Equal(11 + 12 + 13, _scene.Player.diamond - diamonds);
        // Each of the three level rows names a card point as its extra reward.
        Assert.Equal(cardPoints + 3, _scene.Player.curCardPoint.rewardCount);
        Assert.Equal("Lv.4", _scene.Info.userLevel!.Text);
    }

    [Fact]
    public void EachLevelGainedPlaysTheLevelUpSoundOnTheLowTier()
    {
        Start(level: 1, exp: 0);
        _scene.Game.Loaded.CreateObject("Audio").AddComponent<AudioManager>();
        _scene.Info.lvUpSound = new AudioClip("LevelUp", new float[4410]);
        _scene.Game.Save.audioValume = 0.5f;

        _scene.Info.AddExp(100 + 133 + 172 + 10);
        // This grant brings level 4 from 10 to 20 without a new level, so it must add no fourth
        // sound.
        _scene.Info.AddExp(10);

        // With the volume set to 0.5 the clip is played at 0.15, so the low tier is three tenths
        // of the setting. Rounding hides the float error of the product.
        Assert.Equal([("LevelUp", 0.15f), ("LevelUp", 0.15f), ("LevelUp", 0.15f)],
            _scene.Game.Host.Headless.RecordedAudio.Played.Select(p => (p.Clip, MathF.Round(p.Volume, 4))));
    }

    [Fact]
    public void ExactlyTheNeedRaisesOneLevelLeavingNoExperienceAndShowsTheNoticeForAWhile()
    {
        Start(level: 1, exp: 0);

        _scene.Info.AddExp(100);
        // The notice has to be up after 1.5 seconds and gone after 8.5.
        _scene.Game.Host.RunFor(1.5f);

        Assert.Equal((2, 0), (_scene.Player.userLv, (int)_scene.Player.userExp));
        Assert.True(_scene.Info.levelUpPanel!.ActiveSelf);
        Assert.StartsWith("Lv. 2", _scene.Info.lvText!.Children[0].GetComponent<Label>()!.Text);
        _scene.Game.Host.RunFor(7f);
        Assert.False(_scene.Info.levelUpPanel.ActiveSelf);
    }

    [Fact]
    public void TheGrantThatReachesTheCapGainsOneLevelKeepsTheRestAndShowsNothing()
    {
        Start(level: 149, exp: 0);
        // A marker text: if it is still there afterwards, the level label was not rewritten.
        _scene.Info.userLevel!.Text = "before";
        var diamonds = _scene.Player.diamond;

        // The amount would cover three such levels, but gaining stops at 150: one need of 70252 is
        // taken and the other two stay as experience.
        _scene.Info.AddExp(3 * 70252);
        _scene.Game.Host.RunFor(1f);

        Assert.Equal((150, 2 * 70252), (_scene.Player.userLv, (int)_scene.Player.userExp));
        // The level's diamonds are still paid, although no notice or label follows.
        Assert.Equal(100, _scene.Player.diamond - diamonds);
        Assert.False(_scene.Info.levelUpPanel!.ActiveSelf);
        Assert.Equal("before", _scene.Info.userLevel.Text);
    }

    // level, experience before, amount granted, experience after
    public static TheoryData<int, int, int, int> Unchanged => new()
    {
        { 150, 5, 1000, 5 },
        { 3, 40, 0, 40 },
        { 3, -40, 0, -40 },
    };

    /// <summary>
    /// A player at the cap keeps the old experience and the grant is dropped. A grant of zero
    /// changes nothing either, so a saved -40 is not even raised to zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unchanged))]
    public void NothingIsGainedAtTheCapOrFromZero(int level, int before, int amount, int after)
    {
        Start(level, before);
        _scene.Info.userLevel!.Text = "before";

        _scene.Info.AddExp(amount);

        Assert.Equal((level, after), (_scene.Player.userLv, (int)_scene.Player.userExp));
        Assert.Equal("before", _scene.Info.userLevel.Text);
    }

    [Fact]
    public void ANegativeSavedExperienceCountsAsZeroOnTheNextGrant()
    {
        Start(level: 1, exp: 0);

        _scene.Info.AddExp(-30);
        Assert.Equal(-30, (int)_scene.Player.userExp);
        // Counted from -30 this grant would reach 70 and gain no level. Counted from zero it meets
        // the need of 100 exactly and leaves nothing over.
        _scene.Info.AddExp(100);

        Assert.Equal((2, 0), (_scene.Player.userLv, (int)_scene.Player.userExp));
    }

    // current health, maximum health, label
    public static TheoryData<int, int, string> Health => new() { { 0, 1000, "0.0%" }, { 333, 1000, "33.3%" }, { 1000, 1000, "100.0%" } };

    /// <summary>
    /// The division must keep its fraction: 333 of 1000 is 33.3%, where whole-number division would
    /// give 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Health))]
    public void TheHealthLabelShowsItsShareWithOneDecimal(int current, int maximum, string label) =>
        Assert.Equal(label, PlayerInfoUpdater.HealthText(current, maximum));

    /// <summary>
    /// Writes the saved player directly, so reaching the starting level pays no reward and plays no
    /// sound.
    /// </summary>
    private void Start(int level, int exp)
    {
        _scene.Player.userLv = level;
        _scene.Player.userExp = exp;
    }
}
