/*
 * Tests the toast pool of UIMessage: which item a new toast takes, what happens when none is free,
 * and how one toast lives through its pop-in, hold and fade-out. DisplayMessageStack takes the
 * first free item in pool order, fills it and moves it to the end of its column, so pool index and
 * place on screen can differ. ShowingToasts reports the pool indexes now in use. Life adds up the
 * three phases, 3.85 s, and the waits are measured against it.
 */
using Orvanel.Engine.Loop;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>Toasts take free items in pool order, a full pool drops the next one, and they live in real time.</summary>
public sealed class ToastPoolTests : IDisposable
{
    // Pop-in, hold and fade-out of one toast, in real seconds.
    private const float Life = 0.1f + 3.25f + 0.5f;
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIMessage Layer => _scene.Layer;

    [Fact]
    public void AFullPoolDropsTheNextToastAndTheFirstItemFreedTakesTheOneAfter()
    {
        Layer.DisplayMessageStack("first", null, false);
        // The head start makes item 0 run out half a second before the others.
        _scene.Host.RunFor(0.5);
        // With item 0 taken, PoolSize - 1 items are free for these PoolSize toasts, so the last
        // finds no place and is dropped instead of queued.
        for (var i = 1; i <= UIMessage.PoolSize; i++)
            Layer.DisplayMessageStack("toast " + i, "Sprite/Gold", false);

        Assert.Equal(Enumerable.Range(0, UIMessage.PoolSize), _scene.ShowingToasts());
        Assert.DoesNotContain(Layer.ToastItems, item => item.label.Text == "toast " + UIMessage.PoolSize);

        // Waits 3.45 s, which makes the first toast 3.95 s old and past its life of 3.85 s. The
        // others are 3.45 s old and still fading, so item 0 is the free one.
        _scene.Host.RunFor(Life - 0.5 + 0.1);
        Assert.DoesNotContain(0, _scene.ShowingToasts());
        Layer.DisplayMessageStack("late", null, false);
        Assert.Equal("late", Layer.ToastItems[0].label.Text);
        Assert.Contains(0, _scene.ShowingToasts());
    }

    [Fact]
    public void EachShownToastMovesToTheEndOfItsColumn()
    {
        Layer.DisplayMessageStack("a", null, false);
        Layer.DisplayMessageStack("b", null, false);
        var column = Layer.toastTrans!.SceneObject;

        // The newest toast, b, is last in the column with a just before it, although a holds pool
        // item 0.
        Assert.Same(Layer.ToastItems[1].rootObj, column.Children[^1]);
        Assert.Same(Layer.ToastItems[0].rootObj, column.Children[^2]);
    }

    [Fact]
    public void AToastPopsInHoldsAndFadesOutOnRealTimeWhileTheGameIsPaused()
    {
        Time.timeScale = 0f;
        Layer.DisplayMessageStack("paused", "Sprite/Gold", true);
        var item = Layer.ToastItems[0];

        // No frame has run yet, so the pop-in still stands at its start.
        Assert.Equal(0f, item.canvasG.Alpha);
        _scene.Host.RunFor(0.2);
        Assert.Equal(1f, item.canvasG.Alpha);
        Assert.Equal(UIMessage.ImportantColor, item.label.Color);
        Assert.True(item.image.SceneObject.ActiveSelf);
        // 3.7 s in all, inside the fade-out that runs from 3.35 to 3.85 s, so the alpha lies
        // strictly between 0 and 1.
        _scene.Host.RunFor(3.5);
        Assert.InRange(item.canvasG.Alpha, 0.01f, 0.99f);
        _scene.Host.RunFor(0.5);
        Assert.False(item.rootObj.ActiveSelf);
        Assert.Equal(0f, item.canvasG.Alpha);
    }

    [Fact]
    public void AToastWithoutAPictureHidesTheIconAndAnOrdinaryOneIsWhite()
    {
        Layer.DisplayMessageStack("plain", null, false);

        var item = Layer.ToastItems[0];
        Assert.False(item.image.SceneObject.ActiveSelf);
        Assert.Equal(Engine.Rendering.Color.white, item.label.Color);
    }

    [Fact]
    public void ALayerWithoutItemsOnlyRecordsItsToasts()
    {
        // Added as a bare component without UIMessage.Build, so it has no toast items or stat
        // lines. Both calls must get by without them, and the toast alone is kept in shown.
        var bare = _scene.Loaded.CreateObject("Bare").AddComponent<UIMessage>();

        bare.DisplayMessageStack("kept", null, false);
        bare.DisplayStatMessageStack("Damage", "1", "2", 0, true, null);

        Assert.Empty(bare.ToastItems);
        Assert.Equal("kept", Assert.Single(bare.shown).Text);
    }
}
