using Orvanel.Engine.Loop;
using Orvanel.Engine.UI;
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
        Assert.Equal([speed == 0 ? 1f : 0.5f, speed == 1 ? 1f : 0.5f, speed == 2 ? 1f : 0.5f], ButtonAlphas());
    }

    [Fact]
    public void EndingABattleRunsAtNormalSpeedButKeepsTheChosenButtonUntilTheNextStart()
    {
        _scene.Speed.SetSpeed(2);

        _scene.Speed.EndStage();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal([0.5f, 0.5f, 1f], ButtonAlphas());

        _scene.Speed.UpdateBtn();
        Assert.Equal(1.8f, Time.timeScale, 3);
    }

    [Fact]
    public void AnUnknownSpeedIsOnlyStored()
    {
        _scene.Speed.SetSpeed(1);

        _scene.Speed.SetSpeed(7);

        Assert.Equal((7, 1.3f), (_scene.Speed.curSpeed, Time.timeScale));
    }

    [Fact]
    public void TheAdvertBuffCountsDownInMinutesAndSecondsThenFallsBackFromTheFastestSpeed()
    {
        _scene.Speed.buffTime = 75.4;
        _scene.Speed.SetSpeed(2);

        _scene.Speed.SetSpeedAfterAd();
        _scene.Game.Host.RunFrames(1);

        Assert.Equal(("01:15", true, 1.8f), (_scene.Countdown, _scene.Speed.speedBuffPanel!.ActiveSelf, Time.timeScale));
        _scene.Game.Clock.Advance(TimeSpan.FromSeconds(75));
        _scene.Game.Host.RunFor(1.1f);
        Assert.Equal("00:00", _scene.Countdown);
        _scene.Game.Clock.Advance(TimeSpan.FromSeconds(1));
        _scene.Game.Host.RunFor(1.1f);

        Assert.False(_scene.Speed.isSpeedBuff);
        Assert.False(_scene.Speed.speedBuffPanel.ActiveSelf);
        Assert.Equal((1, 1.3f), (_scene.Speed.curSpeed, Time.timeScale));
    }

    [Fact]
    public void TheBuffStartIsKeptForTheSaveOnTheSteadyClock()
    {
        _scene.Speed.SetSpeedAfterAd();

        Assert.Equal(_scene.Game.Clock.UtcNow, _scene.Game.Save.speedTime);
    }

    private float[] ButtonAlphas() =>
        [.. new[] { _scene.Speed.speedBtn1!, _scene.Speed.speedBtn2!, _scene.Speed.speedBtn3! }.Select(b => b.GetComponent<Image>()!.Color.a)];
}
