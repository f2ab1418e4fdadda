/*
 * Pins the order in which the engine calls a component's lifecycle methods, and which calls reach
 * inactive or disabled ones. Recorder components append entries such as "A.Awake" to the shared
 * Calls list, RunFrames drives the host by hand, and the tests compare the list with the expected
 * sequence. Tests that care only about later calls run one frame and clear Calls first, so wake-up
 * entries don't mix in. With frames of 0.02 seconds, the expected lists hold one FixedUpdate per
 * frame.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

public sealed class LifecycleTests : SceneTest
{
    public LifecycleTests() : base(frameSeconds: 0.02) { }

    [Fact]
    public void SceneWakesInCreationOrderThenStartsBeforeTheFirstUpdate()
    {
        Host.Loop.Scenes.Register("Built", scene =>
        {
            var first = scene.CreateObject("A").AddComponent<Recorder>();
            first.Calls = Calls;
            var second = scene.CreateObject("B").AddComponent<Recorder>();
            second.Calls = Calls;
            // Added to A after B exists: creation order, not hierarchy order, decides.
            var child = first.SceneObject.CreateChild("A1").AddComponent<Recorder>();
            child.Calls = Calls;
            // Nothing wakes while the builder is still running, which is what gives it time to set
            // Calls on the recorders after adding them.
            Assert.Empty(Calls);
        });
        Host.Loop.Scenes.LoadScene("Built");
        Host.RunFrames(1);

        Assert.Equal(
            [
                "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A1.Awake", "A1.OnEnable",
                "A.Start", "B.Start", "A1.Start",
                "A.FixedUpdate", "B.FixedUpdate", "A1.FixedUpdate",
                "A.Update", "B.Update", "A1.Update",
                "A.LateUpdate", "B.LateUpdate", "A1.LateUpdate",
            ],
            Calls);
    }

    [Fact]
    public void SceneDataSetAfterAddComponentIsThereInAwake()
    {
        string? seen = null;
        Host.Loop.Scenes.Register("Data", scene =>
        {
            var probe = scene.CreateObject("Probe").AddComponent<AwakeProbe>();
            probe.Data = "set by the builder";
            probe.Seen = value => seen = value;
        });
        // No frame runs here: LoadScene itself builds and wakes the scene before it returns. Had
        // Awake run inside AddComponent, Seen would still have been null and the variable would
        // stay null.
        Host.Loop.Scenes.LoadScene("Data");
        Assert.Equal("set by the builder", seen);
    }

    [Fact]
    public void InactiveObjectGetsNoCallsUntilActivated()
    {
        var parent = Scene.CreateObject("Parent");
        parent.SetActive(false);
        // Only the parent is inactive, yet the child does not even get Awake; waking waits until
        // the whole chain above it is active.
        Spawn("Child", parent);
        Host.RunFrames(3);
        Assert.Empty(Calls);

        parent.SetActive(true);
        Host.RunFrames(1);
        Assert.Equal(["Child.Awake", "Child.OnEnable", "Child.Start", "Child.FixedUpdate", "Child.Update", "Child.LateUpdate"], Calls);
    }

    [Fact]
    public void DeactivatingSendsOnDisableAndReactivatingWakesNothingTwice()
    {
        var unit = Spawn("Unit");
        Host.RunFrames(1);
        Calls.Clear();

        unit.SceneObject.SetActive(false);
        Host.RunFrames(2);
        unit.SceneObject.SetActive(true);
        Host.RunFrames(1);

        // Awake and Start belong to the first activation only, so the return brings just OnEnable
        // and the updates. The two inactive frames add nothing.
        Assert.Equal(["Unit.OnDisable", "Unit.OnEnable", "Unit.FixedUpdate", "Unit.Update", "Unit.LateUpdate"], Calls);
    }

    [Fact]
    public void DisabledComponentIsSkippedButItsObjectStaysActive()
    {
        var unit = Spawn("Unit");
        Host.RunFrames(1);
        Calls.Clear();
        unit.Enabled = false;
        Host.RunFrames(2);
        Assert.Equal(["Unit.OnDisable"], Calls);
        Assert.True(unit.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ComponentAddedAtRunTimeWakesAtOnceAndStartsNextFrame()
    {
        Host.RunFrames(1);
        Spawn("Late");
        Assert.Equal(["Late.Awake", "Late.OnEnable"], Calls);
        Host.RunFrames(1);
        Assert.Equal("Late.Start", Calls[2]);
    }

    [Fact]
    public void ThrowingUpdateIsLoggedAndEveryOtherComponentRunsOn()
    {
        // Broken is created before Healthy and so updates first; an exception that escaped its
        // Update would keep Healthy from running.
        var broken = Spawn("Broken");
        broken.OnUpdate = () => throw new InvalidOperationException("boom");
        Spawn("Healthy");
        Host.RunFrames(2);

        Assert.Equal(2, CallsOf("Healthy").Count(c => c == "Healthy.Update"));
        Assert.Equal(2, CallsOf("Broken").Count(c => c == "Broken.LateUpdate"));
        // One error per frame shows that the component is not switched off after its first throw.
        Assert.Equal(2, Host.Logged.Errors.Count(e => e.Contains("boom")));
    }

    [Fact]
    public void PauseAndQuitReachActiveComponents()
    {
        Spawn("Unit");
        var sleeping = Scene.CreateObject("Sleeping");
        sleeping.SetActive(false);
        Spawn("Hidden", sleeping);
        Host.RunFrames(1);
        Calls.Clear();

        Host.SetPaused(true);
        Host.SetPaused(false);
        Assert.True(Host.RequestQuit());

        Assert.Equal(["Unit.OnApplicationPause(True)", "Unit.OnApplicationPause(False)", "Unit.OnApplicationQuit"], Calls);
    }

    [Fact]
    public void QuitHandlerCanRefuseUntilItIsReady()
    {
        Spawn("Unit");
        var ready = false;
        Application.wantsToQuit += () => ready;

        // The close button is only noticed while a frame runs, hence the RunFrames call;
        // Application.Quit below takes effect without one.
        Host.Headless.PressCloseButton();
        Host.RunFrames(1);
        Assert.False(Host.HasQuit);
        Assert.DoesNotContain("Unit.OnApplicationQuit", Calls);

        // Becoming ready does not revive the refused request, so the test asks to quit again.
        ready = true;
        Application.Quit();
        Assert.True(Host.HasQuit);
        Assert.Contains("Unit.OnApplicationQuit", Calls);
    }

    private sealed class AwakeProbe : Component
    {
        public string Data = "";
        public Action<string>? Seen;

        protected internal override void Awake() => Seen?.Invoke(Data);
    }
}
