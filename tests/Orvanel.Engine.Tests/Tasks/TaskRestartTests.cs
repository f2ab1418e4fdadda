/*
 * Checks that a finished, running or stopped task can be started over through its existing handle.
 * Steps is a hand-written enumerator that writes its steps, its end and an early disposal into the
 * shared log, so one joined string shows both what ran and in which order. A task takes its first
 * step inside StartTask or RestartTask itself and one more in each later frame. Compiler-generated
 * iterators throw on Reset, which is why the tests bring their own enumerator.
 */
using System.Collections;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Tasks;

public sealed class TaskRestartTests : SceneTest
{
    private readonly List<string> _log = [];

    public TaskRestartTests() : base(frameSeconds: 0.05) { }

    [Fact]
    public void ARestartedTaskRunsAgainFromItsStartInTheSameHandle()
    {
        var owner = Spawn("Owner");
        var routine = new Steps("a", 2, _log);
        var handle = owner.StartTask(routine);
        // Step a0 ran in StartTask, so the three frames give a1, then the end, then nothing.
        Host.RunFrames(3);
        Assert.False(handle.IsRunning);

        var again = owner.RestartTask(handle);
        Host.RunFrames(3);

        Assert.Same(handle, again);
        Assert.Equal("a0 a1 end a0 a1 end", string.Join(' ', _log));
        Assert.Equal(0, Host.Loop.Tasks.RunningCount);
    }

    [Fact]
    public void RestartingARunningTaskEndsTheOldRunAndStepsTheNewOneOnceAFrameAfterTheTasksBeforeIt()
    {
        var owner = Spawn("Owner");
        var first = owner.StartTask(new Steps("a", 5, _log));
        owner.StartTask(new Steps("b", 5, _log));
        Host.RunFrames(1);
        // Drops a0 b0 a1 b1, so that the log below begins with the restart.
        _log.Clear();

        owner.RestartTask(first);
        Host.RunFrames(2);

        // The old run is disposed, the new one starts at once, and the earlier place in the queue is not stepped as well.
        Assert.Equal("a:disposed a0 b2 a1 b3 a2", string.Join(' ', _log));
        Assert.Equal(2, Host.Loop.Tasks.RunningCount);
    }

    [Fact]
    public void AStoppedTaskRestartedInTheSameFrameIsSteppedOnce()
    {
        var owner = Spawn("Owner");
        var handle = owner.StartTask(new Steps("a", 5, _log));
        owner.StopAllTasks();
        owner.RestartTask(handle);
        Host.RunFrames(2);

        // If the stopped entry and the restarted one were both still queued, a frame would log two
        // steps. The two frames give just a1 and a2.
        Assert.Equal("a0 a:disposed a0 a1 a2", string.Join(' ', _log));
    }

    [Fact]
    public void OnlyItsOwnerRestartsATask()
    {
        var owner = Spawn("Owner");
        var other = Spawn("Other");
        var handle = owner.StartTask(new Steps("a", 1, _log));

        Assert.Throws<ArgumentException>(() => other.RestartTask(handle));
    }

    // Steps once a frame, logging each step, and can be run again from its start.
    private sealed class Steps(string name, int count, List<string> log) : IEnumerator<Wait>
    {
        private int _step;
        private bool _running = true;

        public Wait Current => Wait.NextFrame;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The end takes a call of its own: with a count of 2 the calls log a0, a1 and then
            // end.
            if (_step == count)
            {
                log.Add("end");
                return false;
            }
            log.Add($"{name}{_step++}");
            return true;
        }

        /// <summary>
        /// Restores the running flag along with the step, since Dispose may have cleared it and the
        /// next run must be able to log its own disposal.
        /// </summary>
        public void Reset() => (_step, _running) = (0, true);

        public void Dispose()
        {
            // Logs only a run cut short. A run that has made all its steps stays silent, and so
            // does a second Dispose, because the flag is cleared below.
            if (_running && _step < count)
                log.Add($"{name}:disposed");
            _running = false;
        }
    }
}
