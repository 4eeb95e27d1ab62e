using Nightjar.Engine.Hosting;

namespace Nightjar.Desktop.Windowing;

/// <summary>Draws on the CPU and copies each frame to the window.</summary>
internal sealed unsafe class SoftwareSurface : MemorySurface
{
    private readonly SDL_Window* window;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;

        // The first request may make SDL build the window anew, which is better done while it is still hidden.
        SDL_GetWindowSurface(window);
    }

    public override void Present()
    {
        var frame = SDL_CreateSurfaceFrom(Frame.Width, Frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, Frame.GetPixels(), Frame.RowBytes);
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(frame);
    }
}
