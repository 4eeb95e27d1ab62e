using System.Collections;
using Nightjar.Engine.Tasks;

namespace Nightjar.Engine.Scene;

/// <summary>Code attached to a node. The engine calls the <c>On…</c> methods; a fault in one is logged and the frame goes on.</summary>
public abstract class Behaviour : ISceneObject
{
    private Node? node;
    private bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The node as an element, for behaviours that live on the canvas.</summary>
    public Element Element => (Element)Node;

    public World World => Node.World;

    public bool IsDestroyed => Node.IsDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Enabled on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs the first step now and one more each frame. A step may yield <see cref="Wait"/> or another task to wait for it.
    /// The task stops when the node goes inactive, and does not start on an inactive one.
    /// </summary>
    public TaskHandle StartTask(IEnumerator steps) => World.Tasks.Start(this, steps);

    /// <summary>Calls a method after some seconds of game time, even if the node is inactive by then.</summary>
    public void InvokeLater(Action method, float seconds) => World.Tasks.InvokeLater(this, method, seconds);

    /// <summary>Cancels every call of that method that <see cref="InvokeLater"/> still has waiting.</summary>
    public void CancelInvoke(Action method) => World.Tasks.CancelInvoke(this, method);

    internal void AttachTo(Node owner)
    {
        node = owner;
        RefreshState();
    }

    internal void RefreshState()
    {
        if (node is null)
            return;

        if (!node.ActiveInHierarchy)
        {
            World.Tasks.StopAll(this);
        }
        else if (!created)
        {
            created = true;
            World.Journal.Guard(OnCreated);
        }

        if (IsLive == (Enabled && node.ActiveInHierarchy))
            return;
        IsLive = !IsLive;
        World.NoteSceneChange();
        if (IsLive)
            World.Lifecycle.Enlist(this);
        World.Journal.Guard(IsLive ? OnEnabled : OnDisabled);
    }

    internal void NotifyDestroyed()
    {
        if (created)
            World.Journal.Guard(OnDestroyed);
    }

    /// <summary>When a template has been copied and all its values are set, active or not, in template order.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Once, at the moment the node is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, just before its first frame, so whoever made the node has finished setting it up.</summary>
    protected internal virtual void OnFirstEnabled() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's animations and tasks.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>With true when the game goes to the background, with false when it comes back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}
