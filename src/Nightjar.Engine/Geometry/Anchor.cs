/*
 * Turns a named way of pinning into a rectangle of fractions of the parent, with y up, so 1 is the
 * top edge. Point anchors give a rectangle without size, while the stretched ones span the parent
 * along one axis or both.
 */
namespace Nightjar.Engine.Geometry;

/// <summary>The usual ways of pinning an element to its parent.</summary>
public enum Anchor
{
    /// <summary>
    /// Has no arm in Area: it takes the default one, as an undefined value would, and gives the
    /// point (0.5, 0.5).
    /// </summary>
    Centre,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Stretch,
    StretchTop,
    /// <summary>
    /// A line across the full width at half height, from (0, 0.5) to (1, 0.5).
    /// </summary>
    StretchMiddle,
    StretchBottom,
    StretchLeft,
    StretchRight,
}

internal static class AnchorExtensions
{
    /// <summary>The pinned part of the parent, in fractions of its rectangle.</summary>
    public static Rect Area(this Anchor anchor) => anchor switch
    {
        Anchor.Left => Point(0, 0.5f),
        Anchor.Right => Point(1, 0.5f),
        Anchor.Top => Point(0.5f, 1),
        Anchor.Bottom => Point(0.5f, 0),
        Anchor.TopLeft => Point(0, 1),
        Anchor.TopRight => Point(1, 1),
        Anchor.BottomLeft => Point(0, 0),
        Anchor.BottomRight => Point(1, 0),
        Anchor.Stretch => new(new(0, 0), new(1, 1)),
        Anchor.StretchTop => new(new(0, 1), new(1, 1)),
        Anchor.StretchMiddle => new(new(0, 0.5f), new(1, 0.5f)),
        Anchor.StretchBottom => new(new(0, 0), new(1, 0)),
        Anchor.StretchLeft => new(new(0, 0), new(0, 1)),
        Anchor.StretchRight => new(new(1, 0), new(1, 1)),
        _ => Point(0.5f, 0.5f),
    };

    /// <summary>
    /// Min and Max are the same point, so Rect.IsEmpty is true for it.
    /// </summary>
    private static Rect Point(float x, float y) => new(new(x, y), new(x, y));
}
