using Nightjar.Engine.Geometry;
using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>Draws a <see cref="DrawList"/> on any Skia canvas.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly DecodedSprites sprites = new();
    private readonly TintFilters tints = new();
    private readonly EffectShaders effects = new();
    private readonly TextPainter text = new();
    private readonly DrawnCopies copies = new();
    private readonly List<Sprite> drawnDirectly = [];

    static Renderer() => PixelMemory.GiveBackWhatIsFreed();

    public PictureMemory Memory => new(sprites.Bytes, copies.Bytes);

    public void Draw(SKCanvas canvas, DrawList list, in Matrix3x2 canvasToScreen)
    {
        Prepare(list.Commands, canvasToScreen);
        var (top, cover) = TopCover(list.Commands, canvasToScreen, canvas.DeviceClipBounds);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < list.Commands.Length; i++)
        {
            ref readonly var command = ref list.Commands[i];
            if (i < top && cover.Contains(DrawnBounds(command, canvasToScreen)))
                continue;

            canvas.Save();
            canvas.ClipRect(command.Clip.Transform(canvasToScreen).ToSkia());
            if (command.RoundClip is { } round)
            {
                var bounds = round.Transform(canvasToScreen).ToSkia();
                using var oval = new SKRoundRect(bounds, bounds.Width / 2, bounds.Height / 2);
                canvas.ClipRoundRect(oval, SKClipOperation.Intersect, antialias: true);
            }

            if (copies.TryGet(command, canvasToScreen, out var copy))
            {
                paint.Shader = null;
                paint.ColorFilter = null;
                paint.IsAntialias = !copy.IsUpright;
                paint.Color = SKColors.White.WithAlpha(command.Color.ToSkia().Alpha);
                if (copy.IsUpright)
                {
                    canvas.DrawImage(copy.Image, copy.Bounds.Left, copy.Bounds.Top, Copied, paint);
                }
                else
                {
                    canvas.Concat(ToScreen(command, canvasToScreen).ToSkia());
                    canvas.DrawImage(copy.Image, SKRect.Create(command.Rect.Width, command.Rect.Height), Smooth, paint);
                }
            }
            else
            {
                // From here on the origin is the rectangle's top-left corner and y runs down, as pictures and text expect.
                var toScreen = ToScreen(command, canvasToScreen);
                canvas.Concat(toScreen.ToSkia());
                if (command.Text is not null)
                    text.Draw(canvas, command.Text, command.Characters, command.Color, command.IsShadow);
                else
                    DrawPicture(canvas, command, toScreen);
            }

            canvas.Restore();
        }
    }

    /// <summary>The pictures that copies stand for in this frame are the only ones that need not be decoded.</summary>
    private void Prepare(ReadOnlySpan<DrawCommand> commands, in Matrix3x2 canvasToScreen)
    {
        sprites.NextFrame();
        copies.Prepare(commands, canvasToScreen, sprites);
        drawnDirectly.Clear();
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is { } sprite && !copies.TryGet(command, canvasToScreen, out _))
                drawnDirectly.Add(sprite);
        }

        sprites.Decode(drawnDirectly);
    }

    /// <summary>The last solid picture over half the screen or more: whatever lies wholly under it is hidden, and need not be drawn.</summary>
    private (int Index, SKRect Cover) TopCover(ReadOnlySpan<DrawCommand> commands, in Matrix3x2 canvasToScreen, SKRectI screen)
    {
        for (var i = commands.Length - 1; i > 0; i--)
        {
            ref readonly var command = ref commands[i];
            if (command is { Color.A: >= 1, RoundClip: null } && copies.TryGet(command, canvasToScreen, out var copy) && copy is { IsUpright: true, IsOpaque: true })
            {
                var cover = SKRect.Intersect(copy.Bounds, command.Clip.Transform(canvasToScreen).ToSkia());
                if (2 * cover.Width * cover.Height >= screen.Width * screen.Height)
                    return (i, cover);
            }
        }

        return (0, SKRect.Empty);
    }

    /// <summary>
    /// The pixels a command touches: a copy's own, or those whose centres its clipped rectangle holds, and for text a margin
    /// around it, as letters may reach past their line.
    /// </summary>
    private SKRect DrawnBounds(in DrawCommand command, in Matrix3x2 canvasToScreen)
    {
        var clip = command.Clip.Transform(canvasToScreen).ToSkia();
        if (copies.TryGet(command, canvasToScreen, out var copy) && copy.IsUpright)
            return SKRect.Intersect(copy.Bounds, clip);
        var bounds = command.Rect.Transform(command.ToCanvas).Transform(canvasToScreen).ToSkia();
        var margin = command.Text is null ? -0.5f : bounds.Height;
        bounds.Inflate(margin, margin);
        return SKRect.Intersect(bounds, clip);
    }

    internal static Matrix3x2 ToScreen(in DrawCommand command, in Matrix3x2 canvasToScreen) =>
        new Matrix3x2(1, 0, 0, -1, command.Rect.Min.X, command.Rect.Max.Y) * command.ToCanvas * canvasToScreen;

    public void Dispose()
    {
        paint.Dispose();
        copies.Dispose();
        tints.Dispose();
        effects.Dispose();
        text.Dispose();
    }

    private void DrawPicture(SKCanvas canvas, in DrawCommand command, in Matrix3x2 toScreen)
    {
        var area = SKRect.Create(command.Rect.Width, command.Rect.Height);
        if (command is { Effect: Effect.Hole, Sprite: null })
        {
            DrawHole(canvas, command, area, paint);
            return;
        }

        var image = command.Sprite?.Image;
        if (image is null && command.Sprite is not null)
            return;

        using var shader = effects.Create(command, image);
        var isPlain = image is null && shader is null;
        paint.Shader = shader;
        paint.Color = (isPlain ? command.Color : Color.White with { A = command.Color.A }).ToSkia();
        paint.ColorFilter = isPlain ? null : tints.For(command.Color);

        // Upright edges stay hard, so that pictures which meet show no seam.
        paint.IsAntialias = toScreen.M12 != 0;

        if (image is null || shader is not null)
            canvas.DrawRect(area, paint);
        else
            DrawImage(canvas, image, command.Slice, area, toScreen.ToSkia(), paint);
    }

    /// <summary>
    /// The sheet is of one colour everywhere but around its hole: only that square takes the gradient, which over the whole
    /// screen would cost more than a frame has.
    /// </summary>
    internal static void DrawHole(SKCanvas canvas, in DrawCommand command, SKRect area, SKPaint paint)
    {
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.IsAntialias = false;
        paint.Color = command.Color.ToSkia();
        var around = SKRect.Intersect(area, EffectShaders.AroundHole(command));
        if (around.IsEmpty)
        {
            canvas.DrawRect(area, paint);
            return;
        }

        // Edges that meet fill each pixel once, so a see-through sheet shows no seams.
        canvas.DrawRect(new SKRect(area.Left, area.Top, area.Right, around.Top), paint);
        canvas.DrawRect(new SKRect(area.Left, around.Bottom, area.Right, area.Bottom), paint);
        canvas.DrawRect(new SKRect(area.Left, around.Top, around.Left, around.Bottom), paint);
        canvas.DrawRect(new SKRect(around.Right, around.Top, area.Right, around.Bottom), paint);

        // Nor need the middle of the hole be drawn at all: while it opens, it takes up most of the screen.
        using var shader = EffectShaders.Hole(command);
        paint.Shader = shader;
        paint.Color = SKColors.White.WithAlpha(paint.Color.Alpha);
        canvas.Save();
        canvas.ClipRect(EffectShaders.InsideHole(command), SKClipOperation.Difference);
        canvas.DrawRect(around, paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Draws a picture over the area, stretching only the middle of it when it is sliced.</summary>
    internal static void DrawImage(SKCanvas canvas, SKImage image, Insets slice, SKRect area, SKMatrix toScreen, SKPaint paint)
    {
        if (slice != default)
            DrawSliced(canvas, image, slice, area, paint);
        else
            canvas.DrawImage(image, area, SamplingFor(image, area, toScreen), paint);
    }

    private static void DrawSliced(SKCanvas canvas, SKImage image, Insets slice, SKRect area, SKPaint paint)
    {
        const int Density = Sprite.PixelsPerUnit;
        var middle = new SKRectI(
            (int)(slice.Left * Density),
            (int)(slice.Top * Density),
            image.Width - (int)(slice.Right * Density),
            image.Height - (int)(slice.Bottom * Density));
        canvas.Scale(1f / Density);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(area.Width * Density, area.Height * Density), SKFilterMode.Linear, paint);
    }

    // Plain filtering starts to skip pixels below half size; above it, it is both sharper and cheaper than mipmaps.
    private static SKSamplingOptions SamplingFor(SKImage image, SKRect area, SKMatrix toScreen) =>
        area.Width * area.Height * MathF.Abs(toScreen.ScaleX * toScreen.ScaleY - toScreen.SkewX * toScreen.SkewY) < 0.2f * image.Width * image.Height ? Reduced : Smooth;
}
