using Nightjar.Engine.Hosting;
using Nightjar.Engine.Rendering;
using SkiaSharp;

namespace Nightjar.Desktop.Windowing;

/// <summary>The native window: its surface, and its events in the host's terms.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const string NoDisplay = "The game needs a desktop to open its window on, and no display was found.";

    private const ulong EchoNanoseconds = 20_000_000;

    private readonly SDL_Window* window;
    private SDL_MouseButtonEvent lastRelease;

    private GameWindow(string title, Vector2 size, SurfaceKind kind)
    {
        if (kind == SurfaceKind.Gl)
        {
            GlSurface.AskForAttributes();
            window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && GlSurface.TryCreate(window) is { } gl)
            {
                Surface = gl;
                return;
            }

            // A window made for OpenGL cannot be given a plain surface afterwards.
            SDL_DestroyWindow(window);
        }

        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        Surface = window is not null ? new SoftwareSurface(window) : throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
    }

    public ISurface Surface { get; }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Opens a window of the given size, or else one of the reference's shape that suits the desktop.</summary>
    public static GameWindow Open(string title, Vector2? size, Vector2 reference, SurfaceKind kind)
    {
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, title);

        // Merely looking for Wayland where there is none makes its library complain in the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no desktop, SDL falls back to drivers that show nothing: the game would seem to hang.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException(NoDisplay);

        var opened = new GameWindow(title, size ?? SizeForDesktop(reference), kind);
        SDL_SetWindowMinimumSize(opened.window, (int)reference.X / 4, (int)reference.Y / 4);
        SDL_ShowWindow(opened.window);
        return opened;
    }

    public void SetIcon(Sprite? sprite)
    {
        if (sprite?.Image is not { } image)
            return;
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>As if the player had closed the window. Safe on any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <returns>False once the player has closed the window.</returns>
    public bool PassEventsTo(Host host)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Pass(e, host);
        }

        return true;
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static Vector2 SizeForDesktop(Vector2 reference)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return reference;
        var room = 0.8f * new Vector2(desktop.w, desktop.h) / reference;
        return Vector2.Round(reference * MathF.Min(room.X, room.Y));
    }

    private void Pass(in SDL_Event e, Host host)
    {
        var pointer = host.World.Pointer;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.MoveTo(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(e.button):
                pointer.PressAt(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastRelease = e.button;
                pointer.ReleaseAt(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.WheelAt(ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                host.Resize(PixelSize);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                host.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() == window:
                host.SetInBackground(false);
                break;
        }
    }

    // Under a window manager that grabs and replays clicks, a very short one arrives twice, quicker than any finger.
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp < lastRelease.timestamp + EchoNanoseconds && (press.x, press.y) == (lastRelease.x, lastRelease.y);

    // The mouse is reported in window points, of which a dense screen has fewer than pixels.
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
