namespace Nightjar.Engine.Ui;

public enum Direction
{
    /// <summary>From the top down.</summary>
    Vertical,

    /// <summary>From left to right.</summary>
    Horizontal,
}

internal static class DirectionExtensions
{
    /// <summary>The unit step from the start of a list towards its end.</summary>
    public static Vector2 Onward(this Direction direction) => direction == Direction.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    public static float LengthOf(this Direction direction, Vector2 size) => direction == Direction.Vertical ? size.Y : size.X;
}
