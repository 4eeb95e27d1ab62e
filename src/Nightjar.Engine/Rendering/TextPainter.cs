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
    private readonly ConditionalWeakTable<TextRun, SKTextBlob> wholeRuns = [];

    /// <summary>Draws the first <paramref name="characters"/> of the text from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, int characters, Color color, bool ignoreTags)
    {
        foreach (var run in layout.Runs)
        {
            var count = Math.Min(run.Glyphs.Length, characters - run.FirstCharacter);
            if (count <= 0)
                break;

            paint.Color = (!ignoreTags && run.Color is { } own ? own with { A = own.A * color.A } : color).ToSkia();
            if (count < run.Glyphs.Length)
            {
                using var typedSoFar = Build(run, count);
                canvas.DrawText(typedSoFar, 0, 0, paint);
                break;
            }

            if (!wholeRuns.TryGetValue(run, out var blob))
                wholeRuns.Add(run, blob = Build(run, count));
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        builder.Dispose();
    }

    private SKTextBlob Build(TextRun run, int count)
    {
        (font.Typeface, font.Size, font.SkewX) = (run.Typeface, run.Size, run.Italic ? ItalicSlant : 0);
        builder.AddHorizontalRun(run.Glyphs.AsSpan(0, count), font, run.Lefts.AsSpan(0, count), run.Baseline);
        return builder.Build()!;
    }
}
