/*
 * Checks how component tasks are started, resumed and ended, using small iterator methods as task
 * bodies. StartTask runs a body up to its first wait before returning, and the host's frames of
 * 0.05 s then resume it when the yielded wait is over. The tests read progress from lists and
 * counters the bodies fill, and the outcome from IsRunning on the returned handles. Tasks are tied
 * to their owner's scene object: they end when it is deactivated or destroyed.
 */
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Tasks;

public sealed class TaskTests : SceneTest
{
    public TaskTests() : base(frameSeconds: 0.05) { }

    // time scale, seconds waited, real seconds run, whether the game-time wait is over, whether the real-time wait is
    public static TheoryData<float, float, double, bool, bool> WaitsUnderTimeScale => new()
    {
        { 1f, 1f, 0.9, false, false },
        { 1f, 1f, 1.05, true, true },
        { 2f, 1f, 0.55, true, false },
        { 0f, 1f, 5.0, false, true },
    };

    [Theory]
    [MemberData(nameof(WaitsUnderTimeScale))]
    public void GameTimeWaitsFollowTheTimeScaleAndRealTimeWaitsDoNot(float scale, float seconds, double run, bool gameDone, bool realDone)
    {
        var owner = Spawn("Owner");
        // Both waits run under the same scale. At scale 2, 0.55 s of real time is 1.1 s of game
        // time, so only the game-time wait of 1 s is over; at scale 0 game time stands still and
        // that wait cannot end.
        Time.timeScale = scale;
        var game = owner.StartTask(Once(Wait.Seconds(seconds)));
        var real = owner.StartTask(Once(Wait.Realtime(seconds)));
        Host.RunFor(run);

        Assert.Equal(gameDone, !game.IsRunning);
        Assert.Equal(realDone, !real.IsRunning);
    }

    [Fact]
    public void TaskRunsToItsFirstWaitAtOnceAndOneStepPerFrameAfter()
    {
        var owner = Spawn("Owner");
        var steps = new List<int>();
        owner.StartTask(Count(steps, 3));
        Assert.Equal([0], steps);
        Host.RunFrames(1);
        Assert.Equal([0, 1], steps);
        // More frames than the body needs: the first adds 2, the next ends the loop, and the rest
        // must add nothing.
        Host.RunFrames(5);
        Assert.Equal([0, 1, 2], steps);
    }

    [Fact]
    public void TasksEndWithTheirObjectDeactivatedOrDestroyedButNotWithADisabledComponent()
    {
        var hidden = Spawn("Hidden");
        var killed = Spawn("Killed");
        var disabled = Spawn("Disabled");
        var tasks = new[] { hidden, killed, disabled }.Select(c => c.StartTask(Forever())).ToArray();

        hidden.SceneObject.SetActive(false);
        SceneObjects.Destroy(killed.SceneObject);
        // Disabling the component leaves its object active, which is what keeps this third task
        // alive.
        disabled.Enabled = false;
        Host.RunFrames(2);

        Assert.Equal([false, false, true], tasks.Select(t => t.IsRunning));
        // Reactivating the object does not bring its task back; a caller has to start it again.
        hidden.SceneObject.SetActive(true);
        Host.RunFrames(1);
        Assert.False(tasks[0].IsRunning);
    }

    [Fact]
    public void OneThrowingTaskIsLoggedAndLeavesTheOthersRunning()
    {
        var owner = Spawn("Owner");
        var before = new List<int>();
        var after = new List<int>();
        // One counting task is queued before the broken one and one after it, so a throw that cut
        // the frame's remaining steps short would show in the second list.
        owner.StartTask(Count(before, 10));
        var broken = owner.StartTask(ThrowOnSecondStep());
        owner.StartTask(Count(after, 10));
        Host.RunFrames(4);

        Assert.False(broken.IsRunning);
        // One step at the start and one in each of the four frames makes five.
        Assert.Equal(5, before.Count);
        Assert.Equal(5, after.Count);
        Assert.Single(Host.Logged.Errors, e => e.Contains("task broke"));
    }

    [Fact]
    public void StoppedByHandleOrAllAtOnce()
    {
        var owner = Spawn("Owner");
        var first = owner.StartTask(Forever());
        var second = owner.StartTask(Forever());
        var third = owner.StartTask(Forever());
        owner.StopTask(first);
        Host.RunFrames(1);
        Assert.Equal([false, true, true], new[] { first, second, third }.Select(t => t.IsRunning));

        owner.StopAllTasks();
        // Two tasks were left after the first stop, and the count drops to zero without another
        // frame being run.
        Assert.Equal(0, Host.Loop.Tasks.RunningCount);
    }

    [Fact]
    public void UntilAndFixedStepWaitsResumeWhenTheirMomentComes()
    {
        var owner = Spawn("Owner");
        var open = false;
        var until = owner.StartTask(Once(Wait.Until(() => open)));
        var fixedSteps = 0;
        owner.StartTask(CountFixedSteps(() => fixedSteps++));
        Host.RunFrames(3);
        // Three frames pass with the condition false, so the wait is checked again later rather
        // than once at the start.
        Assert.True(until.IsRunning);

        open = true;
        Host.RunFrames(1);
        Assert.False(until.IsRunning);
        // 0.2 s of 0.05 s frames hold ten 0.02 s fixed steps.
        Assert.Equal(10, fixedSteps);
    }

    private static IEnumerable<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> Count(List<int> steps, int total)
    {
        for (var i = 0; i < total; i++)
        {
            steps.Add(i);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first step succeeds, so the exception comes out of the frame loop and not out of
    /// StartTask.
    /// </summary>
    private static IEnumerable<Wait> ThrowOnSecondStep()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("task broke");
    }

    private static IEnumerable<Wait> CountFixedSteps(Action onStep)
    {
        while (true)
        {
            // Waits before counting, so starting the task adds nothing and the count equals the
            // fixed steps that have passed.
            yield return Wait.FixedStep;
            onStep();
        }
    }
}
