using Nightjar.Engine.Geometry;
using Nightjar.Engine.Text;

namespace Nightjar.Engine.Rendering;

/// <summary>Everything needed to draw one thing. Equal commands draw equal pixels, which is how a still frame is recognised.</summary>
internal record struct DrawCommand
{
    public Matrix3x2 ToCanvas { get; set; }

    /// <summary>In the element's own coordinates.</summary>
    public Rect Rect { get; set; }

    /// <summary>On the canvas.</summary>
    public Rect Clip { get; set; }

    /// <summary>On the canvas: the bounds of the innermost round clip, drawn inside as an ellipse.</summary>
    public Rect? RoundClip { get; set; }

    public Color Color { get; set; }

    public Sprite? Sprite { get; set; }

    public Insets Slice { get; set; }

    public Effect Effect { get; set; }

    public Vector3 EffectValues { get; set; }

    public TextLayout? Text { get; set; }

    /// <summary>How many characters of the text are shown.</summary>
    public int Characters { get; set; }

    /// <summary>A shadow takes <see cref="Color"/> throughout, whatever colours the text's tags ask for.</summary>
    public bool IsShadow { get; set; }
}
