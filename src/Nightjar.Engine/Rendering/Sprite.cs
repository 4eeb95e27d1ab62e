using SkiaSharp;

namespace Nightjar.Engine.Rendering;

/// <summary>A picture from a package. It is decoded when it is first drawn, and draws nothing once its package is closed.</summary>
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

    internal SKImage? Image
    {
        get
        {
            if (encoded is not null)
                (image, encoded) = (Decode(encoded), null);
            return image;
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        (image, encoded) = (null, null);
    }

    private static SKImage? Decode(byte[] bytes)
    {
        using var bitmap = SKBitmap.Decode(bytes);

        // An immutable bitmap hands its pixels to the image instead of having them copied.
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
