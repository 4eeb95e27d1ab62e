using Nightjar.Engine.Geometry;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Text;
using SkiaSharp;

namespace Nightjar.Engine.Ui;

/// <summary>Text in a rectangle. It wraps, and shrinks as far as <see cref="MinFontSize"/> before it overflows.</summary>
public sealed class Label : Graphic
{
    private static readonly Vector2 ShadowOffset = new(0, -2);

    private (string Text, TextStyle Style, Vector2 Box, float MinSize) laidOut;
    private TextLayout? layout;

    /// <summary>May hold the tags of <see cref="RichText"/>.</summary>
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 22;

    public float MinFontSize { get; set; } = 16;

    public FontFace Face { get; set; }

    public bool Bold { get; set; }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public bool Wrap { get; set; } = true;

    /// <summary>Wrapped lines of even length, for titles and name plates.</summary>
    public bool Balance { get; set; }

    /// <summary>Off for text that is not ours, such as log lines, where a tag is only text.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The side or corner of the rectangle that the text keeps to.</summary>
    public Anchor Align { get; set; }

    /// <summary>A drop shadow, for text over scenery.</summary>
    public Color Shadow { get; set; }

    /// <summary>The share of the characters that is shown, for typing.</summary>
    public float Typed { get; set; } = 1;

    /// <summary>The width of the text at full size with no wrapping.</summary>
    public float PreferredWidth => TextLayout.Create(Text, Style, float.PositiveInfinity).Size.X;

    /// <summary>The height of the text at full size, wrapped to the rectangle.</summary>
    public float PreferredHeight => TextLayout.Create(Text, Style, Wrap ? Element.Rect.Width : float.PositiveInfinity).Size.Y;

    /// <summary>Whether the text is too much for the rectangle even at its smallest.</summary>
    public bool Overflows => !Layout.Fits(Element.Rect.Size);

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Element.Rect.Size, MinFontSize);
            if (layout is null || laidOut != wanted)
                (layout, laidOut) = (ShrinkToFit(Style, wanted.Size), wanted);
            return layout;
        }
    }

    private TextStyle Style => StyleIn(World.Language);

    /// <summary>
    /// The label as the screen draws it in a rectangle of this size: glyph outlines from the rectangle's top-left corner with y down, in the
    /// order and colours they are painted, shadow first. A picture drawn ahead of time uses it to read just like the label it copies.
    /// </summary>
    public List<(SKPath Shape, Color Color)> Outline(TextLanguage language, Vector2 box)
    {
        var text = ShrinkToFit(StyleIn(language), box);
        var corner = (box - text.Size) * Align.Area().Centre;
        var topLeft = new Vector2(corner.X, box.Y - text.Size.Y - corner.Y);
        var shadow = Shadow.A > 0 ? TextPainter.Outline(text, topLeft - ShadowOffset, Shadow with { A = Shadow.A * Color.A }, ignoreTags: true) : [];
        return [.. shadow, .. TextPainter.Outline(text, topLeft, Color, ignoreTags: false)];
    }

    internal override void Record(DrawList list, in DrawCommand placed)
    {
        if (Text.Length == 0)
            return;

        var text = Layout;
        var min = placed.Rect.Min + (placed.Rect.Size - text.Size) * Align.Area().Centre;
        var command = placed with
        {
            Rect = new Rect(min, min + text.Size),
            Text = text,
            Characters = (int)(text.CharacterCount * Math.Clamp(Typed, 0, 1)),
        };
        if (Shadow.A > 0)
        {
            list.Add(command with
            {
                ToCanvas = Matrix3x2.CreateTranslation(ShadowOffset) * placed.ToCanvas,
                Color = Shadow with { A = Shadow.A * placed.Color.A },
                IsShadow = true,
            });
        }

        list.Add(command);
    }

    private TextStyle StyleIn(TextLanguage language) => new(language, Face, FontSize, Bold, LineSpacing, Align.Area().Centre.X, Rich);

    private TextLayout ShrinkToFit(TextStyle style, Vector2 box)
    {
        for (var size = FontSize; ; size--)
        {
            var sized = style with { Size = size };
            var attempt = TextLayout.Create(Text, sized, Wrap ? box.X : float.PositiveInfinity);
            if (attempt.Fits(box) || size - 1 < MinFontSize)
                return Balance && Wrap ? TextLayout.CreateBalanced(Text, sized, box.X) : attempt;
        }
    }
}
