using SkiaSharp;

namespace Nightjar.Engine.Hosting;

/// <summary>Frames drawn by the CPU into a bitmap.</summary>
public class MemorySurface : ISurface
{
    private SKCanvas? canvas;

    /// <summary>The last frame, four bytes a pixel in the order blue, green, red, alpha.</summary>
    public SKBitmap Frame { get; private set; } = new();

    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || Frame.Width != width || Frame.Height != height)
        {
            Release();
            Frame = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(Frame);
        }

        return canvas;
    }

    public virtual void Present() { }

    public bool KeepsFrame => true;

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Release()
    {
        canvas?.Dispose();
        Frame.Dispose();
    }
}
