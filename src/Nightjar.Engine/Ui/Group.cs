using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Fades or darkens an element and everything below it, and can let taps pass through all of it.</summary>
public sealed class Group : Behaviour, IFadeable, ITinting
{
    public float Alpha { get; set; } = 1;

    public bool BlocksTaps { get; set; } = true;

    /// <summary>Fades towards black instead of towards what lies behind, so nothing behind ever shows through it.</summary>
    public bool Darkens { get; set; }

    Color ITinting.Tint => Darkens ? new Color(Alpha, Alpha, Alpha) : Color.White with { A = Alpha };
}
