using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tasks;

/// <summary>A running task: a component's iterator resumed by the loop after each of its waits.</summary>
public sealed class TaskHandle
{
    internal TaskHandle(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Component Owner { get; }

    internal IEnumerator<Wait> Routine { get; }

    internal Wait Current;
    internal double ResumeAt;
    internal int SetOnFrame;
    internal long SetOnFixedStep;

    // Counts the times the handle was started again, so the runner can tell its current run from an earlier one.
    internal int Run;

    public bool IsRunning { get; internal set; } = true;

    /// <summary>Ends the task; it is not resumed again. Stopping a finished task does nothing.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.runningTasks--;
        try { Routine.Dispose(); }
        catch (Exception e) { Diagnostics.Log.Exception(e, $"{Owner} stopping a task"); }
    }
}
