using Nightjar.Engine.Rendering;
using SkiaSharp;

namespace Nightjar.Engine.Text;

/// <summary>Neighbouring glyphs of one line that are drawn alike, placed from the layout's top-left corner.</summary>
internal sealed class TextRun
{
    public required int FirstCharacter { get; init; }
    public required SKTypeface Typeface { get; init; }
    public required float Size { get; init; }
    public required bool Italic { get; init; }
    public required Color? Color { get; init; }
    public required ushort[] Glyphs { get; init; }
    public required float[] Lefts { get; init; }
    public required float Baseline { get; init; }
}
