/*
 * Exercises the floating-text layer by calling Show or ShowImg, advancing the headless host and
 * reading the pool in overlayItemList. The test framework creates a new instance of the class for
 * each test, so every test starts with its own scene and an unused pool. Time moves only through
 * the host: texts shown without a frame in between are all in use together, which is how the tests
 * force the pool to grow.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.ui.overlays;

/// <summary>Floating texts come from a pool, rise, fade after their life and are taken again.</summary>
public sealed class FloatingTextTests : IDisposable
{
    private readonly OverlayScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIOverlayState Layer => _scene.Layers.Texts;

    /// <summary>
    /// Filtered afresh on each access, so the result reflects the moment of the call and does not
    /// follow later changes.
    /// </summary>
    private List<UITextOverlayState> Showing => Layer.overlayItemList.Where(i => i.IsActive()).ToList();

    [Fact]
    public void TheThirtyFirstTextGrowsThePoolAndFadedTextsAreTakenAgain()
    {
        Assert.Equal(UIOverlayState.StartCount, Layer.overlayItemList.Count);
        for (var i = 0; i < 31; i++)
            Layer.Show("12", Vector3.Zero, Layer.normalColor, false);
        // The copy is needed because overlayItemList is the live list; comparing it with itself
        // later would prove nothing.
        var items = Layer.overlayItemList.ToList();
        Assert.Equal(31, items.Count);
        Assert.Equal(31, Showing.Count);

        _scene.Host.RunFor(UITextOverlayState.Life + 0.1f);
        Assert.Empty(Showing);
        for (var i = 0; i < 31; i++)
            Layer.Show("34", Vector3.Zero, Layer.normalColor, false);

        // The same items in the same order mean that the second round of 31 took freed items and
        // added none.
        Assert.Equal(items, Layer.overlayItemList);
        Assert.Equal(31, Showing.Count);
    }

    [Fact]
    public void ShowingTextsFromAWarmPoolAllocatesNothing()
    {
        const string text = "1234";
        // Warm: every item has been shown once, so each has woken and been registered.
        for (var i = 0; i < 20; i++)
            Layer.Show(text, Vector3.Zero, Layer.criticalColor, true);
        _scene.Host.RunFor(UITextOverlayState.Life + 0.1f);

        // The counter covers only this thread, and the loop passes a constant string and struct
        // positions, so the test adds no garbage of its own. The difference is taken before the
        // assertion, whose own allocations must not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Layer.Show(text, new Vector3(i, 0f, 0f), Layer.criticalColor, i % 2 == 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ATextRisesStaysOpaqueThenFadesOverItsLastQuarterSecondAndIsFreed()
    {
        Layer.Show("Dodge", new Vector3(2f, 1f, 0f), Layer.dodgeColor, false);
        var item = Showing.Single();
        // Kept before time moves, as the rise is measured from here: about 0.5 world units after
        // one second.
        var start = item.targetPos;

        _scene.Host.RunFor(1f);
        Assert.Equal(0.5f, item.targetPos.Y - start.Y, 1);
        // The item is placed by projecting its risen world point, so the expected position goes
        // through the same camera.
        Assert.Equal(_scene.OnLayer(item.targetPos), item.rectT!.AnchoredPosition);
        Assert.Equal(1f, item.canvasG!.Alpha);

        _scene.Host.RunFor(0.375f);
        // At 1 + 0.375 = 1.375 s, a fade running from 1.25 s to 1.5 s is half done, so alpha
        // should be near 0.5; the range leaves room for frame steps.
        Assert.InRange(item.canvasG.Alpha, 0.3f, 0.7f);
        Assert.True(item.IsActive());

        _scene.Host.RunFor(0.2f);
        Assert.False(item.IsActive());
    }

    [Fact]
    public void AScaledTextIsLargeAndPopsFromScaleOneAndAPlainOneIsNeither()
    {
        Layer.Show("7", Vector3.Zero, Layer.normalColor, false);
        var plain = Showing.Single();
        Layer.Show("999", Vector3.Zero, Layer.criticalColor, true);
        var big = Showing.Single(i => i != plain);
        big.Transform.LocalScale = new Vector3(1.3f);

        Layer.Show("999", Vector3.Zero, Layer.criticalColor, true);
        var again = Showing.Single(i => i != plain && i != big);
        again.Transform.LocalScale = new Vector3(3f);
        again.Pop(1.4f);
        // Pop puts the scale back to one at once, whatever it was before; no frame has run since
        // the 3 was set.
        Assert.Equal(Vector3.One, again.Transform.LocalScale);

        var peak = 1f;
        for (var frame = 0; frame < 20; frame++)
        {
            _scene.Host.RunFrames(1);
            // The peak is sampled after every frame, because the final scale of one would look the
            // same if no pop had happened.
            peak = MathF.Max(peak, big.Transform.LocalScale.X);
            Assert.Equal(1f, plain.Transform.LocalScale.X);
        }
        Assert.Equal(35f, plain.label!.FontSize);
        Assert.Equal(50f, big.label!.FontSize);
        Assert.InRange(peak, 1.3f, 2.4f);
        Assert.Equal(1f, big.Transform.LocalScale.X);
    }

    // scale, font size
    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, 30f)]
    public void ATextWithAPictureShowsItBesideInSmallerType(bool scale, float fontSize)
    {
        // A grown item too: a clone finds its own picture.
        for (var i = 0; i < UIOverlayState.StartCount; i++)
            Layer.Show("1", Vector3.Zero, Layer.normalColor, false);
        var sprite = new Sprite("test/coin", 1, 1, [255, 255, 255, 255]);

        Layer.ShowImg("+5", sprite, Vector3.Zero, Layer.lucky2Color, scale);
        // The loop above used up the starting pool, so the picture text is on a newly grown item
        // at the end of the list. It must be picked up before the next Show, which grows the list
        // again.
        var grown = Layer.overlayItemList[^1];
        Layer.Show("2", Vector3.Zero, Layer.normalColor, false);

        Assert.Equal(UIOverlayState.StartCount + 2, Layer.overlayItemList.Count);
        Assert.Same(sprite, grown.image!.Sprite);
        Assert.True(grown.image.SceneObject.ActiveSelf);
        Assert.Equal(fontSize, grown.label!.FontSize);
        // The item grown after the picture text must not come with its picture switched on.
        Assert.False(Layer.overlayItemList[^1].image!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Names are listed instead of values because the colours are read from a layer, which exists
    /// only once a test has built its scene.
    /// </summary>
    private static readonly string[] Colours =
    [
        nameof(UIOverlayState.criticalColor), nameof(UIOverlayState.slowColor), nameof(UIOverlayState.stunColor),
        nameof(UIOverlayState.magicColor), nameof(UIOverlayState.dodgeColor), nameof(UIOverlayState.normalColor),
        nameof(UIOverlayState.lucky2Color),
    ];

    public static TheoryData<string> ColourNames => new(Colours);

    [Theory]
    [MemberData(nameof(ColourNames))]
    public void EachColourIsOpaqueItsOwnAndReachesTheText(string name)
    {
        var colour = ColourOf(name);
        var others = Colours.Where(n => n != name).Select(ColourOf);

        Layer.Show("5", Vector3.Zero, colour, false);

        Assert.Equal(1f, colour.a);
        Assert.DoesNotContain(colour, others);
        Assert.Equal(colour, Showing.Single().label!.Color);
    }

    /// <summary>
    /// GetField with only a name finds public fields; for anything else it returns null and the
    /// call throws.
    /// </summary>
    private Color ColourOf(string name) => (Color)typeof(UIOverlayState).GetField(name)!.GetValue(Layer)!;
}
