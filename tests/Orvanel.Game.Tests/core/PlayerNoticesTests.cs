/*
 * Tells notices through PlayerNotices and checks who hears them and what NoticeQueue keeps. The
 * constructor loads a bare scene on a headless host; Listener puts a component in it and registers
 * that component as the owner of a callback that writes to _heard. The tests then destroy or
 * unregister an owner before telling, and compare _heard and the queue.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

/// <summary>What the game tells the player reaches the listeners alive now; an important notice is kept for the strip even when nobody hears it.</summary>
public sealed class PlayerNoticesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Scene _scene;
    private readonly List<string> _heard = [];

    public PlayerNoticesTests()
    {
        _host.Loop.Scenes.Register("Notices", _ => { });
        _scene = _host.Loop.Scenes.LoadScene("Notices");
    }

    public void Dispose() => _host.Dispose();

    // important, how many notices then wait for the strip
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ANoticeToldWithNobodyListeningIsStillQueuedWhenImportant(bool important, int queued)
    {
        PlayerNotices.Tell(new PlayerNotice("The save was repaired", null, important));

        Assert.False(PlayerNotices.Current.Heard);
        Assert.Equal(queued, NoticeQueue.Current.Count);
    }

    [Fact]
    public void AListenerDestroyedWithoutStoppingIsNotCalledWhileALivingOneIs()
    {
        var gone = Listener("Gone");
        Listener("Here");
        // StopListening is not called here: the notice must skip this owner because its object is
        // destroyed, and the frame run next lets the destruction complete.
        SceneObjects.Destroy(gone.SceneObject);
        _host.RunFrames(1);

        PlayerNotices.Tell(new PlayerNotice("Saved", null, Important: false));

        Assert.Equal(["Here: Saved"], _heard);
    }

    [Fact]
    public void AListenerThatStoppedIsNotCalledAndAnImportantNoticeIsQueuedOnce()
    {
        var stopped = Listener("Stopped");
        Listener("Here");
        PlayerNotices.Current.StopListening(stopped);

        PlayerNotices.Tell(new PlayerNotice("Not saved", null, Important: true));
        PlayerNotices.Tell(new PlayerNotice("Not saved", null, Important: true));

        // The living listener hears both tellings, but the queue holds the same text once: after
        // one TryTake its count is 0, where two entries would leave 1.
        Assert.Equal(["Here: Not saved", "Here: Not saved"], _heard);
        Assert.True(NoticeQueue.Current.TryTake(out var waiting));
        Assert.Equal(("Not saved", 0), (waiting, NoticeQueue.Current.Count));
    }

    private Listening Listener(string name)
    {
        var owner = _scene.CreateObject(name).AddComponent<Listening>();
        PlayerNotices.Current.Listen(owner, notice => _heard.Add($"{name}: {notice.Text}"));
        return owner;
    }

    private sealed class Listening : Component;
}
