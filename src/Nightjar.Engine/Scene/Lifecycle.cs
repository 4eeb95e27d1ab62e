/*
 * Takes behaviours through their first start, the calls of each frame and their removal. Enlist
 * adds a behaviour to the live list and, until it has started, to a queue that is emptied before
 * each broadcast and again in EndFrame. Nodes to be destroyed wait in a second queue until
 * EndFrame, which then drops behaviours that are no longer live.
 */
using Nightjar.Engine.Diagnostics;

namespace Nightjar.Engine.Scene;

/// <summary>Keeps the live behaviours in the order they were enabled, and the changes queued during a frame.</summary>
internal sealed class Lifecycle(Journal journal)
{
    private readonly List<Behaviour> live = [];
    private readonly Queue<Behaviour> starting = new();
    private readonly Queue<Node> doomed = new();

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            starting.Enqueue(behaviour);
        if (!behaviour.IsListed)
            live.Add(behaviour);
        behaviour.IsListed = true;
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void Broadcast(Action<Behaviour> call)
    {
        StartWaiting();
        // The count is taken first, so a behaviour enlisted by one of these calls waits for the
        // next broadcast.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i] is { IsLive: true, HasStarted: true } behaviour)
                journal.Guard(behaviour, call);
        }
    }

    public void EndFrame()
    {
        // Nothing is drawn before it has set itself up.
        StartWaiting();
        while (doomed.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                node.DestroyNow();
        }

        live.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsLive));
    }

    private void StartWaiting()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            if (behaviour is not { IsLive: true, HasStarted: false })
                continue;
            // Set before the call, so a second entry for the same behaviour in the queue is passed
            // over.
            behaviour.HasStarted = true;
            journal.Guard(behaviour.OnFirstEnabled);
        }
    }
}
