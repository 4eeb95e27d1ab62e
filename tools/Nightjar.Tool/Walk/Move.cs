namespace Nightjar.Tool.Walk;

/// <summary>One thing that the walker does with the pointer.</summary>
public abstract record Move
{
    /// <summary>A press and release on a spot; twice, one frame apart, for a double click.</summary>
    public sealed record Tap(Spot Spot, bool Twice = false, string Why = "") : Move
    {
        public override string ToString() => $"{(Twice ? "double-click" : "tap")} {Spot.ShortPath}{(Spot.Id is { } id ? $" [{id}]" : "")}{(Why.Length > 0 ? $" ({Why})" : "")}";
    }

    /// <summary>A press, a drag across in small steps, and a release.</summary>
    public sealed record Drag(Vector2 From, Vector2 To, string Why) : Move
    {
        public override string ToString() => $"drag from ({From.X:0}, {From.Y:0}) to ({To.X:0}, {To.Y:0}) ({Why})";
    }

    /// <summary>A tap that no plan asked for, wherever it lands.</summary>
    public sealed record Stray(Vector2 Point) : Move
    {
        public override string ToString() => $"stray tap at ({Point.X:0}, {Point.Y:0})";
    }
}
