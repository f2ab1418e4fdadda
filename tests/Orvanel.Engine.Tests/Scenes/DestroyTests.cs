/*
 * Pins down when objects and components stop being alive: at the end of the frame, after a delay,
 * or at once. Spawned Recorder components write their callbacks to the shared Calls list, which
 * the first test compares as an exact sequence. IsAlive is the common check, and it works on scene
 * objects, on components and on null.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

public sealed class DestroyTests : SceneTest
{
    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var victim = Spawn("Victim");
        var child = Spawn("Child", victim.SceneObject);
        var killer = Spawn("Killer");
        Host.RunFrames(1);
        // Drops the calls from creation and the first frame, so the sequence below holds those of
        // the next frame alone.
        Calls.Clear();
        var aliveAfterCall = false;
        killer.OnUpdate = () =>
        {
            SceneObjects.Destroy(victim.SceneObject);
            // Read inside the callback, because after the frame the victim is gone. The callback
            // runs again in the later frame and overwrites this value, so it is asserted before
            // that.
            aliveAfterCall = victim.SceneObject.IsAlive();
        };
        Host.RunFrames(1);

        Assert.True(aliveAfterCall);
        Assert.False(victim.SceneObject.IsAlive());
        Assert.False(child.IsAlive());
        // The victim still finishes its frame, then goes down children first.
        Assert.Equal(
            ["Victim.Update", "Child.Update", "Killer.Update", "Victim.LateUpdate", "Child.LateUpdate", "Killer.LateUpdate",
             "Child.OnDisable", "Child.OnDestroy", "Victim.OnDisable", "Victim.OnDestroy"],
            Calls.Where(c => !c.EndsWith("FixedUpdate", StringComparison.Ordinal)));
        Assert.DoesNotContain(Scene.RootObjects, o => o.Name == "Victim");
        Host.RunFrames(1);
        // The last two calls come from the killer, so neither destroyed object was updated in the
        // new frame.
        Assert.Equal(["Killer.Update", "Killer.LateUpdate"], Calls.TakeLast(2));
    }

    [Fact]
    public void DelayedDestroyWaitsForGameTime()
    {
        var target = Spawn("Target");
        SceneObjects.Destroy(target.SceneObject, 0.5f);
        // Stops at 0.45 seconds, just short of the delay; the next run takes the time to 0.55,
        // past it.
        Host.RunFor(0.45);
        Assert.True(target.IsAlive());
        Host.RunFor(0.1);
        Assert.False(target.IsAlive());
    }

    [Fact]
    public void DestroyedComponentLeavesItsObjectRunning()
    {
        var keeper = Spawn("Keeper");
        // A second component of the same type, so destroying it must remove this very instance and
        // not the first match.
        var extra = keeper.SceneObject.AddComponent<Recorder>();
        SceneObjects.Destroy(extra);
        Host.RunFrames(1);

        Assert.False(extra.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.Same(keeper, Assert.Single(keeper.SceneObject.Components));
    }

    [Fact]
    public void NullAndDestroyedBothReadAsGone()
    {
        SceneObject? none = null;
        var gone = Scene.CreateObject("Gone");
        // Takes effect without a frame being run, unlike Destroy.
        SceneObjects.DestroyImmediate(gone);

        // The call on null works because IsAlive is an extension method, so callers need no null
        // check of their own.
        Assert.False(none.IsAlive());
        Assert.False(gone.IsAlive());
        Assert.False(gone.ActiveInHierarchy);
    }
}
