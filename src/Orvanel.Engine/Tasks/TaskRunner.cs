/*
 * Drives component tasks written as iterators of waits. Starting a task lists it and runs its
 * first step at once; each step ends by recording the next wait and when it was set. RunFixedStep
 * then resumes fixed-step waits and RunFrame the other kinds, both in list order. Stopping only
 * marks a task, so dead entries stay listed until the end of RunFrame.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tasks;

/// <summary>Resumes running tasks in the order they were started, each when its wait is over.</summary>
/// <remarks>An exception in a step is logged and ends only that task.</remarks>
public sealed class TaskRunner
{
    private readonly FrameClock _clock;
    // A handle run again is listed anew at the end, as a fresh task would be; its earlier entry is skipped by its run number.
    private readonly List<(TaskHandle Task, int Run)> _tasks = [];
    /// <summary>
    /// Steps run so far; a fixed-step wait stores this count and is over once it has grown.
    /// </summary>
    private long _fixedSteps;

    internal TaskRunner(FrameClock clock) => _clock = clock;

    public int RunningCount
    {
        get
        {
            var count = 0;
            foreach (var entry in _tasks)
                count += Live(entry) ? 1 : 0;
            return count;
        }
    }

    internal TaskHandle Start(Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Run(new TaskHandle(owner, routine));
    }

    internal TaskHandle Restart(TaskHandle task)
    {
        ArgumentNullException.ThrowIfNull(task);
        task.Stop();
        // The routine must support Reset after Dispose; the enumerator of a C# iterator method
        // throws NotSupportedException here, leaving the task stopped.
        task.Routine.Reset();
        task.Run++;
        task.IsRunning = true;
        return Run(task);
    }

    private TaskHandle Run(TaskHandle task)
    {
        var owner = task.Owner;
        // Counted before the check because Stop takes one off again, so a refused start nets zero.
        owner.runningTasks++;
        if (owner.destroyed || owner.owner is not { ActiveInHierarchy: true } || owner.owner.Scene is not { IsLoaded: true })
        {
            Log.Error($"{owner}: a task cannot start while the object is inactive.");
            task.Stop();
            return task;
        }
        // Listed before its first step, so tasks which that step starts come after it.
        _tasks.Add((task, task.Run));
        Step(task);
        return task;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var (task, _) in _tasks)
        {
            if (task.IsRunning && task.Owner == owner)
                task.Stop();
        }
    }

    /// <summary>Resumes tasks waiting for a fixed step; called after each fixed step's updates.</summary>
    internal void RunFixedStep()
    {
        _fixedSteps++;
        // Tasks started during the pass are appended beyond this count and have already had their
        // first step.
        var count = _tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var (task, run) = _tasks[i];
            if (task.IsRunning && task.Run == run && task.Current.Kind == WaitKind.FixedStep && task.SetOnFixedStep < _fixedSteps)
                Step(task);
        }
    }

    /// <summary>Resumes every task whose wait is over; called once a frame after Update.</summary>
    internal void RunFrame()
    {
        var frame = _clock.frameCount;
        var count = _tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var (task, run) = _tasks[i];
            // A wait set on frame 10 is first tested on frame 11, so even Seconds(0) lasts a
            // frame.
            if (task.IsRunning && task.Run == run && task.SetOnFrame < frame && IsOver(task))
                Step(task);
        }
        // Removed only after the loop, since step code can add entries and the indices must hold.
        _tasks.RemoveAll(static entry => !Live(entry));
    }

    /// <summary>
    /// After a restart raises Run from 0 to 1, the entry holding 0 is dead although the task runs.
    /// </summary>
    private static bool Live((TaskHandle Task, int Run) entry) => entry.Task.IsRunning && entry.Task.Run == entry.Run;

    private bool IsOver(TaskHandle task)
    {
        switch (task.Current.Kind)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.Seconds:
                return _clock.PreciseTime >= task.ResumeAt;
            case WaitKind.Realtime:
                return _clock.realtimeSinceStartup >= task.ResumeAt;
            case WaitKind.Until:
                try { return task.Current.Condition!(); }
                catch (Exception e)
                {
                    Log.Exception(e, $"{task.Owner} task condition");
                    task.Stop();
                    return false;
                }
            // Fixed-step waits are left to RunFixedStep.
            default:
                return false;
        }
    }

    private void Step(TaskHandle task)
    {
        bool more;
        try { more = task.Routine.MoveNext(); }
        catch (Exception e)
        {
            Log.Exception(e, $"{task.Owner} task");
            more = false;
        }
        // The step may have stopped its own task, which then needs no new wait.
        if (!task.IsRunning)
            return;
        if (!more)
        {
            task.Stop();
            return;
        }
        task.Current = task.Routine.Current;
        task.SetOnFrame = _clock.frameCount;
        task.SetOnFixedStep = _fixedSteps;
        // The deadline is fixed at the yield: Seconds(0.5) at game time 12 gives 12.5.
        task.ResumeAt = task.Current.Kind switch
        {
            WaitKind.Seconds => _clock.PreciseTime + task.Current.Duration,
            WaitKind.Realtime => _clock.realtimeSinceStartup + task.Current.Duration,
            _ => 0,
        };
    }
}
