/*
 * Holds the running tasks and resumes those that are due. Start and InvokeLater run a new task
 * straight away up to its first sleep, and Step carries it on from there. Stopping just marks a
 * task; Step removes the marked ones after its loop, so tasks may start or stop others while it
 * runs.
 */
using System.Collections;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Tasks;

/// <summary>Steps every task once a frame, in the order they were started.</summary>
internal sealed class TaskRunner(GameTime time, Journal journal)
{
    private readonly List<TaskHandle> tasks = [];

    public TaskHandle Start(Behaviour owner, IEnumerator steps)
    {
        var task = new TaskHandle(owner, steps);
        // For an inactive owner the caller gets a handle that has already stopped, and no step
        // runs.
        if (owner.Node.ActiveInHierarchy)
            Begin(task);
        else
            task.Stop();
        return task;
    }

    public void InvokeLater(Behaviour owner, Action method, float seconds)
    {
        Begin(new TaskHandle(owner, WaitThenCall()) { InvokedMethod = method });

        IEnumerator WaitThenCall()
        {
            yield return new Wait(seconds);
            method();
        }
    }

    public void CancelInvoke(Behaviour owner, Action method) => Stop(owner, method);

    /// <summary>
    /// Null matches tasks without an invoked method, so delayed invocations carry on.
    /// </summary>
    public void StopAll(Behaviour owner) => Stop(owner, invokedMethod: null);

    public void Step()
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            var task = tasks[i];
            if (task.Owner.IsDestroyed)
                task.Stop();
            else if (task.IsDue(time))
                Advance(task);
        }

        tasks.RemoveAll(static task => !task.IsRunning);
    }

    private void Begin(TaskHandle task)
    {
        tasks.Add(task);
        Advance(task);
    }

    private void Advance(TaskHandle task) => journal.Guard(task, static task => task.Advance());

    private void Stop(Behaviour owner, Action? invokedMethod)
    {
        foreach (var task in tasks)
        {
            // Delegates compare by target and method, so a newly made delegate for the same method
            // still matches.
            if (task.Owner == owner && task.InvokedMethod == invokedMethod)
                task.Stop();
        }
    }
}
