using Orvanel.Engine.Hosting;

namespace Orvanel.Game.core;

/// <summary>
/// "Now" for everything that pays for time passing, which setting the device's clock does not move: the advert speed
/// buff, and the offline reward, the daily calendar and the advert buffs, which read it too as they arrive.
/// </summary>
/// <remarks>
/// A session begins at <see cref="Begin"/> with the last-seen time, the time of the save's last save (itself taken
/// from this clock). Its answers:
/// <list type="bullet">
/// <item>Device clock set back: never earlier than the last-seen time, so a session begun on a clock behind it starts
/// at the last-seen time, and no time passes across that restart.</item>
/// <item>Device clock set forward: the time away since last seen counts at most <see cref="MaxTimeAway"/>, so a clock
/// set a year ahead begins the session a week after the last-seen time. The device's own reading at the last save is
/// kept too, and the time away is the lesser of the two: a clock left a year ahead shows only the true minutes between
/// two quick restarts, so it cannot pay a week at every restart.</item>
/// <item>Within a session only the monotonic seconds count: the answer never goes backwards, and a jump of the device
/// clock either way is not believed at all.</item>
/// </list>
/// A true absence longer than the cap is not caught up later either: past the week this clock stays behind the device's,
/// which pays nothing more than the week did.
/// </remarks>
public sealed class TrustedClock
{
    /// <summary>The longest time away one restart believes.</summary>
    public static readonly TimeSpan MaxTimeAway = TimeSpan.FromDays(7);

    private readonly IClock _device;
    private readonly Func<double> _seconds;
    private DateTime _start;
    private double _startSeconds;
    private bool _begun;

    /// <param name="device">The device's clock, believed only when a session begins.</param>
    /// <param name="monotonicSeconds">Seconds that never go backwards and ignore the device's clock setting.</param>
    public TrustedClock(IClock device, Func<double> monotonicSeconds)
    {
        _device = device;
        _seconds = monotonicSeconds;
    }

    /// <summary>The current time, UTC; read before <see cref="Begin"/>, the session begins on the device clock alone.</summary>
    public DateTime UtcNow
    {
        get
        {
            if (!_begun)
                Begin(null);
            return Add(_start, TimeSpan.FromSeconds(Math.Max(0d, _seconds() - _startSeconds)));
        }
    }

    /// <summary>Begins the session from <paramref name="lastSeen"/> (none, or <see cref="DateTime.MinValue"/>, on a first run).</summary>
    /// <param name="lastSeen">This clock's time at the last save.</param>
    /// <param name="lastSeenOnDevice">The device's clock at that save; none in a save older than this reading.</param>
    /// <remarks>Once begun, a later call only lifts the clock to a last-seen time ahead of it (a reload of another save).</remarks>
    public void Begin(DateTime? lastSeen, DateTime? lastSeenOnDevice = null)
    {
        var seen = Known(lastSeen);
        if (_begun)
        {
            if (seen is { } later && later > UtcNow)
                StartAt(later);
            return;
        }
        var device = _device.UtcNow;
        StartAt(seen is { } last ? Add(last, TimeAway(device, last, Known(lastSeenOnDevice))) : device);
        _begun = true;
    }

    private static DateTime? Known(DateTime? time) =>
        time is { } t && t > DateTime.MinValue ? DateTime.SpecifyKind(t, DateTimeKind.Utc) : null;

    private static TimeSpan TimeAway(DateTime device, DateTime last, DateTime? lastOnDevice)
    {
        var away = device - last;
        if (lastOnDevice is { } deviceThen && device - deviceThen < away)
            away = device - deviceThen;
        return away < TimeSpan.Zero ? TimeSpan.Zero : away > MaxTimeAway ? MaxTimeAway : away;
    }

    private void StartAt(DateTime start)
    {
        _start = DateTime.SpecifyKind(start, DateTimeKind.Utc);
        _startSeconds = _seconds();
    }

    // A garbage last-seen time near the end of the calendar must not make every later reading throw.
    private static DateTime Add(DateTime time, TimeSpan span) =>
        span.Ticks >= DateTime.MaxValue.Ticks - time.Ticks ? DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc) : time + span;
}
