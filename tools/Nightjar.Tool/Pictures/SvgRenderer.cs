using Nightjar.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Nightjar.Tool.Pictures;

internal static class SvgRenderer
{
    // Up to this many pixels a picture is kept exact: small ones are stretched and sliced, which would show any blur.
    private const int LargestLossless = 512 * 512;

    /// <exception cref="InvalidDataException">The text is not a picture.</exception>
    public static byte[] ToWebp(string svgText)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(svgText) is not { CullRect.IsEmpty: false } picture)
            throw new InvalidDataException("This is not an SVG picture with a width and a height.");

        var (width, height) = ((int)MathF.Ceiling(picture.CullRect.Width * Sprite.PixelsPerUnit), (int)MathF.Ceiling(picture.CullRect.Height * Sprite.PixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(Sprite.PixelsPerUnit);
        surface.Canvas.DrawPicture(picture);

        using var pixels = surface.PeekPixels();
        using var webp = pixels.Encode(width * height <= LargestLossless
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 50)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 94));
        return webp?.ToArray() ?? throw new InvalidDataException("This picture is too large.");
    }
}
