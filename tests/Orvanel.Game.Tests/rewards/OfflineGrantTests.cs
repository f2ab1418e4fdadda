/*
 * Checks when time away is paid, how much, and which clock decides it, on a game that can be
 * paused, quit and restarted. Each test first runs past the check that follows a start, so that
 * this check can't disturb the amounts measured later. The time away is then made by moving the
 * last-seen time, by pausing, or by restarting with another device time. Payment follows either
 * from the check or from a direct call to OnOffLineReward, and is read as a difference in the
 * player's currencies.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.rewards;

// Shipped curve: 10 diamonds × 0.5 × the curve, so 6 minutes pay 1, 10 minutes 2, an hour 15, 8 hours 54 and the ceiling 60.
public sealed class OfflineGrantTests : IDisposable
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private readonly OfflineGame _game = new();

    public void Dispose() => _game.Dispose();

    private RewardManager Rewards => _game.Rewards;

    private SaveManager.UserDataPlayer Player => _game.Player;

    // minutes away → what the check offers, diamonds paid, top-ranker popups asked for at once
    [Theory]
    [InlineData(-60, OfflineCheck.Nothing, 0, 0)]
    [InlineData(2, OfflineCheck.Nothing, 0, 0)]
    [InlineData(4, OfflineCheck.RankPopup, 0, 1)]
    [InlineData(6, OfflineCheck.OfflineReward, 1, 0)]
    [InlineData(480, OfflineCheck.OfflineReward, 54, 0)]
    public void TheCheckPaysAfterFiveMinutesAwayAndAsksForTheRankerAfterThree(int minutes, OfflineCheck due, int diamonds, int rankers)
    {
        // Cases show the limits: a last-seen time in the future pays nothing, 4 minutes ask for
        // the ranker, and 6 minutes pay 10 × 0.5 × 0.34 = 1.7, cut to 1.
        _game.RunPastCheck();
        var before = (Player.diamond, Rewards.rankPopupRequests);
        _game.SeenAgo(TimeSpan.FromMinutes(minutes));

        Rewards.CheckOffLineReward();

        Assert.Equal(due, Rewards.lastOfflineCheck);
        Assert.Equal((before.diamond + diamonds, before.rankPopupRequests + rankers), (Player.diamond, Rewards.rankPopupRequests));
        Assert.Equal(due == OfflineCheck.OfflineReward, _game.Popup.ActiveSelf);
    }

    [Fact]
    public void ANightAwayPaysTheRecordStagesGoldAndGemsOnTheCurveAndMovesTheLastSeenTime()
    {
        _game.RunPastCheck();
        var (gold, gems, diamonds) = (Player.gold, Player.gem, Player.diamond);

        // This moves the device clock and also runs a frame of the same length, so the time away
        // counts as true. The check itself comes about a second after the resume, hence the run
        // that follows.
        _game.PutAway(TimeSpan.FromHours(8));
        _game.RunPastCheck();

        var v = OfflineRewards.Curve(8 * 3600, 0.00008f, 12f);
        Assert.Equal(Utility.MultiWithFloat(Rewards.GetSingleStateRewardGold(OfflineGame.RecordStage, true), v), Player.gold - gold);
        // Gems are priced by stage 39, the last of the block of five before record stage 40, and
        // halved by their multiplier.
        Assert.Equal((int)((double)v * 0.5 * Rewards.GetSingleStateRewardRuby(39, true)), Player.gem - gems);
        // With a gem price of zero the equality above would hold without paying a thing.
        Assert.True(Player.gem > gems);
        Assert.Equal(54, Player.diamond - diamonds);
        // The stamp may lag the clock by the time run since the resume, so the tolerance is a
        // little over the 1.1 seconds of that run.
        Assert.Equal(_game.Game.Save.trustedClock.UtcNow, Player.lastRewardTime, TimeSpan.FromSeconds(1.2));

        // The first payment moved the last-seen time, so a repeated check finds almost no time
        // away and can't pay the night twice.
        Rewards.CheckOffLineReward();
        Assert.Equal(OfflineCheck.Nothing, Rewards.lastOfflineCheck);
        Assert.Equal(54, Player.diamond - diamonds);
    }

    [Fact]
    public void TheDeviceClockSetAYearForwardWhileAwayPaysNothingWithinASession()
    {
        _game.RunPastCheck();
        var diamonds = Player.diamond;
        _game.Game.Host.SetPaused(true);
        // Only the device clock jumps here; unlike PutAway, no frame of that length follows, so
        // the trusted clock doesn't count the year.
        _game.Game.Clock.Advance(Year);
        _game.Game.Host.SetPaused(false);

        _game.RunPastCheck();

        Assert.Equal(OfflineCheck.Nothing, Rewards.lastOfflineCheck);
        Assert.Equal(diamonds, Player.diamond);
    }

    [Fact]
    public void TheDeviceClockSetAYearForwardAcrossARestartPaysNoMoreThanTheCeiling()
    {
        _game.RunPastCheck();
        var diamonds = Player.diamond;

        // After a restart the year does count as time away, but the curve stops at 12, so the most
        // it can pay is 10 × 0.5 × 12 = 60.
        _game.Restart(SaveHost.Start + Year);
        _game.RunPastCheck();

        Assert.Equal(OfflineCheck.OfflineReward, Rewards.lastOfflineCheck);
        Assert.Equal(60, Player.diamond - diamonds);

        // Restarted a minute later with the clock still ahead: a minute away pays nothing.
        _game.Restart(SaveHost.Start + Year + TimeSpan.FromMinutes(1));
        _game.RunPastCheck();
        Assert.Equal(OfflineCheck.Nothing, Rewards.lastOfflineCheck);
        // Player now belongs to the third run of the game, so an unchanged 60 also shows that the
        // grant was saved once and not repeated.
        Assert.Equal(60, Player.diamond - diamonds);
    }

    [Fact]
    public void TheDeviceClockSetAYearBackPaysNothingAndSettingItRightPaysOnlyTheTrueTimeAway()
    {
        _game.RunPastCheck();
        var diamonds = Player.diamond;

        _game.Restart(SaveHost.Start - Year);
        _game.RunPastCheck();
        // The last-seen time must not follow the clock backwards, or the next restart would see a
        // year away and pay the ceiling of 60.
        Assert.Equal(OfflineCheck.Nothing, Rewards.lastOfflineCheck);
        Assert.Equal(diamonds, Player.diamond);

        // Set right ten minutes after the first quit: only those ten minutes are paid, not the year in between.
        _game.Restart(SaveHost.Start + TimeSpan.FromMinutes(10));
        _game.RunPastCheck();
        Assert.Equal(OfflineCheck.OfflineReward, Rewards.lastOfflineCheck);
        Assert.Equal(2, Player.diamond - diamonds);
    }

    // hours asked for, minutes truly away → diamonds paid
    [Theory]
    [InlineData(1, 0, 15)]
    [InlineData(1, 10_000, 15)]
    [InlineData(0, 10, 2)]
    [InlineData(-1, 60, 15)]
    public void AnHourAskedForPaysExactlyThatHourAndNoneUsesTheTimeAway(int hour, int minutesAway, int diamonds)
    {
        _game.RunPastCheck();
        var before = Player.diamond;
        // For an hour of 1 this must have no effect: 10,000 minutes away would reach the ceiling
        // and pay 60, not 15. With 0 or a negative hour it sets the amount.
        _game.SeenAgo(TimeSpan.FromMinutes(minutesAway));

        Rewards.OnOffLineReward(hour);

        Assert.Equal(before + diamonds, Player.diamond);
    }

    [Fact]
    public void TheOfflinePopupFadesInShowsTheRewardForFiveSecondsThenFadesOutAndMakesWayForTheRanker()
    {
        _game.RunPastCheck();
        // The icon row was created first, so the text is the popup's second child.
        var title = _game.Popup.Children[1].GetComponent<Label>()!;
        _game.SeenAgo(TimeSpan.FromHours(1));

        Rewards.CheckOffLineReward();
        Assert.True(_game.Popup.ActiveSelf);
        Assert.Equal(0f, title.Alpha);
        // Gold, diamonds and gems, and no chests.
        Assert.Equal(3, _game.Popup.Children[0].Children.Count);

        _game.Game.Host.RunFor(1.1);
        Assert.Equal(1f, title.Alpha);
        // Now 5.6 seconds after the check, the popup is still up and the ranker has not been asked
        // for. One second later both have changed.
        _game.Game.Host.RunFor(4.5);
        Assert.True(_game.Popup.ActiveSelf);
        Assert.Equal(0, Rewards.rankPopupRequests);

        _game.Game.Host.RunFor(1.0);
        Assert.False(_game.Popup.ActiveSelf);
        Assert.Equal(0f, title.Alpha);
        Assert.Equal(1, Rewards.rankPopupRequests);
    }

    [Fact]
    public void TheOfflineGrantLeavesThePendingBundleAndTheLevelAlone()
    {
        _game.RunPastCheck();
        (Player.userLv, Player.userExp) = (1, 0);
        // These pending amounts act as markers: an offline grant that went through this bundle
        // would overwrite them or pay them out, and the 99 experience would show on the player.
        Rewards.curRewardInfo.ruby = 7;
        Rewards.curRewardInfo.exp = new BigInteger(99);

        Rewards.OnOffLineReward(8);

        Assert.Equal((1, 0), (Player.userLv, (int)Player.userExp));
        Assert.Equal((7, 99), (Rewards.curRewardInfo.ruby, (int)Rewards.curRewardInfo.exp));
    }
}
