/*
 * Exercises the screen functions that UIMessage offers: showing, hiding, and fading a CanvasGroup
 * with or without an object tied to it. The layer itself is the subject of the show and hide
 * tests, while the fade tests build a separate group on the canvas through Group(). Values are
 * read right after a call and again after the host has advanced, which separates what happens at
 * once from what takes a frame or a duration.
 */
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>The screen layer's shows, hides and fades run on the headless host's real-time clock.</summary>
public sealed class ScreenFadeTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private UIMessage Layer => _scene.Layer;

    private CanvasGroup LayerGroup => Layer.GetComponent<CanvasGroup>()!;

    [Fact]
    public void AFadedShowIsTransparentForOneFrameThenOpaqueAndAFadedHideDeactivatesTheLayer()
    {
        // The layer takes input from the moment of the call, while still transparent. One frame
        // then brings it to full alpha, so the 0.3 passed here does not stretch the change over
        // 0.3 s.
        Layer._Show(0.3f);
        Assert.Equal((0f, true, true), (LayerGroup.Alpha, LayerGroup.Interactable, LayerGroup.BlocksRaycasts));
        _scene.Host.RunFrames(1);
        Assert.Equal(1f, LayerGroup.Alpha);

        Layer._Hide(0.3f);
        // The hide likewise changes nothing until the next frame, which sets the alpha to 0 and
        // deactivates the object together.
        Assert.Equal(1f, LayerGroup.Alpha);
        _scene.Host.RunFrames(1);
        Assert.Equal((0f, false), (LayerGroup.Alpha, Layer.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AnInstantHideAndShowSetTheAlphaAndTheObjectAtOnce()
    {
        Layer._Hide(true, 0f);
        Assert.Equal((0f, false), (LayerGroup.Alpha, Layer.SceneObject.ActiveSelf));

        // The object is activated by hand before the show, so the check below covers the alpha and
        // that the object stays active.
        Layer.SceneObject.SetActive(true);
        Layer._Show(true, 0f);
        Assert.Equal((1f, true), (LayerGroup.Alpha, Layer.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AFadeFollowsRealTimeWhileTheGameIsPausedAndAFadeOutDeactivatesItsObject()
    {
        var (group, obj) = Group();
        obj.SetActive(false);
        Time.timeScale = 0f;

        Layer.FadeIn(group, 0.5f, obj);
        Assert.True(obj.ActiveSelf);
        _scene.Host.RunFor(0.25);
        // Half of the 0.5 s fade gives an alpha near 0.5. The range leaves room for the size of a
        // frame step.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        _scene.Host.RunFor(0.3);
        Assert.Equal(1f, group.Alpha);

        // The object passed along is switched off when the fade-out ends, just as FadeIn switched
        // it on at its start.
        Layer.FadeOut(group, 0.5f, obj);
        _scene.Host.RunFor(0.6);
        Assert.Equal((0f, false), (group.Alpha, obj.ActiveSelf));
    }

    [Fact]
    public void AFadeWithoutAnObjectLeavesEveryObjectActive()
    {
        var (group, obj) = Group();

        // Runs from 0.8 to 0 in 0.2 s. No object is handed over, so reaching 0 leaves the group's
        // own object active.
        Layer.Fade(group, 0.2f, 0.8f, 0f);
        _scene.Host.RunFor(0.3);

        Assert.Equal((0f, true), (group.Alpha, obj.ActiveSelf));
    }

    /// <summary>
    /// A wait of zero yields no step at all, so a routine that waits on it goes on without losing a
    /// frame.
    /// </summary>
    [Fact]
    public void ARealTimeWaitOfNothingEndsAtItsFirstStep() => Assert.Empty(UIScreen.WaitForRealSeconds(0f));

    private (CanvasGroup, SceneObject) Group()
    {
        var obj = RectTransform.Create("Faded", _scene.Canvas.SceneObject).SceneObject;
        return (obj.AddComponent<CanvasGroup>(), obj);
    }
}
