/*
 * Checks how SpeedManager turns a chosen speed into a time scale and button highlights, and how
 * the speed buff from an advert counts down and ends. Each test case has its own CoreScene. The
 * buff tests set buffTime, call SetSpeedAfterAd and then run one frame before reading the
 * countdown. Moving the device clock must affect neither the remaining time nor the start time
 * that is saved.
 */
using Orvanel.Engine.Loop;
using Orvanel.Engine.UI;
using Orvanel.Game.Tests.core.save;
using Xunit;

namespace Orvanel.Game.Tests.core;

public sealed class SpeedManagerTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // chosen speed, time scale
    public static TheoryData<int, float> Speeds => new() { { 0, 1.0f }, { 1, 1.3f }, { 2, 1.8f } };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void EachSpeedSetsItsTimeScaleAndHighlightsOnlyItsButton(int speed, float scale)
    {
        _scene.Speed.SetSpeed(speed);

        Assert.Equal(scale, Time.timeScale, 3);
        // The chosen button is fully opaque and the other two are at half alpha; speed 1 gives
        // 0.5, 1, 0.5.
        Assert.Equal([speed == 0 ? 1f : 0.5f, speed == 1 ? 1f : 0.5f, speed == 2 ? 1f : 0.5f], ButtonAlphas());
    }

    [Fact]
    public void EndingABattleRunsAtNormalSpeedButKeepsTheChosenButtonUntilTheNextStart()
    {
        _scene.Speed.SetSpeed(2);

        _scene.Speed.EndStage();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal([0.5f, 0.5f, 1f], ButtonAlphas());

        // EndStage resets only the time scale and leaves the choice alone, so refreshing the
        // buttons brings 1.8 back.
        _scene.Speed.UpdateBtn();
        Assert.Equal(1.8f, Time.timeScale, 3);
    }

    [Fact]
    public void AnUnknownSpeedIsOnlyStored()
    {
        _scene.Speed.SetSpeed(1);

        _scene.Speed.SetSpeed(7);

        // 7 has no time scale of its own, so the 1.3 set by speed 1 stays in force.
        Assert.Equal((7, 1.3f), (_scene.Speed.curSpeed, Time.timeScale));
    }

    [Fact]
    public void TheAdvertBuffCountsDownInMinutesAndSecondsThenFallsBackFromTheFastestSpeed()
    {
        // Quarter-second frames make every real-time second of the countdown exactly four frames.
        _scene.Game.Host.FrameSeconds = 0.25;
        _scene.Speed.buffTime = 75.4;
        _scene.Speed.SetSpeed(2);

        _scene.Speed.SetSpeedAfterAd();
        _scene.Game.Host.RunFrames(1);

        // 75.4 seconds show as 01:15: the fraction is dropped and 75 is one minute and 15 seconds.
        Assert.Equal(("01:15", true, 1.8f), (_scene.Countdown, _scene.Speed.speedBuffPanel!.ActiveSelf, Time.timeScale));
        // The count follows real seconds although the game runs at 1.8; counted in game time it
        // would be over after about 42 seconds.
        _scene.Game.Host.RunFor(75);
        Assert.Equal("00:00", _scene.Countdown);
        // Reaching 00:00 does not end the buff yet; that takes the next second, which then drops
        // speed 2 to speed 1.
        Assert.True(_scene.Speed.isSpeedBuff);
        _scene.Game.Host.RunFor(1);

        Assert.False(_scene.Speed.isSpeedBuff);
        Assert.False(_scene.Speed.speedBuffPanel.ActiveSelf);
        Assert.Equal((1, 1.3f), (_scene.Speed.curSpeed, Time.timeScale));
    }

    // case, how far the device clock is set while the buff runs
    public static TheoryData<string, TimeSpan> DeviceJumps => new()
    {
        { "set back an hour", TimeSpan.FromHours(-1) },
        { "set forward a year", TimeSpan.FromDays(365) },
    };

    [Theory]
    [MemberData(nameof(DeviceJumps))]
    public void SettingTheDeviceClockNeitherEndsNorLengthensTheBuff(string _, TimeSpan jump)
    {
        _scene.Game.Host.FrameSeconds = 0.25;
        _scene.Speed.buffTime = 75.4;
        // No speed is chosen beforehand, so the 1.8 checked below comes from this call.
        _scene.Speed.SetSpeedAfterAd();
        _scene.Game.Host.RunFrames(1);

        _scene.Game.Clock.Advance(jump);
        _scene.Game.Host.RunFor(2);

        // Two seconds after 01:15 the display reads 01:13, whichever way the clock was moved.
        Assert.Equal(("01:13", true, 1.8f), (_scene.Countdown, _scene.Speed.isSpeedBuff, Time.timeScale));
    }

    [Fact]
    public void TheBuffStartIsKeptForTheSaveOnTheTrustedClockNotTheDevicesSetting()
    {
        // The session has already begun at SaveHost.Start, so the hour taken off the device clock
        // must not show in speedTime.
        _scene.Game.Clock.Advance(TimeSpan.FromHours(-1));

        _scene.Speed.SetSpeedAfterAd();
        _scene.Game.Save.SaveServer(_scene.Game.Save.SAVEALL);

        Assert.Equal(SaveHost.Start, _scene.Game.Save.speedTime, TimeSpan.FromSeconds(1));
        Assert.Equal(_scene.Game.Save.speedTime, _scene.Game.StoredRecords().speedTime);
    }

    /// <summary>
    /// Listed in the order of the speeds: speedBtn1 belongs to speed 0, speedBtn3 to speed 2.
    /// </summary>
    private float[] ButtonAlphas() =>
        [.. new[] { _scene.Speed.speedBtn1!, _scene.Speed.speedBtn2!, _scene.Speed.speedBtn3! }.Select(b => b.GetComponent<Image>()!.Color.a)];
}
