/*
 * Draws laid-out text run by run, either as glyph blobs on a canvas or, through Outline, as paths.
 * Draw caches a blob for each fully shown run and builds a passing one for a run that is still
 * being typed. The paint, font and builder are shared by all drawing on an instance, so one
 * instance must not draw on two threads at once. Outline uses none of them.
 */
using System.Runtime.CompilerServices;
using Nightjar.Engine.Text;
using SkiaSharp;

namespace Nightjar.Engine.Rendering;

internal sealed class TextPainter : IDisposable
{
    private const float ItalicSlant = -0.2f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    private readonly SKTextBlobBuilder builder = new();
    /// <summary>
    /// Keyed weakly by the run object, so an entry does not keep its run alive. Colour is not part
    /// of a blob, so a tint or fade needs no rebuilding.
    /// </summary>
    private readonly ConditionalWeakTable<TextRun, SKTextBlob> wholeRuns = [];

    /// <summary>Draws the first <paramref name="characters"/> of the text from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, int characters, Color color, bool ignoreTags)
    {
        foreach (var run in layout.Runs)
        {
            // With 10 characters to show, a run of 5 glyphs starting at character 8 gets 2.
            // Stopping at the first run with none relies on runs being in character order.
            var count = Math.Min(run.Glyphs.Length, characters - run.FirstCharacter);
            if (count <= 0)
                break;

            paint.Color = ColorOf(run, color, ignoreTags).ToSkia();
            if (count < run.Glyphs.Length)
            {
                // Not cached, since the count changes as typing goes on.
                using var typedSoFar = Build(run, count);
                canvas.DrawText(typedSoFar, 0, 0, paint);
                break;
            }

            if (!wholeRuns.TryGetValue(run, out var blob))
                wholeRuns.Add(run, blob = Build(run, count));
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    /// <summary>Each run's glyphs as one shape in the colour it is drawn in, placed from <paramref name="corner"/> instead of the origin.</summary>
    public static List<(SKPath Shape, Color Color)> Outline(TextLayout layout, Vector2 corner, Color color, bool ignoreTags)
    {
        // A font of its own, set up like the painter's so that outlines match the drawn text.
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        List<(SKPath, Color)> runs = [];
        foreach (var run in layout.Runs)
        {
            (font.Typeface, font.Size, font.SkewX) = (run.Typeface, run.Size, run.Italic ? ItalicSlant : 0);
            using var shape = new SKPathBuilder();
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                using var glyph = font.GetGlyphPath(run.Glyphs[i]);
                shape.AddPath(glyph, corner.X + run.Lefts[i], corner.Y + run.Baseline, SKPathAddMode.Append);
            }

            // Detach hands the path over to the caller, who must dispose of it.
            runs.Add((shape.Detach(), ColorOf(run, color, ignoreTags)));
        }

        return runs;
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        builder.Dispose();
    }

    /// <summary>
    /// A run's own colour still fades with the text: alpha 0.5 under 0.5 gives 0.25. Shadows ignore
    /// it and stay in one colour.
    /// </summary>
    private static Color ColorOf(TextRun run, Color color, bool ignoreTags) =>
        !ignoreTags && run.Color is { } own ? own with { A = own.A * color.A } : color;

    private SKTextBlob Build(TextRun run, int count)
    {
        (font.Typeface, font.Size, font.SkewX) = (run.Typeface, run.Size, run.Italic ? ItalicSlant : 0);
        builder.AddHorizontalRun(run.Glyphs.AsSpan(0, count), font, run.Lefts.AsSpan(0, count), run.Baseline);
        // Build empties the builder for the next run. It returns null only when nothing was added,
        // and Draw passes a count of at least 1.
        return builder.Build()!;
    }
}
