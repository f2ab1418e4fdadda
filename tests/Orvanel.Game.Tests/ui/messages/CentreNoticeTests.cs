/*
 * Tests the two centre notices and the info panel of UIMessage on a scene holding just the message
 * layer. A test starts a notice, advances the headless host by seconds or frames, and checks text,
 * alpha and whether the object is still active. The times bracket the expected end: one check
 * shortly before it and one shortly after. The notices run on real time, whereas the info panel
 * runs on game time, which is why some tests set timeScale to 0; MessageScene sets it back to 1 on
 * disposal.
 */
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>The big and small centre notices: a new one replaces the old at once, and both hold and close in real time.</summary>
public sealed class CentreNoticeTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIMessage Layer => _scene.Layer;

    /// <summary>
    /// The labels and pictures are reached by child index, so reordering the children of a notice
    /// breaks these lookups.
    /// </summary>
    private Label SmallLabel => Layer.MainTextSmall!.GetChild(0).GetChild(1).GetComponent<Label>()!;

    private Label BigLabel => Layer.MainText!.GetChild(1).GetChild(0).GetComponent<Label>()!;

    private Label Count => Layer.MainTextRewardSlot!.GetChild(2).GetComponent<Label>()!;

    [Fact]
    public void ASecondSmallNoticeReplacesTheFirstAndHoldsItsOwnTime()
    {
        Layer.StartMainTextSmall("Wave 2", 2f, null);
        _scene.Host.RunFor(1.5);
        var boss = new Sprite("Boss", 1, 1, new byte[4]);
        Layer.StartMainTextSmall("The boss is coming!", 3f, boss);

        Assert.Equal("The boss is coming!", SmallLabel.Text);
        var picture = Layer.MainTextSmall!.GetChild(0).GetChild(2);
        Assert.Equal((true, boss), (picture.ActiveSelf, picture.GetComponent<Image>()!.Sprite));
        // A notice of 2 s is gone 3.1 s after its start, as the paused test shows. The first one
        // would thus have closed 1.6 s into this wait, so a notice still up at 3.5 s runs on the
        // second one's time.
        _scene.Host.RunFor(3.5);
        Assert.True(Layer.MainTextSmall.ActiveSelf);
        _scene.Host.RunFor(0.6);
        Assert.False(Layer.MainTextSmall.ActiveSelf);
    }

    [Fact]
    public void TheSmallNoticeFadesInAndHoldsWhileTheGameIsPaused()
    {
        Time.timeScale = 0f;
        Layer.StartMainTextSmall("Wave 3", 2f, null);

        // Long enough for the fade-in to finish. The clock used must be the real one, as game time
        // stands still here.
        _scene.Host.RunFor(1.1);
        Assert.Equal(1f, SmallLabel.Alpha);
        // With a null sprite the picture child stays off.
        Assert.False(Layer.MainTextSmall!.GetChild(0).GetChild(2).ActiveSelf);
        _scene.Host.RunFor(2);
        Assert.False(Layer.MainTextSmall.ActiveSelf);
    }

    [Fact]
    public void ABigNoticeShowsItsRewardAndASecondReplacesItAtOnce()
    {
        var background = new Sprite("Bg", 1, 1, new byte[4]);
        // The layer needs a default background, which the reward slot is then expected to show as
        // the very same sprite object.
        Layer.defaultBg = background;
        Layer.StartMainText("Chest", 3f, "Sprite/Chest1", 1);
        _scene.Host.RunFor(2);
        // The first notice is 2 s into its 3 s hold, so text and count must change in the same
        // call, before another frame runs.
        Layer.StartMainText("Quest", 3f, "Sprite/Gold", new HighNumber(2_500_000));

        Assert.Equal(("Quest", new HighNumber(2_500_000).ToString()), (BigLabel.Text, Count.Text));
        Assert.Same(background, Layer.MainTextRewardSlot!.GetComponent<Image>()!.Sprite);
        var icon = Layer.MainTextRewardSlot.GetChild(1).GetComponent<Image>()!;
        Assert.Equal(MessageIcons.TintOf("Sprite/Gold"), icon.Color);
        // Both checks count from the second notice: a hold of 3 s plus its fades ends between 3.9
        // and 4.1 s.
        _scene.Host.RunFor(3.9);
        Assert.True(Layer.MainText!.ActiveSelf);
        _scene.Host.RunFor(0.2);
        Assert.False(Layer.MainText.ActiveSelf);
    }

    [Fact]
    public void OffMainTextHidesTheBigNoticeAtOnce()
    {
        Layer.StartMainText("Chest", 3f, null, 2);
        _scene.Host.RunFrames(1);

        // No frame runs after this call, so hiding may not wait for a fade.
        Layer.OffMainText();

        Assert.False(Layer.MainText!.ActiveSelf);
    }

    [Fact]
    public void TheInfoPanelHoldsOnGameTimeSoAPausedGameKeepsIt()
    {
        var panel = Layer.SceneObject.FindChild("InfoPanel")!;
        Time.timeScale = 0f;
        Layer.DisplayPanel("Sword", "A sharp one", null, false);

        // Five real seconds would outlast the panel's whole life. At timeScale 0 none of them
        // count, so it then still lasts more than 3.2 s of game time and is gone by 4.2 s.
        _scene.Host.RunFor(5);
        Assert.Equal((true, 1f), (panel.ActiveSelf, panel.GetComponent<CanvasGroup>()!.Alpha));
        Time.timeScale = 1f;
        _scene.Host.RunFor(3.2);
        Assert.True(panel.ActiveSelf);
        _scene.Host.RunFor(1);
        Assert.False(panel.ActiveSelf);
    }
}
