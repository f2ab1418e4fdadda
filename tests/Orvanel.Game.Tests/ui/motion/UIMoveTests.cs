/*
 * Checks a banner that slides to its place and, if told to hide, fades and switches itself off.
 * Banner builds it inactive with a 0.3 s slide; a test then shows it through SetActive or Action,
 * advances the headless host and reads position, alpha and active state.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.ui;
using Orvanel.Game.ui.motion;

namespace Orvanel.Game.Tests.ui.motion;

public sealed class UIMoveTests : IDisposable
{
    private static readonly Vector2 Home = new(100f, -50f);
    private readonly MotionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // A banner 200 units above its place, sliding down in 0.3 s, holding 3 s, fading 1 s, then gone.
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ASlideAndHideBannerSlidesInHoldsFadesAndHidesFourSecondsAfterShowing(float fadeOut)
    {
        var (move, text) = Banner(fadeOut);

        move.SceneObject.SetActive(true);
        var rect = move.GetComponent<RectTransform>()!;
        // movePos is an offset from the resting place: (100, -50) + (0, 200) starts the banner at
        // (100, 150).
        Assert.Equal(Home + new Vector2(0f, 200f), rect.AnchoredPosition);

        _scene.Host.RunFor(0.35);
        Assert.Equal(Home, rect.AnchoredPosition);
        _scene.Host.RunFor(3.1);
        Assert.True(move.SceneObject.ActiveSelf);
        // At 0.35 + 3.1 = 3.45 s a one-second fade begun 3 s after showing stands at 0.55; without
        // a fade the alpha stays 1.
        Assert.Equal(fadeOut > 0f ? 0.55f : 1f, text.Alpha, 0.1f);
        _scene.Host.RunFor(0.7);
        Assert.False(move.SceneObject.ActiveSelf);
        // Alpha is back at 1 once hidden, so the next showing does not start transparent.
        Assert.Equal(1f, text.Alpha);
    }

    [Fact]
    public void AnActionOnAHiddenBannerShowsItOnceAndItHidesAgainOnTime()
    {
        var (move, _) = Banner(1f);

        move.Action();
        _scene.Host.RunFor(3.9);
        Assert.True(move.SceneObject.ActiveSelf);
        // The checks at 3.9 s and 4.1 s bracket the hide at four seconds.
        _scene.Host.RunFor(0.2);
        Assert.False(move.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASlideInElementStaysWhereItArrives()
    {
        var (move, _) = Banner(0f);
        move.isHide = false;

        move.SceneObject.SetActive(true);
        _scene.Host.RunFor(5);

        Assert.True(move.SceneObject.ActiveSelf);
        Assert.Equal(Home, move.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    private (UIMove Move, Label Text) Banner(float fadeOut)
    {
        var band = UiKit.Panel(_scene.Canvas, "Banner", Color.white);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(600f, 100f), Home);
        var text = UiKit.Text(band.RectTransform, "Title", "Stage 1");
        var move = band.SceneObject.AddComponent<UIMove>();
        (move.time, move.movePos, move.isHide, move.fadeOuttime) = (0.3f, new Vector2(0f, 200f), true, fadeOut);
        // Left inactive so that the test's own showing starts the motion.
        band.SceneObject.SetActive(false);
        _scene.Host.RunFrames(1);
        return (move, text);
    }
}
