/*
 * Checks that a resource store finds entries by path and type, lists them by path prefix, and
 * answers a miss with null and a warning. The log is static, so the recording sink is added for
 * the test and removed on disposal.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Content;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Tests.Content;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly RecordingLogSink _log = new();

    public ResourceStoreTests() => Log.AddSink(_log);

    [Fact]
    public void ResourcesComeBackByPathAndTypeAndAMissOnlyWarns()
    {
        var store = new ResourceStore();
        var coin = new Sprite("Sprite/Gold", 1, 1, [255, 200, 0, 255]);
        store.Register("Sprite/Gold", coin);
        store.Register("Sprite/Diamond", new Sprite("Sprite/Diamond", 1, 1, [0, 200, 255, 255]));
        store.Register("Sound/Hit", new AudioClip("Hit", [0f]));

        Assert.Same(coin, store.Load<Sprite>("Sprite/Gold"));
        Assert.Null(store.Load<Sprite>("Sound/Hit"));
        Assert.Null(store.Load<Sprite>("Sprite/Ruby"));
        // Gold was registered first, so the expected order is by path, not by registration.
        Assert.Equal(["Sprite/Diamond", "Sprite/Gold"], store.LoadAll<Sprite>("Sprite/").Select(r => r.Path));
        // One warning for the sound asked for as a sprite, one for the unknown path.
        Assert.Equal(2, _log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    public void Dispose() => Log.RemoveSink(_log);
}
