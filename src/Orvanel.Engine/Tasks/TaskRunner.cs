using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tasks;

/// <summary>Resumes running tasks in the order they were started, each when its wait is over.</summary>
/// <remarks>An exception in a step is logged and ends only that task.</remarks>
public sealed class TaskRunner
{
    private readonly FrameClock _clock;
    private readonly List<TaskHandle> _tasks = [];
    private long _fixedSteps;

    internal TaskRunner(FrameClock clock) => _clock = clock;

    public int RunningCount
    {
        get
        {
            var count = 0;
            foreach (var task in _tasks)
                count += task.IsRunning ? 1 : 0;
            return count;
        }
    }

    internal TaskHandle Start(Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var task = new TaskHandle(owner, routine);
        owner.runningTasks++;
        if (owner.destroyed || owner.owner is not { ActiveInHierarchy: true } || owner.owner.Scene is not { IsLoaded: true })
        {
            Log.Error($"{owner}: a task cannot start while the object is inactive.");
            task.Stop();
            return task;
        }
        _tasks.Add(task);
        Step(task);
        return task;
    }

    internal void StopAllOf(Component owner)
    {
        foreach (var task in _tasks)
        {
            if (task.IsRunning && task.Owner == owner)
                task.Stop();
        }
    }

    /// <summary>Resumes tasks waiting for a fixed step; called after each fixed step's updates.</summary>
    internal void RunFixedStep()
    {
        _fixedSteps++;
        var count = _tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = _tasks[i];
            if (task.IsRunning && task.Current.Kind == WaitKind.FixedStep && task.SetOnFixedStep < _fixedSteps)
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
            var task = _tasks[i];
            if (task.IsRunning && task.SetOnFrame < frame && IsOver(task))
                Step(task);
        }
        _tasks.RemoveAll(static t => !t.IsRunning);
    }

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
        task.ResumeAt = task.Current.Kind switch
        {
            WaitKind.Seconds => _clock.PreciseTime + task.Current.Duration,
            WaitKind.Realtime => _clock.realtimeSinceStartup + task.Current.Duration,
            _ => 0,
        };
    }
}
