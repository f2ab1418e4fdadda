using System.Runtime.CompilerServices;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>The message layer hears the game's notices only while its scene lives: a rebooted scene's layer takes over.</summary>
public sealed class NoticeRebootTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public NoticeRebootTests() =>
        _host.Loop.Scenes.Register("Messages", scene => UIMessage.Build(Canvas.Create(scene, "Ui", 0).SceneObject.GetComponent<RectTransform>()!));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANoticeAfterTheSceneReloadsIsShownByTheNewLayerOnlyAndTheOldLayerIsLetGo()
    {
        var (old, oldToasts) = LoadLayer();
        _ = LoadLayer();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive, "The notices still hold the layer of the scene that was left.");

        PlayerNotices.Tell(new PlayerNotice("The save was repaired", null, Important: true));

        Assert.Equal(["The save was repaired"], UIMessage.instance!.shown.Select(toast => toast.Text));
        Assert.Empty(oldToasts);
        Assert.Equal(1, NoticeQueue.Current.Count);
    }

    // Kept out of the test's frame, so no local of it holds the first layer when the collector runs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Layer, List<UIMessage.Toast> Toasts) LoadLayer()
    {
        _host.Loop.Scenes.LoadScene("Messages");
        _host.RunFrames(2);
        var layer = UIMessage.instance!;
        return (new WeakReference(layer), layer.shown);
    }
}
