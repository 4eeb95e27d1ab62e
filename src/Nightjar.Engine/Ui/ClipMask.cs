using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>While enabled, nothing on or below its element is drawn or hit outside the element's rectangle.</summary>
public sealed class ClipMask : Behaviour
{
    /// <summary>Draws only inside the ellipse that fills the rectangle, for a pool of light or a lens. Taps still clip to the rectangle.</summary>
    public bool Round { get; init; }
}
