using SkiaSharp;

namespace Nightjar.Engine.Text;

/// <summary>A character in a typeface; its advance is in font sizes.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
