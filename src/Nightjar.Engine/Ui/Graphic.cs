using Nightjar.Engine.Input;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>What an element shows. An element has at most one.</summary>
public abstract class Graphic : Behaviour, IFadeable
{
    private bool? takesTaps;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hits this. Until it is set, it does when its element handles the pointer.</summary>
    public bool TakesTaps
    {
        get => takesTaps ?? Node.Get<IPointerHandler>() is not null;
        set => takesTaps = value;
    }

    /// <summary>The named values that this graphic's effect reads.</summary>
    public Material Material => field ??= new Material(this);

    /// <summary>Adds what to draw, starting from a command that already holds the place, clip and colour.</summary>
    internal abstract void Record(DrawList list, in DrawCommand placed);
}
