using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>
/// Keeps pictures as the screen last showed them: resampled to their size in pixels, tinted, and sliced. Drawing an upright
/// one is then a plain copy of pixels, about a tenth of the cost of filtering the picture again on every frame, and a turned
/// one needs only turning; a copy is smaller than the picture it was made from, so the picture itself can be let go.
/// </summary>
/// <remarks>
/// A picture that changes size or tint from frame to frame is drawn directly until it settles: making a copy that is used
/// once costs more than it saves.
/// </remarks>
internal sealed class DrawnCopies : IDisposable
{
    /// <summary>About eight full screens at 1920×1080: more than any one screen's layers.</summary>
    public const long Budget = 64_000_000;

    /// <summary>Larger than this, a picture is mostly off the screen, and drawing only what shows is cheaper than copying it whole.</summary>
    private const long LargestCopy = 24_000_000;

    /// <summary>How long a picture that has moved must keep still before it is copied at its new size.</summary>
    private const int StillFrames = 3;

    /// <summary>How long a picture must keep a size or tint that it moved to before its copy is kept when it moves on.</summary>
    private const int StaysFrames = 30;

    /// <summary>Stands for the tutorial's sheet, which has no picture but is the same from frame to frame while it waits.</summary>
    private static readonly object Sheet = new();

    private readonly Dictionary<CopyKey, Copy> copies = [];
    private readonly Dictionary<object, int> copiesOf = [];
    private readonly List<(CopyKey Key, DrawCommand Command)> wanted = [];
    private long frame;
    private long bytes;

    /// <summary>The pixels that copies hold now.</summary>
    public long Bytes => bytes;

    /// <summary>Finds the copies a frame will use, and makes the missing ones side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, in Matrix3x2 canvasToScreen, DecodedSprites sprites)
    {
        frame++;
        wanted.Clear();
        foreach (ref readonly var command in commands)
        {
            if (!TryPlace(command, canvasToScreen, out var key, out _))
                continue;
            if (!copies.TryGetValue(key, out var copy))
            {
                // A new size or tint of a picture already copied is a sign that it moves: it must keep still a while first.
                var moves = copiesOf.ContainsKey(key.Owner);
                copies[key] = copy = new Copy { ReadyFrom = moves ? frame + StillFrames : frame, IsPassing = moves, AskedSince = frame };
                copiesOf[key.Owner] = copiesOf.GetValueOrDefault(key.Owner) + 1;
            }

            copy.LastUsed = frame;
            if (copy.IsPassing && frame - copy.AskedSince >= StaysFrames)
                copy.IsPassing = false;
            if (copy is { Image: null, IsWanted: false } && (frame >= copy.ReadyFrom || Untinted(key) is not null))
            {
                copy.IsWanted = true;
                wanted.Add((key, command));
            }
        }

        if (wanted.Count > 0)
            Make(sprites);
        KeepToBudget();
    }

    /// <summary>The copy to draw for a command, and where on the screen.</summary>
    public bool TryGet(in DrawCommand command, in Matrix3x2 canvasToScreen, out Placed placed)
    {
        placed = default;
        if (!TryPlace(command, canvasToScreen, out var key, out var corner) || !copies.TryGetValue(key, out var copy) || copy.Image is null)
            return false;
        placed = new Placed(copy.Image, SKRectI.Create(corner, key.Size), key.IsUpright, copy.IsOpaque);
        return true;
    }

    /// <summary>Whether a command can be drawn from a copy, and where on the screen it lies, to the pixel.</summary>
    public static bool TryPlace(in DrawCommand command, in Matrix3x2 canvasToScreen, out CopyKey key, out SKPointI corner)
    {
        (key, corner) = (default, default);
        var isSheet = command is { Sprite: null, Effect: Effect.Hole };
        if (command is not ({ Sprite.IsClosed: false, Effect: Effect.None } or { Sprite: null, Effect: Effect.Hole }) || command.Text is not null)
            return false;

        // Only turned and scaled, never slanted nor mirrored: a copy at the scale then only needs turning.
        var toScreen = Renderer.ToScreen(command, canvasToScreen);
        var (across, down) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
        if (toScreen.GetDeterminant() <= 0 || MathF.Abs(Vector2.Dot(across, down)) > 1e-3f * across.Length() * down.Length())
            return false;

        // Snapping to whole pixels moves a picture by less than a pixel, and lets it be copied without filtering. The size is
        // rounded apart from the place, so that a picture which slides keeps one copy.
        var size = new SKSizeI((int)MathF.Round(command.Rect.Width * across.Length()), (int)MathF.Round(command.Rect.Height * down.Length()));
        if (size.Width <= 0 || size.Height <= 0 || 4L * size.Width * size.Height > LargestCopy)
            return false;

        var isUpright = toScreen is { M12: 0, M21: 0 };
        if (isSheet && !isUpright)
            return false;
        key = new CopyKey(command.Sprite, size, command.Color.ToSkia().WithAlpha(255), command.Slice, isUpright)
        {
            Hole = isSheet ? (command.Rect, command.EffectValues) : default,
        };
        corner = new SKPointI((int)MathF.Round(toScreen.M31), (int)MathF.Round(toScreen.M32));
        return true;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Image?.Dispose();
        copies.Clear();
        copiesOf.Clear();
        bytes = 0;
    }

    private void Make(DecodedSprites sprites)
    {
        List<Sprite> pictures = [.. wanted.Where(pair => Untinted(pair.Key) is null).Select(pair => pair.Key.Sprite).OfType<Sprite>()];
        if (pictures.Count > 0)
            sprites.Decode(pictures);
        var made = new (SKImage? Image, bool IsOpaque)[wanted.Count];
        Parallel.For(0, wanted.Count, i => made[i] = Untinted(wanted[i].Key) is { Image: { } plain } untinted
            ? (Tinted(plain, wanted[i].Key.Tint), untinted.IsOpaque)
            : Render(wanted[i].Key, wanted[i].Command));
        for (var i = 0; i < made.Length; i++)
        {
            var copy = copies[wanted[i].Key];
            copy.IsWanted = false;
            (copy.Image, copy.IsOpaque) = made[i];
            bytes += copy.Image?.Info.BytesSize64 ?? 0;
        }

        wanted.Clear();
    }

    /// <summary>The copy of the same picture at the same size in its own colours, when there is one to tint.</summary>
    private Copy? Untinted(in CopyKey key) =>
        key.Tint != SKColors.White && key.Sprite is not null && copies.TryGetValue(key with { Tint = SKColors.White }, out var plain) && plain.Image is not null ? plain : null;

    /// <summary>
    /// Multiplies each colour by the tint's, as the tint's filter would, but a dozen times faster: a fade of the tint makes
    /// a copy in every frame.
    /// </summary>
    private static SKImage? Tinted(SKImage plain, SKColor tint)
    {
        using var source = plain.PeekPixels();
        if (source is null)
            return null;
        using var bitmap = new SKBitmap(source.Info);
        ReadOnlySpan<byte> from = source.GetPixelSpan();
        var to = bitmap.GetPixelSpan();

        // Blue, green, red and alpha in turn; the colours are premultiplied, so scaling them alone keeps them valid.
        Span<ushort> pattern = stackalloc ushort[Vector<ushort>.Count];
        for (var j = 0; j < pattern.Length; j += 4)
            (pattern[j], pattern[j + 1], pattern[j + 2], pattern[j + 3]) = (tint.Blue, tint.Green, tint.Red, 255);
        var scale = new Vector<ushort>(pattern);
        var i = 0;
        for (; i <= from.Length - Vector<byte>.Count; i += Vector<byte>.Count)
        {
            Vector.Widen(new Vector<byte>(from[i..]), out var low, out var high);
            Vector.Narrow(Divide(low * scale), Divide(high * scale)).CopyTo(to[i..]);
        }

        for (; i < from.Length; i++)
            to[i] = (byte)((from[i] * pattern[i % 4] + 127) / 255);

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        // The whole number nearest to the product over 255, exactly, for any product of two bytes.
        static Vector<ushort> Divide(Vector<ushort> product)
        {
            var x = product + new Vector<ushort>(128);
            return (x + (x >> 8)) >> 8;
        }
    }

    private static (SKImage?, bool IsOpaque) Render(CopyKey key, in DrawCommand command)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Size.Width, key.Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (surface is null)
            return default;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(key.Size.Width / command.Rect.Width, key.Size.Height / command.Rect.Height);
        var area = SKRect.Create(command.Rect.Width, command.Rect.Height);
        if (key.Sprite is null)
        {
            using var plain = new SKPaint();
            Renderer.DrawHole(canvas, command with { Color = command.Color with { A = 1 } }, area, plain);
        }
        else if (key.Sprite.Image is { } picture)
        {
            using var tint = TintFilters.Create(key.Tint);
            using var paint = new SKPaint { ColorFilter = tint };
            Renderer.DrawImage(canvas, picture, command.Slice, area, canvas.TotalMatrix, paint);
        }
        else
        {
            return default;
        }

        var copy = surface.Snapshot();
        return (copy, IsOpaque(surface.PeekPixels()));
    }

    /// <summary>Whether every pixel is solid, so that what lies under the copy never shows.</summary>
    private static bool IsOpaque(SKPixmap pixels)
    {
        const uint Solid = 0xff000000;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var solid = new Vector<uint>(Solid);
        var i = 0;
        for (; i <= all.Length - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(all[i..]) & solid) != solid)
                return false;
        }

        for (; i < all.Length; i++)
        {
            if ((all[i] & Solid) != Solid)
                return false;
        }

        return true;
    }

    private void KeepToBudget()
    {
        // Forget the sizes and tints that a moving picture passed through, as soon as it has moved on,
        // and what was made from a picture whose package has closed since.
        List<CopyKey>? dropped = null;
        foreach (var (key, copy) in copies)
        {
            if (((copy.Image is null || copy.IsPassing) && copy.LastUsed < frame) || key.Sprite is { IsClosed: true })
                (dropped ??= []).Add(key);
        }

        if (bytes > Budget)
        {
            foreach (var (key, copy) in copies.Where(entry => entry.Value.Image is not null).OrderBy(entry => entry.Value.LastUsed))
            {
                if (bytes <= Budget || copy.LastUsed == frame)
                    break;
                (dropped ??= []).Add(key);
            }
        }

        if (dropped is null)
            return;
        foreach (var key in dropped)
            Drop(key);
    }

    private void Drop(CopyKey key)
    {
        if (!copies.Remove(key, out var copy))
            return;
        if (copy.Image is { } image)
        {
            bytes -= image.Info.BytesSize64;
            image.Dispose();
        }

        if (--copiesOf[key.Owner] == 0)
            copiesOf.Remove(key.Owner);
    }

    /// <summary>A copy and, when it is upright, the pixels it covers on the screen; a turned one is drawn over its rectangle.</summary>
    internal readonly record struct Placed(SKImage Image, SKRectI Bounds, bool IsUpright, bool IsOpaque);

    /// <summary>What a copy is of, at what size and tint; a sheet with a hole has no picture, and is told by its hole instead.</summary>
    internal readonly record struct CopyKey(Sprite? Sprite, SKSizeI Size, SKColor Tint, Geometry.Insets Slice, bool IsUpright)
    {
        public (Geometry.Rect Area, Vector3 Values) Hole { get; init; }

        public object Owner => (object?)Sprite ?? Sheet;
    }

    private sealed class Copy
    {
        public SKImage? Image { get; set; }

        public bool IsOpaque { get; set; }

        /// <summary>The frame in which this size and tint were first asked for.</summary>
        public long AskedSince { get; init; }

        /// <summary>The first frame in which it may be made from the picture.</summary>
        public long ReadyFrom { get; init; }

        /// <summary>A size or tint that the picture has only just moved to, and may leave again.</summary>
        public bool IsPassing { get; set; }

        /// <summary>Being made in this frame.</summary>
        public bool IsWanted { get; set; }

        public long LastUsed { get; set; }
    }
}
