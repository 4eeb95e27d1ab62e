namespace Nightjar.Game.Core.Events;

/// <summary>Runs actions later, from an object that lasts the whole run.</summary>
public abstract class DelayService : Behaviour
{
    private readonly Dictionary<string, TaskHandle> m_Coroutines = [];

    /// <summary>Runs the action after that many seconds of game time, and no sooner than the next frame.</summary>
    public void DelayStart(float Time, Action Action) => StartTask(Delay(Time, Action));

    /// <summary>Runs the action on the next frame, whatever the count.</summary>
    public void DelayStart(int Frame, Action Action) => StartTask(Delay(Frame, Action));

    public IEnumerator Delay(float Time, Action Action)
    {
        yield return new Wait(Time);
        Action();
    }

    public IEnumerator Delay(int Frame, Action Action) => Delay(0f, Action);

    /// <summary>Starts a task under a name, stopping the one that had the name.</summary>
    public void AddCoroutine(string name, IEnumerator task)
    {
        RemoveCoroutine(name);
        m_Coroutines[name] = StartTask(task);
    }

    public void RemoveCoroutine(string name)
    {
        if (m_Coroutines.Remove(name, out var task))
            task.Stop();
    }
}
