/*
 * Checks the ways a tween can end before its time: killed by target, by id or all at once, with
 * its object or component destroyed, or by an exception in its own code. A tween that is cut off
 * keeps the value it last set and fires OnKill but not OnComplete. Tests place other tweens beside
 * the affected ones and check that these carry on. The callbacks write to Events, and the host's
 * error log shows whether an ending was quiet.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

public sealed class TweenKillTests : TweenTest
{
    private static readonly Vector3 Right = new(10f, 0f, 0f);

    [Fact]
    public void KillByTargetStopsOnlyThatTargetsTweensAndFiresNoOnComplete()
    {
        var killed = Box("Killed");
        var spared = Box("Spared");
        killed.DoLocalMove(Right, 1f).OnComplete(Note("killed.move"));
        killed.DoScale(2f, 1f).OnComplete(Note("killed.scale"));
        spared.DoLocalMove(Right, 1f).OnComplete(Note("spared.move"));
        RunSeconds(0.5);

        Assert.Equal(2, Tween.Kill(killed));
        RunSeconds(1);
        // Halfway through the move to 10 and the scale from 1 to 2, the values stay at 5 and 1.5.
        Assert.Equal(5f, killed.LocalPosition.X, 1e-5);
        Assert.Equal(1.5f, killed.LocalScale.X, 1e-5);
        Assert.Equal(Right, spared.LocalPosition);
        Assert.Equal(["spared.move"], Events);
    }

    [Fact]
    public void KillingASceneObjectStopsTweensOnItsTransformAndItsComponents()
    {
        var panel = Scene.CreateObject("Panel");
        var fader = panel.AddComponent<Fader>();
        panel.Transform.DoScale(2f, 1f);
        fader.DoFade(0f, 1f);
        var counter = 0f;
        Tween.To(() => counter, v => counter = v, 100f, 1f).SetId("gold counter");
        Box("Other").DoScale(2f, 1f);

        // Counts the scale on the object's transform and the fade on its component. The counter
        // tween has no such target and is reached only by its id.
        Assert.Equal(2, Tween.Kill(panel));
        Assert.Equal(1, Tween.Kill("gold counter"));
        RunSeconds(0.5);
        // Both kills came before any frame ran, so the alpha and the counter still have their
        // starting values.
        Assert.Equal(1f, fader.Alpha);
        Assert.Equal(0f, counter);
        Assert.Equal(1, Host.Loop.Tweens.ActiveCount);

        Tween.KillAll();
        // Runs one frame after KillAll before the count is read.
        RunSeconds(0.125);
        Assert.Equal(0, Host.Loop.Tweens.ActiveCount);
    }

    [Fact]
    public void TweenOnADestroyedObjectOrComponentEndsQuietly()
    {
        var box = Box("Box");
        var fader = Scene.CreateObject("Label").AddComponent<Fader>();
        var move = box.DoLocalMove(Right, 1f).OnComplete(Note("move.complete")).OnKill(Note("move.kill"));
        var fade = fader.DoFade(0f, 1f).OnComplete(Note("fade.complete")).OnKill(Note("fade.kill"));
        RunSeconds(0.25);
        SceneObjects.Destroy(box.SceneObject);
        SceneObjects.Destroy(fader);
        RunSeconds(1);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        // Destroy takes effect at the end of the next frame, which still moves the box one step.
        Assert.Equal(3.75f, box.LocalPosition.X, 1e-5);
        // Destruction counts as a kill and not as a completion.
        Assert.Equal(["move.kill", "fade.kill"], Events);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void TweenWhoseCallbackOrSetterThrowsIsLoggedAndEndedWhileTheOthersComplete()
    {
        float before = 0f, after = 0f;
        Tween.To(() => before, v => before = v, 1f, 1f).OnComplete(Note("before"));
        // Throws in OnComplete, and its OnKill must fire all the same.
        Tween.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() => throw new InvalidOperationException("reward pop broke")).OnKill(Note("broken.kill"));
        // The value passes 0.5 in the fifth frame, at 0.625, so this tween is already over when
        // the run of 0.75 s ends.
        var badSetter = Tween.To(() => 0f, v => { if (v > 0.5f) throw new InvalidOperationException("setter broke"); }, 1f, 1f);
        Tween.To(() => after, v => after = v, 1f, 1f).OnComplete(Note("after"));
        RunSeconds(0.75);
        Assert.False(badSetter.IsActive);

        RunSeconds(1);
        // All three entries come from the frame that reaches 1 s, in creation order; the exception
        // in the middle one must not keep the last tween from completing.
        Assert.Equal(["before", "broken.kill", "after"], Events);
        Assert.Equal((1f, 1f), (before, after));
        Assert.Single(Host.Logged.Errors, e => e.Contains("reward pop broke"));
        Assert.Single(Host.Logged.Errors, e => e.Contains("setter broke"));
    }
}
