using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>A picture from a package. It is decoded only while it is being drawn, and draws nothing once its package is closed.</summary>
public sealed class Sprite : IDisposable
{
    /// <summary>Pictures are built at twice the canvas resolution, to stay sharp on dense screens.</summary>
    public const int PixelsPerUnit = 2;

    private byte[]? encoded;
    private SKImage? image;

    public Sprite(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The picture '{name}' is damaged.");
        this.encoded = encoded;
        Name = name;
        Size = new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The pixels; null once the package is closed.</summary>
    public SKImage? Image
    {
        get
        {
            Decode();
            return image;
        }
    }

    internal bool NeedsDecoding => image is null && encoded is not null;

    internal bool IsClosed => encoded is null;

    internal long DecodedBytes => image?.Info.BytesSize64 ?? 0;

    public void Dispose()
    {
        ReleasePixels();
        encoded = null;
    }

    internal void Decode()
    {
        if (!NeedsDecoding)
            return;
        using var bitmap = SKBitmap.Decode(encoded);
        if (bitmap is null)
        {
            Dispose();
            return;
        }

        // An immutable bitmap hands its pixels to the image instead of having them copied.
        bitmap.SetImmutable();
        image = SKImage.FromBitmap(bitmap);
    }

    internal void ReleasePixels()
    {
        image?.Dispose();
        image = null;
    }
}
