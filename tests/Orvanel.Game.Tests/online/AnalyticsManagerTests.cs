/*
 * Checks that AnalyticsManager ignores events logged before InitAnalytics and afterwards keeps
 * just the latest KeptEvents of them.
 */
using Orvanel.Game.online;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.online;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Host.Dispose();

    [Fact]
    public void EventsBeforeTheStartAreDroppedNotQueuedAndOnlyTheLatestAreKept()
    {
        var analytics = _scene.Loaded.CreateObject("Analytics").AddComponent<AnalyticsManager>();
        analytics.LogStage(5);

        analytics.InitAnalytics();
        // Levels 2 to KeptEvents + 1 make KeptEvents calls, enough to fill the list, so the raid
        // event must push out an older one.
        for (var level = 2; level <= AnalyticsManager.KeptEvents + 1; level++)
            analytics.LogLv(level);
        analytics.LogRaid(4);

        Assert.DoesNotContain("ClearStage_5", analytics.SentEvents);
        Assert.Equal(AnalyticsManager.KeptEvents, analytics.SentEvents.Count);
        Assert.Equal("Raid_4", analytics.SentEvents.Last());
    }
}
