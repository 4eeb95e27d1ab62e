using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Animation;

/// <summary>The curves, over the clip's time, that drive one element. Any of them may be left out.</summary>
public sealed class ClipTrack
{
    public required Element Target { get; init; }

    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    public Curve? Scale { get; init; }

    public Curve? Rotation { get; init; }

    public Curve? Width { get; init; }

    public Curve? Height { get; init; }

    /// <summary>Drives the target's group, or else its picture or label.</summary>
    public Curve? Alpha { get; init; }

    /// <summary>Drives the share of the target's label that has been typed.</summary>
    public Curve? Typed { get; init; }

    internal void Show(float time)
    {
        Target.Position = new Vector2(X?.Evaluate(time) ?? Target.X, Y?.Evaluate(time) ?? Target.Y);
        Target.Size = new Vector2(Width?.Evaluate(time) ?? Target.Size.X, Height?.Evaluate(time) ?? Target.Size.Y);
        Target.Rotation = Rotation?.Evaluate(time) ?? Target.Rotation;
        if (Scale is not null)
            Target.Scale = new Vector2(Scale.Evaluate(time));
        if (Alpha is not null)
            (Target.Get<Group>() ?? Target.Require<IFadeable>()).Alpha = Alpha.Evaluate(time);
        if (Typed is not null)
            Target.Require<Label>().Typed = Typed.Evaluate(time);
    }
}
