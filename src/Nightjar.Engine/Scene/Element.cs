using Nightjar.Engine.Geometry;
using Nightjar.Engine.Templates;

namespace Nightjar.Engine.Scene;

/// <summary>A node with a rectangle anchored in its parent's. It comes to life when it is given a parent in the scene.</summary>
public sealed class Element(World world, string name) : Node(world, name)
{
    public Node? Parent { get; private set; }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that is placed, scaled and turned about, in fractions of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the distance between the anchors; the whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise about the view axis.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, seen flat like a spinning coin.</summary>
    public float Turn { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToCanvas ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public override Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : ParentRect.Size * (AnchorMax - AnchorMin) + Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright bounds on the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(LocalToCanvas);

    public override Matrix3x2 LocalToCanvas => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToCanvas;

    /// <summary>The place among the siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                World.NoteSceneChange();
            }
        }
    }

    internal Matrix3x2 LocalToParent =>
        Matrix3x2.CreateScale(Scale.X * MathF.Cos(float.DegreesToRadians(Turn)), Scale.Y)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(LocalPosition);

    /// <summary>The part of a template that this element was made from.</summary>
    internal TemplateOrigin? Origin { get; set; }

    private protected override bool IsParentActive => Parent is { ActiveInHierarchy: true };

    private TemplateOrigin RequiredOrigin => Origin ?? throw new InvalidOperationException($"'{Name}' was not made from a template.");

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    public void SetAnchor(Anchor anchor) => (AnchorMin, AnchorMax) = anchor.Area();

    /// <summary>Moves to the front of another parent, keeping the local layout.</summary>
    public void SetParent(Node? parent)
    {
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        World.NoteSceneChange();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Converts a canvas point; fails while the element is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 localPoint)
    {
        var invertible = Matrix3x2.Invert(LocalToCanvas, out var toLocal);
        localPoint = invertible ? Vector2.Transform(canvasPoint, toLocal) : default;
        return invertible;
    }

    /// <summary>Makes a fresh copy from this element's template, standing where this one stands now.</summary>
    public Element Copy(Node parent)
    {
        var copy = RequiredOrigin.Copy(World);
        (copy.Position, copy.Active) = (Position, Active);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Reads calls as if an event of this element's template had listed them.</summary>
    /// <exception cref="InvalidDataException">A call names something that is not there.</exception>
    public CallList Bind(string calls) => RequiredOrigin.Bind(World, calls);

    internal override void DestroyNow()
    {
        base.DestroyNow();
        SetParent(null);
    }
}
