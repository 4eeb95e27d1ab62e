using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Nightjar.Engine.Text;

/// <summary>Finds the glyph for a character. What the system's fonts hold never changes, so all runs share what was found.</summary>
public static class Fonts
{
    private const float MeasuringSize = 1000;

    private static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> Typefaces = new();
    private static readonly ConcurrentDictionary<Request, Glyph> Glyphs = new();

    /// <summary>Whether one of our own families has the character, so that it does not depend on what else is installed.</summary>
    public static bool Cover(Rune character, TextLanguage language) =>
        ListedTypeface(new Request(character, language, FontFace.Sans, Bold: false)) is not null;

    internal static Glyph GlyphFor(Rune character, TextLanguage language, FontFace face, bool bold) =>
        Glyphs.GetOrAdd(new Request(character, language, face, bold), static request =>
        {
            var typeface = ListedTypeface(request) ?? SKFontManager.Default.MatchCharacter(request.Character.Value) ?? SKTypeface.Default;
            using var font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
            var id = font.GetGlyph(request.Character.Value);
            return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
        });

    private static SKTypeface? ListedTypeface(Request request) =>
        FontFamilies.For(request.Language, request.Face)
            .Select(family => Typefaces.GetOrAdd((family, request.Bold), Open))
            .FirstOrDefault(typeface => typeface is not null && Has(typeface, request.Character));

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface? Open((string Family, bool Bold) wanted)
    {
        // Asked for a family by name alone, the system answers with a substitute instead of admitting that it has none.
        using var styles = SKFontManager.Default.GetFontStyles(wanted.Family);
        return styles is { Count: > 0 } ? styles.CreateTypeface(wanted.Bold ? SKFontStyle.Bold : SKFontStyle.Normal) : null;
    }

    private readonly record struct Request(Rune Character, TextLanguage Language, FontFace Face, bool Bold);
}
