using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Fades an element and everything below it, and can let taps pass through all of it.</summary>
public sealed class Group : Behaviour, IFadeable, ITinting
{
    public float Alpha { get; set; } = 1;

    public bool BlocksTaps { get; set; } = true;

    Color ITinting.Tint => Color.White with { A = Alpha };
}
