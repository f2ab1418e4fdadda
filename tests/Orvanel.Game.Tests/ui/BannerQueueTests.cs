/*
 * Drives the banner queue by hand with fake banners whose visibility is just a name in a set. Post
 * hands the queue callbacks to show, query and hide a banner, and the log records the order in
 * which it calls them. A test ends a banner by removing its name, then ticks the queue so that it
 * can notice.
 */
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>The banner spot: one banner at a time, the rest in the order posted, all held back while a dialog is open.</summary>
[Collection(NoSharedState.Name)]
public sealed class BannerQueueTests
{
    private readonly BannerQueue _queue = new();
    private readonly List<string> _log = [];
    private readonly HashSet<string> _showing = [];

    private void Post(string name) => _queue.Post(new BannerQueue.Banner(name,
        () =>
        {
            _showing.Add(name);
            _log.Add("show " + name);
        },
        () => _showing.Contains(name),
        () =>
        {
            _showing.Remove(name);
            // Only a hide asked for by the queue is logged; a banner that runs out by itself
            // leaves no line.
            _log.Add("hide " + name);
        }));

    // The banner's own timer runs out.
    private void End(string name) => _showing.Remove(name);

    [Fact]
    public void TwoBannersNeverShowAtOnceAndEachWaitsItsTurnInTheOrderPosted()
    {
        Post("boss");
        Post("stage");
        Post("level");
        var seen = new List<string>();
        // Every third frame ends the current banner; the cap of 12 frames stops a stuck queue from
        // looping forever.
        for (var frame = 0; frame < 12 && _log.Count < 3; frame++)
        {
            _queue.Tick(held: false);
            Assert.True(_showing.Count <= 1, string.Join(", ", _showing));
            if (frame % 3 == 2 && _queue.Current is { } current)
                End(current);
        }

        Assert.Equal(["show boss", "show stage", "show level"], _log);
    }

    [Fact]
    public void ABannerPostedOnAFreeSpotShowsAtOnce()
    {
        Post("stage");

        Assert.Equal(["show stage"], _log);
        Assert.Equal("stage", _queue.Current);
    }

    [Fact]
    public void AnOpenDialogHidesTheShowingBannerAndDefersTheWaitingOnesUntilItCloses()
    {
        Post("boss");
        Post("stage");

        _queue.Tick(held: true);
        Post("level");
        _queue.Tick(held: true);
        Assert.Equal(["show boss", "hide boss"], _log);
        Assert.Empty(_showing);

        // The boss banner hidden by the dialog does not come back: the next in line, stage, takes
        // the spot.
        _queue.Tick(held: false);
        Assert.Equal("stage", _queue.Current);
        End("stage");
        _queue.Tick(held: false);
        _queue.Tick(held: false);
        Assert.Equal(["show boss", "hide boss", "show stage", "show level"], _log);
    }
}
