/*
 * Runs an iterator as a task: TaskRunner checks IsDue and calls Advance, which steps the iterator
 * until it yields something to sleep on, ends or is stopped.
 */
using System.Collections;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Tasks;

/// <summary>A running task.</summary>
public sealed class TaskHandle
{
    private readonly Stack<IEnumerator> nested = new();
    private long sleptInFrame;
    private double wakeAt;

    internal TaskHandle(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    /// <summary>Set on a delayed invocation, which outlasts its owner going inactive.</summary>
    internal Action? InvokedMethod { get; init; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(GameTime time) => IsRunning && time.Frame > sleptInFrame && time.Now + GameTime.Tolerance >= wakeAt;

    internal void Advance()
    {
        var sleeps = false;
        try
        {
            sleeps = RunUntilItSleeps(Owner.World.Time);
        }
        finally
        {
            // Also reached when a step throws, so a failed task is not resumed.
            if (!sleeps)
                Stop();
        }
    }

    private bool RunUntilItSleeps(GameTime time)
    {
        while (IsRunning && nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nested.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The inner iterator starts in this same frame, and the outer one goes on once it
                // has ended.
                nested.Push(inner);
            }
            else
            {
                // A Wait of 0.5 at time 2.0 gives a wakeAt of 2.5. Yielding null gives 2.0, and
                // the frame number holds the task back until the next frame.
                sleptInFrame = time.Frame;
                wakeAt = time.Now + (steps.Current is Wait wait ? wait.Seconds : 0);
                return true;
            }
        }

        return false;
    }
}
