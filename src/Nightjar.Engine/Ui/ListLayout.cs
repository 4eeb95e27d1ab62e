/*
 * Arrange sums the active children's lengths to size the element, then walks them again to place
 * each one after the last.
 */
namespace Nightjar.Engine.Ui;

/// <summary>One row or column of children at their own sizes, centred across it.</summary>
public sealed class ListLayout : Layout
{
    public Direction Direction { get; set; }

    public float Spacing { get; set; }

    public override void Arrange()
    {
        var length = 0f;
        foreach (var child in Node.ChildList)
            length += child.Active ? Direction.LengthOf(child.Rect.Size) + Spacing : 0;
        // The sum has one Spacing too many: children of 30 and 50 with Spacing 10 add to 100,
        // giving 90. With no active children, Max stops a positive Spacing giving a negative
        // length.
        SetLength(Direction, MathF.Max(0, length - Spacing));

        var room = Element.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var along = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active)
                continue;
            var centred = (room - child.Rect.Size) / 2;
            // Only the cross-axis half of the centring survives; a child wider than the room
            // overhangs both sides equally.
            Place(child, Direction == Direction.Vertical ? centred with { Y = along } : centred with { X = along });
            along += Direction.LengthOf(child.Rect.Size) + Spacing;
        }
    }
}
