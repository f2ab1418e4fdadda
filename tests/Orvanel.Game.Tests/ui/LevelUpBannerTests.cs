/*
 * Follows a level-up from the experience gain to the banner spot and the level-up panel. The
 * constructor puts the player at level 1 with no experience and adds a spot that is held from the
 * start. One test has a live listener queue the banner; the other destroys the listener first and
 * expects the panel without any queueing.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>A level-up told to the interface waits its turn on the banner spot; with its listener gone it still shows.</summary>
public sealed class LevelUpBannerTests : IDisposable
{
    private readonly CoreScene _scene = new();
    private bool _held = true;

    public LevelUpBannerTests()
    {
        _scene.Player.userLv = 1;
        _scene.Player.userExp = 0;
        // The holder reads the field on each call, so a test frees the spot by clearing _held.
        _scene.Game.Loaded.CreateObject("Banners").AddComponent<BannerSpot>().holders.Add(() => _held);
        // The spot learns it is held on its first frame.
        _scene.Game.Host.RunFrames(1);
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheLevelUpWaitsForTheHeldSpotAndShowsOnceItIsFree()
    {
        var banner = Listening();

        _scene.Info.AddExp(100);
        _scene.Game.Host.RunFrames(2);
        Assert.Equal((1, false), (BannerSpot.instance!.Queue.Waiting, _scene.Info.levelUpPanel!.ActiveSelf));

        _held = false;
        _scene.Game.Host.RunFrames(2);
        Assert.Equal(("LevelUp", true), (BannerSpot.instance.Queue.Current, _scene.Info.levelUpPanel.ActiveSelf));
        Assert.True(banner.IsAlive());
    }

    [Fact]
    public void ABannerGoneWithItsObjectIsNotCalledAndTheLevelUpShowsAtOnce()
    {
        var banner = Listening();
        SceneObjects.Destroy(banner.SceneObject);
        // Destruction needs a frame to take effect before experience is added.
        _scene.Game.Host.RunFrames(1);

        _scene.Info.AddExp(100);
        _scene.Game.Host.RunFrames(2);

        // The spot is still held here, so the panel can only be open because the queue was
        // bypassed.
        Assert.Equal(0, BannerSpot.instance!.Queue.Waiting);
        Assert.True(_scene.Info.levelUpPanel!.ActiveSelf);
    }

    private LevelUpBanner Listening()
    {
        var banner = _scene.Game.Loaded.CreateObject("LevelUpBanner").AddComponent<LevelUpBanner>();
        banner.Follow(_scene.Info);
        return banner;
    }
}
