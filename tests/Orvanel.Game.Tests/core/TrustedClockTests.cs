/*
 * Checks how TrustedClock turns a last-seen time, the device clock and a count of monotonic
 * seconds into a time the player cannot push around. The first tests drive the clock alone:
 * _device is set by hand and _seconds is the counter the clock reads through a lambda. The later
 * ones go through SaveHost sessions that share _folder, so that one session's save is the next
 * one's last-seen time. Begin has to be called before UtcNow is read.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.core;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly DateTime LastSeen = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private readonly ManualClock _device = new(LastSeen);
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-clock-").FullName;
    /// <summary>
    /// Starts away from zero, so a clock that added the raw count instead of the seconds since
    /// Begin would be 500 seconds out.
    /// </summary>
    private double _seconds = 500;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // case, the device clock at the restart less the last-seen time, the time away believed
    public static TheoryData<string, TimeSpan, TimeSpan> Restarts => new()
    {
        { "set back an hour", TimeSpan.FromHours(-1), TimeSpan.Zero },
        { "two hours away", TimeSpan.FromHours(2), TimeSpan.FromHours(2) },
        { "a week away, the longest believed", TimeSpan.FromDays(7), TimeSpan.FromDays(7) },
        { "set forward a year", Year, TimeSpan.FromDays(7) },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void ASessionBeginsAtTheLastSeenTimePlusTheTimeAwayHeldWithinAWeek(string _, TimeSpan deviceAway, TimeSpan believed)
    {
        _device.Set(LastSeen + deviceAway);
        var clock = new TrustedClock(_device, () => _seconds);

        clock.Begin(LastSeen);

        // The device's lead is held between zero and seven days: an hour back counts as 0, two
        // hours as 2 hours, a year as 7 days.
        Assert.Equal(LastSeen + believed, clock.UtcNow);
    }

    [Fact]
    public void AFirstRunWithoutALastSeenTimeBeginsOnTheDeviceClock()
    {
        _device.Set(LastSeen + Year);
        var clock = new TrustedClock(_device, () => _seconds);

        // DateTime.MinValue stands for no last-seen time. There is nothing to measure an absence
        // from, so the one-week limit does not apply and the full year is taken.
        clock.Begin(DateTime.MinValue);

        Assert.Equal(LastSeen + Year, clock.UtcNow);
    }

    // case, how far the device clock is set within the session
    public static TheoryData<string, TimeSpan> DeviceJumps => new()
    {
        { "set back an hour", TimeSpan.FromHours(-1) },
        { "set forward a year", Year },
    };

    [Theory]
    [MemberData(nameof(DeviceJumps))]
    public void WithinASessionOnlyTheMonotonicSecondsCount(string _, TimeSpan jump)
    {
        var clock = new TrustedClock(_device, () => _seconds);
        clock.Begin(LastSeen);

        _seconds += 10;
        _device.Advance(jump);
        // Read between the two steps, so the jump is seen at once: 10 seconds have counted and the
        // device's jump has not. The 5 seconds after it bring the total to 15.
        var afterJump = clock.UtcNow;
        _seconds += 5;

        Assert.Equal(LastSeen.AddSeconds(10), afterJump);
        Assert.Equal(LastSeen.AddSeconds(15), clock.UtcNow);
    }

    [Fact]
    public void AReloadLiftsTheClockToALaterLastSeenTimeButNeverTakesItBack()
    {
        var clock = new TrustedClock(_device, () => _seconds);
        clock.Begin(LastSeen);

        clock.Begin(LastSeen.AddHours(-3));
        Assert.Equal(LastSeen, clock.UtcNow);
        clock.Begin(LastSeen.AddHours(3));
        Assert.Equal(LastSeen.AddHours(3), clock.UtcNow);
    }

    [Theory]
    [MemberData(nameof(Restarts))]
    public void ARestartOfTheGameBeginsFromItsLastSave(string _, TimeSpan deviceAway, TimeSpan believed)
    {
        var lastSave = SaveOnce(SaveHost.Start);

        using var next = new SaveHost(_folder, lastSave + deviceAway);

        // The second of tolerance covers the time the new session runs while it starts.
        Assert.Equal(lastSave + believed, next.Save.trustedClock.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ADeviceClockLeftAYearAheadIsBelievedOneWeekOnceAndThenOnlyTheTrueTimeBetweenRestarts()
    {
        var first = SaveOnce(SaveHost.Start);
        var second = SaveOnce(SaveHost.Start + Year);

        // The device is still a year ahead, but only 2 minutes past its reading at the second
        // save. Measured against the trusted last-seen time it would look some 358 days ahead and
        // win another week.
        var third = SaveOnce(SaveHost.Start + Year + TimeSpan.FromMinutes(2));

        Assert.Equal(first + TimeSpan.FromDays(7), second, TimeSpan.FromSeconds(1));
        Assert.Equal(second + TimeSpan.FromMinutes(2), third, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ASaveWithoutTheDevicesReadingBeginsOnTheLastSeenTimeAlone()
    {
        _device.Set(LastSeen + TimeSpan.FromHours(2));
        var clock = new TrustedClock(_device, () => _seconds);

        // Without a device reading the absence is the device's time less the last-seen time, here
        // 2 hours.
        clock.Begin(LastSeen, DateTime.MinValue);

        Assert.Equal(LastSeen + TimeSpan.FromHours(2), clock.UtcNow);
    }

    // One session on the device time given that saves once and quits; answers the last-seen time that save stored.
    private DateTime SaveOnce(DateTime device)
    {
        using var game = new SaveHost(_folder, device);
        game.Save.SaveServer(game.Save.SAVEALL);
        return game.StoredRecords().userDataPlayer.dateTime;
    }
}
