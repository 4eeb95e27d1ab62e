using Nightjar.Engine.Geometry;

namespace Nightjar.Engine.Scene;

/// <summary>An object of the scene: a name, behaviours and children. One with a rectangle is an <see cref="Element"/>.</summary>
public class Node : ISceneObject
{
    private readonly List<Behaviour> behaviours = [];

    private protected Node(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, and it is part of the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Element> Children => ChildList;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The area that children anchor to, around the pivot. A node without a rectangle offers the whole canvas.</summary>
    public virtual Rect Rect => World.Canvas.Rect;

    public virtual Matrix3x2 LocalToCanvas => Matrix3x2.Identity;

    internal List<Element> ChildList { get; } = [];

    private protected virtual bool IsParentActive => true;

    /// <summary>Makes a node that stands outside the canvas and lasts the whole run, to carry services.</summary>
    public static Node CreateRoot(World world, string name) => new(world, name) { Active = true };

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>The first behaviour of that type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>The element at a path of child names separated by "/", or null.</summary>
    public Element? Find(string path)
    {
        Element? found = null;
        foreach (var name in path.Split('/'))
        {
            found = (found ?? this).ChildList.Find(child => child.Name == name);
            if (found is null)
                break;
        }

        return found;
    }

    public Element Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>This node and everything below it, in drawing order.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.ChildList.ForEach(Collect);
        }
    }

    /// <summary>Destroys this node and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    internal virtual void DestroyNow()
    {
        var nodes = SelfAndDescendants();
        Active = false;
        nodes.ForEach(node => node.IsDestroyed = true);
        nodes.ForEach(node => node.behaviours.ForEach(behaviour => behaviour.NotifyDestroyed()));
    }

    private protected void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        World.NoteSceneChange();

        // All flags settle before anyone is told, because a behaviour may switch objects again in its answer.
        var nodes = SelfAndDescendants();
        nodes.ForEach(static node => node.ActiveInHierarchy = node.ShouldBeActive);
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.behaviours.Count; i++)
                node.behaviours[i].RefreshState();
        }
    }

    private bool ShouldBeActive => Active && IsParentActive && !IsDestroyed;
}
