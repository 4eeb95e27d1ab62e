using Nightjar.Engine.Geometry;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Places the active children of its element from the top-left corner, and sizes the element to hold them.</summary>
public abstract class Layout : Behaviour
{
    public Insets Padding { get; set; }

    /// <summary>Runs every frame; call it to have the places at once.</summary>
    public abstract void Arrange();

    protected internal override void OnLateFrame() => Arrange();

    /// <summary>Puts a child's top-left corner this far right of and below the padded corner.</summary>
    private protected void Place(Element child, Vector2 offset)
    {
        var corner = new Vector2(Element.Rect.Min.X + Padding.Left + offset.X, Element.Rect.Max.Y - Padding.Top - offset.Y);
        child.LocalPosition = corner - new Vector2(child.Rect.Min.X, child.Rect.Max.Y);
    }

    private protected void SetLength(Direction direction, float length)
    {
        var padded = length + direction.LengthOf(new Vector2(Padding.Horizontal, Padding.Vertical));
        Element.Size += Vector2.Abs(direction.Onward()) * (padded - direction.LengthOf(Element.Rect.Size));
    }
}
