using SkiaSharp;

namespace Nightjar.Engine.Hosting;

/// <summary>Somewhere to draw frames: a window, or memory.</summary>
public interface ISurface : IDisposable
{
    /// <summary>Gives a canvas of that many pixels to draw the next frame on.</summary>
    SKCanvas Begin(int width, int height);

    void Present();

    /// <summary>Whether the next frame starts from the last one's pixels, so that only what changed need be drawn again.</summary>
    bool KeepsFrame => false;
}
